/*
 * Checks when a battle royale bot wakes, what it notices, how it gains power and how it dies. Each
 * test furnishes the yard, has Wake enrol and start a bot, then advances the world clock and reads
 * the bot's state. xUnit builds a new instance for each case, so no two cases share a yard.
 */
using Zantora.Content.Characters.Fighters;
using Zantora.Content.Weapons;
using Zantora.Engine.Physics;
using Zantora.Game.Modes.BattleRoyale;
using Zantora.Game.Names;

namespace Zantora.Game.Tests.Bots;

public sealed class BattleRoyaleBotTests : IDisposable
{
    private const int StartingPower = 4;

    private readonly ProvingGround yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void It_sleeps_unharmed_until_its_time_and_then_fires_at_its_power()
    {
        var human = yard.AddDummy(new(0, 0, 12));
        var bot = Wake(at: default, delay: 12);

        // At 14.9 s, well past the delay of 12, a hit of 50 must still leave health at 100, so the
        // sleep outlasts the delay itself.
        yard.World.RunFor(14.9);
        bot.TakeDamage(50, "");
        Assert.Equal((100, Vector3.Zero), (bot.health, bot.Self.Position));

        bot.ReceiveShootAlarm(human.id);
        yard.RunUntil(() => human.Hits.Count > 0, seconds: 20);
        Assert.Equal((bot.id, 20), human.Hits[0]);
    }

    /// <summary>
    /// Seen from the origin and facing +z, 14 behind is near enough to notice, 16 behind is not,
    /// and 100 ahead is seen.
    /// </summary>
    [Theory]
    [InlineData(-14, true)]
    [InlineData(-16, false)]
    [InlineData(100, true)]
    public void It_notices_a_hero_that_is_ahead_or_very_near(float z, bool notices)
    {
        yard.AddDummy(new(0, 0, z));
        var bot = Wake(at: default);
        // The bot may have moved or turned by now. Putting it back just before the last 0.04 s
        // makes z its true offset when it looks.
        yard.World.RunFor(4.99);
        (bot.Self.Position, bot.Self.Rotation) = (Vector3.Zero, Quaternion.Identity);

        yard.World.RunFor(0.04);

        Assert.Equal(notices, bot.target is not null);
    }

    [Fact]
    public void It_shoots_at_a_box_and_grows_stronger_from_a_star()
    {
        var box = yard.World.Spawn("Box", new(20, 0, 0));
        box.Tag = Tags.ItemBox;
        box.Add(new BoxCollider { Size = new(4.5f), Centre = new(0, 2.25f, 0) });
        var bot = Wake(at: default);
        // With no rocket in flight the distance is null, and null < 6 is false, so the wait goes
        // on.
        yard.RunUntil(() => yard.World.FindTagged(Tags.Rocket)?.DistanceTo(box) < 6, seconds: 15);

        box.Remove();
        yard.World.Spawn(Pickups.MatchStar, new(20, 1, 0));

        yard.RunUntil(() => bot.powerText.Text == "2", seconds: 15);
    }

    [Fact]
    public void With_no_waypoint_left_it_runs_for_the_zone_and_outside_it_dies_for_good()
    {
        var zone = yard.World.GetNamed(ObjectNames.PlayZoneCylinder);
        zone.LocalScale = new Vector3(20);
        foreach (var waypoint in yard.World.GetNamed(ObjectNames.AiPath).Children)
            waypoint.Remove();
        var bot = Wake(at: new(60, 0, 0));
        yard.RunUntil(() => zone.Holds(bot.Self.Position), seconds: 20);
        Assert.InRange(bot.health, 40, 95);

        zone.Position = new Vector3(1000, 0, 0);
        yard.RunUntil(() => bot.health == 0, seconds: 25);
        yard.World.RunFor(33.1);
        // Enrol raised the count to 1, so 0 shows that the death was counted once. The zone is no
        // killer, so no icon is due.
        Assert.Equal((0, 0, true), (yard.Match.PlayersCount, yard.Match.KillIcons, bot.IsGone));
    }

    private BEnemy Wake(Vector3 at, float delay = 1)
    {
        var bot = yard.Enrol<BEnemy>(BotTemplates.BattleRoyale[0], at, level: 2, StartingPower);
        bot.Startup(delay);
        return bot;
    }
}
