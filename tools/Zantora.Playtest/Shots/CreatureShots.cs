/*
 * Photographs creatures in two ways: posed on a bare photo stage, and live in real scenes. Take
 * goes through the subjects, making a sheet and a set of side-on poses for each, then the row of
 * mechs, a zombie horde, a boss fight and finally a row of props. Posed creatures come from Stand,
 * which switches off their behaviour, so movement, triggers and collapses are driven from here by
 * game time. Each set opens its own world through the shoot, and the pictures that follow are
 * taken in that one.
 */
using Zantora.Content.Characters.Machines;
using Zantora.Content.Characters.Zombies;
using Zantora.Content.Weapons;
using Zantora.Engine.Animation;
using Zantora.Engine.Navigation;
using Zantora.Game.Creatures;
using Zantora.Game.Modes.Zombies;
using Zantora.Game.Names;
using Zantora.Playtest.Runs;

namespace Zantora.Playtest.Shots;

/// <summary>Model sheets of the machines and the zombies: each standing, walking, attacking and falling apart.</summary>
public static class CreatureShots
{
    public const string Name = "Creatures";

    private const string Attack = AnimatorNames.Creature.Attack;

    /// <summary>
    /// Moments are seconds since the attack was triggered, one picture each. They must rise,
    /// because Sheet can only play time forwards. The boss's four show successive stages of one
    /// long attack.
    /// </summary>
    private static readonly Subject[] Subjects =
    [
        new(MachineTemplates.Robot, Height: 6, Attack, Moments: [0.15f, 1]) { Leaps = true },
        new(MachineTemplates.Shooter, Height: 6, Attack, Moments: [0.4f]) { Leaps = true },
        new(MachineTemplates.Spider, Height: 5.5f, Attack, Moments: [0.25f]),
        new(MachineTemplates.Drone, Height: 6, Trigger: null, Moments: []) { Hover = 3 },
        new(MachineTemplates.Mech, Height: 13, AnimatorNames.Creature.Shoot, Moments: [0.8f])
        {
            Leaps = true,
        },
        new(MachineTemplates.Boss, Height: 21, Attack, Moments: [0.8f, 2.5f, 6.2f, 6.8f]),
        new(ZombieTemplates.Walker, Height: 5.5f, Attack, Moments: [0.55f, 0.85f]) { Leaps = true },
        new(ZombieTemplates.Runner, Height: 5.5f, Attack, Moments: [0.55f]) { Leaps = true },
        new(ZombieTemplates.Gunner, Height: 6, AnimatorNames.Creature.Stand, Moments: [0.8f])
        {
            Leaps = true,
        },
        new(ZombieTemplates.Brute, Height: 8, Attack, Moments: [0.6f]) { Leaps = true },
        new(ZombieTemplates.Flyer, Height: 8, Trigger: null, Moments: []) { Hover = 3 },
    ];

    private static readonly Template[] Props =
    [
        Targets.Truck,
        Targets.Generator,
        Targets.Pylon,
        Allies.Soldier,
        Bombs.OfTheArenas,
    ];

    public static void Take(Shoot shoot)
    {
        foreach (var subject in Subjects)
        {
            Sheet(shoot, subject);
            Poses(shoot, subject);
        }
        Mechs(shoot);
        FullHorde(shoot);
        BossFight(shoot);

        var world = PhotoStage.Open(shoot);
        // Props stand 13 apart, from x = 24 for the first down to -28 for the fifth.
        foreach (var (index, prop) in Props.Index())
            world.Spawn(
                prop,
                new Vector3(24 - 13 * index, 0, 0),
                Rotations.FromAngles(yaw: index == 0 ? 35 : 15)
            );
        world.RunFor(2.95);
        shoot.TakeFrom("props", from: new(0, 14, 70), lookingAt: new(0, 8, 0), fieldOfView: 32);
    }

