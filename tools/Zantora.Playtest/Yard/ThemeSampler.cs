/*
 * Lays out a screen of theme samples and photographs it page by page. Furnish builds an icon page,
 * a controls page and a popup under one screen named "Sampler", with both pages hidden at first.
 * AddControls and AddReadouts fill the same controls page, and the popup is made before them
 * because its Show is the action handed to the buttons. Photograph finds that screen by name in a
 * running world, so the scene must be loaded there first.
 */
using System.Reflection;
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Playtest.Shots;

namespace Zantora.Playtest.Yard;

/// <summary>One of everything in the theme, and every icon, for whoever lays out a screen.</summary>
public static class ThemeSampler
{
    public const string Name = "Theme";

    public static Scene Scene { get; } = new(Name, Furnish);

    public static void Photograph(Shoot shoot)
    {
        // Goes through the screen's direct children, so a new page added to it in Furnish gets a
        // picture with no change here. Each stays switched on after its shot, which leaves earlier
        // pages on beneath later ones.
        foreach (var page in shoot.World.GetNamed("Sampler").Children)
        {
            page.SwitchedOn = true;
            // Lets half a second of world time pass after the page is switched on, so the shot
            // isn't taken on its very first frame.
            shoot.World.RunFor(0.5);
            shoot.Take(page.Name);
        }
    }

    private static void Furnish(SceneObject scene)
    {
        var screen = scene.Screen("Sampler");
        AddIcons(screen.Backdrop("icons").Hidden());
        var page = screen.Backdrop("controls").Hidden();
        var popup = new Popup(screen, "popup", "LEVEL UP", 860, 560);
        AddControls(page, popup.Show);
        AddReadouts(page);

        popup.CloseButton();
        popup.Body.Rays(Place.Centre(0, 70, 400, 400), Palette.Accent.WithAlpha(0.5f));
        popup.Body.Icon(Icons.Chest, Place.Centre(0, 80, 190, 190));
        popup.Body.Paragraph("A chest of coins is waiting for you.", Place.Centre(0, -70, 700, 70));
        popup.Body.Button("CLAIM", Place.Bottom(0, 50, 360, 100), popup.Hide, Tone.Primary, key: Key.Enter);
    }

