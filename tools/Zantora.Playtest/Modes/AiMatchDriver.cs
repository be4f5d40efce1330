/*
 * Drives the AI match as a duel with a selection before it. Prepare sets the ladder to a rung in
 * the wanted arena, Enter starts it from the lobby, and Steer confirms the selection and leaves
 * the rest to DuelDriver.
 */
using Zantora.Content;
using Zantora.Content.Tables;
using Zantora.Engine.Input;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Modes.AiMatch;
using Zantora.Game.Progress;
using Zantora.Playtest.Piloting;

namespace Zantora.Playtest.Modes;

public sealed class AiMatchDriver : DuelDriver
{
    private const float SecondsToChoose = 2.5f;

    /// <summary>Unlocks the selected rung, after moving on to the next that is played in this arena.</summary>
    public override void Prepare(string scene)
    {
        var ladder = new Ladder(LadderTable.All, SceneCatalogue.Arenas.AiMatch);
        // Gives up after one round of the ladder if no rung uses the scene.
        for (var tries = 0; tries < ladder.Arenas.Count && ladder.SelectedScene != scene; tries++)
            ladder.Selected++;
        DataManager.SetData(GuardedKeys.AiLevelPassed, Math.Max(Ladder.Unlocked, ladder.Selected));
    }

    public override void Enter(LobbyMainMenu lobby, string scene) => lobby.LoadAiGame();

    public override void Steer(World world, Autopilot? pilot)
    {
        var isChoosing = AIGameManager.sInstance.Selection is { PreHUD.IsOn: true };
        // Waiting for an empty queue keeps Enter from piling up over the ticks.
        if (isChoosing && world.Scenes.SceneTime > SecondsToChoose && world.Input.Queue.IsEmpty)
            world.Input.Queue.Tap(Key.Enter);
        base.Steer(world, pilot);
    }
}
