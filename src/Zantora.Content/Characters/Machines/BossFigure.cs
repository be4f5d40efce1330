/*
 * Builds and animates the campaign boss, exposing its Figure and two fixed points, Mouth and
 * Anvil. Figure joins Model, which dresses the skeleton, to a walk and an attack. The attack takes
 * its key times from constants on Bob, so the poses follow the same clock as that class. Mouth and
 * Anvil are plain numbers, not read from the pose, so changes to Size, Frame or the attack call
 * for checking them by eye.
 */
using Zantora.Content.Characters.Creatures;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Modes.Campaign.Enemies;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Machines;

/// <summary>A horned iron ape four heroes tall, with a furnace for a belly and pile-drivers for fists.</summary>
internal static class BossFigure
{
    private const float Size = 3.7f;

    private static readonly Livery Livery = Livery.Hex(
        main: 0xB81E34,
        second: 0x4A4F6C,
        accent: 0xFFC23A,
        light: 0xFF6A12
    );
    private static readonly Biped Frame = new(
        new()
        {
            Leg = 1.5f,
            Arm = 2.3f,
            Torso = 1.85f,
            Shoulders = 1.6f,
            Hips = 0.65f,
            Girth = 1.6f,
            Bulk = 1.5f,
            Head = 1.1f,
            Stoop = 0.65f,
        },
        Size
    );
    private static readonly Gait Lumber = new()
    {
        FullSpeed = 6,
        Reach = 0.9f,
        Lift = 0.25f,
        Bob = 0.35f,
        Waddle = 7,
        Crouch = 0.1f,
        Straddle = 1,
        Stagger = 0.1f,
    };

    /// <summary>While it breathes fire.</summary>
    public static Xyz Mouth => (0, 11.6, 7.2);

    /// <summary>Where its fists come down.</summary>
    public static Xyz Anvil => (0, 0, 8);

    /// <summary>
    /// Has to stay below Frame, which it calls while static fields are being initialised in text
    /// order.
    /// </summary>
    public static CreatureFigure Figure { get; } =
        Frame.Figure("Boss", Model, Walk, Frame.Act(AnimatorNames.Creature.Attack, Bob.AttackEndsAt, Attack));

    private static void Walk(Puppet puppet)
    {
        var beat = Lumber.Walk(puppet);
        var breath = puppet.Wave(2.8f);
        puppet.Chest((8 + 2 * breath, 12 * beat.Swing, 0));
        puppet.Head((6, 0, 0));
        // The sign sends the arms opposite ways: at a full swing of 1, one is raised to 30 while
        // the other drops to -20.
        foreach (var side in Rigging.Sides.Both)
            puppet.Arm(side, raise: 5 - 25 * beat.Swing * side.Sign(), spread: 18 + 2 * breath, bend: 42);
    }

    // It beats its chest, breathes fire, heaves both fists aloft, and brings them down.
    private static void Attack(Puppet puppet, float time)
    {
        // The blow is timed backwards from PunchesAt, so moving that constant carries the heave,
        // swing and recovery with it.
        const float Heaves = Bob.PunchesAt - 1.5f;
        const float Swings = Bob.PunchesAt - 0.22f;
        const float Rises = Bob.PunchesAt + 0.9f;
        // The walk lays down the base pose, legs included. The hips are then nudged from it, while
        // chest, head and arms are given poses of their own.
        Lumber.Walk(puppet);
        // Keys are written in rising time, which needs YellsAt to come after 1.2.
        var drum = Curves.At(time, (0, 0), (0.35f, 1), (1.2f, 1), (Bob.YellsAt, 0));
        var fire = Curves.At(
            time,
            (Bob.YellsAt - 0.1f, 0),
            (Bob.FireStartsAt, 1),
            (Bob.FireEndsAt, 1),
            (Bob.FireEndsAt + 0.6f, 0)
        );
        // The fists are fully up 0.52 before the punch, hang for 0.3, and drop in the last 0.22.
        var heave = Curves.At(
            time,
            (Heaves, 0),
            (Swings - 0.3f, 1),
            (Swings, 1),
            (Bob.PunchesAt, 0, Ease.In)
        );
        // Rises over the same 0.22 and with the same easing as heave falls, so the raised pose
        // blends straight into the blow. It then holds for 0.9 before easing away by the end of
        // the attack.
        var slam = Curves.At(
            time,
            (Swings, 0),
            (Bob.PunchesAt, 1, Ease.In),
            (Rises, 1),
            (Bob.AttackEndsAt, 0)
        );
        var shudder = puppet.Wave(0.13f);

        puppet.Nudge(Bone.Hips, (0, 0.4f * heave - 0.6f * fire - 1.7f * slam, slam));
        // Weights add up around a base of 8: a full heave leans the chest back to -18, and the
        // slam throws it forward to 52.
        puppet.Chest((8 - 22 * drum + 10 * fire - 26 * heave + 44 * slam, 0, shudder * fire));
        puppet.Head((6 - 32 * drum + 3 * shudder * fire - 20 * heave + 12 * slam, 0, 0));
        // The side's sign makes the fists drum in turn: at a wave peak one arm bends to 125 and
        // the other to 69. At the slam, raise is 77, bend only 10 and spread -6, so nearly
        // straight arms close in front.
        foreach (var side in Rigging.Sides.Both)
            puppet.Arm(
                side,
                raise: 5 + 25 * drum - 35 * fire + 150 * heave + 72 * slam,
                spread: 18 + 24 * fire - 24 * slam,
                bend: 42 + drum * (55 + 28 * side.Sign() * puppet.Wave(0.36f)) + 30 * fire - 32 * slam
            );
    }

