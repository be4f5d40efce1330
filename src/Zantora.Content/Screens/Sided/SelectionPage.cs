/*
 * Builds the page where the player picks an opponent from a ladder and starts the fight, and
 * returns the panel that runs it. Add lays out two facing cards, a row of skulls and a scrolling
 * strip, then hands the parts that change to a SelectionPanel. A press on a strip card calls
 * AiSelect with the rung's number. When the panel raises Selected, the handler added here rewrites
 * the name, arena, bomb, skulls and first portrait from that rung. A rung's index in AiCharacters
 * is its number throughout.
 */
using Zantora.Content.Art;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Screens.Match;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.Matches;
using Zantora.Game.Modes.AiMatch;

namespace Zantora.Content.Screens.Sided;

/// <summary>The AI match's first page: the two sides face each other above the strip of all opponents.</summary>
public static class SelectionPage
{
    /// <summary>
    /// Sets the width of the dark row of skulls: 5 times 52 is 260. DifficultyColours must hold as
    /// many entries.
    /// </summary>
    private const int HardestDifficulty = 5;
    private const float SkullSize = 52;

    /// <summary>
    /// Easiest first, indexed by difficulty minus one: 1 gives slate and 5 the danger colour. A
    /// difficulty outside 1 to 5 throws while the strip is built.
    /// </summary>
    private static readonly Colour[] DifficultyColours =
    [
        Palette.Slate,
        Palette.Blue,
        Palette.Violet.Darker(0.25f),
        Colour.Hex(0xD8742C),
        Palette.Danger.Darker(0.15f),
    ];

    /// <param name="arenaTitles">The ladder's arenas, as the page names them.</param>
    public static SelectionPanel Add(
        SceneObject scene,
        Ladder ladder,
        IReadOnlyList<string> arenaTitles,
        Action start
    )
    {
        // One below the pause screen's order, so that pausing covers this page.
        var page = scene.Screen("Selection", MatchScreen.PauseOrder - 1).Shade("PreHUD", darkness: 0.62f);
        page.BackButton(MatchDoor.ReturnToLoby);
        page.Heading("CHOOSE YOUR OPPONENT", Place.Top(0, 30, 1100, 90), 76);

        var stage = page.Group("Versus", Place.Centre(0, 150, 1500, 460));
        var own = stage
            .Card("Own", Place.Centre(-440, 0, 460, 440), Palette.Blue.Darker(0.3f))
            .SlidesIn(x: -200);
        var other = stage
            .Card("Other", Place.Centre(440, 0, 460, 440), Palette.Danger.Darker(0.4f))
            .SlidesIn(x: 200);
        own.Glow(Place.Fill(), Palette.Cyan.WithAlpha(0.45f));
        other.Glow(Place.Fill(), Palette.Accent.WithAlpha(0.35f));
        stage.Heading("VS", Place.Centre(0, 130, 300, 170), 160, Palette.Accent).Self.Pulses(0.03f);
        var arena = stage.Caption("", Place.Centre(0, 16, 380, 40), 30, Palette.Text);
        var skulls = stage.Group(
            "Difficulty",
            Place.Centre(0, -40, HardestDifficulty * SkullSize, SkullSize)
        );
        // The dark row shows all five skulls as empty places; the brighter row laid over it marks
        // how many the opponent fills.
        skulls.Strip(Icons.Skull, Place.Fill(), SkullSize).Self.Get<Image>().Colour = Palette.Ink.WithAlpha(
            0.7f
        );
        // Zero wide until a selection gives it a width, so no bright skull shows before then.
        var difficulty = skulls.Strip(Icons.Skull, Place.Left(0, 0, 0, SkullSize), SkullSize);
        stage.Button("FIGHT", Place.Centre(0, -150, 340, 110), start, Tone.Primary, Symbols.Play, Key.Enter);

        // Declared ahead of its value because the cards' presses capture it while the panel is
        // still being built. They read the variable when pressed, by which time it is set.
        SelectionPanel? panel = null;
        var strip = page.ScrollList(
            "Ladder",
            Place.AcrossBottom(30, 300, margin: 30),
            Axis.Horizontal,
            gap: 14
        );
        // The initialisers run in the order written, and that order counts for the rival's
        // portraits: the second is added before the first, so it lies behind. All three begin with
        // portrait 0 as a placeholder.
        panel = new SelectionPanel
        {
            Ladder = ladder,
            PreHUD = page,
            EnemySelectMenuRect = strip,
            Cards =
            [
                .. ladder.AiCharacters.Select(
                    (rung, number) => Card(strip.Content.Self, rung, number, () => panel!.AiSelect(number))
                ),
            ],
            HerosIcon = HeroPictures.Portraits,
            PlayerHeroIcon = own.Icon(HeroPictures.Portraits[0], Place.Bottom(0, 76, 350, 350)),
            EnemyHeroIcon2 = other.Icon(HeroPictures.Portraits[0], Place.Bottom(100, 76, 280, 280)),
            EnemyHeroIcon = other.Icon(HeroPictures.Portraits[0], Place.Bottom(0, 76, 350, 350)),
        };
        // Name plates come after the portraits, which start at 76 while a plate reaches up to 14 +
        // 68 = 82, so the plate covers their lower edge.
        NamePlate(own).Value = "YOU";
        var name = NamePlate(other);
        var bomb = other.Icon(Icons.Bomb, Place.TopRight(10, 10, 84, 84));
        // Added before the panel is returned, so a selection made by the caller is already heard.
        // The arena's title is looked up by the ladder's selected arena at that moment, not by the
        // rung's number.
        panel.Selected += number =>
        {
            var rung = ladder.AiCharacters[number];
            (name.Value, arena.Value, bomb.Enabled) = (
                rung.name.ToUpperInvariant(),
                arenaTitles[ladder.SelectedArena],
                rung.haveBomb
            );
            // The width sets the number of skulls: difficulty 3 gives 156 by 52, which is three of
            // them.
            difficulty.Size = new Vector2(rung.Difficulty, 1) * SkullSize;
            // With more than one fighter the first portrait moves left and shrinks from 350 to
            // 280, the size of the second, which stands at 100.
            var isPair = rung.obj.Count > 1;
            (panel.EnemyHeroIcon.Rect.Position, panel.EnemyHeroIcon.Rect.Size) = (
                new(isPair ? -90 : 0, 76),
                new(isPair ? 280 : 350)
            );
        };
        return panel;
    }

