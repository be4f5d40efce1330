/*
 * Fills the shared results frame with an earnings panel, a connected and a disconnected group, and
 * the components that run them. Those components sit on the canvas instead of the hidden page
 * root. The bonuses are built first, because the results component takes them and the offers later
 * reach them through it.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.Matches;

namespace Zantora.Content.Screens.Match;

/// <summary>The end of a match: the headline, what was earned, the offers, and the buttons that a mode adds.</summary>
public sealed class ResultsPage : ResultsFrame
{
    private const float StarScale = 1.5f;

    /// <param name="screen">A canvas, which stays on and so carries the counting.</param>
    public ResultsPage(SceneObject screen, MatchAudio audio, bool hasStars = true)
        : base(screen)
    {
        // The two groups use the same band of the stage, so they are meant to take turns; the
        // disconnected one starts hidden.
        var connected = Stage.Group("ConnectedUI");
        var disconnected = Stage.Group("DisconnectedUI").Hidden();
        disconnected.Icon(Symbols.Offline, Place.Centre(-290, 212, 76, 76));
        disconnected.Label("You keep the basic rewards.", Place.Centre(44, 212, 580, 60), 40);

        var panel = Stage.Panel("Earnings", Place.Centre(0, -24, 1160, 300)).SlidesIn(y: -80, delay: 0.25f);
        var bonuses = screen.Add(
            new MatchBonuses
            {
                RewardText = Prize(panel, x: -272, Icons.Coins, "COINS", Palette.Accent),
                Audio = audio,
            }
        );
        panel.Caption("EXPERIENCE", Place.TopLeft(190, 26, 400, 36), 26, align: Alignment.Start);
        panel.Icon(Icons.Xp, Place.TopRight(50, 18, 50, 50));
        // Takes references to parts built above or inline. Without stars the star strip is null,
        // so code that uses it must allow for that.
        Screen = screen.Add(
            new ResultsScreen
            {
                GameOverUI = Root,
                Audio = audio,
                Bonuses = bonuses,
                GameOverText = Headline,
                MedalsText = Prize(panel, x: 264, Icons.Medal, "MEDALS", Palette.Text),
                MyXpText = panel.Heading("0", Place.TopRight(108, 22, 240, 42), 38, align: Alignment.End),
                XpBarImage = panel.Bar(Place.TopLeft(184, 74, 920, 44), Palette.Violet),
                MyLevelText = panel.LevelBadge(Place.TopLeft(46, 14, 126, 126)),
                LevelUpEffect = Badge(panel, "LEVEL UP!", Place.TopLeft(-6, -44, 230, 54)),
                GameOverMatchStarsImage = hasStars ? AddStars(connected) : null,
                ConnectedUI = connected,
                DisconnectedUI = disconnected,
            }
        );
    }

    public ResultsScreen Screen { get; }

    /// <summary>Offers the coins again, more of the equipped items, and more shields.</summary>
    public void AddUsualOffers()
    {
        // Offers stand in the row in the order of these calls.
        AddDoubleCoins();
        AddOffer("+2 ITEMS", Icons.Gift, MatchGrants.RewardedItems);
        AddOffer("+3 SHIELDS", CombatIcons.Shield, MatchGrants.MoreShields);
    }

    /// <summary>
    /// Passes this page's own bonuses to the frame's overload, so a mode can offer double coins
    /// alone.
    /// </summary>
    public Button AddDoubleCoins() => AddDoubleCoins(Screen.Bonuses);

    /// <summary>
    /// Lays a strip of full stars over a strip of empty ones and returns the full strip. It starts
    /// with width 0, so no star is earned yet; a width of 2 * StarWidth uncovers two.
    /// </summary>
    private static UiRect AddStars(SceneObject parent)
    {
        const float Star = ResultsScreen.StarWidth;
        var row = parent
            .Group("Stars", Place.Centre(0, 202, MatchResult.MostStars * Star, Star))
            .FadesIn(0.2f);
        // Scaling the row enlarges both strips together, while widths inside it still count in
        // unscaled StarWidth steps.
        row.LocalScale = new Vector3(StarScale);
        row.Strip(Icons.EmptyStar, Place.Fill(), Star);
        return row.Strip(Icons.Star, Place.Left(0, 0, 0, Star), Star);
    }
}
