/*
 * Checks how campaign enemies, allies, bombs and targets fight, take damage and die. The
 * constructor starts the first campaign map, removes its scripted events, generators and
 * characters, ends the cutscene and stops the hero's own fire, so that what happens next comes
 * from the test. Each test spawns its subject at a distance in front of the hero, lands hits
 * through the Hits helper or lets time run, and reads health and state. The hero is reached
 * through the campaign manager's static instance, so the world must have started before any helper
 * is used.
 */
using Zantora.Content;
using Zantora.Content.Characters.Machines;
using Zantora.Content.Weapons;
using Zantora.Engine.Physics;
using Zantora.Game.Heroes;
using Zantora.Game.Modes.Campaign;
using Zantora.Game.Modes.Campaign.Enemies;
using Zantora.Game.Modes.Campaign.Scripting;
using Zantora.Game.Names;
using Zantora.Playtest;
using Zantora.Playtest.Runs;

namespace Zantora.Game.Tests.Creatures;

/// <summary>The campaign's enemies, set before the hero at the start of an emptied level.</summary>
public sealed class MachineTests : IDisposable
{
    private readonly World world = new RunPlan(SceneNames.CampaignMap(1)).Start(new GameOptions());

    public MachineTests()
    {
        // One tick first, so that the level's objects are there to be found and removed.
        world.Tick();
        // The matches are copied to a list because removing objects changes the world that is
        // being searched.
        foreach (
            var actor in world
                .Every<Component>()
                .Where(part => part is CEvent or CGenerator or CEnemy or CFriend)
                .ToList()
        )
            actor.Self.Remove();
        world.RunFor(1);
        CampaignManager.sInstance.ShowCutscene(false);
        Hero.Human.Gunner.noShooting = true;
    }

    private static CPlayer Hero => CampaignManager.sInstance.aiPlayer!;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Hits stamps 7 on a bullet and 11 on a blast by default. The rows with 20 and 100 are
    /// machines that take amounts of their own whatever the stamp says.
    /// </summary>
    [Theory]
    [InlineData("Robot", 7, 11, 500)]
    [InlineData("Shooter", 20, 100, 500)]
    [InlineData("Drone", 20, 100, 500)]
    [InlineData("Spider", 7, 11, 500)]
    [InlineData("Mech", 7, 11, 100)]
    [InlineData("Boss", 7, 11, 100)]
    public void EachMachineTakesHitsByItsTableAndReportsOneDeath(string name, int bullet, int blast, int tnt)
    {
        var spawner = world.Spawn("Spawner").Add(new CGenerator { EnemyNumber = 5, Enemes = [] });
        var machine = Spawn(name, ahead: 25).Get<CEnemy>();
        (machine.health, machine.Generator) = (1000, spawner);
        // Fire from the enemy's side must cost nothing: the sum below counts only the later hits,
        // which for Robot leave 1000 - 7 - 11 - 500 = 482.
        Hits.Bullet(machine.Self, side: Sides.Enemy);
        Hits.Blast(machine.Self, side: Sides.Enemy);
        Hits.Bullet(machine.Self);
        Assert.Equal(1000 - bullet, machine.health);
        Hits.Blast(machine.Self);
        Hits.Tnt(machine.Self);
        Assert.Equal(1000 - bullet - blast - tnt, machine.health);

        // The blast kills and the barrel strikes the corpse. The spawner must drop from 5 to 4 and
        // not to 3, and the body must stay where it fell until it is removed.
        machine.health = 1;
        Hits.Blast(machine.Self);
        Hits.Tnt(machine.Self);
        var grave = machine.Self.Position;
        world.RunFor(7.1);
        Assert.Equal((4, true, grave), (spawner.EnemyNumber, machine.IsGone, machine.Self.Position));
    }

    [Theory]
    [InlineData("Robot")]
    [InlineData("Shooter")]
    [InlineData("Drone")]
    [InlineData("Spider")]
    [InlineData("Mech")]
    [InlineData("Boss")]
    public void EachMachineHurtsAHeroWhoStandsStill(string name)
    {
        Spawn(name, ahead: 25);
        world.RunFor(6);
        // A hero who has already lost a life may be back at full health, so a missing heart counts
        // as harm too.
        Assert.True(Hero.health < 100 || Hero.Heart < CPlayer.Lives);
    }

    [Fact]
    public void ALightMachineSleepsThroughHitsWhileTheHeroIsDown()
    {
        var robot = Spawn("Robot", ahead: 25).Get<CEnemy>();
        CampaignManager.sInstance.playerActive = false;
        // Gives the robot time to notice that the hero is down; after that even a blast of 1000
        // must not kill it.
        world.RunFor(1.1);
        Hits.Blast(robot.Self, damage: 1000);
        Assert.False(robot.dead);
    }

    [Fact]
    public void ASpiderKilledOnItsFuseStillBlowsUp()
    {
        var spider = Spawn("Spider", ahead: 5.5f);
        world.RunFor(0.05);
        Hits.Bullet(spider);
        // The spider is dead and the hero still unhurt, so the harm found 0.4 seconds later comes
        // from a fuse lit before the death.
        Assert.Equal((true, 100), (spider.Get<Spider>().dead, Hero.health));
        world.RunFor(0.4);
        Assert.InRange(Hero.health, 1, 99);
    }

