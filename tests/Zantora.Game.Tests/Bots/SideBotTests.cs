/*
 * Checks the bots that fight for a side: the duellist, the team player and the ladder enemy. The
 * constructor places one human at z = -40, and each test spawns its bots through Spawn and then
 * configures them with BotSetup or SetDifficulty. These bots are not enrolled as players, so their
 * hits are told apart by side and not by player id. Deaths and gadgets are read from the yard's
 * referee.
 */
using Zantora.Content.Characters.Fighters;
using Zantora.Content.Weapons;
using Zantora.Engine.Physics;
using Zantora.Game.Bots;
using Zantora.Game.Modes.AiMatch;
using Zantora.Game.Modes.BotMatch;
using Zantora.Game.Modes.TeamMatch;
using Zantora.Game.Names;

namespace Zantora.Game.Tests.Bots;

public sealed class SideBotTests : IDisposable
{
    private readonly ProvingGround yard = new();
    private readonly ProvingGround.Dummy human;

    public SideBotTests() => human = yard.AddDummy(new(0, 0, -40));

    public void Dispose() => yard.Dispose();

    [Fact]
    public void The_duellist_opens_fire_after_seven_seconds_and_respawns_far_from_the_human()
    {
        var bot = Spawn<BotEnemy>(BotTemplates.BotMatch[0], default);
        bot.BotSetup(20);
        // No hit may have landed at 7 s; the first must follow within the next 10.
        yard.World.RunFor(7);
        Assert.Empty(human.Hits);
        yard.RunUntil(() => human.Hits.Count > 0, seconds: 10);
        Assert.Equal(Sides.Enemy, human.Hits[0].Shooter);

        bot.TakeDamage(500, "");
        yard.World.RunFor(3.1);
        Assert.Equal([bot], yard.Match.Killed);
        // The human is at z = -40, so the two starts at z = 60 are equally far from it. Either may
        // be chosen, which is why x is not checked.
        Assert.Equal((100, 60), (bot.health, bot.Self.Position.Z));

        yard.RunUntil(() => yard.Match.Gadgets.Count == 1, seconds: 60);
    }

    [Fact]
    public void The_duellist_turns_to_a_gadget_only_after_a_while_and_forgets_one_that_is_gone()
    {
        var bot = Spawn<BotEnemy>(BotTemplates.BotMatch[1], new(30, 0, 30));
        bot.BotSetup(20);
        var drone = yard.World.Spawn("Drone", new(30, 8, 20));
        drone.Add(new SphereCollider());

        bot.EnemyDroneActivate(drone);
        yard.World.RunFor(2.7);
        // Together the two waits place the turn between 2.7 and 4.4 s after the gadget appears.
        Assert.False(bot.Bot.Senses.followDrone);
        yard.RunUntil(() => bot.Bot.Senses.followDrone, seconds: 1.7f);

        // With its target gone from the world, the bot must go back to the human and hit it.
        drone.Remove();
        yard.RunUntil(() => human.Hits.Count > 0, seconds: 15);
    }

    [Fact]
    public void A_red_bot_fights_the_nearer_living_enemy_and_sides_do_not_hurt_their_own()
    {
        var blue = Spawn<TeamPlayer>(BotTemplates.TeamMatch[1], new(0, 0, 60));
        var red = Spawn<TeamPlayer>(BotTemplates.TeamMatch[5], new(0, 0, -20));
        blue.BotSetup(1, Team.Blue, red.Self, red.Self);
        red.BotSetup(1, Team.Red, human.Self, blue.Self);

        yard.World.RunFor(1.1);
        // Red stands 20 from the human and 80 from blue, so it takes the human first. Once the
        // human's health is 0, the farther but living blue must replace it.
        Assert.Same(human.Self, red._player);
        human.health = 0;
        yard.World.RunFor(1);
        Assert.Same(blue.Self, red._player);

        // The rockets start at their victims' positions, so neither aim nor flight time matters.
        // Red loses 30 and keeps 70; blue loses 20 and keeps 80.
        blue.Bot.Weapons.Launch(Blasts.Rocket, red.Self.Position, Quaternion.Identity, damage: 30);
        red.Bot.Weapons.Launch(Blasts.Rocket, blue.Self.Position, Quaternion.Identity, damage: 20);
        yard.World.RunFor(0.2);
        // Stamped with the player's side, the human's rocket of 50 counts as blue's own, so blue
        // must stay at 80.
        human.Self.Get<Game.Heroes.Weapons>().AiId = Sides.Player;
        human
            .Self.Get<Game.Heroes.Weapons>()
            .Launch(Blasts.Rocket, blue.Self.Position, Quaternion.Identity, damage: 50);
        yard.World.RunFor(0.2);
        Assert.Equal((80, 70), (blue.health, red.health));
    }

