using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.Matches;

namespace Zantora.Content.Screens.Match;

/// <summary>The end of a match: the headline, what was earned, the offers, and the buttons that a mode adds.</summary>
public sealed class ResultsPage
{
    private const float StarScale = 1.5f;

    /// <param name="screen">A canvas, which stays on and so carries the counting.</param>
    public ResultsPage(SceneObject screen, MatchAudio audio, bool hasStars = true)
    {
        var root = screen.Shade("GameOverUI", darkness: 0.84f).Hidden();
        Stage = root.Group("Stage", Place.Sized(Canvas.Reference.X, Canvas.Reference.Y));
        var headline = AddHeadline();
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
        Screen = screen.Add(
            new ResultsScreen
            {
                GameOverUI = root,
                Audio = audio,
                Bonuses = bonuses,
                GameOverText = headline,
                MedalsText = Prize(panel, x: 264, Icons.Medal, "MEDALS", Palette.Text),
                MyXpText = panel.Heading("0", Place.TopRight(108, 22, 240, 42), 38, align: Alignment.End),
                XpBarImage = panel.Bar(Place.TopLeft(184, 74, 920, 44), Palette.Violet),
                MyLevelText = panel.LevelBadge(Place.TopLeft(46, 14, 126, 126)),
                LevelUpEffect = AddLevelUp(panel),
                GameOverMatchStarsImage = hasStars ? AddStars(connected) : null,
                ConnectedUI = connected,
                DisconnectedUI = disconnected,
            }
        );

        Offers = Stage.Row(Place.Centre(0, -264, 1500, 92), gap: 30).SlidesIn(y: -60, delay: 0.45f);
        Buttons = Stage.Row(Place.Centre(0, -414, 1500, 116), gap: 36).SlidesIn(y: -60, delay: 0.6f);
    }

    public ResultsScreen Screen { get; }

    /// <summary>A centred 1920 by 1080 for a mode's own additions. Without stars, the band from y 140 to 250 is free.</summary>
    public SceneObject Stage { get; }

    /// <summary>The row of rewarded offers.</summary>
    public SceneObject Offers { get; }

    /// <summary>The bottom row.</summary>
    public SceneObject Buttons { get; }

    /// <summary>Offers the coins again, more of the equipped items, and more shields.</summary>
    public void AddUsualOffers()
    {
        AddDoubleCoins();
        AddOffer("+2 ITEMS", Icons.Gift, MatchBonuses.GetRewardedItems);
        AddOffer("+3 SHIELDS", CombatIcons.Shield, MatchBonuses.GetMoreShield);
    }

    public Button AddDoubleCoins()
    {
        var button = AddOffer("x2 COINS", Icons.Coin, Screen.Bonuses.GetDoubleCoin);
        button.Self.Add(new GreyWhen(() => Screen.Bonuses.alreadyGotDoubleCoin));
        return button;
    }

    /// <summary>A prize for watching an ad.</summary>
    public Button AddOffer(string words, Texture prize, Action action)
    {
        var button = Offers.Button(words, Place.Sized(372, 92), action, Tone.Bonus, prize);
        button.Self.Icon(Icons.Video, Place.TopRight(-14, -32, 56, 56));
        return button;
    }

    public Button AddButton(string words, Texture icon, Action action) =>
        Buttons.Button(words, Place.Sized(400, 104), action, Tone.Secondary, icon);

    /// <summary>The one that Enter presses.</summary>
    public Button AddMainButton(string words, Texture icon, Action action) =>
        Buttons.Button(words, Place.Sized(480, 116), action, Tone.Primary, icon, Key.Enter);

    private static Text Prize(SceneObject panel, float x, Texture icon, string name, Colour colour)
    {
        var slot = panel.Well(Place.Bottom(x, 32, 500, 112));
        slot.Icon(icon, Place.Left(18, 2, 104, 104));
        slot.Caption(name, Place.Left(134, 0, 150, 40), 28, align: Alignment.Start);
        return slot.Heading("0", Place.Right(36, 0, 190, 90), 76, colour, Alignment.End);
    }

    private static UiRect AddStars(SceneObject parent)
    {
        const float Star = ResultsScreen.StarWidth;
        var row = parent
            .Group("Stars", Place.Centre(0, 202, MatchResult.MostStars * Star, Star))
            .FadesIn(0.2f);
        row.LocalScale = new Vector3(StarScale);
        row.Strip(Icons.EmptyStar, Place.Fill(), Star);
        return row.Strip(Icons.Star, Place.Left(0, 0, 0, Star), Star);
    }

    private static SceneObject AddLevelUp(SceneObject panel)
    {
        var effect = panel.Group("LevelUpEffect", Place.TopLeft(-6, -44, 230, 54).AboutCentre());
        effect.Glow(Place.Fill(-70), Palette.Good.WithAlpha(0.6f));
        effect.Tag("LEVEL UP!", Place.Sized(230, 54), Palette.Good);
        return effect.With(new Animator(Motions.Slam)).Pulses().Hidden();
    }

    private Text AddHeadline()
    {
        Stage.Rays(Place.Centre(0, 370, 820, 820), Palette.Cyan.WithAlpha(0.35f));
        var band = Stage
            .Streak(Place.Centre(0, 370, 1700, 190), Palette.Blue.Darker(0.35f).WithAlpha(0.7f))
            .Self;
        band.Streak(Place.AcrossTop(0, 4), Palette.Cyan);
        band.Streak(Place.AcrossBottom(0, 4), Palette.Cyan);
        var headline = Stage.Heading("", Place.Centre(0, 372, 1200, 180), 190);
        headline.Self.Add(new Animator(Motions.Slam));
        return headline;
    }
}
