/*
 * Launches gadgets for a human-owned dummy on a firing range and checks what they do in the
 * free-for-all, offline and campaign families. The constructor puts the owner and a stub match
 * into the world. Launch then sets a gadget down from the catalogue by name and binds it to the
 * owner in the way its family needs. Each test runs the world's clock and reads the results off
 * dummies' hits, the owner's health and end count, and the gadget itself. Time has to pass between
 * launch and check, because gadgets arm, act and expire on that clock.
 */
using Zantora.Content.Characters.Gadgets;
using Zantora.Content.Tables;
using Zantora.Content.Weapons;
using Zantora.Engine.Animation;
using Zantora.Engine.Navigation;
using Zantora.Game.Gadgets;
using Zantora.Game.Gadgets.Campaign;
using Zantora.Game.Gadgets.Offline;
using Zantora.Game.Heroes;
using Zantora.Game.Matches;
using Zantora.Game.Names;
using Zantora.Game.Tests.Combat;
using static Zantora.Content.Characters.Gadgets.GadgetFamily;

namespace Zantora.Game.Tests.Gadgets;

public sealed class GadgetTests : FiringRange
{
    private readonly Dummy owner;
    private readonly Match match;

    public GadgetTests()
    {
        owner = Stand(0, Hero.HumanId);
        match = World.Spawn("Match").Add(new Match { SpawnPositions = [] });
    }

    [Theory]
    [InlineData(FreeForAll)]
    [InlineData(Offline)]
    [InlineData(Campaign)]
    public void Every_gadget_does_its_work_for_its_owner_and_ends_once(GadgetFamily family)
    {
        // The index doubles as the number of gadgets already ended, so after the design at index 3
        // the owner must have counted 4.
        foreach (var (ended, design) in GadgetCatalogue.All.Index())
        {
            // In a free-for-all the foe is another player; the other families hunt whatever
            // carries the enemy tag.
            var enemy = Stand((30, 0, 35), tag: family == FreeForAll ? Tags.Player : Tags.Enemy);
            // Reset for each design, so that passing 60 takes more than 50 points of healing from
            // this gadget alone.
            owner.health = 10;
            var gadget = Launch(design.Name, family, enemy);
            // The icon may be lit on the match or on the owner, depending on the family, so either
            // counts; offline gadgets light neither.
            Assert.Equal(family != Offline, match.IsIconLit || owner.IsIconLit);
            for (var second = 0; second < 21; second++)
            {
                World.RunFor(1);
                gadget.Self.Get<Animator>().Pose();
            }

            var isHealer = GadgetCatalogue.Healers.Contains(design);
            Assert.True(
                isHealer ? owner.health > 60 : enemy.Hits.Sum(hit => hit.Damage) >= 90,
                $"{design} was idle."
            );
            // Passes on an empty list too, which lets healers through. Hits are credited to the
            // hero's own id in a free-for-all and to the player's side elsewhere.
            Assert.All(
                enemy.Hits,
                hit => Assert.Equal(family == FreeForAll ? Hero.HumanId : Sides.Player, hit.AiId)
            );
            Assert.Equal(ended + 1, owner.GadgetsEnded);
            Assert.False(match.IsIconLit || owner.IsIconLit || !gadget.IsGone);
            // Clears the range, so that the next design meets only its own enemy.
            enemy.Self.Remove();
            World.Tick();
        }
    }

    [Fact]
    public void A_ground_gadget_with_no_way_to_its_prey_comes_back_to_its_owner()
    {
        var tank = Launch("Mini Tank", Offline, Stand((0, 0, 200), tag: Tags.Enemy));
        // Puts the tank at 145, short of prey at 200. Ending between 100 and 135 means it drove at
        // least 10 back instead of onward.
        tank.Self.Get<NavAgent>().Teleport(new Vector3(0, 0, 145));

        World.RunFor(2.5);

        Assert.InRange(tank.Self.Position.Z, 100, 135);
    }

    [Theory]
    [InlineData("Gnat", FreeForAll, 2)]
    [InlineData("Turret", FreeForAll, 2)]
    [InlineData("Sprite", FreeForAll, 2)]
    [InlineData("Gnat", Offline, 2)]
    [InlineData("Turret", Offline, 1.5)]
    [InlineData("Strider", Offline, 1.5)]
    [InlineData("Strider", Campaign, 2)]
    [InlineData("Sprite", Campaign, 0)]
    public void A_gadget_can_be_hurt_only_once_it_is_armed(string name, GadgetFamily family, double seconds)
    {
        var gadget = Launch(name, family);
        var health = gadget.Health;
        // With 2 seconds, a rocket of 5 lands at 1.9 and one of 20 at 2.0. Only the second may
        // count: a loss of 25 would mean the gadget was open too early. Zero means vulnerable from
        // the start, so there is no early shot to try.
        if (seconds > 0)
        {
            World.RunFor(seconds - 0.1);
            Fire(Blasts.Rocket, gadget.Self.Position, damage: 5);
        }
        World.RunFor(0.1);
        Fire(Blasts.Rocket, gadget.Self.Position, damage: 20);
        World.Tick();
        Assert.Equal(health - 20, gadget.Health);
    }

