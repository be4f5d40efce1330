using Zantora.Content;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Playtest.Modes;

namespace Zantora.Playtest.Runs;

/// <summary>Which scene is played, and by what player.</summary>
public sealed record RunPlan(string Scene)
{
    public const int UsualLevel = 5;

    private const int LongestWaitInLobby = 60 * GameClock.TicksPerSecond;

    private static readonly string[] FirstVisitSteps =
    [
        PlainKeys.PassTutorial,
        PlainKeys.MenuTutorial,
        PlainKeys.HeroPanelTutorial,
        PlainKeys.PowerupPanelOpened,
        PlainKeys.PowerupTutorialShowed,
        PlainKeys.FirstTimeSetResolution,
        PlainKeys.FirstTimeAi,
        PlainKeys.FirstTimeBattleRoyale,
        PlainKeys.SetUserName,
    ];

    public long Seed { get; init; }
    public int Hero { get; init; }
    public int Level { get; init; } = UsualLevel;

    public PilotKind Pilot { get; init; }

    /// <summary>The hero's health is kept full, to prove that a level can be finished.</summary>
    public bool IsSturdy { get; init; }

    /// <summary>Guarded values, written last.</summary>
    public IReadOnlyList<(string Key, int Value)> Values { get; init; } = [];

    /// <summary>Game seconds after which to stop, if the run has not ended.</summary>
    public double? Seconds { get; init; }

    /// <summary>Where the data folder's files are kept; with none they are thrown away.</summary>
    public string? DataPath { get; init; }

    /// <summary>A booted game with this player's save and no scene yet.</summary>
    public World Boot(GameOptions options) =>
        GameWorld.Booted(
            options with
            {
                Seed = Seed,
                ExtraScenes = ToolScenes.All,
                Prepare = options.Prepare + WriteSave,
            }
        );

    /// <summary>Takes a booted game into the scene, by the lobby's own road where there is one.</summary>
    /// <param name="world">The game.</param>
    /// <param name="tick">How to tick it. The last call is the one in which the scene loads.</param>
    public World Enter(World world, Action? tick = null)
    {
        tick ??= world.Tick;
        if (ModeDriver.For(Scene) is { } driver)
        {
            world.Scenes.Load(SceneNames.Lobby);
            tick();
            var lobby = LobbyManager.s_Singleton.lobbyMainMenu;
            TickUntil(() => lobby.connection);
            driver.Prepare(Scene);
            driver.Enter(lobby, Scene);
            TickUntil(() => world.Scenes.ActiveName != SceneNames.Lobby);
        }

        // Some searches choose among several arenas by chance.
        if (world.Scenes.ActiveName != Scene)
        {
            world.Scenes.Load(Scene);
            tick();
        }
        return world;

        void TickUntil(Func<bool> isThere)
        {
            for (var ticks = 0; !isThere(); ticks++)
            {
                if (ticks == LongestWaitInLobby)
                    throw new InvalidOperationException($"The lobby did not lead to {Scene}.");
                tick();
            }
        }
    }

    public World Start(GameOptions options) => Enter(Boot(options));

    private void WriteSave(World world)
    {
        DataManager.SetData(GuardedKeys.MyLevel, Level);
        DataManager.SetData(GuardedKeys.HeroSelect, Hero);
        DataManager.SetData(GuardedKeys.HeroOwned(Hero), 1);
        DataManager.SetData(GuardedKeys.GetTutorialReward, 0);
        foreach (var step in FirstVisitSteps)
            PlainData.SetInt(step, 1);
        foreach (var (key, value) in Values)
            DataManager.SetData(key, value);
    }
}
