namespace Zantora.Game.Props;

/// <summary>Marks a push wall. The push itself is the hero's answer to the wall's trigger.</summary>
public sealed class PusherWall : Component;
