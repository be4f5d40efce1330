namespace Zantora.Desktop;

/// <summary>The game cannot start. The message is one line for the player, saying what is missing.</summary>
public sealed class StartException(string message) : Exception(message);
