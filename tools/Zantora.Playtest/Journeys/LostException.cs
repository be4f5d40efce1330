namespace Zantora.Playtest.Journeys;

/// <summary>The game did not lead a newcomer where it should.</summary>
public sealed class LostException(string message) : Exception(message);
