/*
 * Plays deathmatch bots against a passive human and checks their fighting, damage, respawning,
 * path finding and difficulty. Each test opens its own ProvingGround, enrols its heroes, and
 * advances simulated time with RunFor or RunUntil. Some tests tick once before touching a bot's
 * parts, then set armour, damage or a destination directly to reach the case they need. The human
 * is a dummy that records hits and loses no health, so a long fight cannot end by its death.
 */
using Zantora.Content.Characters.Fighters;
using Zantora.Content.Tables;
using Zantora.Engine.Navigation;
using Zantora.Game.Heroes;
using Zantora.Game.Modes.Deathmatch;
using Zantora.Game.Names;

namespace Zantora.Game.Tests.Bots;

public sealed class DeathmatchBotTests
{
    /// <summary>
    /// One row per entry of the hero table. The number also indexes BotTemplates.Deathmatch, so
    /// that list needs a template for each hero.
    /// </summary>
    public static TheoryData<int> Heroes => [.. Enumerable.Range(0, HeroTable.All.Count)];

    [Theory]
    [MemberData(nameof(Heroes))]
    public void Every_hero_finds_the_human_shoots_it_and_uses_its_ultimate(int hero)
    {
        using var yard = new ProvingGround();
        var human = yard.AddDummy(new(0, 0, -25));
        var bot = yard.Enrol<DEnemy>(BotTemplates.Deathmatch[hero], new(30, 0, 30), level: 20);

        yard.RunUntil(() => human.Hits.Count > 0, seconds: 15);
        // The two waits together follow one ultimate from start to finish, so a gadget that is
        // launched but not released fails the second.
        yard.RunUntil(() => bot.Bot.Ultimate.droneInUse, seconds: 100);
        yard.RunUntil(() => !bot.Bot.Ultimate.droneInUse, seconds: 45);

        Assert.All(human.Hits, hit => Assert.Equal(bot.id, hit.Shooter));
    }

    [Fact]
    public void It_holds_fire_until_the_match_runs_and_stands_still_once_it_is_over()
    {
        using var yard = new ProvingGround();
        var human = yard.AddDummy(default);
        var bot = yard.Enrol<DEnemy>(BotTemplates.Deathmatch[1], new(30, 0, 30), level: 30);
        yard.Match.SetRunning(false);
        yard.World.RunFor(15);

        yard.Match.SetRunning(true);
        bot.isGameFinished = true;
        // The short run lets the bot react to the end of the match before its place is noted. Hits
        // must be empty over both phases, the halted one and the finished one.
        yard.World.RunFor(0.1);
        var place = bot.Self.Position;
        yard.World.RunFor(15);

        Assert.Empty(human.Hits);
        Assert.InRange(bot.Self.DistanceTo(place), 0, 0.5f);
    }

    // Where the human halves what its armour leaves, a bot in a boost halves the raw damage.
    [Theory]
    [InlineData(1.2f, false, 42)]
    [InlineData(1.2f, true, 25)]
    [InlineData(2f, true, 25)]
    public void A_boost_halves_a_bots_raw_damage_whatever_its_armour(float armour, bool boosted, int taken)
    {
        using var yard = new ProvingGround();
        var bot = yard.Enrol<DEnemy>(BotTemplates.Deathmatch[0], new(-10, 0, -10));
        yard.World.Tick();
        // Unboosted, 50 / 1.2 = 41.67, which rounds to 42. Boosted, 50 / 2 = 25 at either armour;
        // were armour applied too, the boosted rows would give about 21 and 12.5.
        bot.Vitals.myArmorPower = armour;
        if (boosted)
            Assert.True(bot.Self.Get<Powers>().StartBoost(5));

        bot.TakeDamage(50, "");

        Assert.Equal(100 - taken, bot.health);
    }

    [Fact]
    public void Its_killer_is_credited_and_it_comes_back_far_from_everybody()
    {
        using var yard = new ProvingGround();
        var human = yard.AddDummy(new(-50, 0, -50));
        var bot = yard.Enrol<DEnemy>(BotTemplates.Deathmatch[0], new(-10, 0, -10));
        yard.World.Tick();

        bot.Vitals.myArmorPower = 1.2f;
        bot.TakeDamage(50, human.id);
        // 50 / 1.2 rounds to 42, which leaves 58. Being hit also makes the shooter the bot's
        // target.
        Assert.Equal((58, human), (bot.health, bot.target));

        bot.TakeDamage(200, human.id);
        // The second blow lands on a bot that is already dead. Score and kill icons must still
        // show a single kill, 10 points and 1 icon.
        bot.TakeDamage(200, human.id);
        Assert.Equal((10, 1, Layers.OutOfPlay), (human.score, yard.Match.KillIcons, bot.Self.Layer));
        Assert.Equal(bot.id, yard.World.FindTagged(Tags.MatchStar)?.Name);
        Assert.False(bot.HealthBarObj.IsOn);

        yard.World.RunFor(3.1);
        // The starts are at ±60 on x and z. From the human at (-50, -50) the start at (60, 60) is
        // about 156 away and the next best about 111. Health is back, but the layer still keeps
        // the bot out of play.
        Assert.Equal(
            (100, new Vector3(60, 0, 60), Layers.OutOfPlay),
            (bot.health, bot.Self.Position, bot.Self.Layer)
        );
        yard.World.RunFor(0.5);
        Assert.Equal(Layers.Player, bot.Self.Layer);
        yard.RunUntil(() => bot.Self.DistanceTo(new Vector3(60, 0, 60)) > 10, seconds: 6);
    }

