/*
 * Assembles the screen of a match between two sides and fills a SidedStage with the arena's pieces
 * and the parts of the display. The constructor makes the match screen first, then its results
 * page, then the stage, which takes parts from both. The remaining public methods are extras that
 * a particular kind of match adds afterwards: a duel board, single scores, gadget icons or the
 * rematch buttons.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Art;
using Zantora.Content.Characters.Fighters;
using Zantora.Content.Screens.Match;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Weapons;
using Zantora.Engine.Audio;
using Zantora.Engine.Ui;
using Zantora.Game.Matches;
using Zantora.Game.Matches.Sided;

namespace Zantora.Content.Screens.Sided;

/// <summary>What the AI, bot and team matches all show. Each adds its own board of scores.</summary>
public sealed class SidedScreen
{
    /// <summary>
    /// Shrinks a row of hearts laid out at 512 by 128 to about 184 by 46.
    /// </summary>
    private const float LifeScale = 0.36f;

    public SidedScreen(SceneObject scene, SidedArena arena, SoundClip music, bool stopsTime)
    {
        // Comes first, since the pause menu, the results and the stage's displays are all reached
        // through it.
        Match = new MatchScreen(scene, music, stopsTime);
        Match.Pause.AddLeave(MatchDoor.ReturnToLoby);
        Results = Match.AddResults();
        Results.AddUsualOffers();
        // Alarm, clock, countdown and kill notice are put on the screen while this initialiser
        // runs, so building a second stage would add them twice.
        Stage = new SidedStage
        {
            PlayersPrefabs = HumanTemplates.Offline,
            FirstSpown = arena.Layout.Starts,
            MainDoor = arena.Doors,
            Boxes = arena.Crates,
            Bombs = new BigBombs
            {
                BigBomb = Bombs.OfTheArenas,
                BigBombAlarm = Match.Play.Alarm("BOMB INCOMING"),
            },
            Hud = Match.Hud,
            TimeText = Match.Play.MatchClock(),
            Countdown = Match.AddCountdown(from: 3),
            KillNotice = Match.AddKillNotice(),
            Results = Results.Screen,
        };
    }

    public MatchScreen Match { get; }
    public ResultsPage Results { get; }
    public SidedStage Stage { get; }

    /// <summary>The rival's plate, both sides' lives and kills, and the human's stars.</summary>
    public DuelBoard AddDuelBoard(bool rivalHasFlag)
    {
        var play = Match.Play;
        // No width is needed here: the strip inside starts at zero and grows from its left edge.
        // The scale below brings the height of 64 down to about 38.
        var stars = play.Group("Stars", Place.TopLeft(52, 200, 0, 64));
        stars.LocalScale = new Vector3(0.6f);
        // In both arrays index 0 is the left side and 1 the right, so their orders must change
        // together.
        return new DuelBoard
        {
            Rival = play.FighterPlate(HudParts.RivalPlate, isRival: true, rivalHasFlag),
            HUDPlayStars =
            [
                Lives(Place.TopLeft(52, 146, 512, 128)),
                Lives(Place.TopRight(164, 146, 512, 128)),
            ],
            HUDPlayerScores = [Score(x: -190, Palette.Blue), Score(x: 190, Palette.Danger)],
            MatchStarImageRect = stars.Strip(Icons.Star, Place.Left(0, 0, 0, 64), ResultsScreen.StarWidth),
            DroneIcon2 = GadgetIcon(Place.TopRight(370, 140, 60, 60)),
        };
    }

    /// <summary>A side's score, beside the clock.</summary>
    public Text Score(float x, Colour side, float width = 110, string start = "0") =>
        Match.Play.Card("Score", Place.Top(x, 28, width, 80), side).Heading(start, Place.Fill(6), 56);

    /// <summary>Hidden until its fighter's gadget is out.</summary>
    public Image GadgetIcon(Place place)
    {
        var icon = Match.Play.Icon(CombatIcons.Drone, place);
        // The effects are attached before it is hidden; whoever holds the returned image has to
        // show it.
        icon.Self.PopsIn().Bobs(y: 4).Hidden();
        return icon;
    }

    /// <summary>The buttons of a match that poses as an online one.</summary>
    public void AddRematchRequest()
    {
        // The press looks the request up on the canvas instead of capturing it, because the
        // request needs this button and so is added after it.
        var button = Results.AddButton(
            "REMATCH",
            Symbols.Retry,
            () => Match.Canvas.Get<RematchRequest>().Rematch()
        );
        // Gets the words on the button's face as well, so that the request can change them.
        Match.Canvas.Add(new RematchRequest { RematchButton = button, RematchText = button.Words });
        Results.AddMainButton("CONTINUE", Symbols.Home, MatchDoor.ReturnToLoby);
    }

    private UiRect Lives(Place place)
    {
        // The first strip is a dark, half-clear row that stays as the background of lost lives.
        var row = Match.Play.Group("Lives", place);
        row.LocalScale = new Vector3(LifeScale);
        row.Strip(Icons.Heart, Place.Fill(), DuelBoard.LifeWidth).Self.Get<Image>().Colour =
            Palette.Ink.WithAlpha(0.55f);
        // Starts at full width over the dark row. Narrowing the returned rectangle takes hearts
        // away from the right and uncovers the dark ones.
        return row.Strip(Icons.Heart, Place.Left(0, 0, 512, 128), DuelBoard.LifeWidth);
    }
}
