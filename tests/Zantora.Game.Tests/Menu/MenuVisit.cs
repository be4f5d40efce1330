using Zantora.Content;
using Zantora.Game.FrontEnd.Menu;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Game.Tests.Lobby;

namespace Zantora.Game.Tests.Menu;

/// <summary>The real game at its menu, for a player whose first visits are behind them.</summary>
internal sealed class MenuVisit : Visit
{
    private readonly GameOptions options;

    public MenuVisit(params (string Key, int Value)[] values)
        : this(new GameOptions(), values) { }

    public MenuVisit(GameOptions options, params (string Key, int Value)[] values)
        : this(options, options with { Prepare = (_ => WriteSave(values)) + options.Prepare }) { }

    private MenuVisit(GameOptions options, GameOptions prepared)
        : base(GameWorld.Open(SceneNames.Lobby, prepared))
    {
        this.options = options;
        World.RunFor(1);
    }

    public MainMenu Menu => World.Get<MainMenu>();

    /// <summary>Closes the game, and starts it again on the same save.</summary>
    public MenuVisit Restart()
    {
        Dispose();
        return new MenuVisit(options, options with { Prepare = null });
    }

    /// <summary>Presses, and then waits for a rewarded ad to run out and closes it.</summary>
    public void Watch(string button)
    {
        Press(button);
        World.RunFor(6);
        Escape();
        World.RunFor(2);
    }

    private static void WriteSave((string Key, int Value)[] values)
    {
        PlainData.SetInt(PlainKeys.MenuTutorial, 1);
        PlainData.SetInt(PlainKeys.HeroPanelTutorial, 1);
        PlainData.SetInt(PlainKeys.SetUserName, 1);
        PlainData.SetInt(PlainKeys.LeagueState, 1);
        DataManager.SetData(GuardedKeys.GetTutorialReward, 0);
        foreach (var (key, value) in values)
            DataManager.SetData(key, value);
    }
}