    private static void AddIcons(SceneObject page)
    {
        // Fifteen columns take 15 × 116 + 14 × 8 = 1852 units of width, so a wider cell or another
        // column has to be weighed against the page.
        var cells = page.Cells(Place.Fill(24), columns: 15, cell: new(116, 140), gap: 8);
        // Reflection picks up a new icon as soon as its class has a public static field for it; a
        // property would be missed. OfType drops nulls and fields that hold anything but a
        // Texture. Flags come from their own list and are joined on below.
        var icons = new[] { typeof(Icons), typeof(Symbols), typeof(CombatIcons), typeof(ModeIcons) }
            .SelectMany(set => set.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(field => field.GetValue(null))
            .OfType<Texture>();
        foreach (var icon in icons.Concat(Flags.All))
            cells.Icon(icon, Place.Fill()).Self.Caption(icon.Name, Place.AcrossBottom(-6, 20), 17);
    }

    /// <summary>
    /// The one action serves nearly all the buttons here, since they are shown for their looks; the
    /// tabs ignore the choice made.
    /// </summary>
    private static void AddControls(SceneObject page, Action act)
    {
        page.BackButton(act);
        page.Heading("THE THEME", Place.TopLeft(200, 30, 600, 84), align: Alignment.Start);
        page.Tabs(Place.TopLeft(60, 170, 860, 76), _ => { }, "HEROES", "ITEMS", "QUESTS");

        // Six buttons in two columns make three rows: 2 × 410 + 28 = 848 of the 860 width, and 3 ×
        // 92 + 2 × 28 = 332 of the 340 height. A seventh would start a row that doesn't fit.
        var buttons = page.Cells(Place.TopLeft(60, 290, 860, 340), columns: 2, cell: new(410, 92), gap: 28);
        var size = Place.Sized(410, 92);
        buttons.Button("SECONDARY", size, act, icon: Icons.Hero);
        buttons.Button("1 200", size, act, Tone.Good, Icons.Coin);
        buttons.Button("DOUBLE COINS", size, act, Tone.Bonus, Icons.Video);
        buttons.Button("LEAVE", size, act, Tone.Danger, Symbols.Exit);
        buttons.Button("QUIET", size, act, Tone.Quiet);
        buttons.Button("DISABLED", size, act, Tone.Primary, Icons.Lock).Interactable = false;

        var fields = page.Panel("Fields", Place.BottomLeft(60, 60, 860, 340));
        fields.Label("Auto-fire", Place.TopLeft(60, 36, 300, 60), align: Alignment.Start);
        fields.Toggle("Off", Place.TopRight(230, 36, 150, 60));
        fields.Toggle("On", Place.TopRight(50, 36, 150, 60), isOn: true);
        fields.Label("Sensitivity", Place.TopLeft(54, 130, 300, 60), align: Alignment.Start);
        fields.Slider("Slider", Place.TopRight(60, 130, 440, 60), min: 0, max: 4).Value = 2.5f;
        fields.InputField("Name", Place.Bottom(0, 40, 760, 72), "Your name");
        page.Button("PLAY", Place.BottomRight(60, 60, 440, 130), act, Tone.Primary, Symbols.Play, Key.Enter);
    }

    /// <summary>
    /// Places its parts from the page's top right corner, as AddControls keeps mainly to the left;
    /// check both when moving anything, PLAY at the bottom right included.
    /// </summary>
    private static void AddReadouts(SceneObject page)
    {
        page.IconButton("Settings", Icons.Gear, Place.TopRight(40, 28, 104, 88))
            .Self.Badge("3", Place.TopRight(-18, -14, 44, 44));
        page.Counter(Icons.Coin, Place.TopRight(190, 44, 230, 56), "12450", Palette.Accent);
        page.Counter(Icons.Medal, Place.TopRight(470, 44, 190, 56), "320");

        // Four cards need 4 × 260 + 3 × 28 = 1124 units against a width of 880, so the row
        // overflows and has something to scroll.
        var list = page.ScrollList(
            "Modes",
            Place.TopRight(40, 150, 880, 420),
            Axis.Horizontal,
            gap: 28
        ).Content.Self;
        foreach (
            var (icon, colour) in new[]
            {
                (ModeIcons.Deathmatch, Palette.Blue),
                (ModeIcons.BattleRoyale, Palette.Violet),
                (ModeIcons.Zombies, Palette.Good),
                (ModeIcons.Campaign, Palette.Accent),
            }
        )
        {
            var card = list.CardButton(icon.Name, Place.Sized(260, 350), colour: colour).Self;
            card.Glow(Place.Top(0, 0, 260, 260), Colour.White.WithAlpha(0.5f));
            card.Icon(icon, Place.Top(4, 36, 190, 190));
            // Invariant casing keeps the headings the same whatever the machine's language.
            card.Heading(icon.Name.ToUpperInvariant(), Place.Bottom(-6, 40, 220, 50), 34);
        }
        // Picks cards by position, so this must follow the loop, and at least two cards must be
        // there.
        list.Children[0].Highlight();
        list.Children[1].Tag("NEW", Place.TopRight(-16, -12, 96, 42));

        var stats = page.Panel("Stats", Place.TopRight(60, 610, 840, 230));
        stats.LevelBadge(Place.Left(40, 0, 150, 150), "12");
        stats.Caption("DAMAGE", Place.TopLeft(220, 30, 300, 30), align: Alignment.Start);
        // A fill of 0.7 over ten segments comes to seven of them; the bar below has no segment
        // count, to show the other style.
        stats.Bar(Place.TopLeft(220, 66, 560, 34), Palette.Accent, segments: 10).Fill = 0.7f;
        stats.Caption("EXPERIENCE", Place.TopLeft(214, 122, 300, 30), align: Alignment.Start);
        stats.Bar(Place.TopLeft(214, 158, 560, 34), Palette.Violet).Fill = 0.4f;
    }
}
