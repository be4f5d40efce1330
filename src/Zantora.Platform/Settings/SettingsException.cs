namespace Zantora.Platform.Settings;

/// <summary>A settings file cannot be used. The message names the file and says why.</summary>
public sealed class SettingsException(string message) : Exception(message);
