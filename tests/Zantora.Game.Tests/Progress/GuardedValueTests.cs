/*
 * Checks how DataManager guards stored values against changes made behind its back. Store reaches
 * the raw entries of the booted world, while DataManager reads and writes the same entries through
 * the guard. Tests alter one side and look at the other.
 */
using Zantora.Content;
using Zantora.Game.Progress;
using Zantora.Platform.Preferences;
using Zantora.Platform.Settings;

namespace Zantora.Game.Tests.Progress;

public sealed class GuardedValueTests : IDisposable
{
    private readonly World world = GameWorld.Booted();

    private IPreferences Store => world.Get<IPreferences>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_stored_form_stays_what_existing_saves_hold()
    {
        DataManager.SetDataFloat("Volume", -0.0005f);
        // -0.0005 is half a thousandth below zero and is hashed as -1; truncation would give 0 and
        // break existing saves.
        var word = PlatformSettings.Shipped.Digest.Words[Store.GetInt("Volume_used_key")];
        Assert.Equal(
            EncryptedPrefs.Md5($"float|q7Zt2Lw9Rk4m!Xc8Vb3Nh|{word}|-1"),
            Store.GetString("Volume_Navro021Fax")
        );
        // Pins the hash itself, because the assertion above calls Md5 on its expected side too.
        Assert.Equal("0cc175b9c0f1b6a831c399e269772661", EncryptedPrefs.Md5("a"));
    }

    [Theory]
    [InlineData("CoinNumber", 9999)]
    [InlineData("CoinNumber_used_key", 5)]
    [InlineData("CoinNumber_used_key", -1)]
    [InlineData("CoinNumber_Navro021Fax", 0)]
    public void A_value_changed_outside_reads_as_zero_until_it_is_written_again(string entry, int forged)
    {
        Store.SetInt(entry, forged);
        Assert.Equal(0, DataManager.CoinNumber);
        // Reading leaves the forged entry in place; only the next write restores the value.
        Assert.Equal(forged, Store.GetInt(entry));
        DataManager.CoinNumber = -3;
        Assert.Equal(-3, DataManager.CoinNumber);
    }

    [Theory]
    [InlineData(0.5004f, 0.5004f)]
    [InlineData(0.6f, 0)]
    public void A_float_is_checked_to_a_thousandth(float forged, float read)
    {
        Store.SetFloat(GuardedKeys.MusicVolume, forged);
        Assert.Equal(read, DataManager.GetDataFloat(GuardedKeys.MusicVolume));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(9, 9)]
    [InlineData(10, 0)]
    public void An_index_out_of_range_counts_as_zero(int stored, int read)
    {
        // Stored through the guard, so only the range check can turn it to zero: with count 10, 9
        // is the last valid index.
        DataManager.SetData(GuardedKeys.HeroSelect, stored);
        Assert.Equal(read, DataManager.GetIndex(GuardedKeys.HeroSelect, count: 10));
    }
}
