/*
 * Furnishes the training scene, where a hero is chosen, lessons are taken and a reward page closes
 * the course. The owner object is made early and filled late: audio goes on first, then the
 * lessons, then the TutorialManager that ties them to the screen. The skip button and the hero
 * choice are built before that manager exists, so their callbacks fetch it from the owner when
 * pressed.
 */
using Zantora.Content.Arenas;
using Zantora.Content.Art;
using Zantora.Content.Characters.Fighters;
using Zantora.Content.Screens.Match;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Screens.Tutorial;
using Zantora.Content.Sounds;
using Zantora.Content.Tables;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.Modes.Tutorial;
using Zantora.Game.Names;

namespace Zantora.Content.Modes;

public static class TutorialScene
{
    public static readonly Scene Scene = new(SceneNames.Tutorial, Furnish);

    private static void Furnish(SceneObject scene)
    {
        var course = TrainingHangar.Build(scene);
        MatchCamera.Add(scene, from: (10, 12, -4), lookingAt: (-4, 2, 50));
        var owner = scene.AddChild(nameof(TutorialManager));

        var screen = scene.Screen("Hud");
        var play = screen.Group("GameHUD").FadesIn().Hidden();
        // The controls are children of the hidden GameHUD group, so they come into view only with
        // it.
        var controls = new ControlCluster(play);
        (controls.Items.HeroDefenceNumber.Value, controls.Items.HeroSupportNumber.Value) = ("1", "+");
        var hints = screen.Group("TutorialHUD");
        // Choose reads controls and owner, and C# demands that both be assigned before it is
        // passed on as a delegate. Moving this line above either of them would not compile.
        var choice = new HeroChoice(screen, Choose);
        var skip = screen.Button(
            "SKIP",
            Place.TopRight(40, 30, 230, 76),
            () => owner.Get<TutorialManager>().SkipTutorial(),
            icon: Symbols.Skip,
            key: Key.Enter
        );
        var (finish, reward) = AddFinish(screen);
        // The condition is a function, so the button follows the finish page's state without the
        // manager having to know about the button.
        skip.Self.Add(new Fade(when: () => finish.IsOn));

        // AddAudio runs inside this initializer, so the music source and TutorialAudio are on the
        // owner before Lessons is.
        var lessons = new Lessons
        {
            Course = course,
            Hints = HintLayer.Add(hints, controls),
            Audio = AddAudio(owner),
        };
        owner.Add(lessons);
        // Take(2) offers the first two offline heroes, so reordering HumanTemplates.Offline
        // changes who can be played here.
        owner.Add(
            new TutorialManager
            {
                PlayersPrefab = [.. HumanTemplates.Offline.Take(2)],
                HeroButtonBorder = choice.Borders,
                Lessons = lessons,
                Plate = play.FighterPlate(HudParts.OwnPlate),
                PreHUD = choice.Root,
                GameHUD = play,
                TutorialHUD = hints,
                FinishHUD = finish,
                TutorialRewardText = reward,
            }
        );

        // The same number picks a row of HeroTable.All and goes on to HeroSelect, so the choice,
        // the table and the manager must count heroes in the same order from 0.
        void Choose(int hero)
        {
            controls.UltimateIcon.Texture = HeroTable.All[hero].Ultimate.Kind.Icon;
            owner.Get<TutorialManager>().HeroSelect(hero);
        }
    }

    /// <summary>
    /// The page starts hidden and its parts arrive in turn: the heading at once, the coins after a
    /// delay of 0.3 and the panel after 0.4. The returned text reads "0" until the manager writes
    /// the reward.
    /// </summary>
    private static (SceneObject Page, Text Reward) AddFinish(SceneObject screen)
    {
        var page = screen.Shade("FinishHUD").FadesIn().Hidden();
        page.Rays(Place.Centre(0, 0, 1000, 1000), Palette.Accent.WithAlpha(0.35f));
        page.Heading("TRAINING COMPLETE", Place.Centre(0, 330, 1400, 130), 116, Palette.Accent).Self.PopsIn();
        page.Icon(Icons.Coins, Place.Centre(0, 20, 340, 340)).Self.PopsIn(delay: 0.3f);
        var panel = page.Panel("TutorialRewardPanel", Place.Centre(0, -270, 520, 170))
            .SlidesIn(y: -80, delay: 0.4f);
        panel.Caption("YOUR REWARD", Place.Top(0, 16, 400, 34), 28);
        panel.Icon(Icons.Coin, Place.Centre(-110, -20, 90, 90));
        return (page, panel.Heading("0", Place.Centre(60, -20, 220, 100), 96, Palette.Accent));
    }

    /// <summary>
    /// The inner Add runs first, so the music source is already on the owner when TutorialAudio
    /// takes hold of it.
    /// </summary>
    private static TutorialAudio AddAudio(SceneObject owner) =>
        owner.Add(
            new TutorialAudio
            {
                AudioS = owner.Add(SoundSources.ForMusic(Music.Menu)),
                DoorOpenSnd = ScenerySounds.DoorOpen,
                LevelFinishSnd = MatchSounds.Win,
                NewTutorialSnd = MatchSounds.NewHint,
                DoneTutorialSnd = MatchSounds.HintDone,
                CoinCountSnd = MatchSounds.CoinCount,
                HeroChooseSnd = MenuSounds.SelectHero,
            }
        );
}
