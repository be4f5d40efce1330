using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Content.Arenas.Kit;

/// <summary>
/// A place on a map to build from. Every word of the vocabulary (<c>Deck</c>, <c>Ramp</c>, <c>JumpPad</c>, a
/// prop) is an extension that adds colliders now and a look for later, through <see cref="Solid"/> and
/// <see cref="Draw"/>. A builder never changes: <see cref="At"/> and the like each give another.
/// </summary>
public sealed record MapBuilder
{
    private readonly SceneryGroups scenery;

    /// <param name="scene">Receives the map and its light.</param>
    /// <param name="theme">The colours that every word falls back on.</param>
    public MapBuilder(SceneObject scene, Theme theme)
        : this(scene.AddChild("Map"), theme, isFixed: true)
    {
        Host.Add(new SceneLighting(theme.Lighting));
        Layout = Host.Add(new MapLayout(scene));
    }

    private MapBuilder(SceneObject host, Theme theme, bool isFixed)
    {
        (Host, Theme) = (host, theme);
        scenery = new SceneryGroups(host, isFixed);
    }

    /// <summary>Can be changed for one district: <c>island with { Theme = Themes.Foundry }</c>.</summary>
    public Theme Theme { get; init; }

    /// <summary>The object that carries what is built.</summary>
    public SceneObject Host { get; }

    public MapLayout Layout
    {
        get => field ?? throw new InvalidOperationException($"{Host} is a loose piece, not a map.");
        private init;
    }

    /// <summary>Builds what is only ever seen from afar: no colliders, no shadows, never culled.</summary>
    public MapBuilder Backdrop => this with { IsBackdrop = true };

    /// <summary>Builds clutter, which casts no shadow and is the first to be dropped with distance.</summary>
    public MapBuilder Small => this with { Layer = Layers.SmallScenery };
    public MapBuilder Medium => this with { Layer = Layers.MediumScenery };
    public MapBuilder Large => this with { Layer = Layers.LargeScenery };

    /// <summary>Builds what is too flat or too thin for its shadow to be worth drawing.</summary>
    public MapBuilder Shadowless => this with { CastsShadow = false };

    /// <summary>This place and its half turn, for a map that is fair to both ends.</summary>
    public IReadOnlyList<MapBuilder> Halves => [this, At(default, yaw: 180)];

    public IReadOnlyList<MapBuilder> Quarters => [this, At(default, 90), At(default, 180), At(default, 270)];

    private Vector3 Origin { get; init; }
    private float Yaw { get; init; }
    private int Layer { get; init; } = Layers.Default;
    private bool IsBackdrop { get; init; }
    private bool CastsShadow { get; init; } = true;

    /// <summary>Builds onto an object that may move, hide or be removed: a lift, a door, a template.</summary>
    public static MapBuilder On(SceneObject host, Theme theme) => new(host, theme, isFixed: false);

    public MapBuilder At(Xyz at, float yaw = 0) => this with { Origin = Place(at), Yaw = Yaw + yaw };

    /// <summary>Midway between two points, with +z running level from the first toward the second.</summary>
    public MapBuilder Between(Xyz from, Xyz to) =>
        At((from.Vector + to.Vector) / 2, Rotations.YawOf(to.Vector - from.Vector));

    /// <summary>Builds onto a new object here, its <see cref="Host"/>, which may move, hide or be removed.</summary>
    public MapBuilder Movable(string name, Xyz at = default, float yaw = 0) =>
        On(Add(name, at, yaw), Theme) with
        {
            Layer = Layer,
            IsBackdrop = IsBackdrop,
            CastsShadow = CastsShadow,
        };

    public SceneObject Add(string name, Xyz at = default, float yaw = 0) =>
        Host.AddChild(name, Place(at), Yaw + yaw);

    public SceneObject Add(Template template, Xyz at = default, float yaw = 0) =>
        Host.AddChild(template, Place(at), Yaw + yaw);

    public Vector3 ToWorld(Xyz at) => Host.ToWorld(Place(at));

    public float ToWorldYaw(float yaw) => Host.Angles.Y + Yaw + yaw;

    /// <summary>A stream that is always the same for this place, so no two props look alike and no run differs.</summary>
    public RandomStream Dice() =>
        new(Scalar.Round(Vector3.Dot(Origin, new Vector3(7919, 613, 104.7f)) + Yaw));

    /// <summary>Adds to the look. The modelling runs only when a window needs it.</summary>
    public MapBuilder Draw(Surface surface, Action<MeshBuilder> model)
    {
        var layer = IsBackdrop ? Layers.Default : Layer;
        var castsShadow = CastsShadow && !IsBackdrop && surface.IsSolid && layer != Layers.SmallScenery;
        scenery.Add(
            surface,
            layer,
            castsShadow,
            mesh => model(mesh.At(Origin, turn: (0, Yaw, 0)).Tiled(surface.Tile))
        );
        return this;
    }

    public MapBuilder Draw(Action<MeshBuilder> model) => Draw(Surface.Plain, model);

    /// <summary>A box collider that stands on <paramref name="at"/> and turns about it, on this builder's layer.</summary>
    public MapBuilder Solid(Xyz at, Xyz size, Xyz turn = default) => Collide("Solid", Layer, at, size, turn);

    /// <summary>A collider that stops walkers, but not shots, sight or the camera.</summary>
    public MapBuilder Blocker(Xyz at, Xyz size, Xyz turn = default) =>
        Collide("Blocker", Layers.SkippedByRays, at, size, turn);

    /// <summary>A collider that stops only the camera, which would otherwise peer over something and lose the hero.</summary>
    public MapBuilder CameraGuard(Xyz at, Xyz size, Xyz turn = default) =>
        Collide("Camera guard", Layers.CameraGuard, at, size, turn);

    /// <summary>Three boxes that together stand in for an upright cylinder.</summary>
    public MapBuilder RoundSolid(Xyz at, float radius, float height)
    {
        for (var yaw = 0; yaw < 180; yaw += 60)
            Solid(at, (radius * 1.08f, height, radius * 1.87f), (0, yaw, 0));
        return this;
    }

    /// <summary>A tagged trigger box that stands on <paramref name="at"/>.</summary>
    public SceneObject Volume(string name, string tag, Xyz at, Xyz size)
    {
        var volume = Add(name, at);
        (volume.Tag, volume.Layer) = (tag, Layers.Volume);
        volume.Add(
            new BoxCollider
            {
                Size = size,
                Centre = new Vector3(0, size.Y / 2, 0),
                IsTrigger = true,
            }
        );
        return volume;
    }

    private MapBuilder Collide(string name, int layer, Xyz at, Xyz size, Xyz turn)
    {
        if (IsBackdrop)
            return this;
        var solid = Add(name, at);
        solid.Layer = layer;
        solid.Turn(turn);
        solid.Add(
            new BoxCollider
            {
                Size = size,
                Centre = new Vector3(0, size.Y / 2, 0),
                IsFixed = scenery.IsFixed,
            }
        );
        return this;
    }

    private Vector3 Place(Xyz at) => Origin + at.Vector.Turned(Rotations.FromAngles(yaw: Yaw));
}
