/*
 * Builds the two striking zombies as creature figures, each from a biped frame, a function that
 * models its body and a function that poses it on the move. Of joins these with the shared Swipe
 * as the attack and gives the result the skin material of Rot. The move functions first let a Gait
 * walk the puppet, then bend chest, head and arms to the beat it returns. The modelling functions
 * assemble the common pieces of Rot in the zombie's own livery, and add what sets that zombie
 * apart.
 */
using Zantora.Content.Characters.Creatures;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;
using Zantora.Content.Effects;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Modes.Zombies;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Zombies;

/// <summary>The two zombies that strike: the walker, who was a clerk, and the runner, who was a convict.</summary>
internal static class ShamblerFigures
{
    /// <summary>
    /// Serves both as the length handed to Act and as the last key of the curves in Swipe, so the
    /// blow ends when its action does. It must stay above 1.2, the key before it, or the keys fall
    /// out of order.
    /// </summary>
    private const float SwipeSeconds = 1.9f;

    private static readonly Livery Clerk = Rot.Dressed(
        skin: 0x8BD250,
        shirt: 0x58A6E8,
        trousers: 0x7A4E34,
        eyes: 0xFFF04A
    );
    private static readonly Livery Convict = Rot.Dressed(
        skin: 0xC9D8D2,
        shirt: 0xFF7A1E,
        trousers: 0xE85E14,
        eyes: 0xFF2A2A
    );
    private static readonly Biped Slouched = new(
        new()
        {
            Arm = 1.85f,
            Shoulders = 0.92f,
            Head = 1.3f,
            Stoop = 0.3f,
        }
    )
    {
        RisesFromTheGrave = true,
    };
    private static readonly Biped Lanky = new(
        new()
        {
            Leg = 2.1f,
            Arm = 2.3f,
            Shoulders = 0.82f,
            Girth = 0.85f,
            Bulk = 0.85f,
            Head = 1.15f,
            Stoop = 0.4f,
        }
    )
    {
        RisesFromTheGrave = true,
    };
    private static readonly Gait Shamble = new()
    {
        Limp = 0.75f,
        Lift = 0.26f,
        Waddle = 11,
        Bob = 0.14f,
        Crouch = 0.08f,
    };
    private static readonly Gait Lope = new()
    {
        FullSpeed = 11,
        Lift = 0.5f,
        Bob = 0.2f,
        Crouch = 0.18f,
    };

    /// <summary>
    /// Static initialisers run from top to bottom, so these two must stay below the frames they
    /// read; higher up, Slouched and Lanky would still be unset.
    /// </summary>
    public static CreatureFigure Walker { get; } = Of("Walker", Slouched, ModelClerk, Lurch);
    public static CreatureFigure Runner { get; } = Of("Runner", Lanky, ModelConvict, Sprint);

    private static CreatureFigure Of(string name, Biped frame, Action<Body> model, Action<Puppet> move) =>
        frame.Figure(name, model, move, frame.Act(AnimatorNames.Creature.Attack, SwipeSeconds, Swipe)) with
        {
            Material = Rot.Skin,
        };

    private static bool WalksTheOtherWay(Puppet puppet) =>
        puppet.Animator.GetBool(AnimatorNames.Creature.Walk2);

    private static void Lurch(Puppet puppet)
    {
        var beat = Shamble.Walk(puppet);
        var isLopsided = WalksTheOtherWay(puppet);
        puppet.Chest((14, 10 * beat.Swing, (isLopsided ? 14 : 0) + 7 * beat.Swing));
        puppet.Head((4 + 6 * beat.Bounce, 0, (isLopsided ? 24 : -14) + 8 * puppet.Wave(2.3f)));
        puppet.Arm(Side.Right, raise: 92 + 8 * beat.Bounce, spread: 4, bend: 8);
        // In the plain walk the left arm counters the right: at a bounce of 1 they are raised 76
        // and 100. In the lopsided walk it dangles and follows the swing instead, from -12 to 40
        // as the swing goes from -1 to 1.
        puppet.Arm(
            Side.Left,
            raise: isLopsided ? 14 + 26 * beat.Swing : 84 - 8 * beat.Bounce,
            spread: 8,
            bend: 14
        );
    }

