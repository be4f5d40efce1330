using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Menu;
using static Zantora.Content.Screens.Menu.MenuParts;

namespace Zantora.Content.Screens.Menu;

/// <summary>Keeps the hero between the screens in any window, and draws nothing while a page hides the hangar.</summary>
internal sealed class StageCamera : Component
{
    private const float FieldOfView = 30;
    private const float SecondsForLobbyToFadeIn = 0.4f;

    private float secondsInLobby;

    private bool IsCovered =>
        secondsInLobby > SecondsForLobbyToFadeIn
        || TheMenu.MenuState is MenuState.Properties or MenuState.CoinHero
        || TheMenu.Ultimates.DronePanelOpened
        || TheMenu.Loadout.isPowerupPanelOpen;

    protected override void OnFrame()
    {
        secondsInLobby = TheMenu.MenuState == MenuState.Lobby ? secondsInLobby + FrameTime : 0;
        var camera = Self.Get<Camera>();
        camera.Enabled = !IsCovered;

        // The screens shrink in a tall window, and a wider view shrinks the hero with them.
        camera.FieldOfView = FieldOfView * Display.Current.Height / World.Ui.ScaleFactor / Canvas.Reference.Y;
    }
}
