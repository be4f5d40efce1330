/*
 * Photographs each hero twice: once as a sheet of key poses, once from the player's camera while
 * firing. Take walks the hero table and opens a new stage for each picture. Sheet stages the whole
 * pose table in one world and starts the poses at different times, so that they reach their
 * telling moments together, on the last tick. Both pictures draw muzzle flashes through Flash.
 */
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;
using Zantora.Content.Tables;
using Zantora.Content.Weapons;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;
using Zantora.Game.Names;

namespace Zantora.Playtest.Shots;

/// <summary>
/// One picture a hero of its key poses side by side, each caught at the moment that tells it, with the flashes
/// where its weapons show them.
/// </summary>
public static class HeroPoses
{
    private const float Gap = 4.6f;

    /// <summary>
    /// Seconds is how old a pose is when the picture is taken, and a cue's time counts from the
    /// start of its own pose. Landing, for example, is cued at 0.92 of 1 second, so it is seen 0.08
    /// seconds after touching down. A cue later than its pose's Seconds would fall after the
    /// picture.
    /// </summary>
    private static readonly Pose[] Poses =
    [
        new("crouch", 0.08f, [new(0, rig => rig.Animator.SetTrigger(AnimatorNames.Jump))]),
        new("take-off", 0.2f, [new(0, rig => rig.Animator.SetTrigger(AnimatorNames.Jump))]),
        new("hang", 0.5f, [new(0, rig => rig.Animator.SetTrigger(AnimatorNames.Jump))]),
        new(
            "land",
            1,
            [
                new(0, rig => rig.Animator.SetTrigger(AnimatorNames.Jump)),
                new(0.92f, rig => rig.Animator.SetTrigger(AnimatorNames.JumpEnd)),
            ]
        ),
        new(
            "fire",
            0.24f,
            [
                new(0, rig => rig.Animator.SetBool(AnimatorNames.Shoot, true)),
                new(
                    0.22f,
                    (rig, hero) => Flash(rig, Flashes.GunOf(hero.Colours.Light), rig.WeaponFlashPos[0])
                ),
            ]
        ),
        new(
            "rocket",
            0.05f,
            [
                new(0, rig => rig.Animator.SetTrigger(AnimatorNames.Rocket)),
                new(
                    0.02f,
                    (rig, hero) => Flash(rig, Flashes.RocketOf(hero.Colours.Light), rig.RocketFlashPos[0])
                ),
            ]
        ),
        new("flinch", 0.06f, [new(0, rig => rig.Animator.SetTrigger(AnimatorNames.Hit))]),
        new("cast", 0.36f, [new(0, rig => rig.Animator.SetTrigger(AnimatorNames.Ultimate))]),
        new("falling", 0.5f, [new(0, rig => rig.Animator.SetTrigger(AnimatorNames.Die))]),
        new("down", 1.1f, [new(0, rig => rig.Animator.SetTrigger(AnimatorNames.Die))]),
    ];

    public static void Take(Shoot shoot)
    {
        foreach (var (number, hero) in HeroTable.All.Index())
        {
            Sheet(shoot, number, hero);
            Firing(shoot, number, hero);
        }
    }

    /// <summary>As the player sees it fire, just after a shot has left.</summary>
    private static void Firing(Shoot shoot, int number, HeroEntry hero)
    {
        // The hero is turned by 180 degrees to face -z, the way the table's camera offset is
        // given, so the offset needs only mirroring here. The gun has fired for 0.2 seconds before
        // the flash, which then gets 0.02 seconds to show.
        var world = PhotoStage.Open(shoot);
        var root = world.Spawn("Hero", Vector3.Zero);
        root.Rotation = Rotations.FromAngles(yaw: 180);
        var rig = HeroFigure.Dress(root, number);
        rig.Animator.SetBool(AnimatorNames.Shoot, true);
        world.RunFor(0.2);
        Flash(rig, Flashes.GunOf(hero.Colours.Light), rig.WeaponFlashPos[0]);
        world.RunFor(0.02);
        var eye = Side.Left.Mirror(hero.CameraOffset);
        shoot.TakeFrom($"{hero.Name}-firing", eye, lookingAt: eye - Vector3.UnitZ, fieldOfView: 34);
    }

    private static void Sheet(Shoot shoot, int number, HeroEntry hero)
    {
        var world = PhotoStage.Open(shoot);
        // The longest pose sets the length of the run and the others wait: with "down" at 1.1
        // seconds, "crouch" at 0.08 starts at 1.02.
        var longest = Poses.Max(pose => pose.Seconds);
        var rigs = new HeroRig?[Poses.Length];
        var ticks = Scalar.Round(longest * GameClock.TicksPerSecond);
        for (var tick = 0; tick <= ticks; tick++)
        {
            var now = (float)tick / GameClock.TicksPerSecond;
            foreach (var (index, pose) in Poses.Index())
            {
                var start = longest - pose.Seconds;
                // Half a tick of tolerance lets a pose start on the tick nearest its time, even
                // where rounding puts that tick slightly early. Standing the rig up only now keeps
                // it from idling before its first cue.
                if (rigs[index] is null && now >= start - 0.5f / GameClock.TicksPerSecond)
                    rigs[index] = Stand(world, number, index);
                // A cue is never due before its pose's start less half a tick, so the rig has been
                // stood up by the time it is used.
                foreach (var cue in pose.Cues)
                    if (IsDue(start + cue.At, now))
                        cue.Act(rigs[index]!, hero);
            }
            world.Tick();
        }
        shoot.TakeFrom(
            $"poses-{hero.Name}",
            from: new(0, 7, 66),
            lookingAt: new(0, 2.4f, 0),
            fieldOfView: 22
        );
    }

    /// <summary>
    /// Ticks lie a whole tick apart and the window reaches less than half a tick either way, so a
    /// cue comes due on one tick at most and is not played twice.
    /// </summary>
    private static bool IsDue(float at, float now) => MathF.Abs(at - now) < 0.5f / GameClock.TicksPerSecond;

    private static HeroRig Stand(World world, int number, int index)
    {
        // Centres the row on x = 0. Ten poses 4.6 apart run from x = 20.7 for index 0 down to
        // -20.7 for index 9; dividing by 2f keeps the half step that an even count needs.
        var root = world.Spawn("Hero", Vector3.UnitX * Gap * ((Poses.Length - 1) / 2f - index));
        root.Rotation = Rotations.FromAngles(yaw: -100);
        return HeroFigure.Dress(root, number);
    }

    /// <summary>As the hero's weapons show a flash: at the point, turned with the hero and carried by the point.</summary>
    public static void Flash(HeroRig rig, Template flash, SceneObject at)
    {
        var root = rig.Animator.Self;
        // Poses the rig before the point's position is read, because the point moves with the
        // animated body.
        rig.Animator.Pose();
        root.World.Spawn(flash, at.Position, root.Rotation, parent: at);
    }

    private sealed record Cue(float At, Action<HeroRig, HeroEntry> Act)
    {
        /// <summary>
        /// Lets a cue that needs only the rig leave out the hero entry, which matters just for
        /// flashes in the hero's colours.
        /// </summary>
        public Cue(float at, Action<HeroRig> act)
            : this(at, (rig, _) => act(rig)) { }
    }

    private sealed record Pose(string Name, float Seconds, Cue[] Cues);
}
