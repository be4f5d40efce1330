/*
 * Checks that the SQLite store keeps values and their types, recovers from a damaged file and goes
 * on when its folder can't be written. Most tests first call PlayTwice for a save of 500 keys with
 * a copy beside it, then spoil something and open the store again. NoticesOf runs autosave on a
 * store in a world of its own and returns the titles that the player would see. Key 499 is the
 * last one written, so reading it back shows that the save is whole.
 */
using Zantora.Platform.Notifications;
using Zantora.Platform.Preferences;

namespace Zantora.Platform.Tests;

public sealed class SavedProgressTests : IDisposable
{
    private readonly TempFolder folder = new();

    public static TheoryData<string> Damages =>
        ["garbage", "emptied", "cut in a page", "cut at a page", "scribbled", "deleted"];

    private string Save => folder[SqlitePreferences.FileName];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_with_their_types_and_a_wrong_type_reads_as_the_default()
    {
        using (var store = Open())
        {
            store.SetInt("int", -7);
            store.SetFloat("whole", 2);
            // A NaN is not kept, so this key is missing from the entries expected below.
            store.SetFloat("unsound", float.NaN);
            // The key must be stored as plain text, and its value must come back as the string
            // "12" and not as a number.
            store.SetString("'; DROP TABLE prefs; --", "12");
            store.SetInt("gone", 1);
            // Saving before the deletion puts "gone" on disk first, so the deletion has to reach
            // the file as well.
            store.TrySave();
            store.DeleteKey("gone");
        }

        using var again = Open();
        Assert.Equal(
            new Dictionary<string, object>
            {
                ["int"] = -7,
                ["whole"] = 2f,
                ["'; DROP TABLE prefs; --"] = "12",
            },
            again.Entries
        );
        // Each getter asks for a type other than the stored one and gets the default, with no
        // conversion even from 2f to 2.
        Assert.Equal((0, 0f, ""), (again.GetInt("whole"), again.GetFloat("int"), again.GetString("int")));
    }

    [Theory, MemberData(nameof(Damages))]
    public void A_damaged_save_is_moved_aside_and_the_copy_takes_its_place(string damage)
    {
        PlayTwice();
        var damaged = Damage(damage);

        using (var store = Open())
        {
            Assert.Equal((SaveCondition.Restored, 499), (store.Condition, store.GetInt("key 499")));
            Assert.Equal(["Progress restored"], NoticesOf(store, _ => { }));
        }
        // A deleted save leaves nothing to move aside, so there are no bytes to compare.
        if (damaged is not null)
            Assert.Equal(damaged, File.ReadAllBytes(Save + ".damaged-1"));
        using var again = Open();
        // The second opening finds a sound file, so the restored copy really became the save.
        Assert.Equal((SaveCondition.Sound, 499), (again.Condition, again.GetInt("key 499")));
    }

    [Fact]
    public void With_the_copy_damaged_too_a_new_game_begins_and_both_files_are_kept()
    {
        PlayTwice();
        Damage("garbage");
        // The same garbage goes over the copy, leaving nothing to restore from.
        File.Copy(Save, folder[SqlitePreferences.BackupName], overwrite: true);

        using var store = Open();
        // The single notice also shows that writing to the new game causes no further trouble.
        Assert.Equal(["Save damaged"], NoticesOf(store, _ => store.SetInt("fresh", 1)));
        Assert.Equal(2, Directory.GetFiles(folder.Path, "*.damaged-1").Length);
    }

