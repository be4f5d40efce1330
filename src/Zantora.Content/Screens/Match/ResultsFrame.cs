using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.Matches;

namespace Zantora.Content.Screens.Match;

/// <summary>What every results page has: a headline above, and a row of offers and a row of buttons below.</summary>
public class ResultsFrame
{
    public ResultsFrame(SceneObject screen)
    {
        Root = screen.Shade("GameOverUI", darkness: 0.84f).Hidden();
        Stage = Root.Group("Stage", Place.Sized(Canvas.Reference.X, Canvas.Reference.Y));
        Headline = AddHeadline();
        Offers = Stage.Row(Place.Centre(0, -264, 1500, 92), gap: 30).SlidesIn(y: -60, delay: 0.45f);
        Buttons = Stage.Row(Place.Centre(0, -414, 1500, 116), gap: 36).SlidesIn(y: -60, delay: 0.6f);
    }

    /// <summary>The whole page, hidden until switched on.</summary>
    public SceneObject Root { get; }
    public Text Headline { get; }

    /// <summary>A centred 1920 by 1080 for a mode's own additions. Without stars, the band from y 140 to 250 is free.</summary>
    public SceneObject Stage { get; }

    /// <summary>The row of rewarded offers.</summary>
    public SceneObject Offers { get; }

    /// <summary>The bottom row.</summary>
    public SceneObject Buttons { get; }

    public Button AddDoubleCoins(MatchBonuses bonuses)
    {
        var button = AddOffer("x2 COINS", Icons.Coin, bonuses.GetDoubleCoin);
        button.Self.Add(new GreyWhen(() => bonuses.alreadyGotDoubleCoin));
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

    /// <summary>A slot at the foot of a panel, and the number in it.</summary>
    public static Text Prize(SceneObject panel, float x, Texture icon, string name, Colour colour)
    {
        var slot = panel.Well(Place.Bottom(x, 32, 500, 112));
        slot.Icon(icon, Place.Left(18, 2, 104, 104));
        slot.Caption(name, Place.Left(134, 0, 150, 40), 28, align: Alignment.Start);
        return slot.Heading("0", Place.Right(36, 0, 190, 90), 76, colour, Alignment.End);
    }

    /// <summary>Good news that is slammed onto a panel, hidden until switched on.</summary>
    public static SceneObject Badge(SceneObject panel, string words, Place place)
    {
        var badge = panel.Group("Badge", place.AboutCentre());
        badge.Glow(Place.Fill(-70), Palette.Good.WithAlpha(0.6f));
        badge.Tag(words, Place.Sized(place.Size.X, place.Size.Y), Palette.Good);
        return badge.With(new Animator(Motions.Slam)).Pulses().Hidden();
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
