namespace Zantora.Game.Progress;

/// <summary>The player's switch for music.</summary>
public static class MusicSetting
{
    public static bool IsOn => DataManager.GetDataFloat(GuardedKeys.MusicVolume) != 0;
}