    private static void Sprint(Puppet puppet)
    {
        var beat = Lope.Walk(puppet);
        puppet.Chest((26 + 16 * beat.Effort, 14 * beat.Swing, 0));
        puppet.Head((-6, 0, 10 * puppet.Wave(0.7f)));
        foreach (var side in Rigging.Sides.Both)
        {
            // The side's sign sets the arms swinging against each other. For a swing of -1 to 1
            // the pumping arm goes from -35 to 105, while the other way of running holds it
            // overhead, between 125 and 175.
            var swing = -beat.Swing * side.Sign();
            puppet.Arm(
                side,
                raise: WalksTheOtherWay(puppet) ? 150 + 25 * swing : 35 + 70 * swing,
                spread: 26,
                bend: 35
            );
        }
    }

    private static void Swipe(Puppet puppet, float time)
    {
        // The blow is keyed round the wind-up of Zombie1, so that the pose moves with that
        // constant. The wind-up has to lie between 0.15 and 1.1 seconds to keep the keys of both
        // curves rising.
        const float Rears = Zombie1.WindUpSeconds - 0.15f;
        const float Lands = Zombie1.WindUpSeconds + 0.1f;
        // Keeps the legs going during the blow, with this gait for the runner too. The beat is
        // dropped because time drives the rest of the pose.
        Shamble.Walk(puppet);
        var lean = Curves.At(
            time,
            (0, 14),
            (Rears, -20),
            (Lands, 48, Ease.In),
            (1.2f, 44),
            (SwipeSeconds, 14)
        );
        var raise = Curves.At(
            time,
            (0, 90),
            (Rears, 165),
            (Lands, 85, Ease.In),
            (1.2f, 55),
            (SwipeSeconds, 85)
        );
        // One lean carries the whole upper body. At 48 the hips drop 0.288 and go 0.672 forward,
        // and the arms close to a spread of -8; at -20 the hips go 0.28 back and the arms open to
        // 26.
        puppet.Nudge(Bone.Hips, (0, -0.006f * lean, 0.014f * lean));
        puppet.Chest((lean, 0, 0));
        puppet.Head((lean / 3 - 8, 0, 0));
        foreach (var side in Rigging.Sides.Both)
            puppet.Arm(side, raise, spread: 16 - lean / 2, bend: 20);
    }

    private static void ModelClerk(Body body)
    {
        var head = new Coats(body.Head, Clerk);
        Rot.Head(head);
        body.Head.Paint(Colour.Hex(0xFF8FB0)).Dome((0.14, 0.96, 0.08), (0.34, 0.28, 0.42), sides: 6);
        head.Dark.Box((-0.32, 0.98, -0.05), (0.46, 0.24, 1.05), taper: 0.7, turn: (0, 0, 14));
        Rot.Trunk(body, Clerk);
        // A depth of 0.46 keeps this shape in front of the ribs that Rot.Trunk sets at 0.445;
        // further back, they would cover it.
        body.Chest.Paint(Hues.Hostile)
            .Face(
                (-0.1, 1.22, 0.46),
                (-0.3, 1.22, 0.46),
                (-0.44, 0.45, 0.46),
                (-0.3, 0.25, 0.46),
                (-0.14, 0.45, 0.46)
            );
        Rot.Limbs(body, Clerk);
    }

    private static void ModelConvict(Body body)
    {
        Rot.Head(new Coats(body.Head, Convict));
        body.Head.Paint(Hues.Hostile)
            .Profile(
                0,
                [(0.45, 0.95), (0.5, 1.45), (0.15, 1.15), (0, 1.6), (-0.2, 1.15), (-0.65, 1.4), (-0.5, 0.7)],
                width: 0.16f
            );
        Rot.Trunk(body, Convict);
        new Coats(body.Chest, Convict)
            .Steel.Row(3, (0, 0.36, 0))
            .Cone((0, 0.78, -0.7), 0.2f, 0.65f, sides: 3, turn: (-75, 0, 0));
        Rot.Limbs(body, Convict);
    }
}
