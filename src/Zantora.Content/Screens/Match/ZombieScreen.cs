/*
 * Builds the zombie survival screen in one pass and exposes the parts that change during play. The
 * constructor makes the shared match screen first, because the clock, score, streak banner and
 * pause entries are added to it. The results are a screen of their own under the scene, but they
 * borrow the audio of the match HUD. The pause menu and the results page lead out through the same
 * two actions, restart and return to the lobby.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Sounds;
using Zantora.Engine.Audio;
using Zantora.Engine.Ui;
using Zantora.Game.Matches;
using Zantora.Game.Modes.Zombies;
using Zantora.Game.Names;

namespace Zantora.Content.Screens.Match;

/// <summary>All that zombie survival shows, in the parts that its controller takes.</summary>
public sealed class ZombieScreen
{
    public ZombieScreen(SceneObject scene)
    {
        Match = new MatchScreen(scene, Music.Zombies, stopsTime: true);
        // The play section is turned on here, while the countdown, made below, is left to whoever
        // holds the property.
        Match.Play.SwitchedOn = true;
        Match.Pause.AddRestart(Restart);
        Match.Pause.AddLeave(MatchDoor.ReturnToLoby);
        Countdown = Match.AddCountdown(from: 3);
        TimeText = Match.Play.MatchClock("0:00");
        Score = AddScore(Match.Play);
        Streak = AddStreak(Match);
        // The results hang on the scene, not on the match, so they need their own order among the
        // screens.
        Results = AddResults(scene.Screen("Results", MatchScreen.ResultsOrder), Match.Hud.Audio);
    }

    public MatchScreen Match { get; }
    public Countdown Countdown { get; }
    public Text TimeText { get; }
    public Text Score { get; }
    public KillStreak Streak { get; }
    public SurvivalResults Results { get; }

    private static void Restart() => MatchDoor.RestartGame(SceneNames.ZombieMap);

    /// <summary>
    /// Only the figure is returned, since the icon and caption do not change. It reads 0 until the
    /// first score is written.
    /// </summary>
    private static Text AddScore(SceneObject hud)
    {
        var panel = hud.Panel("Score", Place.TopRight(150, 28, 360, HudParts.PlateHeight));
        panel.Icon(ModeIcons.Zombies, Place.Left(-14, 4, 124, 124));
        panel.Caption("SCORE", Place.TopRight(30, 8, 200, 30), 24, align: Alignment.End);
        return panel.Heading(
            "0",
            Place.Inset(left: 110, top: 34, right: 30, bottom: 6),
            60,
            Palette.Accent,
            Alignment.End
        );
    }

    /// <summary>
    /// The component goes on the canvas and not on the banner, because the banner starts hidden and
    /// is switched from outside. The banner's text starts empty for the same component to fill.
    /// </summary>
    private static KillStreak AddStreak(MatchScreen match)
    {
        var banner = match
            .Play.Streak(Place.Centre(0, 300, 1100, 88), Palette.Good.Darker(0.6f).WithAlpha(0.9f))
            .Self;
        banner.Icon(Icons.Skull, Place.Centre(-330, 4, 116, 116));
        return match.Canvas.Add(
            new KillStreak
            {
                DoubleKillText = banner.Heading("", Place.Centre(50, 0, 640, 76), 60, Palette.Accent),
                Banner = banner.With(new Entrance { FromScale = 1.8f }).Hidden(),
                AudioS = match.Canvas.Add(new SoundSource { Clip = MatchSounds.KillStreak }),
            }
        );
    }

    private static SurvivalResults AddResults(SceneObject screen, MatchAudio audio)
    {
        // Comes first, since the headline, the stage and the root used below all belong to this
        // frame.
        var page = new ResultsFrame(screen);
        (page.Headline.Value, page.Headline.Colour) = ("GAME OVER", Palette.Good);
        var panel = page.Stage.Panel("Tally", Place.Centre(0, 30, 1160, 380)).SlidesIn(y: -80, delay: 0.25f);
        panel.Icon(ModeIcons.Zombies, Place.TopLeft(60, 20, 200, 200));
        // Centred 264 to the right and 500 wide, it spans 14 to 514 within the panel's half width
        // of 580, which leaves the left half to the coins at -272.
        var best = panel.Well(Place.Bottom(264, 32, 500, 112));
        best.Icon(Icons.Trophy, Place.Left(18, 2, 104, 104));
        // One instance serves both the double coins offer and the results component, so the reward
        // that is shown and the reward that is doubled are held in one place.
        var bonuses = screen.Add(
            new MatchBonuses
            {
                RewardText = ResultsFrame.Prize(panel, x: -272, Icons.Coins, "COINS", Palette.Accent),
                Audio = audio,
            }
        );

        page.AddDoubleCoins(bonuses);
        page.AddOffer("+2 ITEMS", Icons.Gift, MatchGrants.RewardedItems);
        page.AddButton("MENU", Symbols.Home, MatchDoor.ReturnToLoby);
        page.AddMainButton("PLAY AGAIN", Symbols.Retry, Restart);
        return screen.Add(
            new SurvivalResults
            {
                GameOverUI = page.Root,
                GameOverText = page.Headline.Self,
                FinalScoreText = panel.Heading("", Place.TopLeft(280, 50, 820, 140), 120),
                BestScoreText = best.Heading("", Place.Inset(left: 130, right: 30), 54),
                NewRecordText = ResultsFrame.Badge(best, "NEW RECORD!", Place.TopRight(-30, -44, 280, 54)),
                Bonuses = bonuses,
            }
        );
    }
}
