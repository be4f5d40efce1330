/*
 * Walks the hero through the tutorial by reading which hints are on. Steer picks a place to stand
 * on every tick but presses keys only on every 150th, and the verdict comes from the tutorial
 * manager, not from a results screen. Both get that manager through TutorialIn, which finds it
 * once and keeps it.
 */
using Zantora.Engine.Input;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Matches;
using Zantora.Game.Modes.Tutorial;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Playtest.Piloting;

namespace Zantora.Playtest.Modes;

/// <summary>Does what the hints say, and no more.</summary>
public sealed class TutorialDriver : ModeDriver
{
    private const int ReadingTicks = 150;

    private static readonly Vector3 FiringLine = new(0, 0, 4);
    private static readonly Vector3 Deck = new(0, 8, 74);

    private TutorialManager? tutorial;

    public override int TimeLimit => 240;

    // Only a first launch leads here.
    public override void Enter(LobbyMainMenu lobby, string scene) =>
        lobby.World.Scenes.Load(SceneNames.Tutorial);

    public override void Steer(World world, Autopilot? pilot)
    {
        var lessons = TutorialIn(world).Lessons;
        var hints = lessons.Hints;
        var place = hints.JumpTutorialText.IsOn ? lessons.Course.Felesh1.Position.Flat() : FiringLine;
        // The errand is urgent so that an enemy in sight cannot draw the hero away; it still aims
        // and fires on the way.
        pilot?.Step(new Errand(lessons.Course.JumpCheck.JumpPadChecked ? Deck : place, IsUrgent: true));

        if (world.Clock.TickCount % ReadingTicks != 0)
            return;
        // This tap goes straight to the input queue because there may be no pilot before a hero is
        // chosen.
        if (tutorial!.PreHUD.IsOn && world.Scenes.SceneTime > 2)
            world.Input.Queue.Tap(DataManager.GetData(GuardedKeys.HeroSelect) == 0 ? Key.Digit1 : Key.Digit2);
        else if (hints.ChangeWeaponTutorial.IsOn)
            pilot?.Hands.Tap(Key.Q);
        else if (hints.DroneTutorial.IsOn)
            pilot?.Hands.Tap(Key.E);
    }

    public override Verdict? VerdictOf(World world) =>
        TutorialIn(world).IsFinished ? new Verdict(Outcome.Won) : null;

    private TutorialManager TutorialIn(World world) => tutorial ??= world.Every<TutorialManager>()[0];
}
