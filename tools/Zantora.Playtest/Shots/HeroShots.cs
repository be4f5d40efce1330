/*
 * Photographs the heroes in groups, singly, in play and in motion, then hands over to HeroPoses
 * for the pose sheets. Each picture gets its own world: figures are stood up, the world runs
 * briefly so that they settle or move, and the camera takes one shot. Stand and InRow place the
 * figures for the line-ups, model sheets and strips. A strip is built by Begin and Travel, which
 * start copies of one move at intervals and age them together.
 */
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;
using Zantora.Content.Tables;
using Zantora.Content.Weapons;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;
using Zantora.Game.Names;

namespace Zantora.Playtest.Shots;

/// <summary>Model sheets of the ten heroes, their portraits and icons, and a strip of each move.</summary>
public static class HeroShots
{
    public const string Name = "Heroes";

    private const int Frames = 8;
    private const float Gap = 6;

    /// <summary>
    /// Seconds is the span of the move that a strip covers. Moves with no trigger are held by
    /// speed, aim or a flag instead, and Strip treats them differently.
    /// </summary>
    private static readonly Move[] Moves =
    [
        new("run", Seconds: 0.53f, Yaw: -90) { Velocity = (0, 0, 14) },
        new("strafe", Seconds: 0.57f, Yaw: 180) { Velocity = (11, 0, 0) },
        new("backpedal", Seconds: 0.53f, Yaw: -90) { Velocity = (0, 0, -14) },
        new("aim", Seconds: 0.2f, Yaw: -90) { PitchSweep = 35 },
        new("roll", Seconds: 0.56f, Yaw: -90, AnimatorNames.Roll) { RollType = 1 },
        new("side-roll", Seconds: 0.56f, Yaw: 180, AnimatorNames.Roll) { RollType = 4 },
        new("jump", Seconds: 0.9f, Yaw: -110, AnimatorNames.Jump),
        new("rocket", Seconds: 0.4f, Yaw: -90, AnimatorNames.Rocket),
        new("cast", Seconds: 0.8f, Yaw: 160, AnimatorNames.Ultimate),
        new("death", Seconds: 1.1f, Yaw: -115, AnimatorNames.Die),
        new("flinch", Seconds: 0.28f, Yaw: -120, AnimatorNames.Hit),
        new("restart", Seconds: 0.5f, Yaw: -120, AnimatorNames.Restart),
        new("gunfire", Seconds: 0.27f, Yaw: -90) { IsFiring = true },
        new("flourish", Seconds: 1.5f, Yaw: 0, AnimatorNames.Select),
    ];

    public static void Take(Shoot shoot)
    {
        LineUp(shoot, "fronts", yaw: -12, HeroFigure.DressForStage);
        LineUp(shoot, "backs", yaw: 165, (root, hero) => HeroFigure.Dress(root, hero));
        foreach (var (number, hero) in HeroTable.All.Index())
        {
            ModelSheet(shoot, number, hero.Name);
            OverTheShoulder(shoot, number, hero);
        }
        Pictures(shoot);
        // There are more moves than heroes, so the heroes come round again: with ten heroes the
        // eleventh move, "flinch", goes back to hero 0.
        foreach (var (index, move) in Moves.Index())
            Strip(shoot, move, hero: index % HeroTable.All.Count);
        HeroPoses.Take(shoot);
    }

    private static HeroRig Stand(World world, Vector3 at, float yaw, Func<SceneObject, HeroRig> dress)
    {
        var root = world.Spawn("Hero", at);
        root.Rotation = Rotations.FromAngles(yaw: yaw);
        return dress(root);
    }

    /// <summary>
    /// Centres count places on x = 0, with index 0 at the highest x: three places at the default
    /// gap lie at 6, 0 and -6.
    /// </summary>
    private static Vector3 InRow(int index, int count, float gap = Gap) =>
        Vector3.UnitX * gap * ((count - 1) / 2f - index);

