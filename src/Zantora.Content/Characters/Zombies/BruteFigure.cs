/*
 * Builds the brute's figure from a Biped frame, two animations and a mesh recipe. Walk and Fire
 * both start from the Trudge gait and then pose the trunk, head and arms over it, so the legs keep
 * walking during a volley. Model draws the parts, and Wrist and PipeLength tie the posed and drawn
 * pipes to Muzzle.
 */
using Zantora.Content.Characters.Creatures;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Zombies;

/// <summary>A stitched-up giant with a tiny head, and a length of drainpipe on each arm.</summary>
internal static class BruteFigure
{
    private const float Size = 1.3f;
    private const float VolleySeconds = 1.3f;
    private const float PipeLength = 1.1f;

    private static readonly Livery Hide = Rot.Dressed(
        skin: 0xB07AD0,
        shirt: 0x9660BC,
        trousers: 0x3A62A8,
        eyes: 0x8CFF2A
    );
    /// <summary>
    /// Figure's initialiser uses this, and static fields are set in the order they are written, so
    /// it must stay above Figure.
    /// </summary>
    private static readonly Biped Frame = new(
        new()
        {
            Leg = 1.4f,
            Arm = 1.9f,
            Torso = 1.7f,
            Shoulders = 1.4f,
            Hips = 0.58f,
            Girth = 1.6f,
            Bulk = 1.45f,
            Head = 0.9f,
            Stoop = 0.6f,
        },
        Size
    )
    {
        RisesFromTheGrave = true,
    };
    private static readonly Gait Trudge = new()
    {
        FullSpeed = 7,
        Lift = 0.28f,
        Bob = 0.2f,
        Waddle = 10,
        Straddle = 0.4f,
    };
    /// <summary>
    /// In the chest's space, for the right side. It lies about 2.07 from the shoulder at (1.4,
    /// 1.31, 0), beyond the arm's 1.9, so LimbSolver's cap straightens the arm; a full recoil
    /// brings that down to 1.5 and bends the elbow.
    /// </summary>
    private static readonly Xyz Wrist = (1.9, 1.1, 2);

    public static Xyz Muzzle => Wrist.Moved(y: Frame.Build.WaistHeight - 0.3f, z: PipeLength * Size);

    public static CreatureFigure Figure { get; } =
        Frame.Figure("Brute", Model, Walk, Frame.Act(AnimatorNames.Creature.Attack, VolleySeconds, Fire)) with
        {
            Material = Rot.Skin,
        };

    private static void Walk(Puppet puppet)
    {
        var beat = Trudge.Walk(puppet);
        // Chest and Head cancel the turns of the joints below them as they stand, so the order is
        // gait, chest, head.
        puppet.Chest((14, 16 * beat.Swing, 4 * beat.Swing));
        puppet.Head((0, 0, 10 * puppet.Wave(2.9f)));
        // The sign puts the arms in opposition: at a swing of 1 the right is raised −18 degrees
        // and the left 38.
        foreach (var side in Rigging.Sides.Both)
            puppet.Arm(side, raise: 10 - 28 * beat.Swing * side.Sign(), spread: 18, bend: 45);
    }

    /// <summary>
    /// The clip's time goes unused, because the kick comes from Biped.Recoil for each arm.
    /// </summary>
    private static void Fire(Puppet puppet, float time)
    {
        Trudge.Walk(puppet);
        puppet.Nudge(Bone.Hips, (0, -0.25, 0));
        puppet.Chest((0, 10 * (Biped.Recoil(puppet, Side.Right) - Biped.Recoil(puppet, Side.Left)), 0));
        puppet.Head((-16, 12 * puppet.Wave(0.25f), 0));
        foreach (var side in Rigging.Sides.Both)
            puppet.Hand(side, Wrist.Moved(z: -0.6f * Biped.Recoil(puppet, side)));
    }

    private static void Model(Body body)
    {
        var chest = new Coats(body.Chest, Hide);
        Rot.Head(new Coats(body.Head, Hide));
        chest.Main.Box((0, 0.85, -0.1), (1.3, 1.1, 0.9), bevel: 0.2f, taper: (1.4, 1.1));
        chest.Second.Sphere((0, 0.3, 0.1), (0.68, 0.5, 0.55), sides: 7);
        chest.Light.Panel((0, 0.36, 0.65), (0.75, 0.07), turn: (0, 0, 18));
        // Steps of 0.055 up for 0.17 along climb at about 18 degrees, so the stitches follow the
        // slanted panel, 0.01 in front of it.
        chest.Dark.Row(4, (0.17, 0.055, 0)).Panel((0, 0.36, 0.66), (0.04, 0.22), turn: (0, 0, 18));
        chest
            .Light.Dome((0.42, 1.36, -0.3), (0.3, 0.28, 0.26), sides: 5)
            .Dome((-0.3, 1.36, -0.36), 0.2, sides: 5);
        new Coats(body.Hips, Hide).Accent.Box(0, (1.25, 0.6, 0.85));
        foreach (var side in body.Both)
        {
            var pipe = new Coats(side.Hand, Hide);
            new Coats(side.Shoulder, Hide)
                .Steel.Row(2, (0, 0, 0.45))
                .Cone((0.3, 0.7, 0), 0.22f, 0.9f, sides: 4, turn: (0, 0, -25));
            new Coats(side.UpperArm, Hide).Main.Box((0, -0.28, 0), (0.5, 1.05, 0.55), taper: 1.45);
            new Coats(side.Forearm, Hide).Second.Box((0, -0.4, 0), (0.56, 0.85, 0.56), taper: 0.8);
            side.Hand.Paint(Colour.Hex(0xB0602E)).Tube((0, 0, 0.35), 0.42f, 1.5f, front: 0.56f, sides: 6);
            pipe.Dark.Hoop((0, 0, 0.2), 0.55f, 0.3f, sides: 6, turn: (90, 0, 0));
            // Only this cap and Muzzle follow PipeLength; the tube above has its own figures, to
            // be changed with it.
            pipe.Light.Spot((0, 0, PipeLength + 0.02f), 0.42f, sides: 6);
            Rot.Leg(side, Hide, isBare: true);
        }
    }
}
