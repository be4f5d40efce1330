using Zantora.Content;
using Zantora.Content.Characters.Machines;
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Heroes;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Modes.Campaign;
using Zantora.Game.Modes.Campaign.Enemies;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Game.Tests.Combat;
using Zantora.Playtest.Piloting;
using Zantora.Playtest.Runs;

namespace Zantora.Game.Tests.Heroes;

/// <summary>A shot lands where the crosshair is, however near the enemy, and whatever stands by the gun.</summary>
public sealed class CloseAimTests : IDisposable
{
    private const float RobotChest = 3;

    // The middle of the square at the end of the level, far from the allies' posts and with nothing near.
    private static readonly Vector3 OpenGround = new(0, 0, 262);

    // Fire only when told to.
    private readonly World world = new RunPlan(SceneNames.CampaignMap(1)).Start(
        new GameOptions { Prepare = _ => PlainData.SetInt(PlainKeys.AutoFire, 0) }
    );
    private readonly Hands hands;

    public CloseAimTests()
    {
        hands = new Hands(world.Input.Queue);
        while (!CampaignManager.sInstance._running)
            world.RunFor(0.5);
        world.RunFor(0.5);
    }

    private static HumanHero Hero => CampaignManager.sInstance.aiPlayer!.Human;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // A wall behind the hero pulls the camera in to a few steps.
    public void A_robot_at_the_heros_side_falls_to_the_gun(bool isBackToTheWall)
    {
        var robot = StandingRobot(at: Hero.Self.Position - 4 * Hero.Self.Right);
        var chest = robot.Self.Position.Raised(RobotChest);
        AimAt(chest);
        if (isBackToTheWall)
        {
            Block(Hero.Self.Position - 3.5f * Hero.Self.Forward.Flat().Direction(), new Vector3(30, 40, 1));
            AimAt(chest);
            Assert.InRange(Camera.Main!.Self.DistanceTo(Hero.Self), 0, 8);
        }
        Assert.Equal(robot.Self, UnderTheCrosshair());
        Assert.InRange(Hero.Self.DistanceTo(robot.Self), 0, 4.5f);

        var before = robot.health;
        FireOnce(withGun: true);
        Assert.True(robot.health < before, "The bullet missed the robot under the crosshair.");
    }

