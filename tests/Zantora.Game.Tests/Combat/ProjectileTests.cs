/*
 * Fires shots, blasts and smoke across an in-memory range and checks what they do to victims,
 * health packs and barrels. The inherited helpers place targets and launch projectiles, the world
 * is then run for a set number of seconds, and the assertions read the victims' recorded hits or
 * what is left in the world. Since nothing moves until the world runs, the whole set-up, such as
 * shields, layers and ignored colliders, has to be in place before that call. The class also acts
 * as the keeper that health packs report to.
 */
using Zantora.Content.Props;
using Zantora.Content.Weapons;
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Names;

namespace Zantora.Game.Tests.Combat;

public sealed class ProjectileTests : FiringRange, IHealthPackKeeper
{
    private readonly List<int> emptiedSlots = [];

    /// <summary>
    /// Pack hands this object to each pack as its GameManager, so the list shows which slots were
    /// reported and in what order.
    /// </summary>
    void IHealthPackKeeper.GenerateHealth(int slot) => emptiedSlots.Add(slot);

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void Bullets_and_blasts_carry_their_stamp_unless_a_shield_swallows_them(bool isShielded, int hits)
    {
        var victim = Stand((0, 0, 80));
        victim.Self.AddChild(Shields.Bubble).SwitchedOn = isShielded;
        Fire(Shots.Bullet, (0, 3.5, 0), damage: 7);
        Fire(Shots.Rocket, (0, 3.5, 0), damage: 50);
        World.RunFor(1.5);
        // The range keeps the first hits entries: 2 expects both stamps in firing order, 0 expects
        // an empty list.
        Assert.Equal(new[] { ("9", 7), ("9", 50) }[..hits], victim.Hits);
        Assert.Equal(0, Count<Projectile>());
    }

    [Fact]
    public void A_rocket_grows_to_full_size_and_leaves_no_blast_if_it_hits_nothing()
    {
        var collider = Fire(Shots.Rocket, (0, 3.5, 0)).Get<BoxCollider>();
        World.RunFor(0.3);
        // The length is still 1 at 0.3 seconds and has reached 12 by 0.6, so the growth starts
        // only after a delay.
        Assert.Equal(1, collider.Size.Z);
        World.RunFor(0.3);
        Assert.Equal(new Vector3(3.2f, 2.5f, 12), collider.Size);
        World.RunFor(2.5);
        // By now 3.1 seconds have passed, and with no TargetOwner left neither the rocket nor a
        // blast remains.
        Assert.Equal(0, Count<TargetOwner>());
    }

    [Fact]
    public void A_multi_rocket_makes_five_blasts_and_none_of_its_rockets_hits_the_shooter()
    {
        var shooter = Stand(0, id: "9").Self.Get<Collider>();
        var victim = Stand((0, 0, 30));
        // Stands just behind the victim to stop rockets that pass it.
        Wall((0, 5, 32), (40, 10, 1));
        var rocket = Fire(Shots.MultiRocket, (0, 3.5, 0), damage: 20);
        rocket.Get<Collider>().Ignore(shooter);
        // The rocket's own collider was told to ignore the shooter above; this gives MultiRocket
        // the same collider for the rockets it makes.
        rocket.Get<MultiRocket>().playerCollider = shooter;
        World.RunFor(1);
        Assert.Equal(Enumerable.Repeat(("9", 20), 5), victim.Hits);
    }

    [Fact]
    public void Smoke_hurts_every_second_from_the_second_second_until_its_time_is_up()
    {
        var victim = Stand((5, 0, 0));
        var cloud = Fire(SmokeClouds.Item, (0, 1.5, 0), damage: 25);
        World.RunFor(1.9);
        Assert.Empty(victim.Hits);
        World.RunFor(10);
        // Four hits in 11.9 seconds show that the damage stops with the cloud's time and not with
        // the end of the run.
        Assert.Equal(Enumerable.Repeat(("9", 25), 4), victim.Hits);
        Assert.True(cloud.IsGone);
    }

    [Fact]
    public void A_shot_health_pack_reports_its_slot_and_other_pickups_ignore_shots()
    {
        var sturdy = Pack(slot: 1, x: 0);
        sturdy.Undestroyable = true;
        Pack(slot: 2, x: 20);
        Pack(slot: 3, x: 40);
        var shield = World.Spawn(Pickups.ShieldPack, new(43, 6, 20));
        World.RunFor(3);
        Assert.Equal(0, shield.Position.Y, 0.02f);

        Fire(Shots.Bullet, (0, 1, 0));
        Fire(Shots.Bullet, (20, 1, 0));
        World.RunFor(0.5);
        // Lands between pack 3 at x 40 and the shield pack at x 43, so both are near the blast and
        // only the health pack may react.
        Fire(Blasts.Rocket, (42, 1, 20));
        World.RunFor(0.5);
        Assert.Equal([2, 3], emptiedSlots);
        Assert.False(shield.IsGone || sturdy.IsGone);
    }

    [Fact]
    public void A_shot_barrel_sets_off_its_neighbour_and_spares_those_out_of_play()
    {
        World.Spawn(Barrels.Explosive, new(0, 0, 20));
        World.Spawn(Barrels.Explosive, new(8, 0, 20));
        // The first victim is 15 from the shot barrel but 7 from its neighbour, so its hit shows
        // the chain. The second is about 5.7 from both and is spared only by its layer.
        var (near, respawned) = (Stand((15, 0, 20)), Stand((4, 0, 24)));
        respawned.Self.Layer = Layers.OutOfPlay;
        Fire(Shots.Bullet, (0, 2, 0));
        World.RunFor(1);
        Assert.Equal([(Tags.Tnt, 0)], near.Hits);
        Assert.Empty(respawned.Hits);
    }

    private HealthPackAi Pack(int slot, float x)
    {
        var pack = World.Spawn(Pickups.HealthPack, new(x, 0, 20)).Get<HealthPackAi>();
        (pack.PackNumber, pack.GameManager) = (slot, this);
        return pack;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fused_blast_goes_off_on_its_fuse_or_at_once_when_a_hero_comes_into_it(bool heroComes)
    {
        var fused = World.Spawn("Fused", new(0, 1, 0));
        fused.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        var (flying, blast) = (fused.AddChild("Flying"), fused.AddChild("Blast"));
        blast.SwitchedOn = false;
        fused.Add(new RocketExplodeGhool { ExplodeEffect = blast, BulletEffect = flying });
        if (heroComes)
            Stand((0, 0, 0));

        World.RunFor(0.1);
        Assert.Equal(heroComes, blast.IsOn);
        World.RunFor(2.5);
        // The blast must outlive its parent: fused is gone while blast is still on, whichever way
        // it was set off.
        Assert.Equal((true, true, true, false), (blast.IsOn, flying.IsGone, fused.IsGone, blast.IsGone));
    }
}
