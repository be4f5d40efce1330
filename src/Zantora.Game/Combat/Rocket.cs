/*
 * Flies like any projectile and, on a hit, spawns a blast that carries its stamp. A shield hit or
 * the end of its lifetime removes it with no blast, since neither calls Strike.
 */
using Zantora.Engine.Physics;

namespace Zantora.Game.Combat;

/// <summary>Does no harm itself: it hands its stamp to the blast that it leaves. Its collider grows in flight.</summary>
public class Rocket : Projectile
{
    private const float SecondsBeforeGrowing = 0.15f;
    private const float GrowthPerSecond = 10;

    public float RocketSpeed { get; init; } = 100;
    public Vector3 ColliderSize { get; init; } = new(3.2f, 2.5f, 12);

    /// <summary>The blast.</summary>
    public required Template RocketExp { get; init; }

    protected override void OnFirstFrame()
    {
        Launch(RocketSpeed);
        Start(GrowCollider());
    }

    protected override void Strike(Collision collision) => Explode(collision.Point);

    protected void Explode(Vector3 point) =>
        Self.Get<TargetOwner>().CopyTo(World.Spawn(RocketExp, point, Self.Rotation));

    /// <summary>
    /// Width grows by 10 a second, so from 1.2 to 3.2 takes 0.2 seconds. Height stops once it
    /// reaches its own limit. The last assignment trims any overshoot and is what sets the length.
    /// </summary>
    private IEnumerator<Wait> GrowCollider()
    {
        const float Growth = GrowthPerSecond * GameClock.Step;

        yield return Wait.Seconds(SecondsBeforeGrowing);
        while (myCollider.Size.X < ColliderSize.X)
        {
            myCollider.Size += new Vector3(Growth, myCollider.Size.Y < ColliderSize.Y ? Growth : 0, 0);
            yield return Wait.PhysicsStep;
        }
        myCollider.Size = ColliderSize;
    }
}