    private static void LineUp(Shoot shoot, string what, float yaw, Func<SceneObject, int, HeroRig> dress)
    {
        var world = PhotoStage.Open(shoot);
        // Heroes 0 to 4 form the far row at z = -8 and the rest the near row at z = 8. The far row
        // is spaced wider, 6.2 against 4.9, to offset its greater distance from the camera at z =
        // 56. The layout holds ten: a hero numbered 10 would stand where number 5 does.
        for (var hero = 0; hero < HeroTable.All.Count; hero++)
            Stand(
                world,
                InRow(hero % 5, 5, gap: hero < 5 ? 6.2f : 4.9f) + Vector3.UnitZ * (hero < 5 ? -8 : 8),
                yaw,
                root => dress(root, hero)
            );
        world.RunFor(0.5);
        shoot.TakeFrom(what, from: new(0, 24, 56), lookingAt: new(0, 2.4f, 0.5f), fieldOfView: 16.5f);
    }

    /// <summary>As in the menu, bare and with every item, and as the player sees it in a match.</summary>
    private static void ModelSheet(Shoot shoot, int hero, string name)
    {
        var world = PhotoStage.Open(shoot);
        Stand(world, InRow(0, 3, gap: 4.9f), yaw: -24, root => HeroFigure.DressForStage(root, hero));
        // Only these two wear every item; the first figure is left out of the array so that it
        // stays bare.
        HeroRig[] equipped =
        [
            Stand(world, InRow(1, 3), yaw: 20, root => HeroFigure.DressForStage(root, hero)),
            Stand(world, InRow(2, 3, gap: 4.9f), yaw: 200, root => HeroFigure.Dress(root, hero)),
        ];
        foreach (var item in equipped.SelectMany(rig => rig.PlayerItems1))
            item.SwitchedOn = true;
        world.RunFor(0.5);
        shoot.TakeFrom(name, from: new(0, 5, 26), lookingAt: new(0, 2.6f, 0), fieldOfView: 19);
    }

    /// <summary>From the follow camera's place, in one of the arenas: the hero firing at a rival who fires back.</summary>
    private static void OverTheShoulder(Shoot shoot, int number, HeroEntry hero)
    {
        var stage = ArenaStage.All[number % ArenaStage.All.Count];
        Xyz target = (8, 0, 30);
        var set = new StageSet(shoot, stage, number, target);
        // Steps of 3 and 6 round the table give three different heroes: with ten, hero 8 meets a
        // shooter 1 and a struck hero 4.
        var (shooter, struck) = ((number + 3) % HeroTable.All.Count, (number + 6) % HeroTable.All.Count);
        var rival = set.Foe(shooter, target);
        var other = set.Foe(struck, (-7, 0, 24));
        set.Hero.Animator.SetBool(AnimatorNames.Shoot, true);
        rival.Animator.SetBool(AnimatorNames.Shoot, true);
        // Both gunmen hold their firing animation for 0.3 seconds before shots are spawned. The
        // short run after the shots and the hit leaves 0.06 seconds, the same age at which the
        // pose sheet catches a flinch.
        set.Run(0.3f);
        set.FireGun(at: StageSet.ChestOf(other));
        set.FireGun(rival, HeroTable.All[shooter], at: set.HeroChest);
        set.Spawn(Flashes.Impact, StageSet.ChestOf(other), towards: set.HeroChest);
        other.Animator.SetTrigger(AnimatorNames.Hit);
        set.Run(0.06f);
        // The follow camera sits over the right shoulder; the table gives it for a hero facing -z.
        var eye = Side.Left.Mirror(hero.CameraOffset) * new Vector3(-1, 1, -1);
        stage.TakeFrom(shoot, $"{hero.Name}-in-play", eye, eye + Vector3.UnitZ);
    }

