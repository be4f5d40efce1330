/*
 * Leads a new player through the controls as a chain of coroutines, each of which starts the next
 * by way of Next. Begin hides the buttons, forbids shooting and subscribes to the events that the
 * lessons wait for. Those events only set flags or raise a counter, which the lessons then poll.
 * The chain ends by raising Finished; ShowItems starts one more lesson on request, and that raises
 * Finished again.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;
using Zantora.Engine.Ui;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Names;
using Zantora.Game.Services.Analytics;

namespace Zantora.Game.Modes.Tutorial;

/// <summary>The chain of lessons, from the opening of the door to the power-ups. Each hands over to the next.</summary>
public sealed class Lessons : Component
{
    private const float SecondsBetweenChecks = 0.3f;
    /// <summary>
    /// After this many seconds the lesson goes on even if the target still stands, so that a miss
    /// cannot hold the player up.
    /// </summary>
    private const float UltimateWindow = 5;

    private HeroControls controls = null!;
    private AIPlayer playerComp = null!;
    /// <summary>
    /// Hits on the targets of the whole course, never reset. With three targets in Sible, Aim waits
    /// for 3, ChangeWeapon for 4 and Ultimate for 5, so a target added to the course shifts the
    /// later thresholds.
    /// </summary>
    private int sibleDown;
    /// <summary>
    /// Stays true once set, as droneUsed does. A lesson whose action was already done therefore
    /// passes at its first check.
    /// </summary>
    private bool weaponChanged;
    private bool droneUsed;

    /// <summary>The last lesson is over.</summary>
    public event Action? Finished;

    public required TutorialCourse Course { get; init; }
    public required TutorialHints Hints { get; init; }
    public required TutorialAudio Audio { get; init; }

    /// <summary>The parts of the HUD that are disabled until their lesson comes.</summary>
    private IEnumerable<SceneObject> HiddenControls =>
        [
            controls.WeaponChangeBTN.Self,
            controls.Ultimate.Self,
            controls.RollBTN.Self,
            controls.DefenceBTN.Self,
            controls.SupportBTN.Self,
        ];

    /// <summary>
    /// To be called once, before any lesson runs: it fills the fields they use, and a second call
    /// would subscribe again and count each hit twice.
    /// </summary>
    public void Begin(AIPlayer hero)
    {
        (playerComp, controls) = (hero, new HeroControls(World));
        hero.noShooting = true;
        // Disables the image and leaves the object switched on. Reveal is the counterpart; Show
        // would not bring a button back.
        foreach (var control in HiddenControls)
            control.Get<Image>().Enabled = false;
        controls.WeaponChangeBTN.Changed += () => weaponChanged = true;
        controls.Ultimate.Used += StartDrone;
        foreach (var target in Course.Sible.Append(Course.SibleMove).Append(Course.SibleUltimate))
            target.Hit += () => sibleDown++;

        After(1.5f, DoorOpen);
        // Comes 1.5 seconds after the door starts to open.
        Next(after: 3, MoveAndLook());
    }

    public void StartDrone() => droneUsed = true;

    /// <summary>A further lesson, on health packs, which the chain does not reach by itself.</summary>
    public void ShowItems()
    {
        Complete(Hints.PowerUpTutorial);
        Start(Items());
        MyAnalytics.TutorialPassed(5);
    }

    private void DoorOpen()
    {
        Course.MainDoor.Play(AnimatorNames.Open);
        Audio.Play(Audio.DoorOpenSnd);
    }

    /// <summary>
    /// Moves on by time alone and checks nothing the player does. Its waits add up to 11.5 seconds,
    /// and Aim follows 1.5 seconds later.
    /// </summary>
    private IEnumerator<Wait> MoveAndLook()
    {
        Introduce(Hints.MoveTutorial);
        // Runs alongside the lesson. Its measurement takes 3.5 seconds and so ends within the 6
        // second wait below.
        Start(FrameRateProbe.Run(Display.Current));
        yield return Wait.Seconds(6);
        Complete(Hints.MoveTutorial);
        yield return Wait.Seconds(1.5f);
        Introduce(Hints.RotateTutorial);
        yield return Wait.Seconds(4);
        Complete(Hints.RotateTutorial);
        Next(after: 1.5f, Aim());
    }

    private IEnumerator<Wait> Aim()
    {
        Introduce(Hints.AimText);
        foreach (var target in Course.Sible)
        {
            Show(target.Self);
            target.GetReady();
        }
        (playerComp.noShooting, controls.RotateStick.rocketReady) = (false, false);
        MyAnalytics.TutorialPassed(2);

        yield return Wait.Seconds(1);
        Show(Hints.AimTutorial, Hints.LeftFinger, Hints.HalfBox);
        yield return Wait.Seconds(3);
        Hide(Hints.HalfBox);
        yield return Wait.Seconds(3);
        Hide(Hints.LeftFinger);
        // Has no time limit. The player may hit the targets while the hints above are still
        // changing, in which case the loop is passed at once.
        while (sibleDown < Course.Sible.Count)
            yield return Wait.Seconds(SecondsBetweenChecks);
        yield return Wait.Seconds(1);
        Complete(Hints.AimTutorial, Hints.AimText);
        Next(after: 2, ChangeWeapon());
    }

    private IEnumerator<Wait> ChangeWeapon()
    {
        Reveal(controls.WeaponChangeBTN);
        Introduce(Hints.ChangeWeaponTutorial);
        MyAnalytics.TutorialPassed(3);
        yield return Wait.Seconds(1);
        while (!weaponChanged)
            yield return Wait.Seconds(SecondsBetweenChecks);
        Complete(Hints.ChangeWeaponTutorial);

        yield return Wait.Seconds(1.5f);
        Introduce(Hints.AimText2, Course.SibleMove.Self);
        while (sibleDown < Course.Sible.Count + 1)
            yield return Wait.Seconds(SecondsBetweenChecks);
        Complete(Hints.AimText2);
        yield return Wait.Seconds(2);
        // Revealed just before the lesson that explains it.
        Reveal(controls.Ultimate);
        Next(after: 0.1f, Ultimate());
    }

    private IEnumerator<Wait> Ultimate()
    {
        var target = Course.SibleUltimate;
        var body = target.Self.Get<Collider>();
        // The target is on show from the start, but its collider stays off until the ultimate has
        // been used.
        body.Enabled = false;
        Introduce(Hints.DroneTutorial, target.Self);
        yield return Wait.Seconds(1);
        while (!droneUsed)
            yield return Wait.Seconds(SecondsBetweenChecks);
        // Hidden without the sound of completion, which is kept for the end of the lesson.
        Hide(Hints.DroneTutorial);

        yield return Wait.Seconds(0.5f);
        Show(Hints.HeroAbility);
        body.Enabled = true;
        target.GetReady();
        // Ends on the hit or when the time is up. As it looks every 0.3 seconds, a miss takes
        // about 5.1 seconds, which is 17 waits.
        for (var end = Now + UltimateWindow; sibleDown < Course.Sible.Count + 2 && Now < end; )
            yield return Wait.Seconds(SecondsBetweenChecks);
        Hide(target.Self);
        yield return Wait.Seconds(2);
        Complete(Hints.HeroAbility);
        Next(after: 1.5f, JumpAndPowerUps());
    }

    private IEnumerator<Wait> JumpAndPowerUps()
    {
        Introduce(Hints.JumpTutorialText, Course.JumpPad, Course.Felesh1);
        Hide(Course.FirstBox);
        Reveal(controls.RollBTN);
        // JumpCheck sets this when the player enters its trigger, and there is no time limit.
        while (!Course.JumpCheck.JumpPadChecked)
            yield return Wait.Seconds(SecondsBetweenChecks);
        // Stays in place after the chain has ended, until Items removes it.
        Show(Course.Blocker1);
        yield return Wait.Seconds(1);
        Complete(Hints.JumpTutorialText, Course.Felesh1);

        yield return Wait.Seconds(1);
        Reveal(controls.DefenceBTN);
        Reveal(controls.SupportBTN);
        Introduce(Hints.PowerUpTutorial);
        yield return Wait.Seconds(4);
        Complete(Hints.PowerUpTutorial);
        yield return Wait.Seconds(1.5f);
        Finished?.Invoke();
    }

    private IEnumerator<Wait> Items()
    {
        yield return Wait.Seconds(1);
        Introduce(Hints.ItemsText, Course.HealthPackObject, Course.JumpPad2, Course.Felesh2);
        Hide(Course.Blocker1);
        // Waits without limit for the health pack to be gone.
        while (!Course.HealthPackObject.IsGone)
            yield return Wait.Seconds(SecondsBetweenChecks);
        Hide(Course.Felesh2);
        yield return Wait.Seconds(2);
        Complete(Hints.ItemsText);
        yield return Wait.Seconds(2);
        Finished?.Invoke();
    }

    /// <summary>
    /// The iterator is created at once, but its body does not run until Start, so a lesson sees the
    /// state of that later moment.
    /// </summary>
    private void Next(float after, IEnumerator<Wait> lesson) => After(after, () => Start(lesson));

    /// <summary>
    /// Takes what belongs together in one call, so that the sound plays once for the group.
    /// </summary>
    private void Introduce(params ReadOnlySpan<SceneObject> things)
    {
        Show(things);
        Audio.Play(Audio.NewTutorialSnd);
    }

    private void Complete(params ReadOnlySpan<SceneObject> things)
    {
        Hide(things);
        Audio.Play(Audio.DoneTutorialSnd);
    }

    private static void Reveal(Component control) => control.Self.Get<Image>().Enabled = true;

    private static void Show(params ReadOnlySpan<SceneObject> things)
    {
        foreach (var thing in things)
            thing.SwitchedOn = true;
    }

    private static void Hide(params ReadOnlySpan<SceneObject> things)
    {
        foreach (var thing in things)
            thing.SwitchedOn = false;
    }
}
