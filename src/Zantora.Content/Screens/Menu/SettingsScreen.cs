/*
 * Builds the settings page in two panels and returns a SettingsPage that holds the widgets the
 * menu works with. AddTo makes the key list first, then the setting rows through AddRow and
 * AddSwitch, and adds the footer links last, because their buttons call methods of the finished
 * SettingsPage. Clicks on the rows go through TheMenu.Settings, which is looked up at the moment
 * of the click. The link buttons are kept up to date by OpenableOnly, which asks again on each
 * frame whether its link can be opened.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Sounds;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Boot;
using Zantora.Game.FrontEnd.Menu;
using Zantora.Game.Progress;
using Zantora.Platform.Links;
using Zantora.Platform.Settings;
using static Zantora.Content.Screens.Menu.MenuParts;

namespace Zantora.Content.Screens.Menu;

/// <summary>The settings on the left, and the keys on the right.</summary>
internal static class SettingsScreen
{
    /// <summary>
    /// This and the next constant are the ends of the aim speed slider, so a sensitivity outside
    /// 0.5 to 5 has no position on it.
    /// </summary>
    private const float LeastSensitivity = 0.5f;
    private const float GreatestSensitivity = 5;

    /// <summary>
    /// Read by AddKeys alone, for display: editing an entry changes what the panel says and binds
    /// no key. Rows appear in this order, and an empty key list, as for "Aim", is drawn as a mouse.
    /// </summary>
    private static readonly (string Action, Key[] Keys)[] Controls =
    [
        ("Move", [Key.W, Key.A, Key.S, Key.D]),
        ("Aim", []),
        ("Fire", [Key.MouseLeft]),
        ("Change weapon", [Key.Q, Key.MouseRight]),
        ("Roll", [Key.Space]),
        ("Ultimate", [Key.E]),
        ("Defence item", [Key.Digit1]),
        ("Support item", [Key.Digit2]),
        ("Back, pause", [Key.Escape]),
        ("Confirm, skip", [Key.Enter]),
        ("Free the pointer", [Key.LeftAlt]),
        ("Full screen", [Key.F11]),
    ];

    public static SettingsPage AddTo(SceneObject page)
    {
        var middle = page.Middle();
        AddKeys(middle.Panel("Keys", Place.Right(110, -50, 680, 840), slant: 0).SlidesIn(x: 200));

        var panel = middle.Panel("Settings", Place.Left(110, -50, 980, 840), slant: 0).SlidesIn(x: -200);
        var rows = panel.Column(Place.Inset(top: 26), gap: 0);
        // The callbacks in this initializer cannot capture the page, which does not exist until
        // the initializer ends. They reach it through TheMenu.Settings when clicked, and for the
        // same reason AddSwitch takes a function that returns the VolumeSwitch instead of the
        // switch itself.
        var settings = new SettingsPage
        {
            MusicButton = new(
                GuardedKeys.MusicVolume,
                Music.Volume,
                AddSwitch(
                    rows,
                    "MUSIC",
                    "The band in the hangar and in battle",
                    () => TheMenu.Settings.MusicButton
                ),
                Symbols.Music,
                Symbols.MusicOff
            ),
            SfxButton = new(
                GuardedKeys.SfxVolume,
                1,
                AddSwitch(rows, "SOUND", "Guns, blasts and buttons", () => TheMenu.Settings.SfxButton),
                Symbols.Sound,
                Symbols.SoundOff
            ),
            SensitivitySlider = AddRow(rows, "AIM SPEED", "How far the mouse turns you")
                .Slider("Sensitivity", Place.Right(14, 0, 380, 70), LeastSensitivity, GreatestSensitivity),
            AutoFireToggle = AddRow(rows, "AUTO-FIRE", "Shoot whoever is in the crosshair")
                .Toggle("Auto-fire", Place.Right(0, 0, 170, 68)),
            QualityButtonText = AddRow(rows, "QUALITY", "Lower it if the game stutters")
                .Button("Quality", Place.Right(0, 0, 240, 84), () => TheMenu.Settings.QualityButton())
                .Words,
        };
        AddLinks(panel.Row(Place.AcrossBottom(36, 84), gap: 14), settings);
        return settings;
    }

    /// <summary>
    /// Lays out the title, the meaning and a dividing line, and leaves the right side free for the
    /// control that the caller adds. Five rows of 132 take 660 of the panel's 840 and the links
    /// need another 120, so a sixth row would not fit.
    /// </summary>
    private static SceneObject AddRow(SceneObject rows, string title, string meaning)
    {
        var row = rows.Group(title, Place.Sized(880, 132));
        row.Heading(title, Place.TopLeft(0, 20, 460, 54), 44, align: Alignment.Start);
        row.Paragraph(meaning, Place.BottomLeft(0, 22, 470, 36), 25, Palette.Muted, Alignment.Start);
        row.Streak(Place.AcrossBottom(0, 3, margin: -30), Palette.Slate);
        return row;
    }

    /// <summary>
    /// Returns the image inside the button, taken as its first child, so it depends on the order in
    /// which IconButton adds its parts. Both rows start with Symbols.Sound; the VolumeSwitch
    /// receives this image together with its own on and off symbols.
    /// </summary>
    private static Image AddSwitch(
        SceneObject rows,
        string title,
        string meaning,
        Func<VolumeSwitch> volume
    ) =>
        AddRow(rows, title, meaning)
            .IconButton(
                $"{title} switch",
                Symbols.Sound,
                Place.Right(0, 0, 170, 92),
                () => TheMenu.Settings.SetVolume(volume()),
                Tone.Secondary
            )
            .Self.Children[0]
            .Get<Image>();

    /// <summary>
    /// Three links of 216, the quit button of 230 and three gaps of 14 come to 920, which leaves 60
    /// of the panel's 980. The quit button has no OpenableOnly, so it does not depend on a link.
    /// </summary>
    private static void AddLinks(SceneObject row, SettingsPage settings)
    {
        var links = row.World.Get<PlatformSettings>().Links;
        AddLink("RATE US", () => links.RateUs, settings.RateUs);
        AddLink("COMMUNITY", () => links.Community, settings.OpenFacebook);
        AddLink("MORE GAMES", () => Startup.storeData.android, Startup.OtherGames);
        row.Button(
            "QUIT",
            Place.Sized(230, 84),
            () => TheMenu.Notices.ToggleExitPanel(),
            Tone.Danger,
            Symbols.Exit
        );

        void AddLink(string title, Func<string?> link, Action open)
        {
            var button = row.Button(title, Place.Sized(216, 84), open, Tone.Quiet);
            button.Words.FontSize = 26;
            // The watcher belongs to the row and not to the button, so that switching the button
            // off does not switch off the object that has to bring it back.
            row.Add(new OpenableOnly(button.Self, link));
        }
    }

    /// <summary>Shows a link's button only while its link can be opened: the store links may come after the menu.</summary>
    private sealed class OpenableOnly(SceneObject button, Func<string?> link) : Component
    {
        protected override void OnCreated() => Refresh();

        protected override void OnFrame() => Refresh();

        /// <summary>
        /// Calls the function anew each time, so an address that arrives or changes later is
        /// noticed on the next frame. The call from OnCreated settles the button's state without
        /// waiting for a frame.
        /// </summary>
        private void Refresh() => button.SwitchedOn = World.Get<ILinks>().CanOpen(link());
    }

    private static void AddKeys(SceneObject panel)
    {
        panel.Heading("CONTROLS", Place.AcrossTop(30, 60, margin: 50), 46, Palette.Accent, Alignment.Start);
        // Twelve rows of 54 with gaps of 4 need 692 of the 736 left below the heading; a
        // thirteenth would need 750.
        var rows = panel.Column(Place.Inset(top: 104), gap: 4);
        foreach (var (action, keys) in Controls)
        {
            var row = rows.Well(Place.Sized(590, 54));
            row.Label(action, Place.Inset(left: 24, right: 220), 28, align: Alignment.Start);
            var caps = row.Row(Place.Right(22, 0, 220, 50), gap: 8, Alignment.End);
            foreach (var key in keys)
                caps.KeyCap(key, Place.Sized(0, 0));
            if (keys.Length == 0)
                caps.Icon(Icons.Mouse, Place.Sized(44, 44));
        }
    }
}
