/*
 * Adds to the shared free-for-all screen what only the battle royale needs: power and place
 * readouts, a zone alarm, a power-up banner and a hint about boxes. The base constructor runs
 * first and sets up Match, on whose Play layer everything here is built. The properties then
 * expose the parts for a controller to fill, play and switch.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Animation;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.Names;

namespace Zantora.Content.Screens.Match;

/// <summary>All that a battle royale shows, in the parts that its controller takes.</summary>
public sealed class BattleRoyaleScreen : FreeForAllScreen
{
    private const string FirstHint = "You have one life. Stay inside the zone:\nit closes in on the town.";
    private const string SecondHint = "Every star raises your power.\nBoxes and fallen heroes drop them.";
    private const string ItemBoxHint =
        "Shoot boxes open with the left mouse button.\nThey hold stars, health and shields.";

    /// <summary>
    /// Pairs are time and scale: the icon grows from 1 to 1.9 by 0.15, then settles back to 1 by
    /// 0.6 with an overshoot. It begins and ends at 1, so replaying it leaves no change in size.
    /// </summary>
    private static readonly StateMachine Swell = new(
        new AnimationState(
            AnimatorNames.Idle,
            new KeyedClip(Track.Scale(Track.Self, (0, 1), (0.15f, 1.9f), (0.6f, 1, Ease.Overshoot)))
        )
    );

    public BattleRoyaleScreen(SceneObject scene, SoundClip music, int players)
        : base(
            scene,
            music,
            (ModeIcons.BattleRoyale, "BATTLE ROYALE", "The last hero standing wins"),
            (FirstHint, SecondHint)
        )
    {
        (PowerText, var star) = AddReadout(x: -140, Icons.Star, "POWER", "1", Palette.Accent);
        (RankText, _) = AddReadout(x: 140, Icons.Trophy, "PLACE", $"{players}", Palette.Text);
        // The star comes from the power readout above; the trophy of the place readout is
        // discarded because nothing animates it. The place starts at the number of players, which
        // is last place.
        PowerIcon = star.Add(new Animator(Swell));
        ZoneWarning = Match.Play.Alarm("GET BACK INTO THE ZONE!");
        PowerBanner = AddPowerBanner();
        BoxHint = Match.Play.HintPanel(Place.Top(0, 146, 1000, 140));
        // Switches on the one hint inside the panel. BoxHint is the panel itself, so whoever shows
        // or hides it need not know of the hint.
        BoxHint.Hint(ItemBoxHint).SwitchedOn = true;
    }

    public Text PowerText { get; }
    public Text RankText { get; }
    public Animator PowerIcon { get; }
    public SceneObject ZoneWarning { get; }
    public SceneObject PowerBanner { get; }
    public SceneObject BoxHint { get; }

    /// <summary>
    /// The name both names the panel and captions it. Value and icon come back separately because
    /// one is rewritten during play and the other may be animated.
    /// </summary>
    private (Text Value, SceneObject Icon) AddReadout(
        float x,
        Texture icon,
        string name,
        string value,
        Colour colour
    )
    {
        var panel = Match.Play.Panel(name, Place.Top(x, 28, 250, 104));
        panel.Caption(name, Place.TopRight(24, 8, 130, 28), 24);
        return (
            panel.Heading(value, Place.TopRight(24, 34, 130, 64), 62, colour),
            panel.Icon(icon, Place.Centre(-66, 2, 80, 80)).Self
        );
    }

    private SceneObject AddPowerBanner()
    {
        var banner = Match.Play.Streak(Place.Centre(0, 200, 760, 76), Palette.Ink.WithAlpha(0.8f)).Self;
        banner.Streak(Place.AcrossBottom(0, 4), Palette.Accent);
        banner.Icon(Icons.Star, Place.Centre(-160, 4, 104, 104));
        banner.Heading("POWER UP!", Place.Centre(56, 0, 320, 64), 54, Palette.Accent);
        // Starts hidden. The entrance brings it in from 1.8 times its size.
        return banner.With(new Entrance { FromScale = 1.8f }).Hidden();
    }
}
