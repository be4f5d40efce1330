namespace Zantora.Platform.Preferences;

/// <summary>What the start found in the data folder.</summary>
public enum SaveCondition
{
    /// <summary>A sound save, or a new player's empty folder.</summary>
    Sound,

    /// <summary>The save was damaged or missing, and the copy from the last start took its place.</summary>
    Restored,

    /// <summary>The save was damaged, and there was no sound copy.</summary>
    Lost,
}