    [Fact]
    public void Bullets_are_blunted_its_own_side_is_harmless_and_two_killing_blows_end_it_once()
    {
        var turret = Launch("Turret", FreeForAll);
        turret.Health = 100;
        World.RunFor(2.5);
        // The first two shots carry the owner's id and must cost nothing. The third comes from
        // someone else, and its 20 is cut to 12, which leaves 88 of 100.
        Fire(Shots.Bullet, (0, 2, 2), damage: 50, by: Hero.HumanId);
        Fire(Blasts.Rocket, (0, 2, 2), damage: 50, by: Hero.HumanId);
        Fire(Shots.Bullet, (0, 2, 2), damage: 20);
        World.RunFor(0.2);
        Assert.Equal(88, turret.Health);

        // Both charges go off within the same tick, so the second blow reaches a turret that is
        // already finished and must not raise the end count again.
        World.Spawn(Blasts.Tnt);
        World.Spawn(Blasts.Tnt);
        World.Tick();
        Assert.True(turret.IsGone);
        Assert.Equal(1, owner.GadgetsEnded);
    }

    [Theory]
    [InlineData(FreeForAll, true)]
    [InlineData(Campaign, false)]
    public void Only_in_a_free_for_all_does_a_nearer_enemy_take_the_place_of_a_living_target(
        GadgetFamily family,
        bool switches
    )
    {
        var tag = family == FreeForAll ? Tags.Player : Tags.Enemy;
        var far = Stand((0, 0, 60), tag: tag);
        Launch("Turret", family);
        World.RunFor(3);
        // The newcomer stands at 20 against the first target's 60, and appears only after the
        // turret has had time to arm and fire at the far one.
        var near = Stand((20, 0, 0), "2", tag);
        World.RunFor(2);
        Assert.NotEmpty(far.Hits);
        Assert.Equal(switches, near.Hits.Count > 0);
    }

    [Fact]
    public void A_drone_keeps_its_post_and_holds_its_fire_behind_cover()
    {
        Stand((0, 0, 40));
        // The wall reaches from the ground to a height of 20 and 30 to each side, between the
        // drone and its target.
        Wall((0, 10, 20), (60, 20, 1));
        var drone = Launch("Gnat", FreeForAll);
        // Moving the owner 50 away tells a drone that guards its post from one that trails its
        // owner.
        owner.Self.Position = new(-50, 0, 0);
        World.RunFor(6);
        Assert.InRange(drone.Self.DistanceTo(new Vector3(0, 8.5f, 0)), 0, 4.5f);
        Assert.True(drone.Self.Get<GadgetGun>().SecondsSinceShot > 6);
    }

    [Fact]
    public void The_siege_walker_fires_only_after_standing_for_a_quarter_of_a_second()
    {
        var enemy = Stand((0, 0, 140));
        var walker = Launch("Siege Walker", FreeForAll).Self;
        var (stoodTicks, stops) = (0, 0);
        for (var tick = 0; tick < 12 * 60; tick++)
        {
            World.Tick();
            // A value this small means the shot came in this very tick. The count is updated only
            // afterwards, so it holds the ticks stood before the shot; 15 of them at 60 a second
            // make the quarter second.
            if (walker.Get<GadgetGun>().SecondsSinceShot < 0.001f)
                Assert.True(stoodTicks >= 15);
            stoodTicks = walker.Get<NavAgent>().Velocity == Vector3.Zero ? stoodTicks + 1 : 0;
            // Testing for exactly 90 counts each stand of a second and a half once, however much
            // longer it lasts.
            stops += stoodTicks == 90 ? 1 : 0;
        }
        Assert.Equal(2, stops);
        Assert.NotEmpty(enemy.Hits);
    }

