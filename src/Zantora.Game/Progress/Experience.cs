namespace Zantora.Game.Progress;

/// <summary>The player's level, and the way to the next one.</summary>
/// <param name="Level">The level reached.</param>
/// <param name="Xp">Earned within this level.</param>
/// <param name="TotalXp">Earned in all.</param>
public readonly record struct Experience(int Level, int Xp, int TotalXp)
{
    public static Experience Stored =>
        new(
            DataManager.GetData(GuardedKeys.MyLevel),
            DataManager.GetData(GuardedKeys.MyXp),
            DataManager.GetData(GuardedKeys.FinalXp)
        );

    /// <summary>The figure that the player is shown.</summary>
    public int ShownXp => 2 * TotalXp;

    public float Progress => (float)Xp / Math.Max(XpToLeave(Level), 1);

    public static int XpToLeave(int level) => 5 * level;

    /// <summary>Gains at most one level, and leaves its gift for the menu to hand over.</summary>
    public static void Gain(int xp)
    {
        DataManager.AddData(GuardedKeys.FinalXp, xp);
        var needed = XpToLeave(Stored.Level);
        if (DataManager.AddData(GuardedKeys.MyXp, xp) < needed)
            return;
        DataManager.AddData(GuardedKeys.MyXp, -needed);
        DataManager.AddData(GuardedKeys.MyLevel);
        DataManager.SetData(GuardedKeys.GetLevelUp, 1);
    }
}