    [Fact]
    public void ASpiderClimbsItsCoverAndThenGivesItBack()
    {
        var cover = world.Spawn("Cover", Ahead(12));
        cover.Tag = Tags.Cover;
        var mark = cover.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        cover.AddChild("Top", Vector3.UnitY * 10);
        var spider = Spawn("Spider", ahead: 25).Get<Spider>();
        // The prey lies far beyond the spider, on the other side from the cover, so going to the
        // cover is the spider's own choice.
        spider.SetTarget(world.Spawn("Far prey", Ahead(120)));

        var highest = 0f;
        for (var tick = 0; tick < 4 * GameClock.TicksPerSecond; tick++)
        {
            world.Tick();
            // The peak is taken on every tick because the spider has left the cover by the end,
            // and its last position would not show the climb.
            highest = MathF.Max(highest, spider.Self.Position.Y - cover.Position.Y);
        }
        Assert.InRange(highest, 7, 10);
        Assert.Equal((false, true), (spider.findCover, mark.Enabled));
    }

    [Theory]
    [InlineData(false, 45)]
    [InlineData(true, 100)]
    public void TheBossesBombHurtsOnlyAHeroThatItCanSee(bool isSheltered, int healthLeft)
    {
        // The wall stands between the hero and the bomb, which is 25 ahead, and blocks the line of
        // sight.
        if (isSheltered)
            world.Spawn("Wall", Ahead(12)).Add(new BoxCollider { Size = new Vector3(6, 20, 6) });
        var bomb = world.Spawn(Bombs.OfTheBoss, Ahead(25).Raised(5));
        world.RunFor(5.3);
        // Nothing may happen before 5.3 seconds; the bomb goes off in the next 0.3 and costs an
        // exposed hero 55.
        Assert.Equal((100, false), (Hero.health, bomb.IsGone));
        world.RunFor(0.3);
        Assert.Equal((healthLeft, true), (Hero.health, bomb.IsGone));
    }

    [Fact]
    public void AnArenaBombFallsAndHurtsThroughItsBlast()
    {
        world.Spawn(Bombs.OfTheArenas, Ahead(12).Raised(42));
        world.RunFor(7);
        Assert.Equal(45, Hero.health);
    }

    [Fact]
    public void AnAllyKillsWhatItSeesAndFallsToTwoBarrels()
    {
        var ally = world.Spawn(Allies.Soldier, Ahead(14)).Get<CFriend>();
        var mourning = ally.DieEventObject = SwitchedOff();
        var shooter = Spawn("Shooter", ahead: 28).Get<CEnemy>();
        (shooter.health, shooter.AttackDamage, shooter.isStatic) = (40, 0, true);
        // With no attack damage the shooter cannot hurt the ally, so the ally's health below
        // depends only on the hits landed here.
        world.RunFor(6);
        Assert.True(shooter.dead);

        Hits.Bullet(ally.Self);
        Hits.Tnt(ally.Self);
        // The player's bullet and one barrel leave 45. The second barrel ends at 0, not below, and
        // only then is the event object switched on.
        Assert.Equal((45, false), (ally.health, mourning.IsOn));
        Hits.Tnt(ally.Self);
        Assert.Equal((0, true), (ally.health, mourning.IsOn));
    }

    [Fact]
    public void ATargetShrugsOffEnemyFireAndLeavesAWreck()
    {
        // 107 is chosen to run out exactly: the enemy's blast takes nothing, the barrel 100 and
        // the bullet the last 7.
        var target = world.Spawn(Targets.Generator, Ahead(25)).Get<Car>();
        (target.health, target.DieEventObject) = (107, SwitchedOff());
        var enemyBlast = Hits.Blast(target.Self, damage: 500, Sides.Enemy);
        Assert.True(
            enemyBlast.Get<Collider>().Enabled,
            "an enemy's blast is left for whoever else stands in it"
        );
        Hits.Tnt(target.Self);
        Assert.Equal(7, target.health);
        Hits.Bullet(target.Self);
        Assert.Equal((true, true, true), (target.IsGone, target.explode.IsOn, target.DieEventObject.IsOn));
    }

    /// <summary>
    /// The forward direction is flattened so that distance is measured along the ground at the
    /// hero's height, from wherever the hero is at the time of the call.
    /// </summary>
    private static Vector3 Ahead(float distance) =>
        Hero.Self.Position + Hero.Self.Forward.Flat().Direction() * distance;

    /// <summary>
    /// Spawned already off, so finding it on later shows that the subject switched it on.
    /// </summary>
    private SceneObject SwitchedOff() =>
        world.Spawn(new Template("Event", root => root.SwitchedOn = false), Vector3.Zero);

    private SceneObject Spawn(string name, float ahead)
    {
        // The name must match a public static property of MachineTemplates exactly; any other name
        // ends in a null reference exception.
        var template = (Template)typeof(MachineTemplates).GetProperty(name)!.GetValue(null)!;
        return world.Spawn(
            template,
            Ahead(ahead).Raised(name == "Drone" ? 8 : 0),
            Rotations.Along(-Hero.Self.Forward.Flat())
        );
    }
}
