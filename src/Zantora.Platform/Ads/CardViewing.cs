namespace Zantora.Platform.Ads;

/// <summary>One showing of a full-screen card: it counts as watched after five seconds, and not if closed sooner.</summary>
public sealed class CardViewing(bool isRewarded, Action watched, Action closed)
{
    public const int Seconds = 5;

    private int ticksLeft = Seconds * GameClock.TicksPerSecond;

    public bool IsRewarded => isRewarded;
    public float SecondsLeft => ticksLeft * GameClock.Step;
    public bool IsWatched => ticksLeft == 0;
    public bool IsClosed { get; private set; }

    public void CountTick()
    {
        if (!IsClosed && !IsWatched && --ticksLeft == 0)
            watched();
    }

    public void Close()
    {
        if (IsClosed)
            return;
        IsClosed = true;
        closed();
    }
}
