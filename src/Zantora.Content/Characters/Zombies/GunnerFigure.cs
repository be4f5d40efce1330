using Zantora.Content.Characters.Creatures;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Modes.Zombies;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Zombies;

/// <summary>A plague-warden in a yellow suit. Its mask spits what is in its tank, whichever way it is walking.</summary>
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
        puppet.Nudge(Bone.Head, angles: (-18 * spit, 0, 0));
        foreach (var side in Rigging.Sides.Both)
            puppet.Arm(side, raise: 12 - 24 * beat.Swing * side.Sign(), spread: 24, bend: 28);
    }

    private static void Groan(Puppet puppet, float time)
    {
        Waddle.Walk(puppet);
        var retch = Curves.At(time, (0, 0), (0.4f, 1), (PauseSeconds, 0.8f));
        puppet.Chest((-18 * retch, 0, 8 * puppet.Wave(1.1f)));
        puppet.Head((-38 * retch, 18 * puppet.Wave(0.35f), 0));
        foreach (var side in Rigging.Sides.Both)
            puppet.Arm(side, raise: 20 + 70 * retch, spread: 40, bend: 90 * retch);
    }

    private static void Model(Body body)
    {
        Coats head = new(body.Head, Suit),
            pack = new(body.Pack, Suit);
        head.Second.Box((0, 0.52, -0.05), (1.1, 1.05, 1), bevel: 0.2f, taper: 0.78);
        head.Dark.Box((0, 0.42, 0.36), (0.62, 0.7, 0.4), taper: (1.3, 1));
        head.Mirrored.Light.Spot((0.2, 0.58, 0.57), 0.17f, sides: 6);
        head.Mirrored.Steel.Pipe((0.12, 0.22, 0.5), (0.26, 0.18, 0.95), 0.1f, endRadius: 0.17f, sides: 4);
        head.Mirrored.Light.Panel((0.26, 0.18, 0.97), 0.2);
        Rot.Trunk(body, Suit);
        pack.Light.Hoop((0, 0.25, -0.5), 0.6f, 1.5f, sides: 6);
        pack.Dark.Row(2, (0, 1.6, 0)).Cylinder((0, 0.25, -0.5), 0.68f, 0.26f, sides: 6);
        Rot.Limbs(body, Suit);
    }
}
