namespace Zantora.Game.Bots;

public static class AimError
{
    /// <summary>A miss of up to <paramref name="size"/> along the ground, and half that in height.</summary>
    public static Vector3 Draw(RandomStream random, float size) =>
        new(random.Range(-size, size), random.Range(-size / 2, size / 2), random.Range(-size, size));
}
