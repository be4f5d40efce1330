using Zantora.Content.Characters.Creatures;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Modes.Zombies;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Zombies;

/// <summary>
/// A plague-warden in a yellow suit, with a twin-nozzled sprayer held up to its mask, which spits what is in
/// its tank whichever way it is walking.
/// </summary>
internal static class GunnerFigure
{
    private const float PauseSeconds = 2;

    private static readonly Livery Suit = Rot.Dressed(
        skin: 0x8BD250,
        shirt: 0xF2CC2A,
        trousers: 0xD8AE1E,
        eyes: 0x8CFF2A
    );
    private static readonly Biped Frame = new(
        new()
        {
            Leg = 1.6f,
            Torso = 1.45f,
            Hips = 0.5f,
            Girth = 1.3f,
            Bulk = 1.15f,
            Head = 1.35f,
        }
    )
    {
        RisesFromTheGrave = true,
    };
    private static readonly Gait Waddle = new()
    {
        Lift = 0.22f,
        Waddle = 14,
        Limp = 0.3f,
    };

    public static Xyz Neck => (0, Frame.Build.WaistHeight + Frame.Build.Torso - 0.2f, 0);

    /// <summary>From the neck.</summary>
    public static Xyz Nozzle => (0.35, 0.25, 1.3);

    /// <summary>Where the sprayer is held, in the head's space: the right hand on its grip, the left under its nose.</summary>
    private static readonly (Side Side, Xyz At, Xyz Turn)[] Grips =
    [
        (Side.Right, (0.14, -0.62, 0.34), (70, 0, 0)),
        (Side.Left, (-0.2, -0.4, 0.78), (80, 0, -20)),
    ];

    public static CreatureFigure Figure { get; } =
        Frame.Figure("Gunner", Model, Walk, Frame.Act(AnimatorNames.Creature.Stand, PauseSeconds, Groan)) with
        {
            Material = Rot.Skin,
        };

    private static void Walk(Puppet puppet)
    {
        var beat = Waddle.Walk(puppet);
        var spit = Biped.Recoil(puppet, Side.Right) + Biped.Recoil(puppet, Side.Left);
        puppet.Chest((6 - 8 * spit, 8 * beat.Swing, 8 * beat.Swing));
        puppet.Head(puppet.Animator.Self.Get<Zombie2>().EnemyHead.LocalAngles);
        puppet.Nudge(Bone.Head, angles: (-14 * spit, 0, 0));
        puppet.Nudge(Bone.Head, shift: (0, 0.05f * spit, -0.12f * spit));
        HoldSprayer(puppet);
    }

    /// <summary>The hands go wherever the sprayer is, and so follow the head's aim and its kick.</summary>
    private static void HoldSprayer(Puppet puppet)
    {
        var (head, turn) = (puppet.PlaceOf(Bone.Head), puppet[Bone.Head].Turn);
        var size = Frame.Build.StretchOf(Bone.Head).X;
        foreach (var (side, at, angles) in Grips)
            puppet.Place(
                Bone.Hand,
                side,
                head + (at.Vector * size).Turned(turn),
                turn * Rotations.FromAngles(angles.Vector)
            );
    }

    private static void Groan(Puppet puppet, float time)
    {
        Waddle.Walk(puppet);
        var retch = Curves.At(time, (0, 0), (0.4f, 1), (PauseSeconds, 0.8f));
        puppet.Chest((-18 * retch, 0, 8 * puppet.Wave(1.1f)));
        puppet.Head((-38 * retch, 18 * puppet.Wave(0.35f), 0));
        HoldSprayer(puppet);
    }

    /// <summary>A squat receiver under the chin with two flared nozzles, whose mouths are the muzzles.</summary>
    private static void Sprayer(Coats head)
    {
        // The muzzles hang from the neck, a little below the head's joint.
        Xyz mouth = (Nozzle.Vector - 0.2f * Vector3.UnitY) / Frame.Build.StretchOf(Bone.Head).X;
        head.Dark.Box((0, -0.2, 0.5), (0.62, 0.34, 0.72), bevel: 0.08f, taper: (1, 0.85));
        head.Second.Box((0, -0.02, 0.42), (0.4, 0.1, 0.5), bevel: 0.03f);
        head.Steel.Box((0.14, -0.5, 0.34), (0.16, 0.36, 0.2), bevel: 0.04f, lean: (0, -0.1));
        head.Mirrored.Steel.Pipe((0.16, -0.12, 0.78), mouth.Moved(z: -0.12f), 0.07f, sides: 6);
        head.Mirrored.Barrel(mouth, radius: 0.09f, length: 0.22f);
        head.Light.Box((0, -0.1, 0.87), (0.3, 0.06, 0.05));
    }

    private static void Model(Body body)
    {
        Coats head = new(body.Head, Suit),
            pack = new(body.Pack, Suit);
        head.Second.Box((0, 0.52, -0.05), (1.1, 1.05, 1), bevel: 0.2f, taper: 0.78);
        head.Dark.Box((0, 0.42, 0.36), (0.62, 0.7, 0.4), taper: (1.3, 1));
        head.Mirrored.Light.Spot((0.2, 0.58, 0.57), 0.17f, sides: 6);
        head.Mirrored.Steel.Pipe((0.1, 0.2, 0.5), (0.18, 0.05, 0.62), 0.08f, sides: 4);
        Sprayer(head);
        Rot.Trunk(body, Suit);
        pack.Light.Hoop((0, 0.25, -0.5), 0.6f, 1.5f, sides: 6);
        pack.Dark.Row(2, (0, 1.6, 0)).Cylinder((0, 0.25, -0.5), 0.68f, 0.26f, sides: 6);
        Rot.Limbs(body, Suit);
    }
}