    /// <summary>
    /// A plain Body carries no paints, unlike a Suit, so its builders are wrapped in Coats with
    /// this livery.
    /// </summary>
    private static void Model(Body body)
    {
        Skull(new Coats(body.Head, Livery));
        Trunk(new Coats(body.Chest, Livery), new Coats(body.Pack, Livery));
        Ironwork.Pelvis(new(body.Hips, Livery));
        foreach (var side in body.Both)
        {
            Arm(side);
            Ironwork.Leg(side, Livery);
        }
    }

    private static void Skull(Coats head)
    {
        head.Second.Box((0, 0.5, 0.15), (1.1, 0.85, 1.05), bevel: 0.18f, taper: 0.9);
        head.Black.Panel((0, 0.52, 0.68), (0.84, 0.3));
        head.Glare((0.23, 0.53, 0.68), 0.36f);
        head.Mirrored.Main.Box((0.28, 0.78, 0.58), (0.66, 0.18, 0.4), bevel: 0.05f, turn: (0, 0, 16));
        // The skull's underside is at 0.075 and the jaw's top at 0.05, so this block shows as a
        // glowing line between them.
        head.Light.Box((0, 0.14, 0.42), (0.8, 0.3, 0.56));
        head.Main.Box((0, -0.1, 0.42), (0.95, 0.3, 0.85), bevel: 0.08f, taper: (1.3, 1.1));
        head.Steel.Row(4, (0.26, 0, 0)).Cone((0, 0.15, 0.78), 0.1f, 0.28f, sides: 4);
        head.Mirrored.Accent.Pipe((0.45, 0.7, 0.15), (0.95, 0.95, 0.2), 0.22f, endRadius: 0.17f);
        head.Mirrored.Accent.Pipe((0.88, 0.85, 0.2), (1, 1.7, 0.5), 0.18f, endRadius: 0.01f);
    }

    private static void Trunk(Coats chest, Coats pack)
    {
        chest.Second.Box((0, 0.75, -0.05), (1.15, 1.15, 0.95), bevel: 0.16f, taper: (1.5, 1.15));
        chest.Dark.Box((0, 0.15, 0), (0.8, 0.4, 0.7), bevel: 0.08f, taper: 1.2);
        chest.Mirrored.Main.Box(
            (0.55, 1, 0.42),
            (0.55, 0.5, 0.26),
            bevel: 0.07f,
            taper: 1.15,
            turn: (0, 12, 8)
        );
        // The furnace is stacked outwards so that nothing is hidden: the rim ends at z 0.54, the
        // glow lies at 0.545, the hotter core at 0.55, and the bars stand out to 0.58.
        chest.Accent.Tube((0, 0.5, 0.44), 0.38f, 0.2f, bevel: 0.04f, sides: 10);
        chest.Light.Spot((0, 0.5, 0.545), 0.3f, sides: 10);
        chest.Hot.Spot((0, 0.5, 0.55), 0.17f, sides: 10);
        chest.Black.Row(3, (0.16, 0, 0)).Box((0, 0.5, 0.56), (0.045, 0.58, 0.04));

        pack.Dark.Axle((0, 0, -0.4), 0.62f, 1.9f, bevel: 0.12f, sides: 10);
        pack.Light.Row(3, (0.55, 0, 0)).Hoop((0, 0, -0.4), 0.64f, 0.14f, sides: 10, turn: (0, 0, 90));
        var stack = pack.Mirrored.At((0.65, 0.3, -0.3), (-10, 0, -10));
        // The profile flares to 0.34 and turns back in to 0.25 at the top, forming a lip. The
        // dome's radius of 0.26 is just enough to fill that opening.
        stack.Steel.Lathe(0, [(0.22, 0), (0.22, 1.3), (0.34, 1.55), (0.34, 1.75), (0.25, 1.75)], sides: 8);
        stack.Light.Dome((0, 1.7, 0), (0.26, 0.3, 0.26), sides: 8);
    }

    private static void Arm(Limbs side)
    {
        Coats forearm = new(side.Forearm, Livery),
            fist = new(side.Hand, Livery);
        // The plate, its trim and its spikes share this tilted frame, so they keep together if the
        // angle changes.
        var plate = new Coats(side.Shoulder, Livery).At((0.2, 0.25, 0), (0, 0, -20));
        plate.Main.Box(0, (1.35, 0.85, 1.5), bevel: 0.22f, taper: 0.75);
        plate.Accent.Box((0, -0.38, 0), (1.42, 0.16, 1.56), bevel: 0.05f);
        plate.Steel.Row(3, (0, 0, 0.36)).Cone((0.05, 0.68, 0), 0.17f, 0.6f, sides: 5);
        Ironwork.UpperArm(new(side.UpperArm, Livery));
        new Coats(side.UpperArm, Livery).Second.Box((0, -0.45, 0), (0.46, 0.42, 0.5), bevel: 0.08f);
        forearm.Main.Box((0, -0.45, 0), (0.8, 0.66, 0.8), bevel: 0.12f, taper: 0.72);
        // The forearm block ends at -0.78 and this slab at -0.82, leaving a thin lit edge at the
        // wrist.
        forearm.Light.Box((0, -0.79, 0), (0.6, 0.06, 0.6));
        fist.Second.Box((0, 0, 0.5), (1.1, 1.2, 1), bevel: 0.2f);
        // Bars 0.28 high and 0.36 apart leave grooves of 0.08, and they stand 0.13 out from the
        // fist's front at z 1.
        fist.Accent.Row(3, (0, 0.36, 0)).Box((0.1, 0, 0.98), (0.8, 0.28, 0.3), bevel: 0.07f);
    }
}
