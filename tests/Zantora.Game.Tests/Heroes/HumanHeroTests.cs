/*
 * Checks the human hero in a running deathmatch: damage and armour, death and return, aiming,
 * weapon power, items, shields and ultimates. Each test starts its own LiveDeathmatch, passing in
 * any stored upgrades or selections it needs, since those have to be in place before the match
 * begins. It then acts through key presses, mouse movement or direct damage, lets the world run,
 * and reads the hero's parts or the objects left in the scene. Expected numbers are whole, so many
 * cases sit on a rounding edge.
 */
using Zantora.Content.Tables;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Heroes;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Playtest;

namespace Zantora.Game.Tests.Heroes;

public sealed class HumanHeroTests
{
    /// <summary>
    /// The rows fit damage / (1 + points / 10), halved under a boost and then rounded with halves
    /// going to even. 10 against 3 points is 7.69, so 8, or 3.85 and so 4 when boosted; 5 against
    /// 10 is 2.5, which gives 2.
    /// </summary>
    [Theory]
    [InlineData(10, 3, false, 8)]
    [InlineData(10, 3, true, 4)]
    [InlineData(5, 10, false, 2)]
    [InlineData(15, 10, false, 8)]
    [InlineData(9, 2, false, 8)] // 7.5, which floating point puts a hair below.
    public void Armour_divides_damage_and_a_boost_halves_the_rest(
        int amount,
        int armourPoints,
        bool boosted,
        int taken
    )
    {
        using var match = new LiveDeathmatch(0, (GuardedKeys.HeroArmor(0), armourPoints));
        if (boosted)
            match.Part<Powers>().StartBoost(5);

        match.Human.TakeDamage(amount, "1");

        Assert.Equal(100 - taken, match.Human.Vitals.health);
    }

    [Fact]
    public void A_death_credits_the_killer_drops_a_star_and_ends_at_the_loneliest_spawn_point()
    {
        using var match = new LiveDeathmatch();
        // Asked before the death, while the hero still stands where it will fall; this is the
        // point it must come back to.
        var loneliest = match.Match.FindSpownPosition();

        match.Human.TakeDamage(150, "2");
        // The second blow strikes a hero that is already dead, so only player 2 may score.
        match.Human.TakeDamage(150, "3");
        // The return comes three seconds after death: still at zero health after 2.9, and whole
        // again after 3.1.
        match.World.RunFor(2.9);

        Assert.Equal([0, 0, 10, 0, 0], match.Match.players.Select(hero => hero.score));
        Assert.NotNull(match.World.FindTagged(Tags.MatchStar));
        Assert.Equal(0, match.Human.Vitals.health);
        match.World.RunFor(0.2);
        Assert.Equal(100, match.Human.Vitals.health);
        Assert.True(match.Human.Self.DistanceTo(loneliest) < 1);
    }

    [Fact]
    public void A_hero_that_dies_in_a_jump_comes_down()
    {
        using var match = new LiveDeathmatch();
        // Taken before the jump, as the height the body must be back at a tenth of a second after
        // dying.
        var ground = match.Human.Self.Position.Y;
        match.Human.Motor.Jump(new Vector3(0, -30, 0), playAudio: true);
        match.World.RunFor(0.2);

        match.Human.TakeDamage(200, "");
        match.World.RunFor(0.1);

        Assert.Equal(ground, match.Human.Self.Position.Y, tolerance: 0.2);
    }

    [Fact]
    public void The_mouse_turns_a_tenth_of_a_degree_a_count_and_never_beyond_the_pitch_limit()
    {
        using var match = new LiveDeathmatch();
        var yaw = match.Human.Self.Angles.Y;

        // 300 counts sideways make 30 degrees. 500 upward would make 50, which the pitch limit
        // must cut short.
        match.World.Input.Queue.MoveMouseBy(new Vector2(300, 500));
        match.World.RunFor(0.05);

        var view = Camera.Main!.Self.Angles;
        // Compared as differences, because angles wrap around and a plain subtraction could be a
        // full turn out.
        Assert.Equal(30, Scalar.AngleDifference(yaw, view.Y), tolerance: 0.05);
        Assert.Equal(-HeroMotor.PitchLimit, Scalar.AngleDifference(0, view.X), tolerance: 0.05);
    }

    [Theory]
    [InlineData(-60)] // At the ground.
    [InlineData(340)] // At the open sky.
    public void A_shot_flies_to_what_the_crosshair_shows(int countsUp)
    {
        using var match = new LiveDeathmatch();
        match.World.Input.Queue.MoveMouseBy(new Vector2(0, countsUp));
        match.World.RunFor(0.5);
        var view = Camera.Main!.ViewportRay(new Vector2(0.5f));
        // A ray into the sky meets nothing, so the mark becomes a point 2000 along the view.
        var mark = match.World.Physics.Raycast(view, 2000, Layers.Sight, out var hit)
            ? hit.Point
            : view.At(2000);

        match.Press(Key.MouseLeft);

        var rocket = Assert.Single(match.World.Every<Rocket>()).Self;
        // The rocket does not start at the camera, so its heading is compared with the line from
        // its own position to the mark.
        Assert.InRange(Vectors.Angle(rocket.Forward, mark - rocket.Position), 0, 0.2);
    }

