namespace Zantora.Game.Gadgets;

/// <summary>
/// How a drone strays about its home point: a new point within reach of it every so often, and a smooth glide
/// toward the point chosen last. Choosing and gliding are apart, so that a drone may act in between.
/// </summary>
public sealed class HoverDrift
{
    private const float SecondsBetweenMoves = 0.75f;

    private Vector3 home;
    private Vector3 goal;
    private Vector3 velocity;
    private double nextMoveTime;

    public Vector3 Velocity => velocity;

    public void Settle(Vector3 at) => goal = home = at;

    /// <summary>Chooses a new point, once the last one has had its time.</summary>
    public void Stray(double now, Vector3 reach, RandomStream random)
    {
        if (now <= nextMoveTime)
            return;
        nextMoveTime = now + SecondsBetweenMoves;
        goal = home + reach * new Vector3(Draw(random), Draw(random), Draw(random));
    }

    /// <param name="smoothSteps">The smoothing time, in physics steps.</param>
    public Vector3 Glide(Vector3 from, float smoothSteps, float frameTime) =>
        Vectors.Smooth(from, goal, ref velocity, smoothSteps * GameClock.Step, frameTime);

    private static float Draw(RandomStream random) => random.Range(-1f, 1f);
}