    /// <summary>Each front's mech side by side, so that no two read as the same foe.</summary>
    private static void Mechs(Shoot shoot)
    {
        const float Gap = 12;
        MechLook[] looks =
        [
            MechLook.Harbour,
            MechLook.Raider,
            MechLook.Foundry,
            MechLook.Frost,
            MechLook.Array,
            MechLook.Core,
        ];
        var world = PhotoStage.Open(shoot);
        foreach (var (index, look) in looks.Index())
        {
            var subject = new Subject(MachineTemplates.MechOf(look), Height: 13, Trigger: null, Moments: []);
            // Centres the row on x = 0: six looks at a gap of 12 stand at 30, 18, 6, -6, -18 and
            // -30. The formula adapts to the number of looks, but the camera below does not.
            Stand(world, subject, x: Gap * ((looks.Length - 1) / 2f - index), yaw: -25);
        }
        world.RunFor(0.5);
        shoot.TakeFrom("mechs", from: new(0, 14, 70), lookingAt: new(0, 6, 0), fieldOfView: 34);
    }

    /// <summary>
    /// Fills the zombie map by calling the horde's own spawning directly instead of waiting for its
    /// waves. The hero is kept sturdy so that it outlasts the crowd.
    /// </summary>
    private static void FullHorde(Shoot shoot)
    {
        var plan = new RunPlan(SceneNames.ZombieMap) { IsSturdy = true };
        var player = new StandIn(shoot.Open(plan.Start), plan);
        player.Play(seconds: 1);
        var horde = ZombieGameManager.sInstance.Horde;
        // No tick runs inside this loop, so it ends only if the two calls themselves raise
        // EnemyNumber to 40.
        while (horde.EnemyNumber < 40)
        {
            horde.StageManager();
            horde.GenerateEnemy();
        }
        player.Play(seconds: 7);
        shoot.Take("horde");
    }

    /// <summary>
    /// Puts a boss into the first campaign map and photographs it at fixed times after its spawn:
    /// 4.6 seconds for the fire, 8.9 for the punch and 9.5 for the death. These depend on the
    /// boss's own attack timing, so a change there calls for new waits here.
    /// </summary>
    private static void BossFight(Shoot shoot)
    {
        var plan = new RunPlan(SceneNames.CampaignMap(1)) { IsSturdy = true, Pilot = PilotKind.Idle };
        var player = new StandIn(shoot.Open(plan.Start), plan);
        player.Play(seconds: 8);
        var hero = player.Hero!.Self;
        // Flattening the forward vector keeps the boss level with the hero, 60 ahead.
        var boss = shoot.World.Spawn(MachineTemplates.Boss, hero.Position + 60 * hero.Forward.Flat());
        boss.LookAt(hero.Position);
        player.Play(seconds: 4.6);
        shoot.Take("boss-fire");
        player.Play(seconds: 4.3);
        shoot.Take("boss-punch");
        boss.Get<Collapse>().Begin(secondsToClear: 7);
        player.Play(seconds: 0.6);
        shoot.Take("boss-death");
    }

