/*
 * Builds the robot's CreatureFigure from one set of proportions, one gait and three callbacks.
 * Model shapes the mesh in joint space, Walk poses it as it moves, and Strike poses it for the
 * attack state. Both poses begin with Stomp.Walk, which sets the hips and feet, and then lay the
 * chest, head and arms on top. Frame has to stay above Figure, because static initialisers run in
 * textual order and Figure's uses it.
 */
using Zantora.Content.Characters.Creatures;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Machines;

/// <summary>A hunched dock-loader gone bad: hazard yellow, one eye, and two great pincers.</summary>
internal static class RobotFigure
{
    private const float StrikeSeconds = 1.9f;

    private static readonly Livery Livery = Livery.Hex(
        main: 0xFFB412,
        second: 0x4A5068,
        accent: 0xE8402A,
        light: 0xFF2A1A
    );
    private static readonly Biped Frame = new(
        new()
        {
            Leg = 1.75f,
            Arm = 2.1f,
            Torso = 1.5f,
            Shoulders = 1.25f,
            Hips = 0.5f,
            Girth = 1.25f,
            Bulk = 1.1f,
            Stoop = 0.6f,
        }
    );
    private static readonly Gait Stomp = new()
    {
        Bob = 0.16f,
        Waddle = 8,
        Crouch = 0.12f,
        Straddle = 0.35f,
    };

    public static CreatureFigure Figure { get; } =
        Frame.Figure("Robot", Model, Walk, Frame.Act(AnimatorNames.Creature.Attack, StrikeSeconds, Strike));

    private static void Walk(Puppet puppet)
    {
        var beat = Stomp.Walk(puppet);
        var style = puppet.Animator.GetInt(AnimatorNames.Creature.WalkType);
        // The lean grows from 12 degrees at a stand to 22 at full effort. The twist has no effort
        // factor of its own because Swing is already scaled by it.
        puppet.Chest((12 + 10 * beat.Effort, 12 * beat.Swing, 0));
        // Looks slowly from side to side, one wave in 3.1 seconds, and stops doing so at full
        // effort, where the last factor is 0.
        puppet.Head((0, 14 * puppet.Wave(3.1f) * (1 - beat.Effort), 0));
        foreach (var side in Rigging.Sides.Both)
        {
            // Each of the walk type's two bits raises one pincer.
            var isRaised = (style >> (int)side & 1) == 1;
            // The minus sets each arm against the leg on its own side. At full effort a lowered
            // pincer swings between −30 and 60 degrees, a raised one only between 78 and 102.
            var swing = -beat.Swing * side.Sign();
            if (isRaised)
                puppet.Arm(side, raise: 35 + 55 * beat.Effort + 12 * swing, spread: 28, bend: 65);
            else
                puppet.Arm(side, raise: 15 + 45 * swing, spread: 18, bend: 50);
        }
    }

    private static void Strike(Puppet puppet, float time)
    {
        // The beat is dropped: the feet still follow the movement, so the robot can strike on the
        // run, but the upper body takes nothing from the stride.
        Stomp.Walk(puppet);
        // Keys are in seconds: full lunge at 0.12, still 0.9 at 0.8 and gone by 1.6, so the last
        // 0.3 of StrikeSeconds is spent upright.
        var lunge = Curves.At(time, (0, 0), (0.12f, 1, Ease.Out), (0.8f, 0.9f), (1.6f, 0));
        puppet.Nudge(Bone.Hips, (0, -0.4f * lunge, 0.7f * lunge));
        puppet.Chest((10 + 38 * lunge, 0, 0));
        puppet.Head((10 * lunge, 0, 12 * puppet.Wave(0.3f) * lunge));
        var raise = Curves.At(time, (0, 175), (0.14f, 92, Ease.In), (0.8f, 80), (1.6f, 25));
        // At full lunge the spread is −8 and the bend 8, so the arms close inward almost straight.
        // At lunge 0 they return to 18 and 50, as for a lowered arm in Walk.
        foreach (var side in Rigging.Sides.Both)
            puppet.Arm(side, raise, spread: 18 - 26 * lunge, bend: 50 - 42 * lunge);
    }

    private static void Model(Body body)
    {
        Coats head = new(body.Head, Livery),
            chest = new(body.Chest, Livery),
            pack = new(body.Pack, Livery);
        head.Second.Box((0, 0.3, 0.15), (1.05, 0.85, 1), bevel: 0.2f);
        head.Main.Box((0, 0.76, 0.25), (1.2, 0.24, 1.2), bevel: 0.08f, taper: 0.8, turn: (12, 0, 0));
        head.Eye((0, 0.33, 0.68), 0.3f);
        head.Steel.Box((0, -0.12, 0.45), (0.6, 0.22, 0.55), taper: (1.5, 1));

        chest.Main.Box((0, 0.8, -0.05), (1.25, 1.15, 1), bevel: 0.2f, taper: (1.45, 1.2));
        chest.Dark.Box((0, 0.2, 0), (0.8, 0.45, 0.7), taper: 1.2);
        chest.Black.Row(4, (0.3, 0, 0)).Panel((0, 0.58, 0.515), (0.14, 0.32), turn: (5, 0, 22));
        pack.Second.Box((0, 0.15, -0.3), (1.4, 1.1, 0.6), bevel: 0.12f);
        // At z −0.61 the panels lie 0.01 behind the pack's back face, so the two surfaces don't
        // coincide.
        pack.Light.Row(3, (0, 0.22, 0)).RearPanel((0, 0.1, -0.61), (0.8, 0.1));
        pack.Mirrored.Steel.Pipe((0.5, 0.4, -0.35), (0.62, 1.45, -0.6), 0.17f);
        pack.Light.Cylinder((0, 0.95, 0.05), 0.2f, 0.4f, topRadius: 0.14f, sides: 6);
        Ironwork.Pelvis(new(body.Hips, Livery));

        foreach (var side in body.Both)
        {
            Coats shoulder = new(side.Shoulder, Livery),
                forearm = new(side.Forearm, Livery),
                hand = new(side.Hand, Livery);
            shoulder.Second.Box((0.15, 0.2, 0), (0.9, 0.55, 1), bevel: 0.14f, taper: 0.75, turn: (0, 0, -20));
            shoulder.Accent.Cone((0.35, 0.7, 0), 0.2f, 0.6f, sides: 4, turn: (0, 0, -22));
            Ironwork.UpperArm(new(side.UpperArm, Livery));
            forearm.Main.Box((0, -0.48, 0), (0.72, 0.66, 0.72), bevel: 0.12f, taper: 0.68);
            hand.Dark.Axle((0, 0, 0.1), 0.34f, 0.6f, sides: 6);
            // One jaw outline is used twice, the second rolled half a turn about the forward axis.
            // Tips at 0.16 and −0.16 leave a gap of 0.32 between the jaws.
            foreach (var roll in (float[])[0, 180])
                hand.At(0, (0, 0, roll))
                    .Accent.Profile(
                        0,
                        [(0, 0.12), (0.1, 0.5), (0.75, 0.72), (1.45, 0.16), (0.75, 0.36)],
                        width: 0.42f
                    );
            Ironwork.Leg(side, Livery);
        }
    }
}
