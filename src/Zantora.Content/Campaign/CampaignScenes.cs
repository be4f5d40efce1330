/*
 * Turns each campaign level's build function into a playable scene. Level runs the build first,
 * since Furnish needs the story's start and opening shot. Furnish then adds camera, arrow, screen,
 * objective and manager in that order, as later ones take references from earlier ones. The level
 * number picks the scene's name and goes to the screen and the manager.
 */
using Zantora.Content.Campaign.Kit;
using Zantora.Content.Campaign.Levels;
using Zantora.Content.Characters.Fighters;
using Zantora.Content.Modes;
using Zantora.Content.Screens.Match;
using Zantora.Content.Sounds;
using Zantora.Engine.Audio;
using Zantora.Game.Controls;
using Zantora.Game.Modes.Campaign;
using Zantora.Game.Names;

namespace Zantora.Content.Campaign;

public static class CampaignScenes
{
    /// <summary>
    /// The number is passed explicitly, so it must be unique and does not follow from the line's
    /// place. Building waits until a scene's delegate runs.
    /// </summary>
    public static IReadOnlyList<Scene> All { get; } =
    [
        // One line a level.
        Level(1, Landfall.Build),
        Level(2, CargoRun.Build),
        Level(3, HarbourMaster.Build),
        Level(4, DustLine.Build),
        Level(5, NightTrain.Build),
        Level(6, EndOfTheLine.Build),
        Level(7, SlagRiver.Build),
        Level(8, LongLift.Build),
        Level(9, Meltdown.Build),
        Level(10, Whiteout.Build),
        Level(11, TheArray.Build),
        Level(12, TheCore.Build),
    ];

    private static Scene Level(int number, Func<SceneObject, Story> build) =>
        new(SceneNames.CampaignMap(number), scene => Furnish(scene, number, build(scene)));

    private static void Furnish(SceneObject scene, int number, Story story)
    {
        var start = story.Start;
        // The offset is in the start's own space, so the camera is 12 behind the player whichever
        // way the start faces. Both points are raised by 6, which keeps the view level.
        MatchCamera.Add(scene, from: start.ToWorld(new(0, 6, -12)), lookingAt: start.Position.Raised(6));
        var arrow = new ObjectiveArrow(scene);
        var screen = new CampaignScreen(scene, number, arrow.Picture);
        if (story.OpeningShot is { } opening)
            screen.AddTitleCard(opening);

        var presenter = scene.AddChild("Objective");
        // Objective and MusicDucker share this one source: Objective receives it to play, the
        // ducker only reads its state.
        var actionMusic = presenter.Add(SoundSources.ForMusic(Music.CampaignAction));
        presenter.Add(new MusicDucker(screen.Match.Hud.Audio.MusicPlayer, under: actionMusic));
        presenter.Add(
            new Objective
            {
                Arrow = arrow.Renderer.Self,
                ArrowRenderer = arrow.Renderer,
                AudioS = actionMusic,
                ActionMusic = Music.CampaignAction,
                EventSnd1 = MatchSounds.Checkpoint,
                EventSnd2 = ScenerySounds.Alarm,
                ObjectiveSnd = MatchSounds.Objective,
                MaxVolume = Music.Volume,
            }
        );

        // Comes last because it is wired to the finished screen. Single throws unless the play
        // area holds exactly one MyJoystick.
        scene
            .AddChild("GameManager")
            .Add(
                new CampaignManager
                {
                    LevelNumber = number,
                    PlayersPrefabs = HumanTemplates.Campaign,
                    FirstCheckpoint = start,
                    Hud = screen.Match.Hud,
                    MoveJoystick = screen.Match.Play.FindAllBelow<MyJoystick>().Single(),
                    HUDPlayStar = screen.Lives,
                    TitleText = screen.TitleText,
                    TitleBack = screen.TitleBack,
                    ReviveOffer = screen.ReviveOffer,
                    Results = screen.Results,
                    NextlevelButton = screen.NextLevelButton,
                    GameLoseUI = screen.LosePanel,
                    LoseSnd = MatchSounds.Lose,
                }
            );
    }

    /// <summary>Lets the level's march give way as the action theme swells.</summary>
    private sealed class MusicDucker(SoundSource march, SoundSource under) : Component
    {
        /// <summary>
        /// The two volumes add up to Music.Volume: if that were 0.6 and the action theme stood at
        /// 0.2, the march would play at 0.4. A theme that is muted or not started counts as 0, so
        /// the march returns to full.
        /// </summary>
        protected override void OnFrame() =>
            march.Volume = Music.Volume - (under is { IsStarted: true, Mute: false } ? under.Volume : 0);
    }
}