    private static void Pictures(Shoot shoot)
    {
        var world = PhotoStage.Open(shoot);
        var heroes = HeroTable.All.Count;
        for (var hero = 0; hero < heroes; hero++)
        {
            // Each hero gets a column of cards: the items from height 1 upwards, with the portrait
            // appended last and so on top.
            foreach (
                var (row, picture) in HeroPictures.Items[hero].Append(HeroPictures.Portraits[hero]).Index()
            )
            {
                var card = world.Spawn("Card", InRow(hero, heroes, gap: 1.7f).Raised(1 + row));
                card.Rotation = Rotations.FromAngles(yaw: 180);
                card.Add(new SpriteRenderer { Texture = picture });
            }
        }
        shoot.TakeFrom("pictures", from: new(0, 5, 15), lookingAt: new(0, 5, 0), fieldOfView: 35);
    }

    /// <summary>Copies start the same move one after another, so that one picture holds all its frames.</summary>
    private static void Strip(Shoot shoot, Move move, int hero)
    {
        var world = PhotoStage.Open(shoot);
        var copies = new List<Animator>();
        // Each pass adds one copy and then ages all of them by an eighth of the move, so the first
        // copy ends up oldest. For "run" the ages go from about 0.53 seconds down to about 0.07.
        for (var frame = 0; frame < Frames; frame++)
        {
            copies.Add(Begin(world, move, hero));
            Travel(world, move, copies, move.Seconds / Frames);
        }
        // A move without a trigger runs on for a second, so that the copies show it under way and
        // not just starting. All age alike, so they stay one slice apart.
        if (move.Trigger is null)
            Travel(world, move, copies, seconds: 1);

        foreach (var (index, copy) in copies.Index())
        {
            // The newest copy was added last, so the order is reversed to make frame 0 the
            // earliest moment. Setting the position here also discards the distance each copy has
            // travelled.
            var frame = Frames - 1 - index;
            copy.Self.Position = InRow(frame, Frames, gap: 5);
            // Spreads the pitch evenly from minus to plus PitchSweep: at 35, frame 0 gets -35,
            // frame 3 gets -5 and frame 7 gets 35. A sweep of zero turns nothing.
            copy.Self.Turn(Vector3.UnitX * move.PitchSweep * (2f * frame / (Frames - 1) - 1));
        }
        shoot.TakeFrom($"move-{move.Name}", from: new(0, 8, 70), lookingAt: new(0, 2.4f, 0), fieldOfView: 19);
    }

    private static Animator Begin(World world, Move move, int hero)
    {
        var onStage = move.Trigger == AnimatorNames.Select;
        var animator = Stand(
            world,
            default,
            move.Yaw,
            root => onStage ? HeroFigure.DressForStage(root, hero) : HeroFigure.Dress(root, hero)
        ).Animator;
        if (move.IsFiring)
            animator.SetBool(AnimatorNames.Shoot, true);
        // The kind of roll is set before the trigger, so that it is already in place when the roll
        // begins. Zero means the move is no roll and leaves the animator's value alone.
        if (move.RollType > 0)
            animator.SetInt(AnimatorNames.RollType, move.RollType);
        if (move.Trigger is not null)
            animator.SetTrigger(move.Trigger);
        return animator;
    }

    private static void Travel(World world, Move move, List<Animator> copies, float seconds)
    {
        for (var ticks = Scalar.Round(seconds * GameClock.TicksPerSecond); ticks > 0; ticks--)
        {
            // Velocity is in the copy's own axes, so it is turned by the copy's rotation first; +z
            // then moves it forwards whatever the strip's yaw.
            foreach (var copy in copies)
                copy.Self.Position += move.Velocity.Vector.Turned(copy.Self.Rotation) * GameClock.Step;
            world.Tick();
        }
    }

    /// <summary>
    /// A null Trigger marks a move that is held and not set off once.
    /// </summary>
    private sealed record Move(string Name, float Seconds, float Yaw, string? Trigger = null)
    {
        public Xyz Velocity { get; init; }
        public float PitchSweep { get; init; }
        public int RollType { get; init; }
        public bool IsFiring { get; init; }
    }
}
