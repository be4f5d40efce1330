/*
 * Builds the scenes of three kinds of match on a common base. Each list entry holds a lambda that
 * builds an arena and passes it to the method of its mode, which calls Furnish first for the
 * screen and the controller. The method then adds the panels and buttons that its mode alone has,
 * and puts its manager on the controller, beside the health pack slots. Lists are matched by
 * position, so the AI arenas and their titles must change together.
 */
using Zantora.Content.Arenas;
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Art;
using Zantora.Content.Characters.Fighters;
using Zantora.Content.Props;
using Zantora.Content.Screens.Match;
using Zantora.Content.Screens.Sided;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Sounds;
using Zantora.Content.Tables;
using Zantora.Content.Weapons;
using Zantora.Engine.Audio;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Menu;
using Zantora.Game.Matches;
using Zantora.Game.Modes.AiMatch;
using Zantora.Game.Modes.BotMatch;
using Zantora.Game.Modes.TeamMatch;
using Zantora.Game.Names;

namespace Zantora.Content.Modes;

/// <summary>The scenes of the AI, bot and team matches. The bot match has the AI match's arenas at another hour.</summary>
public static class SidedScenes
{
    /// <summary>The rungs of the ladder take these in turn, and only the first has the selection.</summary>
    public static IReadOnlyList<Scene> AiMatches { get; } =
    [
        // One line an arena.
        new(
            SceneNames.AiMap(1),
            scene => AiMatch(scene, RailYard.Build(scene, Themes.Desert), Music.Battle1, hasSelection: true)
        ),
        new(
            SceneNames.AiMap(2),
            scene => AiMatch(scene, Foundry.Build(scene, Themes.Foundry), Music.Battle2)
        ),
        new(SceneNames.AiMap(3), scene => AiMatch(scene, IceStation.Build(scene, Themes.Ice), Music.Battle1)),
    ];

    /// <summary>Their names, as the selection shows them, in the same order.</summary>
    public static IReadOnlyList<string> AiMatchTitles { get; } = ["RAIL YARD", "FOUNDRY", "ICE STATION"];

    /// <summary>
    /// These use the same three builders as AiMatches with other themes and the other music track.
    /// RailYard leaves out bombs, whose default is false, so the first duel has no big bombs and
    /// the other two have them.
    /// </summary>
    public static IReadOnlyList<Scene> Duels { get; } =
    [
        // One line an arena.
        new(
            SceneNames.BotMap(1),
            scene => BotMatch(scene, RailYard.Build(scene, Themes.DesertAtSunset), Music.Battle2)
        ),
        new(
            SceneNames.BotMap(2),
            scene => BotMatch(scene, Foundry.Build(scene, Themes.FoundryByDay), Music.Battle1, bombs: true)
        ),
        new(
            SceneNames.BotMap(3),
            scene => BotMatch(scene, IceStation.Build(scene, Themes.IceAtNight), Music.Battle2, bombs: true)
        ),
    ];

    /// <summary>
    /// TeamMatch takes no music, so another arena added here would also play Battle1.
    /// </summary>
    public static IReadOnlyList<Scene> TeamMatches { get; } =
    [
        // One line an arena.
        new(SceneNames.TeamMap, scene => TeamMatch(scene, JungleRuins.Build(scene))),
    ];

    /// <summary>
    /// Leaving out hasSelection gives the manager a null Selection, which is the case for the
    /// second and third arenas.
    /// </summary>
    private static void AiMatch(
        SceneObject scene,
        SidedArena arena,
        SoundClip music,
        bool hasSelection = false
    )
    {
        // This is the one mode that passes stopsTime as true; the bot and team matches pass false.
        var (screen, controller) = Furnish(scene, arena, music, stopsTime: true);
        // One Ladder goes to both the manager and the selection page, so the two work on the same
        // object and cannot disagree about it.
        var ladder = new Ladder(LadderTable.All, SceneCatalogue.Arenas.AiMatch);
        var play = screen.Match.Play;
        // The pause page's restart and the rematch button below call the same RestartGame, so a
        // change to restarting reaches both.
        screen.Match.Pause.AddRestart(AIGameManager.RestartGame);
        screen.Results.AddButton("MENU", Symbols.Home, MatchDoor.ReturnToLoby);
        var rematch = screen.Results.AddMainButton("REMATCH", Symbols.Retry, AIGameManager.RestartGame);
        // The panel starts hidden, and the manager gets the panel and the bar inside it
        // separately: one to show or hide, the other to fill.
        var second = play.Panel("Second", Place.TopRight(160, 200, 380, 50)).Hidden();
        // The page is made while this initializer still runs, before the manager has joined the
        // scene. Its callback therefore looks up sInstance when it is called, and not when the
        // page is built.
        controller.Add(
            new AIGameManager
            {
                Stage = screen.Stage,
                Board = screen.AddDuelBoard(rivalHasFlag: false),
                Ladder = ladder,
                Selection = hasSelection
                    ? SelectionPage.Add(
                        scene,
                        ladder,
                        AiMatchTitles,
                        () => AIGameManager.sInstance.GameStart()
                    )
                    : null,
                HUDPlayHealthMulti = second.Bar(Place.Fill(10), Palette.Danger, segments: 5),
                HUDPlayHealthMultiPanel = second,
                RematchButton = rematch,
                RematchButtonText = rematch.Words,
                Hints = new FirstMatchHints
                {
                    Felesh1 = MapBuilder
                        .On(scene.AddChild("Guide"), Themes.Desert)
                        .GuideArrow(over: (0, 0, -34)),
                    PowerupTutorial = Hint(
                        play,
                        "Press 1 for a shield and 2 to heal, or use their buttons. Each works three times a match."
                    ),
                    HealAlarmTutorial = Hint(
                        play,
                        "You are hurt! Press 2, or the heal button, to get half your health back."
                    ),
                    NewTutorialSnd = MatchSounds.NewHint,
                    DoneTutorialSnd = MatchSounds.HintDone,
                },
            }
        );
    }