    [Fact]
    public void It_jumps_a_link_to_reach_a_deck_and_drops_no_star_if_it_dies_on_the_way()
    {
        using var yard = new ProvingGround();
        // The block is centred at height 4 and is 8 high, so its top is at 8. It begins at z = 70,
        // and the link lands 5 inside that edge.
        yard.Build(new(0, 4, 80), new(20, 8, 20));
        yard.World.Spawn(ObjectNames.Jumper, new(0, 0, 55)).Add(new NavLink { To = new(0, 8, 75) });
        // The deck and the link were added to an open world, so navigation is told to discard what
        // it knew before the bot plans a path.
        yard.World.Navigation.Invalidate();
        foreach (var waypoint in yard.World.GetNamed(ObjectNames.AiPath).Children)
            waypoint.Position = new Vector3(0, 8, 85);
        var bot = yard.Enrol<DEnemy>(BotTemplates.Deathmatch[1], new(0, 0, 40));

        yard.RunUntil(() => bot.Self.Position.Y > 4, seconds: 4);
        // Above height 4 the bot is in mid-jump. Killed there, it must still finish the jump and
        // land exactly on the link's end, and no star may appear.
        bot.TakeDamage(200, "");
        yard.World.RunFor(1.5);
        Assert.Null(yard.World.FindTagged(Tags.MatchStar));
        Assert.Equal(new Vector3(0, 8, 75), bot.Self.Position);

        yard.RunUntil(() => bot.health > 0, seconds: 2);
        yard.RunUntil(() => bot.Self.DistanceTo(new Vector3(0, 8, 85)) < 2, seconds: 40);
    }

    [Fact]
    public void A_waypoint_out_of_reach_does_not_hold_it_for_ever()
    {
        using var yard = new ProvingGround();
        var bot = yard.Enrol<DEnemy>(BotTemplates.Deathmatch[1], default);
        yard.World.Tick();
        var inTheAir = new Vector3(0, 20, 10);

        // The point hangs 20 above the bare floor, where no path leads. The walker has to drop it
        // for another destination within 8 s.
        bot.Bot.Walker.GoTo(inTheAir);

        yard.RunUntil(() => bot.Bot.Walker.CurrentDestination != inTheAir, seconds: 8);
    }

    [Theory]
    [InlineData(1, 1, 0, 1, 4, 6, 8, 1.6f, 1.6f)] // A new player's first match.
    [InlineData(6, 5, 1, 3, 2.5f, 3.5f, 10, 1, 1)]
    [InlineData(15, 9, 0, 5, 1, 2, 10, 0.5f, 0.8f)] // No relief at this level.
    [InlineData(20, 10, 2, 6, 1, 1, 11, 0.2f, 0.4f)]
    public void Difficulty_follows_level_matches_and_streak(
        int level,
        int matches,
        int wins,
        int accuracyLevel,
        float leastError,
        float mostError,
        float speed,
        float leastDawdle,
        float mostDawdle
    )
    {
        using var yard = new ProvingGround(matches, wins);
        // Traits vary from bot to bot, so twenty are drawn and each is held to the row's bounds.
        var bots = Enumerable
            .Range(0, 20)
            .Select(_ => yard.Enrol<DEnemy>(BotTemplates.Deathmatch[0], default, level))
            .ToList();
        yard.World.Tick();

        foreach (var traits in bots.Select(bot => bot.Bot.Traits))
        {
            Assert.Equal(accuracyLevel, traits.accuracyLevel);
            Assert.InRange(traits.weaponAccuracy, leastError, mostError);
            Assert.InRange(traits.RocketTimeRandomizedRate, leastDawdle - 0.001f, mostDawdle + 0.001f);
            // Speed is either the row's value or, from level 4 up, possibly 1.5 more: at level 20
            // that is 11 or 12.5. Rounding to two places absorbs float error before the exact
            // comparison.
            Assert.Contains(MathF.Round(traits.BotSpeed - speed, 2), (float[])[0, level >= 4 ? 1.5f : 0]);
        }
        // Above level 1 at least one bot of the twenty must be able to roll; at level 1 none may.
        Assert.Equal(level > 1, bots.Exists(bot => bot.Bot.Traits.canRoll));
    }
}
