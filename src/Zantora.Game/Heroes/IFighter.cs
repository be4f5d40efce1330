using Zantora.Game.Combat;

namespace Zantora.Game.Heroes;

/// <summary>What <see cref="FighterContacts"/> leaves to the hero or bot that it serves.</summary>
public interface IFighter
{
    /// <param name="amount">Before armour.</param>
    /// <param name="id">The shooter's id or side; empty for a hazard.</param>
    void TakeDamage(int amount, string id);

    /// <summary>A bullet or blast arrived, and has dealt its damage unless it was the fighter's own.</summary>
    void OnShot(TargetOwner stamp, bool isBlast);

    void OnShieldPack();

    void OnMatchStar();
}
