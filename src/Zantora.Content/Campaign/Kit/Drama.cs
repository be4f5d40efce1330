using Zantora.Content.Art;
using Zantora.Content.Effects;
using Zantora.Content.Screens.Match;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Sounds;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.Modes.Campaign.Scripting;
using Zantora.Game.Props;
using static Zantora.Game.Modes.Campaign.Scripting.PlayerEvent;

namespace Zantora.Content.Campaign.Kit;

/// <summary>The words for cutscenes, spectacle and the two ways that a level ends.</summary>
public static class Drama
{
    private const float FieldOfView = 42;

    private static readonly Template Blast = Explosions.Fire(radius: 11);

    private static readonly Template Quake = new(
        "Quake",
        quake =>
            quake.Add(
                new SoundPlayer
                {
                    AudioS = quake.Add(new SoundSource { Clip = ScenerySounds.Quake, Volume = 0.6f }),
                    Wait = 4,
                }
            )
    );

    extension(Story story)
    {
        /// <summary>The cutscene that carries the level's name. The story goes on when it is over.</summary>
        public Story Opening(params Shot[] shots)
        {
            var (camera, seconds) = (story.OpeningShot = story.Film(shots), LengthOf(shots));
            return story.Then(new CutsceneSetting(camera, seconds)).Wait(seconds);
        }

        /// <summary>Stops play for these shots. The story goes on meanwhile, so that there is something to film.</summary>
        public Story Cutscene(params Shot[] shots) =>
            story.Then(new CutsceneSetting(story.Film(shots), LengthOf(shots)));

        /// <summary>The hero walks off in a straight line under these shots, and then the level is won.</summary>
        public Story Ending(Xyz walkTo, params Shot[] shots)
        {
            var heading = Rotations.YawOf(shots[^1].From.Vector - walkTo.Vector);
            var last = new CutsceneSetting(story.Film(shots), wait: 0)
            {
                playerGoToPosition = story.Map.Add("Last stand", walkTo, heading),
                objective = new() { HideMarker = true },
            };

            // A finish waits out its delay twice.
            var untilWon = LengthOf(shots) / 2;

            // A goal with no beacon puts out the last one that had one.
            return story
                .PointAt(walkTo)
                .Then(last)
                .Meanwhile(end => end.Wait(untilWon).Then(new GameFinishSetting()));
        }

        public Story Lose() => story.Befall([new(PType.gameOver)]);

        /// <summary>Loses the level after so long, with a clock on the HUD, unless <paramref name="clock"/> is <c>Stop</c>ped.</summary>
        public Story Countdown(int seconds, out SceneObject clock)
        {
            clock = story.Map.Add("Deadline");
            clock.Add(new PlayerEvent { PlayerEventType = [new(PType.freez, seconds), new(PType.gameOver)] });
            var panel = clock
                .Screen("Clock")
                .Card("Clock", Place.TopRight(150, 28, 250, 84), Palette.Danger)
                .Pulses(0.03f);
            panel.Icon(Icons.Clock, Place.Left(16, 2, 60, 60));
            clock.Add(new Deadline(seconds, panel.Heading("0:00", Place.Inset(left: 80, right: 16), 56)));
            return story.Reveal(clock);
        }

        /// <summary>Shakes the camera now, and again every so many seconds.</summary>
        public Story Shake(int times = 1, float every = 1) =>
            story
                .Meanwhile(rumble => rumble.Spawn(Quake, at: default, times, every))
                .Befall([
                    .. Enumerable
                        .Range(0, times)
                        .Select(i => new PEventSetting(PType.cameraShake, i == 0 ? 0 : every)),
                ]);

        /// <summary>A great explosion that hurts nobody.</summary>
        public Story Explode(Xyz at) => story.Spawn(Blast, at);

        /// <summary>Makes so many copies of a template, one after another.</summary>
        public Story Spawn(Template template, Xyz at, int count = 1, float every = 0) =>
            story.Then(
                new InstantiateSetting(template, story.Map.Add("Drop", at))
                {
                    number = count,
                    SecondsBetween = every,
                }
            );

        /// <summary>Makes copies without end. Say it in an <c>Aside</c>, which can be stopped.</summary>
        public Story Rain(Template template, Xyz at, float every) =>
            story.Then(
                new InstantiateSetting(template, story.Map.Add("Drop", at))
                {
                    repeat = true,
                    SecondsBetween = every,
                }
            );

        private Story Befall(PEventSetting[] steps) =>
            story.Reveal(story.Map.Add("Mishap").With(new PlayerEvent { PlayerEventType = steps }));

        private SceneObject Film(Shot[] shots)
        {
            var cutscene = story.Map.Host.AddChild("Cutscene").Hidden();
            var eye = cutscene.AddChild("Camera");
            eye.Add(new Camera { FieldOfView = FieldOfView });
            eye.Add(new SoundListener());
            eye.Add(new CameraTrack(shots));
            CampaignScreen.AddLetterbox(cutscene);
            return cutscene;
        }
    }

    private static float LengthOf(Shot[] shots) => shots.Sum(shot => shot.Seconds);
}
