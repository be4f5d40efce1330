using Zantora.Content;
using Zantora.Content.Characters.Heroes;
using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;
using Zantora.Engine.Ui;

namespace Zantora.Playtest.Shots;

/// <summary>The photographing of one scene. Its pictures are named SCENE-what.png.</summary>
public sealed class Shoot(
    IPhotographer studio,
    string folder,
    string scene,
    GameOptions options,
    long seed = 1
) : IDisposable
{
    private World? world;

    public string Scene => scene;

    /// <summary>Of the matches played for the pictures.</summary>
    public long Seed => seed;

    /// <summary>The scene, loaded when first asked for.</summary>
    public World World => world ?? Open();

    /// <summary>Starts the scene afresh, with stored values that <paramref name="prepare"/> may write.</summary>
    public World Open(Action<World>? prepare = null) =>
        Open(watched => GameWorld.Open(scene, watched), prepare);

    /// <summary>Starts afresh by some road of the caller's own.</summary>
    public World Open(Func<GameOptions, World> road, Action<World>? prepare = null)
    {
        world?.Dispose();
        Action<World> watch = watched => watched.GetSystem<Display>().HasWindow = true;
        return world = road(options with { Prepare = watch + options.Prepare + prepare });
    }

    /// <summary>What the player sees now.</summary>
    public void Take(string what) => studio.Photograph(World, Path.Combine(folder, $"{scene}-{what}.png"));

    /// <summary>The scene alone, from a camera of the photographer's own.</summary>
    public void TakeFrom(
        string what,
        Vector3 from,
        Vector3 lookingAt,
        float fieldOfView = 45,
        Lighting? lighting = null
    )
    {
        const float NearPerUnitOfHeight = 0.05f;
        var display = World.GetSystem<Display>();
        var eye = World.Spawn("Photographer", from);
        eye.LookAt(lookingAt);
        eye.Add(
            new Camera
            {
                FieldOfView = fieldOfView,
                Near = MathF.Max(0.5f, from.Y * NearPerUnitOfHeight),
                Far = 4000,
                Lighting = lighting,
            }
        );
        var shadowDistance = display.ShadowDistance;
        display.ShadowDistance = MathF.Max(shadowDistance, from.Y * 0.8f);
        var canvases = Every<Canvas>();
        Array.ForEach(canvases, canvas => canvas.Enabled = false);
        Take(what);
        Array.ForEach(canvases, canvas => canvas.Enabled = true);
        display.ShadowDistance = shadowDistance;
        eye.SwitchedOn = false;
        eye.Remove();
    }

    /// <summary>
    /// Everything that can be walked on or into, steeply from above and with no fog. A map far longer than it is
    /// wide, such as a train, is seen from its side, so that it runs across the picture rather than up it.
    /// </summary>
    public void TakeFromAbove()
    {
        const float Strip = 3;

        // Scenery only: a rocket in flight must not pull the picture off the map.
        var extent = Every<Collider>()
            .Where(collider => collider is { IsFixed: true, IsTrigger: false })
            .Aggregate(Bounds.Empty, (bounds, collider) => bounds.Including(collider.Self.Position));
        if (extent.IsEmpty)
            return;
        var (across, along) = (extent.Size.X, extent.Size.Z);
        var isStrip = along > Strip * across;
        if (isStrip)
            (across, along) = (along, across);
        var reach = MathF.Max(60, MathF.Max(across * 0.7f, along));
        var centre = extent.Centre.Flat();
        var back = isStrip ? -Vector3.UnitX : -Vector3.UnitZ;
        var lighting = Every<SceneLighting>().LastOrDefault()?.Lighting ?? new Lighting();
        TakeFrom(
            "above",
            centre + (Vector3.UnitY * 1.2f + back * 0.6f) * reach,
            centre + back * reach * 0.05f,
            lighting: lighting with
            {
                FogStart = 2 * reach,
                FogEnd = 8 * reach,
            }
        );
    }

    public void TakeViewpoints()
    {
        foreach (var viewpoint in Every<Viewpoint>())
        {
            var place = viewpoint.Self;
            var figure = viewpoint.Figure is { } stand ? StandIn(stand.At, stand.Yaw) : null;
            TakeFrom(place.Name, place.Position, place.Position + place.Forward, viewpoint.FieldOfView);
            figure?.Remove();
        }
    }

    /// <summary>The hero that plays this scene for the pictures, posed for one of them and taken away after.</summary>
    private SceneObject StandIn(Vector3 at, float yaw)
    {
        var root = World.Spawn("Stand-in", at);
        root.Rotation = Rotations.FromAngles(yaw: yaw);
        HeroFigure.Dress(root, PlayShots.PlanFor(scene, seed).Hero).Animator.Pose();
        return root;
    }

    public void Dispose() => world?.Dispose();

    private T[] Every<T>()
        where T : Component => [.. World.Every<T>().Where(part => part.IsActive)];
}