    /// <summary>
    /// With bombs left at false the setting is still written to the stage, so the scene does not
    /// depend on what GenerateBigBomb starts as.
    /// </summary>
    private static void BotMatch(SceneObject scene, SidedArena arena, SoundClip music, bool bombs = false)
    {
        // The rematch here goes through AddRematchRequest, where the AI match restarts at once
        // through RestartGame.
        var (screen, controller) = Furnish(scene, arena, music, stopsTime: false);
        screen.Stage.Bombs.GenerateBigBomb = bombs;
        screen.AddRematchRequest();
        controller.Add(
            new BotManager
            {
                Stage = screen.Stage,
                Board = screen.AddDuelBoard(rivalHasFlag: true),
                EnemysPrefabs = BotTemplates.BotMatch,
            }
        );
    }

    /// <summary>
    /// Four fighters share this screen, so a TeamBoard built by hand takes the place of the duel
    /// board.
    /// </summary>
    private static void TeamMatch(SceneObject scene, SidedArena arena)
    {
        var (screen, controller) = Furnish(scene, arena, Music.Battle1, stopsTime: false);
        var play = screen.Match.Play;
        screen.AddRematchRequest();
        // Plates and DroneIcons must keep one order: the player, the teammate, then the two
        // rivals. Each added icon sits beside its plate, centred on its height: the teammate's
        // plate ends at 44 + 360 = 404 and its icon starts at 416, 8 lower, as (76 - 60) / 2 = 8.
        var board = new TeamBoard
        {
            Plates =
            [
                screen.Match.Hud.Player,
                play.FighterPlate(Place.TopLeft(44, 148, 360, 76), hasFlag: false),
                play.FighterPlate(Place.TopRight(150, 32, 360, 76), isRival: true, hasFlag: false),
                play.FighterPlate(Place.TopRight(164, 124, 360, 76), isRival: true, hasFlag: false),
            ],
            DroneIcons =
            [
                screen.Match.Hud.DroneIcon,
                screen.GadgetIcon(Place.TopLeft(416, 156, 60, 60)),
                screen.GadgetIcon(Place.TopRight(530, 40, 60, 60)),
                screen.GadgetIcon(Place.TopRight(544, 132, 60, 60)),
            ],
            DroneImages =
            [
                CombatIcons.Drone,
                CombatIcons.Turret,
                CombatIcons.Tank,
                CombatIcons.Walker,
                CombatIcons.Healer,
            ],
            HUDPlayerScores =
            [
                screen.Score(x: -212, Palette.Blue, width: 150, "150"),
                screen.Score(x: 212, Palette.Danger, width: 150, "150"),
            ],
            BlueBar = play.Bar(Place.Top(-160, 118, 290, 26), Palette.Blue, grows: FillStyle.Leftward),
            RedBar = play.Bar(Place.Top(140, 118, 290, 26), Palette.Danger),
            TeammateArrow = AddTeammateArrow(play),
        };
        controller.Add(
            new TeamGameManager
            {
                Stage = screen.Stage,
                Board = board,
                EnemysPrefabs = BotTemplates.TeamMatch,
            }
        );
    }

    /// <summary>
    /// The arrow's icon and the Indicator that works it live on one object, and the caller gets the
    /// Indicator.
    /// </summary>
    private static Indicator AddTeammateArrow(SceneObject play)
    {
        var arrow = play.Icon(CombatIcons.Teammate, Place.BottomLeft(0, 0, 84, 84).AboutCentre());
        // This switches off the icon alone and leaves its object on, so the Indicator added to
        // that object is not switched off with it.
        arrow.Enabled = false;
        return arrow.Self.Add(new Indicator { IndicatorImage = arrow, clampBorderSize = 0.93f });
    }

    /// <summary>
    /// The arena is already built when this runs, as the callers' lambdas pass it in finished. Each
    /// mode adds its own manager to the returned controller, so the health pack slots are on that
    /// object first.
    /// </summary>
    private static (SidedScreen Screen, SceneObject Controller) Furnish(
        SceneObject scene,
        SidedArena arena,
        SoundClip music,
        bool stopsTime
    )
    {
        // The orbit needs the CameraFollow that MatchCamera.Add puts on the same object, and turns
        // itself off once that has a target.
        MatchCamera.Add(scene, from: (-36, 30, -70), lookingAt: (0, 6, 0)).Add(new OpeningOrbit());
        var controller = scene.AddChild("GameManager");
        // DropHeight is left at its default here, where the deathmatch sets 40 and the zombie
        // scene 1.
        controller.Add(
            new HealthPackSlots { Items = Pickups.HealthPack, HealthItemPos = arena.Layout.PackSlots }
        );
        return (new SidedScreen(scene, arena, music, stopsTime), controller);
    }

    /// <summary>
    /// Hints made here share one place at the bottom of the screen, so two shown at once would
    /// cover each other.
    /// </summary>
    private static SceneObject Hint(SceneObject hud, string words)
    {
        var panel = hud.HintPanel(Place.Bottom(0, 300, 1000, 140));
        // The words are switched on within the panel, and the panel is what the caller gets, so
        // showing or hiding a hint is done to the panel as a whole.
        panel.Hint(words).SwitchedOn = true;
        return panel;
    }
}
