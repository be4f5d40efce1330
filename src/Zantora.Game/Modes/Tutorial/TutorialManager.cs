/*
 * Takes a new player from the choice of hero through the lessons to the lobby. HeroSelect stores
 * the choice, spawns the hero and hands it to Lessons, whose Finished event leads to SkipTutorial,
 * the same way out that a skip takes. TutorialFinish then swaps the screens, counts the reward up
 * and loads the lobby. Two fields carry the state: playerComp is null until a hero is chosen, and
 * the switch of FinishHUD doubles as the flag for being finished.
 */
using Zantora.Engine.Ui;
using Zantora.Game.Gadgets.Offline;
using Zantora.Game.Heroes;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Matches;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Game.Services.Analytics;

namespace Zantora.Game.Modes.Tutorial;

/// <summary>A new player's first scene: a choice of hero, the lessons, and a reward on the way to the menu.</summary>
public sealed class TutorialManager : Component, IOfflineMode
{
    private const int Reward = 100;

    // So that the heal has something to do.
    private const int StartingWound = 40;

    private AIPlayer? playerComp;

    /// <summary>The two heroes on offer.</summary>
    public required IReadOnlyList<Template> PlayersPrefab { get; init; }
    public required IReadOnlyList<Image> HeroButtonBorder { get; init; }
    public required Lessons Lessons { get; init; }
    public required PlayerPlate Plate { get; init; }

    /// <summary>The hero choice, the controls, the hints, and the reward.</summary>
    public required SceneObject PreHUD { get; init; }
    public required SceneObject GameHUD { get; init; }
    public required SceneObject TutorialHUD { get; init; }
    public required SceneObject FinishHUD { get; init; }
    public required Text TutorialRewardText { get; init; }

    public IItemSupply Supply { get; } = new TutorialSupply();
    public bool IsFinished => FinishHUD.SwitchedOn;

    private TutorialAudio Audio => Lessons.Audio;

    /// <summary>
    /// The type must be an index into PlayersPrefab: 0 lights the first border, and any other value
    /// the second.
    /// </summary>
    public void HeroSelect(int type)
    {
        // A second press would otherwise spawn another hero and begin the lessons again.
        if (playerComp is not null)
            return;
        (HeroButtonBorder[0].Enabled, HeroButtonBorder[1].Enabled) = (type == 0, type != 0);
        DataManager.SetData(GuardedKeys.HeroSelect, type);
        Audio.Play(Audio.HeroChooseSnd);
        Audio.Play(Audio.DoneTutorialSnd);
        (PreHUD.SwitchedOn, GameHUD.SwitchedOn) = (false, true);
        Plate.ShowHuman();

        var start = Lessons.Course.PlayersSpawnPos;
        var hero = playerComp = World
            .Spawn(PlayersPrefab[type], start.Position, start.Rotation)
            .Get<AIPlayer>();
        hero.Mode = this;
        After(0.1f, () => hero.health -= StartingWound);
        Lessons.Begin(hero);
    }

    /// <summary>
    /// May come before a hero is chosen, which is why TutorialFinish hides PreHUD along with the
    /// rest. The check keeps a skip and the end of the lessons from both running the finish.
    /// </summary>
    public void SkipTutorial()
    {
        if (!IsFinished)
            Start(TutorialFinish());
    }

    /// <summary>
    /// Needs a chosen hero, since playerComp is read without a null check. The enemy is looked up
    /// by tag once, at the moment of binding.
    /// </summary>
    public void BindGadget(SceneObject gadget) =>
        gadget
            .Get<OfflineGadget>()
            .SetDrone(
                new GadgetBinding(
                    playerComp!.Self,
                    Sides.Tutorial,
                    World.FindTagged(Tags.Enemy),
                    _ => playerComp.DroneDie()
                )
            );

    protected override void OnCreated() => Lessons.Finished += SkipTutorial;

    protected override void OnFrame()
    {
        if (playerComp is not null)
            Plate.ShowHealth(playerComp.health);
    }

    private IEnumerator<Wait> TutorialFinish()
    {
        PreHUD.SwitchedOn = GameHUD.SwitchedOn = TutorialHUD.SwitchedOn = false;
        // Makes IsFinished true, so it has to come before the first wait; later, another call
        // could start a second count.
        FinishHUD.SwitchedOn = true;
        Audio.FadeOut();
        Audio.Play(Audio.LevelFinishSnd);
        MyAnalytics.TutorialPassed(6);
        yield return Wait.Seconds(1);
        // Shows 1 to 100 with a sound for each coin. The waits here add up to 1.5 seconds, and
        // those of the whole routine to about 4.
        for (var coins = 1; coins <= Reward; coins++)
        {
            TutorialRewardText.Show(coins);
            Audio.Play(Audio.CoinCountSnd);
            yield return Wait.Seconds(0.015f);
        }
        yield return Wait.Seconds(1.5f);
        World.Scenes.Load(SceneNames.LobbyBuildIndex);
    }
}