    [Fact]
    public void Upgrades_and_boosts_scale_the_damage_rounding_halves_to_even()
    {
        using var match = new LiveDeathmatch(0, (GuardedKeys.HeroDamage(0), 3));
        var weapons = match.Part<Weapons>();
        Assert.Equal(52, weapons.RocketDamage);

        // 123.5, which floating point puts a hair below.
        weapons.RocketDamage = 95;
        // 95 must read back as 124: times 1.3 it is 123.5, and the half goes to the even
        // neighbour.
        match.Part<Powers>().StartBoost(5);

        Assert.Equal(124, weapons.RocketDamage);
    }

    /// <summary>
    /// The stamp is damage times power over ten with the fraction dropped: 13 at power 4 is 5.2, so
    /// 5. Power 10 leaves the damage as it is.
    /// </summary>
    [Theory]
    [InlineData(10, 50, 50)]
    [InlineData(4, 50, 20)]
    [InlineData(4, 13, 5)]
    [InlineData(13, 90, 117)]
    [InlineData(21, 30, 63)]
    public void A_shot_carries_its_power_in_tenths_of_the_damage_cut_to_a_whole(
        int power,
        int damage,
        int stamped
    )
    {
        using var match = new LiveDeathmatch();
        match.Match.Human!.power = power;
        match.Part<Weapons>().RocketDamage = damage;

        match.Press(Key.MouseLeft);

        Assert.Equal(stamped, Assert.Single(match.World.Every<Rocket>()).Self.Get<TargetOwner>().Damage);
    }

    [Theory]
    [InlineData(PowerUp.Shield)]
    [InlineData(PowerUp.Smoke)]
    [InlineData(PowerUp.Wave)]
    [InlineData(PowerUp.Heal)]
    [InlineData(PowerUp.Boost)]
    public void An_item_works_three_times_a_match_and_each_use_comes_out_of_its_stock(PowerUp item)
    {
        // Defence items are stored by their own value, support items by their distance from Heal,
        // so Heal itself is stored as 0.
        var choice = item.IsDefence()
            ? (GuardedKeys.DefensePowerupSelected, (int)item)
            : (GuardedKeys.SupportPowerupSelected, item - PowerUp.Heal);
        using var match = new LiveDeathmatch(0, choice, (item.StockKey(), 7));

        // The fourth press must do nothing although stock remains: three uses take 7 down to 4.
        for (var press = 0; press < 4; press++)
        {
            // Lowered before each press, so that a heal shows as exactly 70 and an earlier one
            // cannot be mistaken for it.
            match.Human.Vitals.health = 20;
            match.Press(item.IsDefence() ? Key.Digit1 : Key.Digit2);
            var hasWorked = item switch
            {
                PowerUp.Shield => match.Part<Shield>().ShieldOn,
                PowerUp.Heal => match.Human.Vitals.health == 70,
                PowerUp.Boost => match.Part<Powers>().inBoost,
                _ => match.World.Every<TargetOwner>().Count > 0,
            };
            Assert.Equal(press < 3, hasWorked);
            // Long enough for the effect to be gone; smoke or a wave left in the scene would make
            // the refused fourth press look as if it had worked.
            match.World.RunFor(12);
        }

        Assert.Equal(4, item.Stock());
    }

    [Fact]
    public void A_shield_that_was_picked_up_is_spent_before_the_stock()
    {
        using var match = new LiveDeathmatch();
        match.Human.OnShieldPack();

        match.Press(Key.Digit1);
        match.Human.TakeDamage(50, "1");

        // Neither the stock nor the match's allowance of three has moved, and the blow of 50 has
        // cost no health.
        Assert.Equal(
            (3, 3, 100),
            (PowerUp.Shield.Stock(), match.Match.Items.DefenceLimit, match.Human.Vitals.health)
        );
    }

    [Fact]
    public void Every_level_of_every_ultimate_runs_and_re_arms_its_button()
    {
        for (var hero = 0; hero < HeroTable.All.Count; hero++)
        for (var level = 0; level < (hero == 0 ? 8 : 3); level++)
        {
            using var match = new LiveDeathmatch(hero, (GuardedKeys.DroneSelected(hero), level));
            var button = new HeroControls(match.World).Ultimate;

            match.ChargeAndUseUltimate();
            Assert.False(button.Available);
            match.World.RunFor(41);

            Assert.True(button.IsReady, $"Hero {hero}, level {level}");
        }
    }

    [Fact]
    public void Overlapping_powers_leave_the_hero_as_it_was()
    {
        using var match = new LiveDeathmatch(4);
        var (powers, material) = (match.Part<Powers>(), match.Part<RimGlow>().playerRenderer.OwnMaterial);
        var (rim, damage) = (material.RimColour, match.Part<Weapons>().RocketDamage);

        powers.StartMultiShot(2);
        match.World.RunFor(1);
        powers.StartBoost(1);
        // Renews the multi-shot at second 1, so it must still run at 2.5, after the first would
        // have ended. The boost and the heal overlap it, and by 4.5 the rim and damage must match
        // the values noted at the start.
        powers.StartMultiShot(2);
        match.Part<FighterContacts>().Heal();
        match.World.RunFor(1.5);
        Assert.True(powers.InMultiShot);
        match.World.RunFor(2);

        Assert.False(powers.InMultiShot);
        Assert.Equal(
            (rim, 3f, damage),
            (material.RimColour, material.RimPower, match.Part<Weapons>().RocketDamage)
        );
    }
}
