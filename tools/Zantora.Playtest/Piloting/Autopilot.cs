/*
 * Turns what the hero sees, and the errand a mode hands over, into one tick of key and mouse
 * input. Step looks first, then chooses a way, then aims along it or at the target, and only then
 * sets the trigger, as each stage uses what the one before found. Eyes supplies targets and
 * pickups, Legs and Lookout help to choose the way, and Hands sends the input.
 */
using Zantora.Engine.Input;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Controls;
using Zantora.Game.Heroes;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Names;

namespace Zantora.Playtest.Piloting;

/// <summary>Plays the human's hero as a fair player would, through the keyboard and mouse alone.</summary>
public sealed class Autopilot
{
    private const float BulletSpeed = 250;
    private const float RocketSpeed = 100;
    private const float FightingDistance = 28;
    private const float FiringError = 6;
    private const int HurtBelow = 55;

    private readonly HumanHero hero;
    private readonly HeroControls controls;
    private readonly RandomStream random;
    private readonly Legs legs;
    private readonly Lookout lookout;
    private Vector3? gaze;
    private double nextWeaponChange;
    private int lastHealth;

    public Autopilot(HumanHero hero, long seed)
    {
        this.hero = hero;
        // All the parts draw from this one seeded stream, so adding or reordering a draw in any of
        // them changes the later choices of the rest.
        random = new RandomStream(seed);
        controls = new HeroControls(hero.World);
        Hands = new Hands(hero.World.Input.Queue);
        Eyes = new Eyes(hero, random);
        Aim = new Aim(Hands, random);
        legs = new Legs(hero, random);
        lookout = new Lookout(hero, Eyes, random);
    }

    public HumanHero Hero => hero;
    public Hands Hands { get; }
    public Eyes Eyes { get; }
    public Aim Aim { get; }

    private bool HasGun => controls.WeaponChangeBTN.weaponType != WeaponChange.Rockets;

    public bool IsFiringWithin(float distance) =>
        Eyes.Target is { } target && Aim.Error < FiringError && hero.Self.DistanceTo(target.Self) < distance;

    /// <summary>Sends the input for the next tick.</summary>
    public void Step(Errand? errand)
    {
        Hands.BeginTick();
        // Without control the walking keys and trigger are released, and BeginTick has already let
        // go of the taps, so nothing stays held.
        if (!hero.Vitals._canControl || !hero.World.Input.IsCaptured)
        {
            Hands.Rest();
            return;
        }

        Eyes.Look();
        var target = Eyes.Target;
        gaze = null;
        var way = ChooseWay(target, errand);
        // The way is in world directions but Walk expects the hero's own frame. With the hero at
        // yaw 90, a way bearing 90 turns to 0 and holds W.
        Hands.Walk(way.Turned(Rotations.FromAngles(yaw: -hero.Self.Angles.Y)));
        if (target is null)
            Aim.LookAlong(gaze ?? way);
        else
            Fight(target);
        // Fight has to run first, since it refreshes Aim.Error; losing the target releases the
        // trigger.
        Hands.Hold(Key.MouseLeft, target is not null && Aim.Error < FiringError);
        LookAfterItself(isInFight: target is not null);
    }

    /// <summary>
    /// The order is the priority: urgent errand, reachable pickup, circling a target nearer than
    /// 56, ordinary errand, closing on a far target, then seeking an unseen enemy.
    /// </summary>
    private Vector3 ChooseWay(Collider? target, Errand? errand)
    {
        if (errand is { IsUrgent: true })
            return Run(errand.Value);
        if (
            WantedPickup(target is not null) is { } pickup
            && hero.World.Navigation.CanReach(hero.Self.Position, pickup)
        )
            return legs.Toward(pickup);
        if (target is not null && hero.Self.DistanceTo(target.Self) < 2 * FightingDistance)
            return legs.Circle(target.Self.Position, FightingDistance);
        if (target is null && errand is not null)
            return Run(errand.Value);
        if (target is not null)
        {
            lookout.Forget();
            return legs.Toward(target.Self.Position);
        }
        return Eyes.NearestEnemy is { } unseen ? Seek(unseen) : Vector3.Zero;
    }

    /// <summary>
    /// Follows the sound of an enemy out of sight, and where that way ends, or leads no nearer, looks for a clear line.
    /// </summary>
    private Vector3 Seek(Collider unseen)
    {
        lookout.Keep(unseen);
        if (lookout.IsReached)
        {
            gaze = unseen.Self.Position - hero.Self.Position;
            return Vector3.Zero;
        }
        if (lookout.Spot is { } spot)
            return legs.Toward(spot);
        var way = legs.Toward(unseen.Self.Position);
        // The spot chosen here is followed from the next tick on; this tick still returns the old
        // way.
        if (way == Vector3.Zero || legs.HasStalled)
        {
            gaze = unseen.Self.Position - hero.Self.Position;
            lookout.Choose(unseen);
        }
        return way;
    }

    private Vector3 Run(Errand errand)
    {
        if (!errand.IsDirect)
            return legs.Toward(errand.Place);
        // Height is ignored, and it stops within 1 unit so as not to step back and forth over the
        // place.
        var line = (errand.Place - hero.Self.Position).Flat();
        return line.Length() > 1 ? line.Direction() : Vector3.Zero;
    }

    /// <summary>
    /// Below 55 health a health pack within 60 comes first; if there is none, a star may still be
    /// chosen.
    /// </summary>
    private Vector3? WantedPickup(bool isInFight) =>
        (hero.Vitals.health < HurtBelow ? Eyes.NearestPickup(Tags.HealthPack, within: 60) : null)
        ?? Eyes.NearestPickup(Tags.MatchStar, within: isInFight ? 10 : 40);

    private void Fight(Collider target)
    {
        Aim.Track(target, HasGun ? BulletSpeed : RocketSpeed);
        var needsRockets = hero.Self.Get<Powers>().InMultiShot;
        // Multi-shot overrides the timer and swaps only while the gun is out.
        if (needsRockets ? HasGun : hero.Now >= nextWeaponChange)
        {
            Hands.Tap(Key.Q);
            // The tap is only queued, so HasGun still describes the weapon being put away: rockets
            // are then kept for 3 to 6 seconds, the gun for 8 to 16.
            nextWeaponChange = hero.Now + (HasGun ? random.Range(3f, 6f) : random.Range(8f, 16f));
        }
        if (
            controls.Ultimate.IsReady
            && random.OneIn(30)
            && hero.Self.DistanceTo(target.Self) < UltimateReach
        )
            Hands.Tap(Key.E);
    }

    private float UltimateReach =>
        hero.Self.Get<Powers>().Ultimate.Kind is UltimateKind.Wave or UltimateKind.Smoke ? 20 : 80;

    private void LookAfterItself(bool isInFight)
    {
        var health = hero.Vitals.health;
        // A drop in health that fails the one-in-four draw still falls through to the second test.
        if (health < lastHealth && random.OneIn(4))
            Hands.Tap(Key.Space);
        else if (health < HurtBelow && random.OneIn(40))
            Hands.Tap(isInFight && random.OneIn(2) ? Key.Digit1 : Key.Digit2);
        lastHealth = health;
    }
}