    [Fact]
    public void A_follower_keeps_to_the_waypoints_near_its_teammate_and_sets_down_a_team_gadget()
    {
        var blue = Spawn<TeamPlayer>(BotTemplates.TeamMatch[1], new(0, 0, -50));
        var enemy = yard.AddDummy(new(0, 0, -70)).Self;
        blue.Teammate = human.Self;
        blue.BotSetup(40, Team.Blue, enemy, enemy);

        yard.RunUntil(
            () =>
            {
                // Checked on each tick of the wait. The waypoints near the teammate are at z = -30
                // and the others at z = 30, so a trip to the wrong pair would cross -25.
                Assert.True(blue.Self.Position.Z < -25);
                return yard.Match.Gadgets.Count > 0;
            },
            seconds: 61
        );
        Assert.Equal(Tags.Teammate, yard.Match.Gadgets[0].Tag);
    }

    [Fact]
    public void The_ladders_first_timer_is_slow_frail_and_weak_and_does_not_fire_through_walls()
    {
        var bot = Spawn<AIEnemy>(BotTemplates.AiMatch[0], default);
        bot.SetDifficulty(1, firstTimer: true);
        var wall = yard.World.Spawn("Wall", new(0, 10, -35));
        // The wall is 20 high from the floor and 300 wide, and stands at z = -35 between the bot
        // at 0 and the human at -40.
        wall.Add(new BoxCollider { Size = new(300, 20, 1) });

        bot.TakeDamage(50, Sides.Player);
        // A first-timer takes 1.7 times the damage: 50 becomes 85, which leaves 15.
        Assert.Equal(15, bot.health);
        Assert.Equal(10 / 1.1f, bot.Bot.Agent.Speed, tolerance: 0.01f);
        // The search runs on every tick because a rocket could come and go between two sparser
        // looks.
        for (var tick = 0; tick < 1200; tick++, yard.World.Tick())
            Assert.Null(yard.World.FindTagged(Tags.Rocket));

        wall.Remove();
        yard.RunUntil(() => human.Hits.Count > 0, seconds: 60);
        Assert.Equal((Sides.Enemy, 30), human.Hits[0]);
    }

    [Theory]
    [InlineData(15, 26)] // 25.5
    [InlineData(25, 42)] // 42.5
    [InlineData(55, 94)] // 93.5, a "TNT" blast
    public void The_first_timer_takes_seventeen_tenths_of_a_hit_rounding_halves_to_even(int amount, int taken)
    {
        var bot = Spawn<AIEnemy>(BotTemplates.AiMatch[0], default);
        bot.SetDifficulty(1, firstTimer: true);

        // The row of 25 tells the rounding rules apart: 42.5 goes down to the even 42, where
        // rounding halves up would give 43. The other two rows go up under both rules.
        bot.TakeDamage(amount, Sides.Player);

        Assert.Equal(100 - taken, bot.health);
    }

    /// <summary>
    /// Unlike Enrol, this leaves the referee's player list, the id and the level untouched.
    /// </summary>
    private T Spawn<T>(Template template, Vector3 at)
        where T : SideBot => yard.World.Spawn(template, at).Get<T>();
}
