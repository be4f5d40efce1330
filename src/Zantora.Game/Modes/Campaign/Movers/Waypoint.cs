namespace Zantora.Game.Modes.Campaign.Movers;

/// <summary>A stop on the way of a platform or a ship, and the seconds spent there.</summary>
public readonly record struct Waypoint(Vector3 Position, float WaitTime = 0);
