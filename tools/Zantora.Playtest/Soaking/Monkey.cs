/*
 * Sends one game a stream of random input, one act at a time with random pauses between. `Act`
 * either waits, returns from an absence, types a word or draws a weighted habit, which mostly puts
 * its events in the world's input queue. Every choice comes from the one seeded `dice`, so adding,
 * removing or reordering a draw changes all that follows for the same seed. Time spent away passes
 * on the shared `SoakClock` and not through ticks.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Lobby;

namespace Zantora.Playtest.Soaking;

/// <summary>Does at random whatever a person could do to the window: keys, clicks, fingers, focus and size.</summary>
public sealed class Monkey(World world, SoakClock clock, long seed)
{
    /// <summary>
    /// Wandering fingers use the numbers 0 to 2, and deliberate taps start at 3, so neither
    /// disturbs the other.
    /// </summary>
    private const int Fingers = 3;
    private const int LongestPauseInTicks = 24;

    /// <summary>Nearly any press cancels a search, and then its match would never be tried.</summary>
    private const int ActsSkippedInSearch = 100;

    /// <summary>Enough for a rewarded card to pay.</summary>
    private const int LongestRestInTicks = 8 * GameClock.TicksPerSecond;

    private static readonly Key[] EveryKey = [.. Enum.GetValues<Key>().Except([Key.None])];
    /// <summary>
    /// W stands twice and so is drawn 2 times in 6.
    /// </summary>
    private static readonly Key[] HeldKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.MouseLeft];
    private static readonly Key[] TappedKeys =
    [
        Key.Q,
        Key.E,
        Key.Space,
        Key.Digit1,
        Key.Digit2,
        Key.MouseRight,
    ];
    private static readonly string[] Words =
    [
        "Ada",
        " ",
        "0",
        "'; --",
        "<b>{0}",
        "Ærø 名前",
        "🙂",
        new('W', 40),
    ];
    private static readonly (int, int)[] WindowSizes =
    [
        (640, 360),
        (1024, 768),
        (1280, 720),
        (3440, 1440),
        (700, 1200),
    ];

    /// <summary>A glance away, an absence that forfeits a match, and one that brings the next day's gift.</summary>
    private static readonly double[] SecondsAway = [0, 1, 3, 5, 15, TimeSpan.FromHours(25).TotalSeconds];

    /// <summary>How often each act is chosen. Leaving is rare in a fight, so that many matches reach their results.</summary>
    private static readonly Habit[] Habits =
    [
        new(InMenus: 600, InFights: 4, monkey => monkey.Press()),
        new(InMenus: 30, InFights: 0, monkey => monkey.PressTwoAtOnce()),
        new(InMenus: 30, InFights: 0, monkey => monkey.DoubleClick()),
        new(InMenus: 60, InFights: 10, monkey => monkey.Input.Click(monkey.Anywhere())),
        new(InMenus: 80, InFights: 40, monkey => monkey.MoveFinger()),
        new(InMenus: 40, InFights: 5, monkey => monkey.Scroll()),
        new(InMenus: 40, InFights: 10, monkey => monkey.Tap(EveryKey)),
        new(InMenus: 30, InFights: 1, monkey => monkey.Tap([Key.Escape, Key.Enter])),
        new(InMenus: 20, InFights: 200, monkey => monkey.Tap(TappedKeys)),
        new(InMenus: 20, InFights: 400, monkey => monkey.HoldOrRelease()),
        new(InMenus: 5, InFights: 300, monkey => monkey.Aim()),
        new(InMenus: 10, InFights: 1, monkey => monkey.Leave()),
        new(InMenus: 10, InFights: 3, monkey => monkey.Resize()),
    ];

    private readonly RandomStream dice = new(seed);
    /// <summary>
    /// Counted by name, so controls that share a name share a count.
    /// </summary>
    private readonly Dictionary<string, int> presses = [];
    private int ticksToWait;

    public int ControlsPressed => presses.Count;

    /// <summary>
    /// A missing menu matches neither pattern and counts as not searching.
    /// </summary>
    private static bool IsSearching =>
        LobbyManager.s_Singleton.lobbyMainMenu is { ConnectionPanel.IsOn: true } or { LobbyRoot.IsOn: true };

    private InputQueue Input => world.Input.Queue;
    private Display Screen => world.GetSystem<Display>();

    /// <summary>Call it before every tick.</summary>
    public void Act()
    {
        if (ticksToWait-- > 0)
            return;
        // Set before acting, because `Press` may replace it with a longer rest. A value of 2 skips
        // the next two calls and acts on the third.
        ticksToWait = dice.Range(0, LongestPauseInTicks);
        if (!world.HasFocus)
            ComeBack();
        else if (world.Input.WantsText && dice.OneIn(2))
            Input.Type(dice.Pick(Words));
        else if (!IsSearching || dice.OneIn(ActsSkippedInSearch))
            ChooseHabit().Act(this);
    }

    private Habit ChooseHabit()
    {
        Func<Habit, int> weight = world.Input.IsCaptured ? habit => habit.InFights : habit => habit.InMenus;
        var roll = dice.Range(0, Habits.Sum(weight));
        // Takes each weight off the roll until it falls below zero. In menus a roll of 640 becomes
        // 40, then 10, then -20, which picks the double click. A weight of 0 can never take it
        // below zero, so that habit is never chosen.
        return Habits.First(habit => (roll -= weight(habit)) < 0);
    }

    /// <summary>The less pressed of two controls, which draws the monkey toward pages that it has not seen.</summary>
    private Vector2 ChooseControl()
    {
        // With nothing to press, any point on the screen will do, and no press is counted.
        if (world.Ui.ListPressables() is not [_, ..] controls)
            return Anywhere();
        // Both draws may give the same control, so even a much pressed one still gets its turn.
        Pressable[] pair = [dice.Pick(controls), dice.Pick(controls)];
        var chosen = pair.MinBy(control => presses.GetValueOrDefault(control.Name));
        presses[chosen.Name] = presses.GetValueOrDefault(chosen.Name) + 1;
        return chosen.Position;
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(dice.Fraction(), dice.Fraction());

    private void Press()
    {
        var spot = ChooseControl();
        // While the input is captured a press is always a touch; otherwise it is one in four
        // times.
        if (world.Input.IsCaptured || dice.OneIn(4))
            Touch(spot);
        else
            Click(spot);
        if (dice.OneIn(20))
            ticksToWait = dice.Range(0, LongestRestInTicks);
    }

    private void PressTwoAtOnce() => Touch(ChooseControl(), ChooseControl());

    private void DoubleClick()
    {
        // Chosen once, so that both clicks land on the same spot and count as one press.
        var spot = ChooseControl();
        Click(spot);
        Click(spot);
    }

    private void Click(Vector2 spot)
    {
        // The button may still be down from a fight.
        Input.KeyUp(Key.MouseLeft);
        Input.Click(spot);
    }

    /// <summary>Taps with other fingers than those that wander.</summary>
    private void Touch(params ReadOnlySpan<Vector2> spots)
    {
        // All fingers go down before any is lifted, so two spots are held at the same time.
        for (var i = 0; i < spots.Length; i++)
            Input.TouchDown(Fingers + i, spots[i]);
        for (var i = 0; i < spots.Length; i++)
            Input.TouchUp(Fingers + i, spots[i]);
    }

    private void MoveFinger()
    {
        Action<int, Vector2>[] moves =
        [
            Input.TouchDown,
            Input.TouchMoved,
            Input.TouchUp,
            Input.TouchCancelled,
        ];
        // Nothing tracks which fingers are down, so a move or lift may come for one that never
        // touched.
        dice.Pick(moves)(dice.Range(0, Fingers), Anywhere());
    }

    private void Scroll()
    {
        Input.MoveMouseTo(Anywhere());
        Input.TurnWheel(dice.Range(-12, 13));
    }

    private void Tap(Key[] keys) => Input.Tap(dice.Pick(keys));

    /// <summary>
    /// A key pressed here stays down through later acts, until it is drawn again or something else
    /// releases it.
    /// </summary>
    private void HoldOrRelease()
    {
        var key = dice.Pick(HeldKeys);
        if (world.Input.IsHeld(key))
            Input.KeyUp(key);
        else
            Input.KeyDown(key);
    }

    private void Aim() => Input.MoveMouseBy(new Vector2(dice.Range(-600, 601), dice.Range(-60, 61)));

    /// <summary>
    /// Focus stays lost while the pause runs out, and the next act is then `ComeBack`.
    /// </summary>
    private void Leave() => Input.SetFocus(false);

    private void ComeBack()
    {
        // The clock must jump before focus returns, so that the game finds the time already gone
        // when it wakes.
        clock.Pass(dice.Pick(SecondsAway));
        Input.SetFocus(true);
    }

    private void Resize() => (Screen.Width, Screen.Height) = dice.Pick(WindowSizes);

    private sealed record Habit(int InMenus, int InFights, Action<Monkey> Act);
}
