namespace Zantora.Game.Names;

/// <summary>The labels that shots carry wherever fighters have sides in place of ids.</summary>
public static class Sides
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Tutorial = "Tutorial";
}