    [Fact]
    public void A_folder_that_refuses_writes_is_read_complained_of_once_and_saved_to_when_it_mends()
    {
        PlayTwice();

        // Permissions would not stop an administrator; a directory where the journal belongs stops anybody.
        var obstacle = Directory.CreateDirectory(Save + "-wal");
        using var store = Open();
        Assert.Equal(499, store.GetInt("key 499"));
        var notices = NoticesOf(
            store,
            world =>
            {
                store.SetInt("coins", 5);
                // Ten seconds of failing saves must still give only one notice.
                world.RunFor(10);
                Assert.NotNull(store.SaveTrouble);
                // The folder mends here, and the three seconds that NoticesOf still runs are what
                // the autosave has to write the coins.
                obstacle.Delete();
            }
        );

        Assert.Equal(["Progress is not being saved"], notices);
        // The first store is still open, so the value must have reached the disk through autosave
        // and not through disposal.
        using var reader = Open();
        Assert.Equal((5, 499), (reader.GetInt("coins"), reader.GetInt("key 499")));
    }

    [Fact]
    public void A_read_only_folder_whose_journal_has_no_index_beside_it_is_read_whole_and_played_on()
    {
        PlayTwice();
        using var copy = new TempFolder();
        // The files are copied while the store is open, because closing the last SQLite connection
        // normally merges the journal into the database and removes it.
        using (var store = Open())
        {
            store.SetInt("coins", 5);
            Assert.True(store.TrySave());

            // What a kill leaves, once the journal's index has gone.
            foreach (var name in new[] { SqlitePreferences.FileName, SqlitePreferences.FileName + "-wal" })
                File.Copy(folder[name], copy[name]);
        }
        // With an empty journal the test would prove nothing about reading one.
        Assert.True(new FileInfo(copy[SqlitePreferences.FileName + "-wal"]).Length > 0);

        // Disposal runs in reverse order: the store closes first, then the folder stops being
        // read-only, and then it can be deleted.
        using var readOnly = new ReadOnlyFolder(copy.Path);
        using var frozen = new SqlitePreferences(copy.Path, new LogLines());
        // The 5 was saved last and comes from the journal, the 499 from the earlier sessions.
        Assert.Equal((5, 499), (frozen.GetInt("coins"), frozen.GetInt("key 499")));
        Assert.Equal(
            ["Progress is not being saved"],
            NoticesOf(
                frozen,
                world =>
                {
                    frozen.SetInt("coins", 6);
                    world.RunFor(10);
                }
            )
        );
    }

    private static List<string> NoticesOf(SqlitePreferences store, Action<World> play)
    {
        using var world = new World();
        var notices = new NoticeBoard();
        world.Provide<INotices>(notices);
        Autosave.Start(world, store);
        play(world);
        // The extra three seconds let a save or a notice that the play has just caused come
        // through.
        world.RunFor(3);
        return notices.Titles;
    }

    private SqlitePreferences Open() => new(folder.Path, new LogLines());

    /// <summary>
    /// The first session has to be closed, and so on disk, before the second opens. Once both are
    /// over, the tests count on a copy that holds all 500 keys.
    /// </summary>
    private void PlayTwice()
    {
        using (var store = Open())
            for (var i = 0; i < 500; i++)
                store.SetInt($"key {i}", i);
        Open().Dispose();
    }

    /// <summary>
    /// Replaces the save with a spoilt version and returns the exact bytes written, or null when
    /// the file is only deleted. With pages of 4096 bytes, dropping 1500 cuts inside the last page,
    /// 8192 keeps two whole pages, and "scribbled" zeroes the fourth page without changing the
    /// length. The save must be at least 16384 bytes long for these slices.
    /// </summary>
    private byte[]? Damage(string how)
    {
        var sound = File.ReadAllBytes(Save);
        File.Delete(Save);
        var damaged = how switch
        {
            "garbage" => [.. Enumerable.Repeat((byte)'x', 9000)],
            "emptied" => [],
            "cut in a page" => sound[..^1500],
            "cut at a page" => sound[..8192],
            "scribbled" => [.. sound[..12288], .. new byte[4096], .. sound[16384..]],
            _ => (byte[]?)null,
        };
        if (damaged is not null)
            File.WriteAllBytes(Save, damaged);
        return damaged;
    }
}
