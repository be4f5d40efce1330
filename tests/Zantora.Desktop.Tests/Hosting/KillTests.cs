/*
 * Runs the specimen's earning loop in a child process, ends it at ten different moments after its
 * first reported save, and reopens the folder each time to check that the save is whole. All
 * rounds share one folder, so each child carries on from what the last one left.
 */
using System.Globalization;
using Zantora.Content;
using Zantora.Game.Progress;
using Zantora.Platform.Preferences;

namespace Zantora.Desktop.Tests.Hosting;

public sealed class KillTests
{
    [Fact]
    public void A_kill_in_the_middle_of_saving_never_parts_a_value_from_its_digest_or_its_fellows()
    {
        using var folder = new TempFolder();
        for (var kill = 0; kill < 10; kill++)
        {
            int saved;
            using (var game = Child.Specimen(["earn", folder.Path]))
            {
                var line = game.AwaitLine(line => line.StartsWith("saved ", StringComparison.Ordinal));
                saved = int.Parse(line.Split(' ')[1], CultureInfo.InvariantCulture);
                // Spreads the kills from 0 to 117 ms after the report.
                Thread.Sleep(kill * 13);
            }

            using var store = new SqlitePreferences(folder.Path, new LogLines());
            using var world = GameWorld.Create(new GameOptions { Preferences = store });
            Assert.Equal(SaveCondition.Sound, store.Condition);
            // The child may have saved more since it printed, so the printed number is only a
            // lower bound.
            Assert.InRange(DataManager.CoinNumber, saved, int.MaxValue);
            Assert.Equal(DataManager.CoinNumber, DataManager.GetData(GuardedKeys.MedalsNumber));
        }
    }
}
