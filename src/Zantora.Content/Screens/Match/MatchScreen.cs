using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Sounds;
using Zantora.Content.Tables;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.Matches;

namespace Zantora.Content.Screens.Match;

/// <summary>
/// What every match shows and plays: the controls, the human's plate, the hit marker and the pause panel. A mode
/// puts its own readouts on <see cref="Pre"/> and <see cref="Play"/>, and adds the other parts that it uses.
/// </summary>
public sealed class MatchScreen
{
    /// <summary>The sort orders of the canvases over the HUD, with room between for a mode's own panels.</summary>
    public const int PauseOrder = 10;
    public const int ResultsOrder = 20;

    private readonly SceneObject scene;

    /// <param name="stopsTime">Whether the match stands still behind the pause panel.</param>
    public MatchScreen(SceneObject scene, SoundClip music, bool stopsTime)
    {
        this.scene = scene;
        Canvas = scene.Screen("Hud");
        Play = Canvas.Group("HUDPlay").FadesIn().Hidden();
        Pre = Canvas.Group("HUDPre");
        Controls = new ControlCluster(Play);
        Pause = new PausePage(scene.Screen("Pause", PauseOrder), stopsTime);

        // The rules watch the back key themselves, so the button only shows it.
        Play.IconButton("PauseButton", Symbols.Pause, Place.TopRight(36, 28, 84, 76), Pause.Panel.Pause)
            .Self.KeyCap(Key.Escape, Place.Bottom(0, -24, 0, 0));

        Hud = new MatchHud
        {
            HUDPlay = Play,
            Audio = AddAudio(scene.AddChild("Audio"), music),
            Player = Play.FighterPlate(HudParts.OwnPlate),
            Items = Controls.Items,
            Marker = new HitMarker(Play.Picture(Reticles.HitMarker, Place.Sized(460, 460), Colour.Clear)),
            Pause = Pause.Panel,
            DroneMainIcon = Controls.UltimateIcon,
            DroneIcon = Controls.GadgetIcon,
            DroneImages = [.. HeroTable.All.Select(hero => hero.Ultimate.Kind.Icon)],
        };
    }

    /// <summary>The HUD's canvas, which is always on.</summary>
    public SceneObject Canvas { get; }

    /// <summary>What shows before play. It starts on.</summary>
    public SceneObject Pre { get; }

    /// <summary>What shows in play. It starts off.</summary>
    public SceneObject Play { get; }
    public ControlCluster Controls { get; }
    public PausePage Pause { get; }
    public MatchHud Hud { get; }

    /// <summary>The mode's name and aim, on a band across the top of <see cref="Pre"/>.</summary>
    public void AddTitle(Texture emblem, string name, string aim)
    {
        var band = Pre.Streak(Place.Top(0, 110, 1700, 200), Palette.Ink.WithAlpha(0.75f))
            .Self.SlidesIn(x: -300);
        band.Streak(Place.AcrossBottom(0, 4), Palette.Accent);
        band.Icon(emblem, Place.Centre(-400, 6, 220, 220));
        band.Heading(name, Place.Centre(120, 28, 760, 110), 108, align: Alignment.Start);
        band.Label(aim, Place.Centre(120, -56, 760, 44), 36, Palette.Accent, Alignment.Start);
    }

    /// <summary>The count, and if there are hints the panel that shows them one after the other.</summary>
    public Countdown AddCountdown(int from, (string First, string Second)? hints = null)
    {
        var panel = hints is null ? null : Pre.HintPanel(Place.Bottom(0, 90, 1000, 140));
        return new Countdown
        {
            GameStartCountDown = from,
            CountDownText = Canvas.Announcement(),
            Audio = Hud.Audio,
            Tutorialback = panel,
            TutorialText1 = panel?.Hint(hints!.Value.First),
            TutorialText2 = panel?.Hint(hints!.Value.Second),
        };
    }

    public KillNotice AddKillNotice() =>
        Canvas.Add(new KillNotice { KillIcon = Play.KillIcon(), Audio = Hud.Audio });

    public ResultsPage AddResults(bool hasStars = true) =>
        new(scene.Screen("Results", ResultsOrder), Hud.Audio, hasStars);

    private static MatchAudio AddAudio(SceneObject holder, SoundClip music) =>
        holder.Add(
            new MatchAudio
            {
                AudioS = holder.Add(new SoundSource()),
                MusicPlayer = holder.Add(SoundSources.ForMusic(music)),
                LevelStartSnd = MatchSounds.LevelStart,
                LevelEndSnd = MatchSounds.LevelEnd,
                CountDownSnd = MatchSounds.CountDown,
                DoorOpenSnd = ScenerySounds.DoorOpen,
                KillSnd = MatchSounds.Kill,
                MatchStarSnd = MatchSounds.MatchStar,
                XpCountSnd = MatchSounds.XpCount,
                LevelUpSnd = MatchSounds.LevelUp,
                CoinCountSnd = MatchSounds.CoinCount,
            }
        );
}
