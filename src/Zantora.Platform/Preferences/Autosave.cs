/*
 * Tries to save in the Save phase of the world's ticks, and posts one message about what the store
 * found at its start. After a failure, nextAttempt holds back further tries until a later tick.
 * The failures field counts failures in a row, which spaces out the notices, and a success sets it
 * back to zero.
 */
using Microsoft.Extensions.Logging;
using Zantora.Platform.Notifications;

namespace Zantora.Platform.Preferences;

/// <summary>Saves at the end of every tick, and tells the player of any trouble with the save.</summary>
public sealed class Autosave
{
    private const int TicksBetweenAttempts = 2 * GameClock.TicksPerSecond;
    /// <summary>
    /// At 2 seconds between attempts, 30 attempts make about one notice a minute while the trouble
    /// lasts.
    /// </summary>
    private const int AttemptsBetweenNotices = 30;

    private readonly World world;
    private readonly SqlitePreferences store;
    private long nextAttempt;
    private int failures;

    private Autosave(World world, SqlitePreferences store) => (this.world, this.store) = (world, store);

    private INotices Notices => world.Get<INotices>();

    public static void Start(World world, SqlitePreferences store)
    {
        var autosave = new Autosave(world, store);
        world.On(TickPhase.Save, autosave.Save);
        world.Post(autosave.TellCondition);
    }

    private void TellCondition()
    {
        if (store.Condition == SaveCondition.Restored)
            Tell(
                "Progress restored",
                "Your save was damaged, so the copy from your last start has taken its place."
            );
        else if (store.Condition == SaveCondition.Lost)
            Tell(
                "Save damaged",
                "There was no copy, so this is a new game. The old file is kept in the data folder."
            );
    }

    private void Tell(string title, string text)
    {
        world.Log.LogWarning("{Title}. {Text}", title, text);
        Notices.Warn(title, text);
    }

    private void Save()
    {
        // nextAttempt starts at 0 and moves only on a failure, so saving is not held back while it
        // works.
        if (world.Clock.TickCount < nextAttempt)
            return;
        if (store.TrySave())
        {
            if (failures > 0)
                world.Log.LogInformation("Progress is being saved again.");
            failures = 0;
            return;
        }
        nextAttempt = world.Clock.TickCount + TicksBetweenAttempts;
        // The count is tested before it goes up, so failures 1, 31 and 61 in a row are told and
        // those between pass silently.
        if (failures++ % AttemptsBetweenNotices != 0)
            return;
        world.Log.LogError("Progress cannot be saved: {Reason}", store.SaveTrouble);
        Notices.Warn(
            "Progress is not being saved",
            "The disk may be full or read-only. The game will keep trying."
        );
    }
}
