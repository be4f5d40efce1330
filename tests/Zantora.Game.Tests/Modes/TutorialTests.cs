/*
 * Plays the tutorial scene in a test world and checks what it leaves behind: the active scene,
 * stored settings, power-up stock and the hero's health. Two tests get their world from a RunPlan
 * and two open the scene directly. Each then moves world time on with RunFor, since the outcomes
 * appear only some seconds after their cause.
 */
using Zantora.Content;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Modes.Tutorial;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Playtest;
using Zantora.Playtest.Runs;

namespace Zantora.Game.Tests.Modes;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    public void The_hints_lead_either_hero_to_the_menu_and_cost_nothing(int hero, int autoFire)
    {
        var plan = new RunPlan(SceneNames.Tutorial) { Hero = hero };
        using var world = plan.Boot(new GameOptions());
        // Written after the boot but before plan.Enter, so the setting is in place when the
        // tutorial begins.
        PlainData.SetInt(PlainKeys.AutoFire, autoFire);
        var log = new ErrorTally();

        new Playthrough(plan.Enter(world), plan, log).Run().ShouldBeSound();
        world.RunFor(5);

        Assert.Equal(SceneNames.Lobby, world.Scenes.ActiveName);
        Assert.Equal(
            (hero, 3, 3),
            (DataManager.GetData(GuardedKeys.HeroSelect), PowerUp.Shield.Stock(), PowerUp.Heal.Stock())
        );
        Assert.Equal(0, PlainData.GetInt(PlainKeys.Resolution));
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(8)]
    [InlineData(20)]
    [InlineData(35)]
    [InlineData(50)]
    public void Skipping_at_any_moment_finishes_once(double seconds)
    {
        var plan = new RunPlan(SceneNames.Tutorial);
        using var world = plan.Start(new GameOptions());
        var tutorial = world.Every<TutorialManager>()[0];
        var loads = 0;
        world.Scenes.Loaded += () => loads++;
        new StandIn(world, plan).Play(seconds);

        // The direct call follows the key tap by two seconds, so the tutorial is asked twice to
        // end. The counter was attached after the start and must read 1, not 2.
        world.Input.Queue.Tap(Key.Enter);
        world.RunFor(2);
        tutorial.SkipTutorial();
        Assert.False(tutorial.PreHUD.IsOn);
        world.RunFor(2.5);

        Assert.Equal((SceneNames.Lobby, 1), (world.Scenes.ActiveName, loads));
    }

    [Theory]
    [InlineData(49, 2)]
    [InlineData(52, 3)]
    [InlineData(60, 0)]
    public void A_slow_machine_gets_a_lower_preset(int picturesPerSecond, int preset)
    {
        using var world = GameWorld.Open(SceneNames.Tutorial);
        // Reports a made-up picture time in each Save phase, such as 1/49 = 0.0204 s, so the row
        // sets the frame rate, not the test machine.
        world.On(TickPhase.Save, () => Display.Current.CountPicture(1.0 / picturesPerSecond));

        world.Input.Queue.Tap(Key.Digit1);
        world.RunFor(7);

        Assert.Equal(preset, PlainData.GetInt(PlainKeys.Resolution));
    }

    [Fact]
    public void A_hero_that_dies_in_training_starts_again()
    {
        using var world = GameWorld.Open(SceneNames.Tutorial);
        world.Input.Queue.Tap(Key.Digit2);
        world.RunFor(1);
        var hero = world.Every<AIPlayer>()[0];
        Assert.Equal(60, hero.health);

        // 200 exceeds the 60 health left, so the hero dies; it comes back with 100, not 60.
        hero.TakeDamage(200);
        world.RunFor(3.1);

        Assert.Equal(100, hero.health);
    }
}
