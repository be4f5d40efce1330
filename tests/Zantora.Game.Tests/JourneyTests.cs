/*
 * Walks the whole game from a new player's start and checks that each mode is reached and each
 * stop's report is sound.
 */
using Zantora.Content;
using Zantora.Game.Tests.Modes;
using Zantora.Playtest.Journeys;
using Zantora.Playtest.Runs;

namespace Zantora.Game.Tests;

public sealed class JourneyTests
{
    [Fact]
    public void A_new_player_reaches_every_mode_by_presses_alone()
    {
        List<RunReport> stops = [];

        // Zero is the walk's success result; its reports are collected on the way.
        Assert.Equal(0, Journey.Walk(new GameOptions { Seed = 1 }, stops.Add));

        stops.ForEach(stop => stop.ShouldBeSound());
        Assert.Equal(
            [
                "Tutorial",
                "CampaignMap",
                "Deathmatch",
                "AiMap",
                "ZombieMap",
                "BattleRoyale",
                "BotMap",
                "TeamMap",
            ],
            stops.Select(stop => stop.Scene.TrimEnd('1', '2', '3')).Distinct()
        );
    }
}
