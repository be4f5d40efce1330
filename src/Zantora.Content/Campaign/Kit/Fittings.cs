/*
 * Builds the gates, allies, targets, climbing cover, fires and floor fittings that a level's
 * script works with. Where a piece has to be driven later, its method returns the object or
 * component to drive. Marks that stay put are drawn on the map, while parts that move or light up
 * go under a movable object of their own. Two small components then run by themselves: Retracting
 * sinks a lift's posts, and Rumble sounds when its object is switched on.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Characters.Machines;
using Zantora.Content.Effects;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Sounds;
using Zantora.Engine.Animation;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Modes.Campaign;
using Zantora.Game.Modes.Campaign.Enemies;
using Zantora.Game.Modes.Campaign.Scripting;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Game.Props;

namespace Zantora.Content.Campaign.Kit;

/// <summary>The parts of a map that a story takes hold of.</summary>
public static class Fittings
{
    /// <summary>
    /// Sets the slab, its collider and how far it sinks, so a change here keeps all three in step.
    /// </summary>
    private const float GateHeight = 10;
    /// <summary>
    /// The clips find the moving part by this name, so Gate must give it to the child that holds
    /// the slab.
    /// </summary>
    private const string Leaf = "Leaf";

    /// <summary>
    /// Opening ends 0.2 deeper than the gate is high, which puts the slab's top edge below the
    /// floor instead of level with it. Closing runs the same path backwards.
    /// </summary>
    private static readonly StateMachine Sinking = new(
        new AnimationState(AnimatorNames.Idle),
        new AnimationState(Kit.Gate.Opening, Slide(from: 0, to: -GateHeight - 0.2f)),
        new AnimationState(Kit.Gate.Closing, Slide(from: -GateHeight - 0.2f, to: 0))
    );

    /// <summary>
    /// Both emitters have their burst set to zero and a rate in its place, so they burn steadily
    /// instead of going off once.
    /// </summary>
    private static readonly Emitter[] Flames =
    [
        Emitters.Smoke(Hues.Soot, count: 0, radius: 4) with
        {
            Rate = 3,
            Life = 3.5f,
            Speed = 1,
            Gravity = -3,
            Offset = Vector3.UnitY * 3,
        },
        Emitters.Fireball(Hues.Fire, radius: 2.2f) with
        {
            Burst = 0,
            Rate = 12,
            Area = new Vector3(1.5f, 0.5f, 1.5f),
            Gravity = -20,
        },
    ];

    extension(MapBuilder map)
    {
        /// <summary>
        /// A blast door, to pass through along <paramref name="yaw"/>, that sinks into the floor. Its frame is 4 wider.
        /// </summary>
        public Gate Gate(Xyz at, float yaw = 0, float width = 16)
        {
            map.GateFrame(at, yaw, width, GateHeight + 1);
            // Drawn on the map and not on the leaf, so the stripe still marks the threshold when
            // the gate is down.
            map.At(at, yaw).HazardLine((-width / 2, 0, 0), (width / 2, 0, 0), width: 3);

            var gate = map.Movable("Gate", at, yaw);
            gate.Movable(Leaf).GateLook(width);
            // The collider sits on the gate's host, which the clips do not move; only the leaf
            // sinks. The bar is therefore handed to the Gate as well as the animator. It reaches
            // from -0.5 to 10.5, a little past the slab at top and bottom.
            var bar = gate.Host.Add(
                new BoxCollider
                {
                    Size = new(width, GateHeight + 1, 1.6f),
                    Centre = new(0, GateHeight / 2, 0),
                }
            );
            gate.Host.Add(new NavObstacle());
            var rumble = gate.Add("Rumble").With(new Rumble(ScenerySounds.DoorOpen));
            rumble.Add(SoundSources.Placed());
            // The rumble is handed over hidden, because switching it on is what plays the sound.
            return new Gate(gate.Host.Add(new Animator(Sinking)), bar, rumble.Hidden());
        }

        /// <summary>A soldier who holds a post, which must be at y 0.</summary>
        public CFriend Ally(Xyz at, float yaw = 0, int health = 400)
        {
            // The given health replaces whatever the template set.
            var ally = map.Add(Allies.Soldier, at, yaw).Get<CFriend>();
            ally.health = health;
            return ally;
        }

        /// <summary>One of the <see cref="Targets"/>, for the story to have destroyed.</summary>
        public Car Target(Template kind, Xyz at, float yaw = 0) => map.Add(kind, at, yaw).Get<Car>();

        /// <summary>A spider that passes within 50 runs here and climbs through the points. The last is on the ground.</summary>
        public void SpiderCover(Xyz at, params Xyz[] climb)
        {
            // Footholds are made as children of the cover in the order the points are given, so
            // the caller's order matters.
            var cover = map.Volume("Cover", Tags.Cover, at, size: 1);
            foreach (var point in climb)
                map.Add("Foothold", point).SetParent(cover);
        }

        /// <summary>Flames and a column of smoke, which hurt nobody.</summary>
        public SceneObject Fire(Xyz at, float size = 1)
        {
            var fire = map.Add("Fire", at).With(new ParticleSystem(Flames));
            fire.LocalScale = new Vector3(size);
            fire.Add(
                new SoundPlayer
                {
                    AudioS = fire.Add(SoundSources.Placed(ScenerySounds.Fire, loop: true)),
                    dontDestroy = true,
                }
            );
            return fire;
        }

        internal void GoalBeacon()
        {
            var gold = Palette.Accent;
            map.Draw(
                Surface.Tint,
                model =>
                    model
                        .Glow(gold.WithAlpha(0.4f), top: gold.WithAlpha(0))
                        .Lathe(default, [(3.2, 0), (3.2, 7)], sides: 14)
            );
            map.Shadowless.Draw(model =>
                model.Glow(gold).Disc((0, 0.14, 0), radius: 3.5f, hole: 3, sides: 20)
            );
            // The profile is a four-sided gem with its long point down. Its tip hangs 1.7 below
            // the centre, at about 6.8, close to the top of the 7 high column.
            map.Shadowless.Bobbing("Pointer", (0, 8.5, 0), height: 0.6f, tilt: 0)
                .Draw(model =>
                    model.Glow(gold, 0.7f).Faceted().Lathe(default, [(0, -1.7), (1.1, 0), (0, 0.8)], sides: 4)
                );
        }

        /// <summary>A dull ring on the floor, and the object that lights it.</summary>
        internal SceneObject CheckpointPad()
        {
            map.Circle(default, radius: 3, map.Theme.Steel, width: 0.7f);
            // The lit parts lie 0.04 above the dull ring and cover it. With this object switched
            // off, the dull ring is what remains.
            var lit = map.Movable("Checkpoint");
            lit.Circle((0, 0.04, 0), radius: 3, Hues.Shield, width: 0.7f, glow: 1);
            lit.Chevrons((0, 0.04, 0.2), yaw: 0, count: 2, width: 2.4f, Hues.Shield, glow: 1);
            return lit.Host;
        }

        /// <summary>A dark hatch in the floor, and the cage that waits under it.</summary>
        internal SceneObject LiftShaft(float width, float depth)
        {
            var half = width / 2;
            map.Patch(default, width, Surface.Grating, map.Theme.Metal.Lighter(0.15f), level: 2);
            map.Circle((0, 0.02, 0), radius: 0.3f * width, Hues.Hostile, width: 0.35f, glow: 1);
            // Each line overshoots one corner by 1 and stops short at the other, so the four fit
            // together without overlap. At width 7 each runs from -4.5 to 3.5, and the next side
            // fills the corner left open.
            foreach (var side in map.Quarters)
                side.HazardLine((-half - 1, 0.02, half + 0.5), (half, 0.02, half + 0.5), width: 1);

            // The cage starts a full depth below the hatch and has nothing here to raise it; that
            // is left to whoever receives it.
            var cage = map.Movable("Lift", (0, -depth, 0));
            cage.Draw(Surface.Grating, model => model.Paint(map.Theme.Steel).Tile((0, 0.12, 0), width));
            // The posts are an object apart from the platform, so they can sink while it stays
            // level with the floor.
            var posts = cage.Shadowless.Movable("Posts");
            posts.Host.Add(new Retracting(depth));
            posts.Draw(model =>
            {
                // One post is described and mirrored in x and z to give all four. At width 7 it is
                // 5.25 high, with a lamp on top.
                var corners = model.Mirrored().MirroredInZ().At((half - 0.3, 0, half - 0.3));
                corners.Paint(map.Theme.Metal).Block(default, (0.5, 0.75 * width, 0.5));
                corners.Glow(Hues.Hostile).Block((0, 0.75 * width, 0), (0.7, 1, 0.7), taper: 0.6);
            });
            return cage.Host;
        }

        // The hazard stripes are 1.6 deep against the slab's 1.2, so they stand out by 0.2 on both
        // faces.
        private void GateLook(float width) =>
            map.Draw(
                    Surface.Panels,
                    model =>
                        model
                            .Paint(map.Theme.Steel)
                            .Shaded(Shading.Deep)
                            .Block(default, (width, GateHeight, 1.2))
                )
                .Draw(
                    Surface.Hazard,
                    model =>
                        model
                            .Paint(map.Theme.Accent)
                            .Row(2, (0, GateHeight - 1.6, 0))
                            .Box((0, GateHeight / 2, 0), (width, 1.6, 1.6))
                )
                .Draw(model =>
                {
                    // Starts at 0.6, half the slab's thickness, so the fittings sit on its
                    // surface, and the mirroring repeats them on the other side.
                    var face = model.MirroredInZ().At((0, GateHeight / 2, 0.6));
                    face.Paint(map.Theme.Metal)
                        .Cylinder(default, radius: 2.4f, height: 0.7f, sides: 6, turn: (90, 0, 0))
                        .Mirrored()
                        .Beam((1, 0, 0), (width / 2, 3, 0), (0.5, 0.9))
                        .Beam((1, 0, 0), (width / 2, -3, 0), (0.5, 0.9));
                    face.Glow(Hues.Hostile)
                        .Disc((0, 0, 0.4), radius: 1.6f, hole: 1, sides: 6, turn: (90, 0, 0));
                });
    }

    /// <summary>
    /// Both keys move the leaf within the gate, so the same clip serves any place or heading. It
    /// takes 0.9 seconds either way.
    /// </summary>
    private static KeyedClip Slide(float from, float to) =>
        new(Track.Move(Leaf, (0, Vector3.UnitY * from), (0.9f, Vector3.UnitY * to)));

    /// <summary>Draws a lift's posts back into the floor once its guard has stepped off.</summary>
    private sealed class Retracting(float depth) : Component
    {
        protected override void OnFrame()
        {
            // Looks only at the cage's last child, so the guard must be added after the posts and
            // anything else. While an enemy is found there the posts stay up; once it leaves the
            // cage they begin to sink.
            if (Self.Parent!.Children[^1].Find<FakeEnemy>() is not null)
                return;
            // The speed is the depth per second, so the posts take about one second to go down,
            // however deep the shaft.
            Self.LocalPosition = Self.LocalPosition.Raised(-depth * FrameTime);
            // Switches the posts off once they have sunk the full depth, which also ends this
            // work.
            Self.SwitchedOn = Self.LocalPosition.Y > -depth;
        }
    }

    private sealed class Rumble(SoundClip clip) : Component
    {
        /// <summary>
        /// The source is looked up in a delayed call and not at once, since Gate adds it after this
        /// component. The volume is read at that moment too, so a changed setting counts from the
        /// next time it plays.
        /// </summary>
        protected override void OnSwitchedOn() =>
            After(0, () => Self.Get<SoundSource>().PlayOnce(clip, EffectsSetting.Volume));
    }
}
