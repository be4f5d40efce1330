/*
 * Wears a crate down through two entrances, solid collisions and triggers, which both end in Wear.
 * Wear lowers Health, picks the matching texture and breaks the crate at zero. Breaking only
 * switches the object off, so that ResetBox can bring it back with the place and health noted on
 * the first frame.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Props;

/// <summary>A crate that anybody's shots wear down. A rocket counts twice: as it strikes and as it explodes.</summary>
public sealed class BoxAI() : CameraFade(leastAlpha: 0.1f), ICollisionListener, ITriggerListener
{
    private const int BulletDamage = 5;
    private const int DentedBelow = 250;
    private const int BatteredBelow = 100;

    private int firstHealth;
    private Vector3 firstPos;

    public int Health { get; set; } = 100;
    public required Texture firstTexture { get; init; }
    public required Texture DamagedTexture1 { get; init; }
    public required Texture DamagedTexture2 { get; init; }

    /// <summary>What is left where it breaks.</summary>
    public required Template BoxParticle { get; init; }

    public void OnCollision(Collision collision)
    {
        if (collision.Other.Tag == Tags.Bullet)
            Wear(BulletDamage);
        else
            TakeRocket(collision.Other);
    }

    /// <summary>
    /// Takes the interface's call in place of CameraFade's method, then calls that inherited public
    /// method by name, so the camera fade still works. This is not recursion, as an explicit
    /// implementation can't be reached by its plain name.
    /// </summary>
    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        OnTriggerEnter(other);
        TakeRocket(other);
    }

    public void BoxDestroy()
    {
        Self.SwitchedOn = false;
        World.Spawn(BoxParticle, Self.Position);
        DataManager.AddData(GuardedKeys.BoxBreak);
    }

    public void ResetBox()
    {
        (Self.Position, Self.SwitchedOn, Health) = (firstPos, true, firstHealth);
        Show(firstTexture);
    }

    protected override void OnFirstFrame() => (firstHealth, firstPos) = (Health, Self.Position);

    private void TakeRocket(Collider other)
    {
        if (other.Tag == Tags.Rocket)
            Wear(other.Self.Get<TargetOwner>().Damage);
    }

    private void Wear(int damage)
    {
        Health -= damage;
        // Health from 100 to 249 shows DamagedTexture1, and less shows DamagedTexture2. A crate
        // with the default 100 goes to 95 at its first bullet, and so straight to DamagedTexture2.
        if (Health < DentedBelow)
            Show(Health < BatteredBelow ? DamagedTexture2 : DamagedTexture1);
        if (Health <= 0)
            BoxDestroy();
    }

    private void Show(Texture look) =>
        Self.Get<Renderer>().OwnMaterial.SetTexture(MaterialKeys.MainTexture, look);
}
