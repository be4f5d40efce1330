using Zantora.Game.Bots;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.BotMatch;

/// <summary>The human's one opponent in a bot match.</summary>
public sealed class BotEnemy : RivalBot
{
    /// <summary>Called once by the controller, with the level of the opponent's profile.</summary>
    public void BotSetup(int level) => new BotDifficulty(Bot, PlayerNumber, level).Apply();

    protected override void OnCreated()
    {
        Enlist(Eyesight.Duel, fallsAfter: 0.2f);
        Self.Add(
            new BotWalker { ArrivalDistance = ArrivalDistance, HealthPacksRoot = ObjectNames.HealthPacks }
        );
        Self.Add(new BotUltimate { BindGadget = gadget => Match.BindGadget(gadget, this) });
        Begin(firstWalkAfter: 5);
    }
}