    [Theory]
    [InlineData("Strider", 8)]
    [InlineData("Mini Tank", 0)]
    public void A_walker_leaps_a_link_to_its_target_and_a_tank_stays_below(string name, float height)
    {
        // The block's top is at height 8 and it runs from 30 to 90 in depth, so the target at 80
        // stands on it and the link joins the ground to its edge.
        Wall((0, 4, 60), (40, 8, 60));
        World.Spawn("Link", new(0, 0, 24)).Add(new NavLink { To = new(0, 8, 36) });
        // The block and the link were added after the world was set up, so paths worked out
        // earlier must not be reused.
        World.Navigation.Invalidate();
        Stand((0, 8, 80));
        var chaser = Launch(name, FreeForAll).Self;
        World.RunFor(10);
        Assert.Equal(height, chaser.Position.Y, 0.1f);
        // Shows that the tank gave chase as well, and did not pass merely by staying where it was
        // set down.
        Assert.True(chaser.Position.Z > 20);
    }

    [Fact]
    public void A_bomb_with_no_target_blasts_where_it_stands_at_the_end_of_its_life()
    {
        Launch("Rolling Bomb", FreeForAll);
        World.RunFor(19.9);
        Assert.Empty(owner.Hits);
        World.RunFor(0.3);
        // The owner stands close to the drop point, so its hit list records the single blast of
        // 90, which falls between 19.9 and 20.2 seconds.
        Assert.Equal([(Hero.HumanId, 90)], owner.Hits);
    }

    [Fact]
    public void Offline_gadgets_follow_their_binding()
    {
        var enemy = Stand((0, 0, 30), tag: Tags.Enemy);
        // With no enemy and no override, the sprite must not heal and the turret must ignore the
        // enemy 30 away. The gnat under the tutorial's id must outlast the 21 seconds that end
        // other gadgets.
        var unopposed = new GadgetBinding(owner.Self, Sides.Player, null, _ => { });
        owner.health = 50;
        Launch("Sprite", unopposed);
        Launch("Turret", unopposed);
        var tutor = Launch("Gnat", unopposed with { AiId = Sides.Tutorial });
        World.RunFor(21);
        Assert.Equal((50, 0, false), (owner.health, enemy.Hits.Count, tutor.IsGone));

        Launch("Sprite", unopposed with { HealsUnopposed = true });
        Launch("Turret", unopposed with { PickEnemy = _ => enemy.Self });
        World.RunFor(3);
        Assert.True(owner.health > 50 && enemy.Hits.Count > 0);
    }

    [Fact]
    public void Every_level_of_an_ultimate_has_its_gadget_or_its_power_and_a_picture_in_the_menu()
    {
        foreach (var entry in HeroTable.All)
        {
            var (kind, levels) = (entry.Ultimate.Kind, entry.Ultimate.Levels);
            // Gadget levels must match their designs by name and in order. Other kinds need one
            // emblem a level, and releases are optional but complete if there are any.
            if (kind.Rules.IsGadget)
                Assert.Equal(levels.Select(level => level.Name), kind.Gadgets.Select(design => design.Name));
            else
                Assert.Equal(levels.Count, kind.Emblems.Count);
            if (kind.Releases.Count > 0)
                Assert.Equal(levels.Count, kind.Releases.Count);
        }
    }

    private GadgetCore Launch(string name, GadgetFamily family, Dummy? enemy = null)
    {
        // Only the offline binding is handed the enemy and a callback that counts the end. For the
        // other families the argument is ignored, and the gadget's own type selects which
        // SetGadget runs.
        if (family == Offline)
            return Launch(
                name,
                new GadgetBinding(owner.Self, Sides.Player, enemy?.Self, _ => owner.DroneDie())
            );
        var gadget = SetDown(name, family);
        (gadget as Gadget)?.SetGadget(owner.Self, owner.id);
        (gadget as CGadget)?.SetGadget(owner.Self);
        return gadget;
    }

    private OfflineGadget Launch(string name, GadgetBinding binding)
    {
        var gadget = (OfflineGadget)SetDown(name, Offline);
        gadget.SetDrone(binding);
        return gadget;
    }

    /// <summary>
    /// Single throws if the name is missing from the catalogue or appears twice, so a misspelt name
    /// fails here and not in a later check.
    /// </summary>
    private GadgetCore SetDown(string name, GadgetFamily family) =>
        World
            .Spawn(GadgetCatalogue.All.Single(design => design.Name == name).For(family), new(0, 2, 3))
            .Get<GadgetCore>();

    /// <summary>
    /// Keeps only the state of the icon, for the tests to read; the rest is inherited from
    /// LevelManager.
    /// </summary>
    private sealed class Match : LevelManager
    {
        public bool IsIconLit { get; private set; }

        public override void SetDroneIcon() => IsIconLit = true;

        public override void UnsetDroneIcon() => IsIconLit = false;
    }
}
