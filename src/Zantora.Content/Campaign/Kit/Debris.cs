/*
 * Drops a wreck from high up onto a ringed spot and hurts whoever stands there for a moment after
 * it lands. The template builds the ring, the wreck and a hazard that starts switched off, then
 * gives the last two to the component. OnFrame places the wreck by elapsed time, while a timer of
 * the same length calls Land, which swaps wreck for hazard and soon removes it all.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Effects;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Campaign.Kit;

/// <summary>Burning steelwork that falls on a marked spot, and hurts a hero who is still there.</summary>
public sealed class Debris(SceneObject wreck, SceneObject impact) : Component
{
    private const float Radius = 5;
    private const int Damage = 20;
    private const float SecondsToFall = 1.7f;
    private const float SecondsOfHarm = 0.1f;

    /// <summary>
    /// Measured from the landing spot; the x and z parts make the wreck come in at a slant.
    /// </summary>
    private static readonly Vector3 Sky = new(10, 70, 16);
    private static readonly Template Blast = Explosions.Fire(Radius + 1);
    private static readonly Emitter Tail = Emitters.Burning(radius: 2, rate: 26);
    private static readonly Mesh Ring = MeshBuilder.Recipe(
        "Debris warning",
        model =>
            model
                .Glow(Hues.Hostile)
                .Disc((0, 0.25, 0), Radius, hole: Radius - 0.6f, sides: 20)
                .Disc((0, 0.25, 0), Radius / 3, hole: Radius / 3 - 0.4f)
    );
    private static readonly Mesh Girder = MeshBuilder.Recipe(
        "Debris",
        model =>
            model
                .Paint(Hues.Soot, top: Hues.Fire)
                .Rock((0, -1.5, 0), (4, 3.4, 4), seed: 4)
                .Beam((-4, 0, 0), (4, 1, 1), (1.2, 0.8))
    );

    private float seconds;

    /// <summary><c>Rain</c> it on the ground where it is to land.</summary>
    public static Template Falling { get; } =
        new(
            "Debris",
            root =>
            {
                root.Add(new MeshRenderer { Mesh = Ring, CastsShadow = false });
                var wreck = root.AddChild("Wreck", Sky);
                wreck.Add(new MeshRenderer { Mesh = Girder });
                wreck.Add(new ParticleSystem(Tail));
                // The box is 7 across, so its corners lie about 4.95 from the middle, just inside
                // the ring of radius 5.
                var impact = MapBuilder
                    .On(root, Themes.Foundry)
                    .Hazard(default, (1.4 * Radius, 6, 1.4 * Radius), Damage);
                impact.SwitchedOn = false;
                root.Add(new Debris(wreck, impact));
            }
        );

    protected override void OnFirstFrame() => After(SecondsToFall, Land);

    protected override void OnFrame()
    {
        seconds += FrameTime;
        var fallen = seconds / SecondsToFall;
        // Squaring makes the fall speed up: halfway through the time, a quarter of the way is done
        // and the wreck is still 52.5 up.
        wreck.LocalPosition = Sky * (1 - fallen * fallen);
        wreck.LocalAngles = new Vector3(200, 90, 0) * seconds;
    }

    private void Land()
    {
        (wreck.SwitchedOn, impact.SwitchedOn) = (false, true);
        World.Spawn(Blast, Self.Position);
        After(SecondsOfHarm, Self.Remove);
    }
}