    [Fact]
    public void An_enemy_pressed_against_the_heros_gun_side_falls_to_the_gun()
    {
        // The aim ray starts beside the hero, on the crosshair's line; an enemy pressed against the hero's right
        // stands over that point, and a ray that starts inside a body never meets it.
        Hero.Self.Position = OpenGround;
        world.RunFor(0.5);
        var start = Hero.Self.Get<HeroGunner>().AimRay().Origin;
        var onward = Camera.Main!.Self.Forward.Flat().Direction();
        var enemy = Dummy.Stand(world, start.Flat() + 0.4f * onward, "Robot", Tags.Enemy);
        world.Tick();
        Assert.True(enemy.Self.Get<Collider>().Shape.Contains(Hero.Self.Get<HeroGunner>().AimRay().Origin));
        Assert.Equal(enemy.Self, UnderTheCrosshair());

        FireOnce(withGun: true);
        Assert.Contains(enemy.Hits, hit => hit.AiId == Hero.Self.Get<Weapons>().AiId);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)] // an enemy in the gun's way, not under the crosshair, is passed over like a crate
    [InlineData(false, true)]
    public void What_stands_by_the_gun_does_not_stop_a_shot_at_the_enemy_beyond(
        bool withGun,
        bool isEnemyByTheGun
    )
    {
        var enemy = Dummy.Stand(world, Hero.Self.Position + 25 * Hero.Self.Forward, "Robot", Tags.Enemy);
        AimAt(enemy.Self.Position.Raised(2.3f));

        // As tall as the hero, in front of the gun and the rocket pod, and clear of the camera's line to the right.
        var ahead = Hero.Self.Forward.Flat().Direction();
        var byTheGun = Hero.Self.Position + 2.5f * ahead;
        var bystander = isEnemyByTheGun ? Dummy.Stand(world, byTheGun, "Robot", Tags.Enemy) : null;
        if (bystander is null)
            Block(byTheGun + new Vector3(0, 2.5f, 0), new Vector3(2.4f, 5, 1));
        world.Tick();
        var muzzle = Hero.Self.Get<Weapons>().Muzzle.Position;
        Assert.True(
            world.Physics.Raycast(
                muzzle,
                enemy.Self.Position.Raised(2.3f) - muzzle,
                30,
                Layers.Sight,
                out var hit
            )
        );
        Assert.NotEqual(enemy.Self, hit.Collider.Self);
        Assert.Equal(enemy.Self, UnderTheCrosshair());

        FireOnce(withGun);
        Assert.Contains(enemy.Hits, hit => hit.AiId == Hero.Self.Get<Weapons>().AiId);
        Assert.DoesNotContain(bystander?.Hits ?? [], hit => hit.AiId == Hero.Self.Get<Weapons>().AiId);
    }

    [Fact]
    public void A_robot_that_has_reached_the_hero_falls_to_shots_at_its_head()
    {
        // It comes in on the gun side and stands at arm's length, looking up at the hero; the player holds the
        // crosshair on its head as it is drawn, upright.
        Hero.Self.Position = OpenGround;
        world.RunFor(0.5);
        var robot = world.Spawn(
            MachineTemplates.Robot,
            OpenGround + 10 * Hero.Self.Right,
            Quaternion.Identity
        );
        world.RunFor(2);
        var head = robot.Get<JointedRenderer>().Joints[Bone.Head.Index()];

        var hasGun = new HeroControls(world).WeaponChangeBTN.weaponType != 0;
        if (!hasGun)
            Tap(Key.Q);
        hands.Hold(Key.MouseLeft, true);
        for (var tick = 0; tick < 90 && !robot.Get<CRobot1>().dead; tick++)
        {
            robot.Get<Animator>().Pose();
            var face = head.ToWorld(new Vector3(0, 0.5f, 0.15f));
            Hero.Self.Angles = Rotations.Along(face - Camera.Main!.Self.Position).ToAngles() with { Z = 0 };
            world.Tick();
        }
        Assert.True(robot.Get<CRobot1>().dead, $"The robot kept {robot.Get<CRobot1>().health} health.");
    }

    [Theory]
    [InlineData(1.5f, "Solid")] // the counter
    [InlineData(3.5f, null)]
    [InlineData(6, null)]
    [InlineData(8.5f, "Solid")] // the awning
    public void Shots_pass_between_a_market_stalls_counter_and_its_awning(float height, string? met)
    {
        // Across the fish market's first stall, from the side where a hero stands against it to fire.
        var across = new Ray(new Vector3(-8, height, 150), -Vector3.UnitX);
        var isMet = world.Physics.Raycast(across, 10, Layers.Sight, out var hit);
        Assert.Equal(met, isMet ? hit.Collider.Self.Name : null);
    }

    private CRobot1 StandingRobot(Vector3 at)
    {
        var robot = world.Spawn(MachineTemplates.Robot, at, Quaternion.Identity);
        robot.Get<NavAgent>().Speed = 0;
        world.Tick();
        return robot.Get<CRobot1>();
    }

    private void Block(Vector3 centre, Vector3 size) =>
        world
            .Spawn(new Template("Crate", _ => { }), centre, Rotations.FromAngles(yaw: Hero.Self.Angles.Y))
            .Add(new BoxCollider { Size = size });

    /// <summary>Turns the hero as a player would, until the crosshair sits on the mark.</summary>
    private void AimAt(Vector3 mark)
    {
        for (var step = 0; step < 30; step++)
        {
            var angles = Rotations.Along(mark - Camera.Main!.Self.Position).ToAngles();
            Hero.Self.Angles = angles with { Z = 0 };
            world.Tick();
        }
    }

    private SceneObject? UnderTheCrosshair()
    {
        var view = Camera.Main!.ViewportRay(new Vector2(0.5f));
        return world.Physics.Raycast(view, 800, Layers.Sight, out var hit) ? hit.Collider.Self : null;
    }

    private void FireOnce(bool withGun)
    {
        var hasGun = new HeroControls(world).WeaponChangeBTN.weaponType != 0;
        if (hasGun != withGun)
            Tap(Key.Q);
        hands.Hold(Key.MouseLeft, true);
        world.Tick();
        hands.Hold(Key.MouseLeft, false);
        world.RunFor(0.6);
    }

    private void Tap(Key key)
    {
        hands.Tap(key);
        world.Tick();
        hands.BeginTick();
        world.Tick();
    }
}
