/*
 * Builds a dimmed page with two hero cards side by side, each on its own number key. Clicking a
 * card passes its hero's index to the callback and changes nothing here, so the caller must react
 * by lighting a border or switching Root off.
 */
using Zantora.Content.Art;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Tables;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;

namespace Zantora.Content.Screens.Tutorial;

/// <summary>The first thing that a new player is asked: which of the two starting heroes to train with.</summary>
internal sealed class HeroChoice
{
    public HeroChoice(SceneObject screen, Action<int> choose)
    {
        Root = screen.Shade("PreHUD", darkness: 0.6f);
        var stage = Root.Group("Stage", Place.Sized(1920, 1080));
        stage.Heading("CHOOSE YOUR HERO", Place.Top(0, 60, 1400, 120), 104).Self.SlidesIn(y: 60);
        stage.Label(
            "You can change heroes at any time after training",
            Place.Top(0, 176, 1400, 44),
            34,
            Palette.Accent
        );
        // The order matters: a border's position in this list is its hero's index.
        Borders =
        [
            Card(stage, hero: 0, x: -300, Key.Digit1, choose),
            Card(stage, hero: 1, x: 300, Key.Digit2, choose),
        ];
    }

    public SceneObject Root { get; }
    public IReadOnlyList<Image> Borders { get; }

    /// <summary>
    /// The index picks both the table entry and the full-length picture, so the two collections
    /// must keep the same order.
    /// </summary>
    private static Image Card(SceneObject stage, int hero, float x, Key key, Action<int> choose)
    {
        var entry = HeroTable.All[hero];
        // The delay staggers the cards: hero 0 comes at once, hero 1 a tenth of a second later.
        var card = stage
            .CardButton(
                entry.Name,
                Place.Centre(x, -80, 520, 720),
                () => choose(hero),
                entry.Colours.Main.Darker(0.45f),
                key
            )
            .Self.PopsIn(delay: 0.1f * hero);
        card.Glow(Place.Top(0, 0, 520, 520), entry.Colours.Light.WithAlpha(0.55f));
        card.Icon(HeroPictures.FullLength[hero], Place.Top(0, 10, 384, 480));
        card.Heading(entry.Name.ToUpperInvariant(), Place.Bottom(0, 156, 440, 80), 76);
        card.Paragraph(entry.Blurb, Place.Bottom(-6, 66, 420, 84), 28);
        card.Icon(entry.Ultimate.Kind.Icon, Place.TopRight(26, 24, 84, 84));
        // Starts disabled, so neither hero looks chosen until a caller enables a border from
        // Borders.
        var border = card.Highlight();
        border.Enabled = false;
        return border;
    }
}
