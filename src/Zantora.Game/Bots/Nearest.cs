namespace Zantora.Game.Bots;

/// <summary>Keeps the nearest of the things it is offered, and the first of any that are equally near.</summary>
public struct Nearest<T>(SceneObject to, float within = float.MaxValue)
    where T : class
{
    public T? Found { get; private set; }
    public float Distance { get; private set; } = within;

    /// <summary>Whether something there would be the nearest so far. Saves costly tests of those that are not.</summary>
    public readonly bool WouldTake(SceneObject place) => to.DistanceTo(place) < Distance;

    public void Offer(T candidate, SceneObject place)
    {
        if (WouldTake(place))
            (Found, Distance) = (candidate, to.DistanceTo(place));
    }
}
