using Zantora.Game.Progress;

namespace Zantora.Game.Matches;

/// <summary>What a match pays.</summary>
public readonly record struct Payout(int Coins, int Medals, int Xp)
{
    /// <summary>A player at the first level earns this much experience from any match, before bonuses.</summary>
    public const int NewcomerXp = 5;

    public static bool IsNewcomer => DataManager.GetData(GuardedKeys.MyLevel) == 1;

    public static Payout operator +(Payout a, Payout b) =>
        new(a.Coins + b.Coins, a.Medals + b.Medals, a.Xp + b.Xp);

    /// <summary>Stores it all, and tells the experience from before, for the results to count up from.</summary>
    public Experience Pay()
    {
        var before = Experience.Stored;
        DataManager.CoinNumber += Coins;
        DataManager.AddData(GuardedKeys.MedalsNumber, Medals);
        Experience.Gain(Xp);
        return before;
    }
}
