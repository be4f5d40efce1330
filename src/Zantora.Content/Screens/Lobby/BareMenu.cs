/*
 * Provides a plain title page that stands in the menu's place behind the lobby. Furnish builds the
 * scene and adds the component, which on creation registers itself with the lobby manager. From
 * then on the lobby calls it through IMenuBehindLobby, and its own button calls the lobby.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Sounds;
using Zantora.Engine.Audio;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Content.Screens.Lobby;

/// <summary>The least that the lobby needs behind it: a title page whose one button opens it.</summary>
public sealed class BareMenu : Component, IMenuBehindLobby
{
    public static Scene Scene { get; } = new(SceneNames.Lobby, Furnish);

    private static LobbyManager Lobby => LobbyManager.s_Singleton;

    /// <summary>
    /// Set by the initialiser in Furnish; any other way of creating the component must set it too,
    /// or OpenNoConnectionPanel fails on null.
    /// </summary>
    private Popup NoConnection { get; init; } = null!;

    public void ButtonClickAudio() =>
        Self.Get<SoundSource>().PlayOnce(MenuSounds.Click, EffectsSetting.Volume);

    public void OpenLobbyRoot() => Lobby.lobbyMainMenu.ChangeToLobby();

    public void OpenNoConnectionPanel(bool type) => NoConnection.Root.SwitchedOn = type;

    /// <summary>
    /// A blank or missing name leaves the stored one as it was.
    /// </summary>
    public void OnNameChanged(string text) =>
        DataManager.playerName = string.IsNullOrWhiteSpace(text) ? DataManager.playerName : text;

    // This menu has no other pages to open or to come back to.
    public void OpenHeroPanel() { }

    public void CloseLobbyRoot() { }

    public void OpenPowerUpPanel() { }

    protected override void OnCreated()
    {
        // The manager's singleton must already exist here, so the lobby has to be created before
        // this scene.
        Lobby.mainMenuPanel = this;
        Lobby.lobbyMainMenu.StartMainMenu(this);
    }

    private static void Furnish(SceneObject scene)
    {
        var music = scene.Add(
            new SoundSource
            {
                Clip = Music.Menu,
                Loop = true,
                PlaysWhenSwitchedOn = true,
            }
        );
        music.Volume = DataManager.GetDataFloat(GuardedKeys.MusicVolume);

        // One above the lobby's sort order, 501 against 500, so that the notice is not hidden by
        // the lobby. It is built before the menu, which needs it when created.
        var noConnection = new Popup(
            scene.Screen("Notices", LobbyObjects.SortOrder + 1),
            "No connection",
            "NO CONNECTION",
            width: 860,
            height: 320
        );
        noConnection.Body.Paragraph("Check your network and try again.", Place.Fill(60), 38);
        noConnection.CloseButton();

        var screen = scene.Screen("Menu");
        var menu = screen.Add(new BareMenu { NoConnection = noConnection });
        screen.Backdrop("Ground").Scenery(Vistas.Docks, brightness: 0.8f);
        screen.Heading("ZANTORA", Place.Centre(0, 160, 1400, 260), 220);
        screen.Button(
            "BATTLE",
            Place.Centre(0, -260, 520, 140),
            menu.OpenLobbyRoot,
            Tone.Primary,
            Symbols.Play,
            Key.Enter
        );
    }
}
