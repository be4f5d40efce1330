using Zantora.Content;
using Zantora.Game.Progress;

namespace Zantora.Playtest.Runs;

/// <summary>Which scene is played, and by what player.</summary>
public sealed record RunPlan(string Scene)
{
    public const int UsualLevel = 5;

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

    /// <summary>Takes a booted game into the scene.</summary>
    public World Enter(World world)
    {
        world.Scenes.Load(Scene);
        world.Tick();
        return world;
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