    /// <summary>
    /// Lines up four copies of the subject: one at rest, one seen from behind, one walking and one
    /// attacking. All spacing and camera distances scale with Height, so a small spider and a tall
    /// boss fill the picture alike.
    /// </summary>
    private static void Sheet(Shoot shoot, Subject subject)
    {
        var world = PhotoStage.Open(shoot);
        var gap = 0.95f * subject.Height;
        var standing = Stand(world, subject, x: 1.5f * gap, yaw: 10);
        Stand(world, subject, x: 0.5f * gap, yaw: 205);
        var attacker = Stand(world, subject, x: -1.5f * gap, yaw: -20);
        var walker = Stand(world, subject, x: 0, yaw: -65);
        // The agent is off, so the walker has to be moved by hand at 8 units a second; these 50
        // ticks bring it into its stride before the first picture.
        for (var tick = 0; tick < 50; tick++)
        {
            walker.Position += walker.Forward * 8 * GameClock.Step;
            world.Tick();
        }
        if (subject.Trigger is not null)
            attacker.Get<Animator>().SetTrigger(subject.Trigger);
        var start = world.Clock.Now;
        // A subject without moments still gets one picture: DefaultIfEmpty yields a single 0, the
        // wait is skipped and the file name ends in -1.
        foreach (var (index, moment) in subject.Moments.DefaultIfEmpty().Index())
        {
            while (world.Clock.Now < start + moment)
            {
                walker.Position += walker.Forward * 8 * GameClock.Step;
                world.Tick();
            }
            // The walker has strayed from the row by now, so it is put back in the free slot
            // between the attacker and the copy seen from behind.
            walker.Position = new Vector3(-0.5f * gap, subject.Hover, 0);
            Take($"{index + 1}");
        }

        // The two collapses start 1.3 seconds apart, so that one picture shows both stages: this
        // copy 1.7 seconds into its fall and the attacker 0.4.
        standing.Get<Collapse>().Begin(secondsToClear: 3);
        world.RunFor(1.3);
        attacker.Get<Collapse>().Begin(secondsToClear: 3);
        world.RunFor(0.4);
        Take("death");

        void Take(string what) =>
            shoot.TakeFrom(
                $"{subject.Template.Name}-{what}",
                from: new Vector3(0, 0.9f, 6.6f) * subject.Height,
                lookingAt: new(0, 0.45f * subject.Height, 0),
                fieldOfView: 20
            );
    }

    /// <summary>A creature with no will of its own, to be posed.</summary>
    private static SceneObject Stand(World world, Subject subject, float x, float yaw) =>
        world.Spawn(
            subject.Template.With(root =>
            {
                // Set on the template's root, so that the copy never acts on its own; a creature
                // without a NavAgent skips the second line.
                root.Get<Creature>().Enabled = false;
                root.Find<NavAgent>()?.Enabled = false;
            }),
            new Vector3(x, subject.Hover, 0),
            Rotations.FromAngles(yaw: yaw)
        );

    /// <summary>Side on: crouching to jump and in the air, for what jumps; reeling from a hit; and at rest.</summary>
    private static void Poses(Shoot shoot, Subject subject)
    {
        var world = PhotoStage.Open(shoot);
        var gap = 0.95f * subject.Height;
        var squat = Stand(world, subject, x: 1.5f * gap, yaw: -90);
        var leap = Stand(world, subject, x: 0.5f * gap, yaw: -90);
        var hit = Stand(world, subject, x: -0.5f * gap, yaw: -90);
        Stand(world, subject, x: -1.5f * gap, yaw: -90);
        world.RunFor(0.5);
        // The two jumps are triggered 0.45 seconds apart to catch both phases in one picture: at
        // the shot the leaper is 0.51 seconds into its jump and the squatter 0.06. Subjects that
        // do not leap simply stand in those two places.
        if (subject.Leaps)
            leap.Get<Animator>().SetTrigger(AnimatorNames.Creature.Jump);
        world.RunFor(0.45);
        if (subject.Leaps)
            squat.Get<Animator>().SetTrigger(AnimatorNames.Creature.Jump);
        // Shown just before the shot, 0.06 seconds, while the reaction is still fresh.
        hit.Get<HitFlash>().Show();
        world.RunFor(0.06);
        shoot.TakeFrom(
            $"{subject.Template.Name}-poses",
            from: new Vector3(0, 0.9f, 6.6f) * subject.Height,
            lookingAt: new(0, 0.45f * subject.Height, 0),
            fieldOfView: 20
        );
    }

    /// <summary>
    /// What Sheet and Poses need to know of a creature. Height sets spacing and framing only and
    /// does not resize the model; a null Trigger means that no attack is played.
    /// </summary>
    private sealed record Subject(Template Template, float Height, string? Trigger, float[] Moments)
    {
        /// <summary>
        /// How far above the floor the root is placed, for fliers; 0 stands it on the ground.
        /// </summary>
        public float Hover { get; init; }

        /// <summary>Whether it jumps across links, as the walkers do.</summary>
        public bool Leaps { get; init; }
    }
}