    /// <summary>
    /// The text starts empty and is returned for the caller to fill.
    /// </summary>
    private static Text NamePlate(SceneObject card) =>
        card.Plate(Place.Bottom(-8, 14, 420, 68), Palette.Ink.WithAlpha(0.85f))
            .Self.Heading("", Place.Fill(8), 46);

    private static LadderCard Card(SceneObject strip, AiCharacterSetting rung, int number, Action choose)
    {
        var card = strip
            .CardButton(
                $"Rung{number}",
                Place.Sized(210, 250),
                choose,
                DifficultyColours[rung.Difficulty - 1]
            )
            .Self;
        // The pattern matches exactly two icons; other counts show just the first, and an empty
        // list throws. The second is drawn before the first so that it lies behind, which also
        // puts it at index 0 of the array.
        Image[] portraits = rung.HerosIcon is [var first, var second]
            ?
            [
                card.Icon(second, Place.Bottom(40, 60, 126, 126)),
                card.Icon(first, Place.Bottom(-38, 60, 126, 126)),
            ]
            : [card.Icon(rung.HerosIcon[0], Place.Bottom(0, 60, 172, 172))];
        card.Plate(Place.Bottom(-8, 14, 180, 44), Palette.Ink.WithAlpha(0.85f))
            .Self.Label(rung.name, Place.Fill(4), 23);
        card.Badge($"{number + 1}", Place.TopLeft(12, 8, 48, 48), Palette.Ink);
        if (rung.haveBomb)
            card.Icon(Icons.Bomb, Place.TopRight(4, 8, 48, 48));
        // The lock and the highlight are handed over with the portraits, so the look of a locked
        // or chosen rung is set through the LadderCard.
        return new LadderCard(
            card.Get<UiRect>(),
            portraits,
            card.Icon(Icons.Lock, Place.Centre(0, 10, 76, 76)),
            card.Highlight()
        );
    }
}
