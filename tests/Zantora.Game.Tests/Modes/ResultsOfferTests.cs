/*
 * Plays one match of each kind to its end, then presses every offer on the results screen and
 * watches its card out. The coins and the two item stocks are read before and after each offer, so
 * a wrong grant shows up as a difference between two Holdings. The offers run one after another in
 * the same world, each starting from what the last one left.
 */
using Zantora.Engine.Input;
using Zantora.Game.Progress;
using Zantora.Playtest.Journeys;
using Zantora.Playtest.Runs;

namespace Zantora.Game.Tests.Modes;

/// <summary>The rewarded offers of every kind of results screen, each bound to the grant that it names.</summary>
public sealed class ResultsOfferTests
{
    private const int StartingCoins = 100;

    private static Holdings Held => new(DataManager.CoinNumber, PowerUp.Shield.Stock(), PowerUp.Heal.Stock());

    [Theory]
    [InlineData("Deathmatch1", "x2 COINS,+2 ITEMS,+3 SHIELDS")]
    [InlineData("BotMap1", "x2 COINS,+2 ITEMS,+3 SHIELDS")]
    [InlineData("ZombieMap", "x2 COINS,+2 ITEMS")]
    [InlineData("CampaignMap1", "x2 COINS,+2 ITEMS")]
    public void Each_offer_stores_what_it_names_once_its_ad_has_been_watched_out(
        string scene,
        string offers
    ) =>
        Playthrough.InMemory(
            new RunPlan(scene) { Seed = 1 },
            (world, _) =>
            {
                var player = new Newcomer(world);
                var earned = DataManager.CoinNumber - StartingCoins;
                // With nothing earned, doubling would change nothing and the first offer would
                // pass unproved.
                Assert.True(earned > 0, $"{scene} paid {earned}");
                foreach (var offer in offers.Split(','))
                {
                    // Only the fields an offer names are changed in the expected value, so
                    // granting the wrong item, or one too many, fails as well.
                    var before = Held;
                    player.Press(offer);
                    world.RunFor(6);
                    world.Input.Queue.Tap(Key.Escape);
                    world.RunFor(3);

                    // The equipped items are a new player's: the shield and the heal.
                    var expected = offer switch
                    {
                        "x2 COINS" => before with { Coins = before.Coins + earned },
                        "+2 ITEMS" => before with { Shields = before.Shields + 2, Heals = before.Heals + 2 },
                        _ => before with { Shields = before.Shields + 3 },
                    };
                    Assert.Equal(expected, Held);
                }
            }
        );

    private readonly record struct Holdings(int Coins, int Shields, int Heals);
}
