namespace Zantora.Game.Combat;

/// <summary>Whoever keeps a match's pack slots filled.</summary>
public interface IHealthPackKeeper
{
    /// <summary>The pack in that slot is gone, whether taken or shot.</summary>
    void GenerateHealth(int slot);
}
