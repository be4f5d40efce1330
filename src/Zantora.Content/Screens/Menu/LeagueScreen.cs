/*
 * Builds the league page and ties it to two other places, the league button on the home screen and
 * the promotion popup. Each rank in the table gets three pictures of its badge: a card on the
 * ladder, a hidden icon on the home button and a hidden icon in the popup. The home screen must
 * therefore exist first, and the popup is made before the ranks are gone through. The page
 * component receives them all, along with the home screen's name and medal texts.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Lobby;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Tables;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Menu;

namespace Zantora.Content.Screens.Menu;

/// <summary>The ladder of ranks, the badge on the main page, and the promotion.</summary>
internal static class LeagueScreen
{
    /// <summary>
    /// With the gap of 18, each further rank makes the ladder 258 wider.
    /// </summary>
    private const float CardWidth = 240;

    public static LeaguePage AddTo(SceneObject page, HomeScreen home, SceneObject popups)
    {
        var middle = page.Middle();
        var title = middle.Heading("HANGAR LEAGUE", Place.Top(0, 150, 1200, 84), 68, Palette.Accent);
        // The first title is read back from the heading, so its wording is written only once.
        page.Add(
            new LeagueManager { Titles = [title.Value, "A NEW SEASON BEGINS"], LeagueTitleText = title }
        );
        middle.Paragraph(
            "Every battle earns medals, and a win earns more. Climb the ranks.",
            Place.Top(0, 234, 1200, 46)
        );
        var medals = middle.Counter(Icons.Medal, Place.Bottom(0, 64, 320, 84), colour: Palette.Accent);
        // The counter is a copy of the home screen's medal text, taken when the page is shown. It
        // does not follow the text in between.
        page.Add(new WhenShown(() => medals.Value = home.Medals.Value));

        var list = middle.Row(Place.Across(-60, 560), gap: 18).SlidesIn(y: -80);
        var promotion = new Popup(popups, "Promotion", "PROMOTED!", width: 900, height: 760);
        promotion.Body.Rays(Place.Centre(0, 100, 560, 560), Palette.Accent.WithAlpha(0.6f));
        promotion.Body.Caption("YOUR NEW LEAGUE RANK", Place.Bottom(0, 268, 600, 34), 26);
        promotion.Body.Button(
            "ONWARD!",
            Place.Bottom(0, 50, 400, 104),
            promotion.Hide,
            Tone.Primary,
            key: Key.Enter
        );
        promotion.CloseButton();

        // The spread goes through the ranks once, and has to, because making a RankSetting also
        // adds its icons to the screens. Badges on the home button and in the popup are stacked on
        // one spot, so only one of each should be on at a time.
        return new LeaguePage
        {
            Ranks =
            [
                .. LeagueTable.Ranks.Select(rank => new RankSetting
                {
                    Name = rank.Name.ToUpperInvariant(),
                    MedalsLimitNumber = rank.Medals,
                    MedalsIcon = AddCard(list, rank.Name, rank.Medals, rank.Badge),
                    ButtonMedalsIcon = home
                        .League.Icon(rank.Badge, Place.Left(16, 2, 140, 140))
                        .Self.Hidden(),
                    PromoteMedalsIcon = promotion
                        .Body.Icon(rank.Badge, Place.Centre(0, 110, 360, 360))
                        .Self.PopsIn(0.15f)
                        .Hidden(),
                }),
            ],

            LeagueButton = home.League,
            RankNameText = home.RankName,
            MedalNumbersText = home.Medals,
            LeaguePromotePanel = promotion.Root,
            PromoteMedalsText = promotion.Body.Heading(
                "",
                Place.Bottom(0, 170, 700, 100),
                88,
                Palette.Accent
            ),
        };
    }

    /// <summary>
    /// Returns the frame, whose colour marks the player's rank. The navy plate covers all but a
    /// border of 5, so a change of colour shows as an outline.
    /// </summary>
    private static Image AddCard(SceneObject list, string name, int medals, Texture badge)
    {
        var frame = list.Plate(Place.Sized(CardWidth, 480), Palette.Slate, slant: 0);
        var card = frame.Self;
        card.Plate(Place.Fill(5), Palette.Navy);
        card.Glow(Place.Top(0, 10, 230, 280), Palette.Blue.WithAlpha(0.7f));
        card.Icon(badge, Place.Top(0, 50, 210, 210));
        card.Heading(name.ToUpperInvariant(), Place.AcrossBottom(120, 60, margin: 14), 42);
        card.Counter(Icons.Medal, Place.Bottom(6, 40, 176, 56), $"{medals}");
        // The YOU tag reads the frame's colour: any colour but slate counts as marked. Changing
        // the colour the frame starts with means changing this test too.
        card.Tag("YOU", Place.Top(0, -20, 130, 46), Palette.Danger)
            .Self.Parent!.Add(new VisibleWhile(() => frame.Colour != Palette.Slate));
        return frame;
    }
}
