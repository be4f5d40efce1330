using Zantora.Content;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Tests.Lobby;

/// <summary>The real game with its lobby open, used by pressing what is on the screen.</summary>
internal sealed class LobbyVisit : IDisposable
{
    public LobbyVisit(int level = 5, bool hasFought = true, Action<World>? prepare = null)
    {
        World = GameWorld.Open(
            SceneNames.Lobby,
            new GameOptions
            {
                Prepare = world =>
                {
                    DataManager.SetData(GuardedKeys.MyLevel, level);
                    DataManager.SetData(GuardedKeys.GetTutorialReward, 0);
                    PlainData.SetInt(PlainKeys.MenuTutorial, hasFought ? 1 : 0);
                    PlainData.SetInt(PlainKeys.HeroPanelTutorial, 1);
                    PlainData.SetInt(PlainKeys.SetUserName, 1);
                    prepare?.Invoke(world);
                },
            }
        );
        Manager = LobbyManager.s_Singleton;
        Open();
    }

    public World World { get; }
    public LobbyManager Manager { get; }
    public LobbyMainMenu Lobby => Manager.lobbyMainMenu;

    public string[] CardNames =>
        [.. Lobby.Self.FindAllBelow<LobbyPlayerBot>().Select(card => card.PlayerNameText.Value)];

    public void Open()
    {
        World.RunFor(1);
        Lobby.mainMenuPanel!.OpenLobbyRoot();
        World.RunFor(0.5);
    }

    public bool Offers(string name) => World.Ui.ListPressables().Exists(pressable => pressable.Name == name);

    public void Press(params string[] names)
    {
        foreach (var name in names)
        {
            World.Input.Queue.Click(
                World.Ui.ListPressables().First(pressable => pressable.Name == name).Position
            );
            World.RunFor(0.05);
        }
    }

    public void Escape()
    {
        World.Input.Queue.Tap(Key.Escape);
        World.RunFor(0.05);
    }

    /// <summary>Gives the seconds that it took, and fails if it takes far too long.</summary>
    public double RunUntil(Func<bool> condition)
    {
        var start = World.Clock.Now;
        while (!condition())
        {
            Assert.InRange(World.Clock.Now - start, 0, 20);
            World.Tick();
        }
        return World.Clock.Now - start;
    }

    public void Dispose() => World.Dispose();
}
