/*
 * Builds the tutorial's moving targets and guide arrow as separate scene objects, so that they can
 * be switched on and off apart from the map. Both kinds of target draw their face with Board and
 * finish in Arm, which adds the collider, the animator and the Sible that is returned. The
 * animator turns a child found by the name in Hinge, so a target must contain one. Everything
 * returned is switched off, and the caller has to switch it on.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Physics;
using Zantora.Game.Modes.Tutorial;
using Zantora.Game.Names;

namespace Zantora.Content.Props;

/// <summary>The tutorial's targets, and the arrows that show the way.</summary>
public static class TrainingTargets
{
    /// <summary>From the floor to the bull's-eye, which is a target's origin.</summary>
    public const float Height = 5;

    /// <summary>
    /// Sizes the face, the collider and the rotor's clearance together.
    /// </summary>
    private const float Radius = 2.4f;
    private const string Hinge = "Hinge";

    private static readonly Colour Red = Colour.Hex(0xFF3B3B);
    private static readonly Vector3 Flat = new(88, 0, 0);
    /// <summary>
    /// Open swings the hinge from lying down to upright in 0.45, overshooting a little, and Close
    /// lays it down again in 0.25. Idle has no clip.
    /// </summary>
    private static readonly StateMachine PopUp = new(
        new AnimationState(AnimatorNames.Idle),
        new AnimationState(
            AnimatorNames.Open,
            new KeyedClip(Track.Turn(Hinge, (0, Flat), (0.45f, Vector3.Zero, Ease.Overshoot)))
        ),
        new AnimationState(
            AnimatorNames.Close,
            new KeyedClip(Track.Turn(Hinge, (0, Vector3.Zero), (0.25f, Flat, Ease.In)))
        )
    );

    extension(MapBuilder map)
    {
        /// <summary>A target on a hinged post, facing south. It starts switched off; its mount always shows.</summary>
        public Sible PopUpTarget(Xyz at)
        {
            // The mount and the ring are drawn into the map rather than the target, which is why
            // they stay visible while the target is off.
            map.At(at)
                .Draw(model =>
                {
                    model.Paint(map.Theme.Metal).Block(default, (4.4, 0.5, 2.4), bevel: 0.2f);
                    model.Paint(map.Theme.Accent).Pipe((-1.6, 0.6, 0), (1.6, 0.6, 0), radius: 0.4f);
                });
            map.Circle(at, radius: 4, Red, width: 0.4f);

            var target = map.Movable("Target", at.Vector.Raised(Height));
            // The target's origin is the bull's-eye, so the hinge is at 0.6 - 5 = -4.4 from it, on
            // the axis of the pipe 0.6 above the floor. The board, 4.4 up from the hinge, comes
            // back to the origin when upright.
            target
                .Movable(Hinge, (0, 0.6 - Height, 0))
                .Draw(model =>
                {
                    model.Paint(map.Theme.Metal).Block((0, 0, 0.35), (0.7, Height, 0.4));
                    Board(model.At((0, Height - 0.6, 0)), map.Theme);
                });
            return Arm(target.Host, hides: false);
        }

        /// <summary>A target under a rotor, which flies to and fro.</summary>
        public Sible FlyingTarget(Xyz at, float reach)
        {
            var target = map.Movable("Flying target", at);
            // With no offset, the hinge tilts this board about its own centre.
            target.Movable(Hinge).Draw(model => Board(model, map.Theme));
            // The rotor hangs from the target and not from the hinge, so it stays level while the
            // board tilts.
            target
                .Spinning("Rotor", (0, Radius + 0.9, 0), speed: (0, 900, 0))
                .Draw(model =>
                {
                    model.Paint(map.Theme.Metal).Cylinder((0, -1, 0), radius: 0.3f, height: 1.2f);
                    model.Paint(map.Theme.Accent).Around(3).Box((1.3, 0, 0), (2.4, 0.1, 0.5));
                });
            target.Host.Add(new Patrol(reach));
            return Arm(target.Host, hides: true);
        }

        /// <summary>A bobbing arrow that points down. It starts switched off.</summary>
        public SceneObject GuideArrow(Xyz over)
        {
            var arrow = map.Movable("Arrow", over.Vector.Raised(4.5f)).Shadowless;
            // Bobbing and spinning each get an object of their own, one inside the other, so
            // neither motion overwrites the other's transform.
            arrow
                .Bobbing("Bob", default, height: 0.7f, tilt: 0)
                .Spinning("Spin", default, speed: (0, 90, 0))
                .Draw(model =>
                    model
                        .Glow(map.Theme.Accent, strength: 0.7f, top: Colour.Hex(0xFFE860))
                        .Extrude(
                            default,
                            [(0, 0), (-2, 2.2), (-0.8, 2.2), (-0.8, 4.2), (0.8, 4.2), (0.8, 2.2), (2, 2.2)],
                            depth: 0.8f
                        )
                );
            // Only the root is switched off, so switching it on again brings back the whole arrow.
            arrow.Host.SwitchedOn = false;
            return arrow.Host;
        }
    }

    private static void Board(MeshBuilder model, Theme theme)
    {
        // Cylinders and discs have their axis along y. The turn lays that axis flat, so y below
        // means towards the shooter.
        var face = model.Turned(pitch: -90);
        face.Paint(theme.Metal).Cylinder((0, -0.25, 0), Radius + 0.2f, height: 0.4f, bevel: 0.1f, sides: 20);
        // Full discs are laid one on another, the largest first, with radii 2.4, 1.92, 1.44, 0.96
        // and 0.48. Each lies 0.02 further forward, or the larger would hide it. An odd number of
        // rings makes both the rim and the centre red.
        for (var ring = 0; ring < 5; ring++)
            face.Glow(ring % 2 == 0 ? Red : Colour.White, strength: 0.6f)
                .Disc((0, 0.18 + 0.02 * ring, 0), Radius * (1 - ring / 5f), sides: 20);
    }

    private static Sible Arm(SceneObject target, bool hides)
    {
        (target.Tag, target.Layer, target.SwitchedOn) = (Tags.Enemy, Layers.Player, false);
        // The box is 4.8 square around the bull's-eye and belongs to the root, so it does not turn
        // with the hinge.
        target.Add(new BoxCollider { Size = new Vector3(2 * Radius, 2 * Radius, 0.8f) });
        return target.Add(new Sible { anim = target.Add(new Animator(PopUp)), HideWhenHit = hides });
    }

    /// <summary>
    /// Swings its object from side to side on a sine, so it slows towards either end and turns
    /// without a jerk. A full cycle takes 2π / 0.6, about 10.5 seconds, whatever the reach.
    /// </summary>
    private sealed class Patrol(float reach) : Component
    {
        private const float RadiansPerSecond = 0.6f;

        private float phase;

        protected override void OnPhysicsStep()
        {
            phase += RadiansPerSecond * FrameTime;
            // X is replaced outright and runs from -reach to reach about the parent's origin,
            // while Y and Z keep the values they were given.
            Self.LocalPosition = Self.LocalPosition with { X = reach * MathF.Sin(phase) };
        }
    }
}
