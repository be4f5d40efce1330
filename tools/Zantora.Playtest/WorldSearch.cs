namespace Zantora.Playtest;

public static class WorldSearch
{
    /// <summary>Every such component in the world, switched on or not.</summary>
    public static List<T> Every<T>(this World world)
        where T : class =>
        [.. world.AllObjects.ToArray().SelectMany(member => member.Components.ToArray()).OfType<T>()];
}
