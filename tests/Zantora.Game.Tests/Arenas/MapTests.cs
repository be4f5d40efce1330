/*
 * Checks that the arenas and the map building kit give maps that can be played. OpenYard lays out
 * a bare, walled yard with a start at the origin and lets a test add to it, while Open takes any
 * scene. The soundness tests ask MapChecks for faults: the finished arenas must have none, and
 * each entry in Mistakes must provoke its own. Other tests run the world to see where heroes land,
 * where the camera goes and what can be reached on foot.
 */
using Zantora.Content;
using Zantora.Content.Arenas;
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Characters.Fighters;
using Zantora.Content.Modes;
using Zantora.Content.Props;
using Zantora.Engine.Graphics;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Controls;
using Zantora.Game.Heroes;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Names;
using Zantora.Playtest.Lint;

namespace Zantora.Game.Tests.Arenas;

public class MapTests
{
    /// <summary>
    /// Each entry has a builder with one deliberate mistake and a part of the message it must
    /// cause. The other faults it may cause are ignored.
    /// </summary>
    private static readonly Dictionary<string, (Action<MapBuilder> Build, string Fault)> Mistakes = new()
    {
        ["in a wall"] = (
            map =>
            {
                map.Pillar((20, 0, 0), height: 8);
                map.Waypoints((20, 0, 0));
            },
            "is inside"
        ),
        ["in the air"] = (map => map.Waypoints((20, 5, 0)), "not on walkable ground"),
        ["no way up"] = (map => map.Waypoints(map.Terrace((20, 8, 0), size: 12).Centre), "cut off"),
        ["roofed pack"] = (
            map => map.PackSlot(map.Deck((20, 8, 0), size: 12).Centre with { Y = 0 }),
            "no open sky"
        ),
        ["pad into a wall"] = (
            map =>
            {
                // The wall stands at x = 22, across the flight from 10 to 36, and is 20 high.
                map.JumpPad((10, 0, 0), landing: (36, 0, 0));
                map.Wall((22, 0, -9), (22, 0, 9), height: 20);
            },
            "throws a hero"
        ),
        ["ledge to nowhere"] = (map => map.Ledge((10, 0, 0), to: (20, 9, 0)), "off walkable ground"),
        ["walled hollow"] = (
            map =>
            {
                var deck = map.Terrace((20, 6, 0), size: 12);
                // The ramp makes the top reachable. From there a hero can drop off the far side
                // into a pit that the terrace and three walls close on all sides.
                map.Ramp(from: (20, 0, -24), to: deck.South, width: 6);
                map.Wall((26, 0, -6), (38, 0, -6), height: 7);
                map.Wall((38, 0, -6), (38, 0, 6), height: 7);
                map.Wall((38, 0, 6), (26, 0, 6), height: 7);
            },
            "no way leads out"
        ),
    };

    /// <summary>
    /// The theory takes names and looks the builders up, since strings can be shown and stored as
    /// test data and delegates cannot.
    /// </summary>
    public static TheoryData<string> MistakeNames => [.. Mistakes.Keys];

    [Fact]
    public void TheDocksAreSound() => AssertSoundArena(ContainerDocks.Build);

    [Fact]
    public void TheRooftopsAreSound() => AssertSoundArena(NeonRooftops.Build);

    [Theory]
    [MemberData(nameof(MistakeNames))]
    public void TheChecksCatch(string mistake)
    {
        using var world = OpenYard(Mistakes[mistake].Build);
        Assert.Contains(MapChecks.Faults(world), fault => fault.Contains(Mistakes[mistake].Fault));
    }

    [Fact]
    public void RampsStairsAndPadsEachLeadOntoHighGround()
    {
        using var world = OpenYard(map =>
        {
            var (deck, terrace) = (map.Deck((30, 8, 0), size: 14), map.Terrace((-30, 8, 0), size: 14));
            var tower = map.Terrace((0, 20, 36), size: 14);
            map.Ramp(from: (30, 0, -28), to: deck.South);
            map.Stairs(from: (-30, 0, -24), to: terrace.South);
            map.JumpPad((0, 0, 10), landing: tower.Centre, clearance: 9);
            map.Ledge(tower.Centre, to: (14, 0, 36));
            // Each height has a single way up, so if the ramp, the stairs or the pad failed, its
            // waypoint would be reported as cut off.
            map.Waypoints(deck.Centre, terrace.Centre, tower.Centre);
        });
        Assert.Empty(MapChecks.Faults(world));
    }

    [Theory]
    [InlineData(4.8f, true)]
    [InlineData(1.5f, false)]
    public void TheCameraComesInFrontOfARampThatWouldHideTheHero(float heightBehindHero, bool comesIn)
    {
        // The ramp runs across the view, and rises one unit in three.
        var foot = new Vector3(-3 * heightBehindHero, 0, -14);
        using var world = OpenYard(map => map.Ramp(foot, to: foot + new Vector3(24, 8, 0)));
        var camera = MatchCamera.Add(world.Spawn("Stage"), from: (0, 5, -22), lookingAt: 0);
        camera.Get<CameraFollow>().AttachPlayer(world.Spawn("Hero"), new Vector3(0, 5.5f, 22));
        world.RunFor(1);
        // The camera starts at z = -22, the ramp is at -14 and the hero at 0, so beyond -10 the
        // camera has come past the ramp. With the foot at x = -14.4, the ramp is 4.8 high behind
        // the hero and nearly reaches the camera's 5.
        Assert.Equal(comesIn, camera.Position.Z > -10);
    }

    [Theory]
    [InlineData("lamp post", false)]
    [InlineData("crate", false)]
    [InlineData("breakable crate", false)]
    [InlineData("wall", true)]
    public void APropBehindTheHeroLetsTheCameraPassWhereAWallBringsItIn(string behind, bool comesIn)
    {
        // Six behind the hero, on the camera's side of it.
        Action<MapBuilder> build = behind switch
        {
            "lamp post" => map => map.LampPost((4, 0, -6)),
            "crate" => map => map.Crate((4, 0, -6)),
            "breakable crate" => map => map.Add(BreakableCrate.Template, (4, 0, -6)),
            _ => map => map.Wall((-20, 0, -6), (20, 0, -6)),
        };
        using var world = OpenYard(build);
        var camera = MatchCamera.Add(world.Spawn("Stage"), from: (4, 4, -22), lookingAt: 0);
        camera.Get<CameraFollow>().AttachPlayer(world.Spawn("Hero"), new Vector3(4, 4, 22));
        world.RunFor(1);
        // The wall at z = -6 has to bring the camera in from -22, while thin or small props leave
        // it where it is.
        Assert.Equal(comesIn, camera.Position.Z > -10);
    }

    [Theory]
    [InlineData(8, 24, 6)]
    [InlineData(0, 44, 11)]
    [InlineData(20, 30, 9)]
    public void APadLandsARealHeroWhereItWasAimed(float height, float distance, float clearance)
    {
        var landing = new Vector3(0, height, distance);
        using var world = OpenYard(map =>
        {
            // A small platform at the aimed height, so that the hero has something to land on
            // above the yard.
            map.Ground(landing, size: 10, depth: 1);
            map.JumpPad(at: 0, landing, clearance);
        });
        Assert.InRange(LandingOfHeroFrom(world, Vector3.Zero).DistanceTo(landing), 0, 1.5f);
    }

    [Fact]
    public void AWindTunnelCarriesARealHeroOutOfItsWindAndSetsItDown()
    {
        using var world = OpenYard(map => map.WindTunnel((0, 0, -20), yaw: 0, reach: 22));
        // The start is 5 in front of the tunnel. A reach of 22 from z = -20 ends at 2, so a
        // landing at 4.5 or more is clear of the wind.
        Assert.InRange(LandingOfHeroFrom(world, new Vector3(0, 0, -15)).Z, 4.5f, 30);
    }

    [Theory]
    [InlineData(nameof(RailYard))]
    [InlineData(nameof(Foundry))]
    [InlineData(nameof(IceStation))]
    [InlineData(nameof(JungleRuins))]
    public void AnArenaOfTwoSidesHoldsThemInUntilItsDoorsOpenAndLetsBombsReachTheGround(string name)
    {
        // Filled in by the scene's builder while Open runs it, so it must not be read earlier.
        SidedArena arena = null!;
        using var world = Open(scene =>
            arena = name switch
            {
                nameof(RailYard) => RailYard.Build(scene, Themes.Desert),
                nameof(Foundry) => Foundry.Build(scene, Themes.Foundry),
                nameof(IceStation) => IceStation.Build(scene, Themes.Ice),
                _ => JungleRuins.Build(scene),
            }
        );
        Vector3[] bombSites = [new(0, 0, -22), new(0, 0, 22)];
        world.Tick();
        // Checked before the doors open as well, to show that the doors alone hold the sides in.
        Assert.All(arena.Layout.Starts, start => Assert.False(CanLeave(start)));
        arena.Doors.Play(AnimatorNames.Open);
        world.RunFor(2);
        Assert.All(arena.Layout.Starts, start => Assert.True(CanLeave(start)));
        Assert.All(
            bombSites,
            site =>
                Assert.False(world.Physics.Raycast(site.Raised(1), Vector3.UnitY, 42, Layers.Solid, out _))
        );

        bool CanLeave(SceneObject start) => world.Navigation.CanReach(start.Position, bombSites[0]);
    }

    [Fact]
    public void AHeroWhoStepsOffTheIceShelfIntoTheHollowBehindTheDomeCanWalkBackOut()
    {
        using var world = Open(scene => IceStation.Build(scene, Themes.Ice));
        world.Tick();
        // Multiplying both points by -1 turns them half round the middle, which tests the matching
        // place at the other end.
        foreach (var side in (float[])[1, -1])
            Assert.True(
                world.Navigation.CanReach(new Vector3(55, 0, -40) * side, new Vector3(0, 0, -22) * side)
            );
    }

    /// <summary>Drops a hero with its hands off the controls, and waits for it to be thrown and to land.</summary>
    private static Vector3 LandingOfHeroFrom(World world, Vector3 start)
    {
        var unruled = HumanTemplates
            .FreeForAll[0]
            .With(root => root.Get<HumanHero>().Enabled = root.Get<Hero>().Enabled = false);
        var hero = world.Spawn(unruled, start);
        hero.Get<Vitals>()._canControl = true;
        var motor = hero.Get<HeroMotor>();
        // The first ten ticks run regardless, because the hero is not yet in a jump when it is
        // spawned. After that the loop ends at the landing, or after 600 ticks, which the
        // assertion below tells apart.
        for (var tick = 0; tick < 600 && (tick < 10 || motor.inJump); tick++)
        {
            motor.Run(Vector2.Zero);
            world.Tick();
        }
        Assert.False(motor.inJump);
        return hero.Position;
    }

    private static void AssertSoundArena(Func<SceneObject, MapLayout> build)
    {
        MapLayout layout = null!;
        using var world = Open(scene => layout = build(scene));
        Assert.Equal((9, 4), (layout.Starts.Count, layout.PackSlots.Count));
        // Fails with the text of the fault itself, and passes when there are no faults.
        Assert.All(MapChecks.Faults(world), Assert.Fail);

        // Nothing else models the scenery without a window.
        foreach (var look in layout.Self.FindAllBelow<MeshRenderer>())
            Assert.True(look.Mesh.Data.Vertices.All(vertex => vertex.Position.IsFinite()), look.ToString());
    }

    private static World OpenYard(Action<MapBuilder> build) =>
        Open(scene =>
        {
            var map = new MapBuilder(scene, Themes.Docks);
            // Ground, boundary and start come first, so a builder adds its parts to a yard that is
            // already whole.
            map.Ground(centre: 0, size: 100);
            map.Boundary(centre: 0, size: 100);
            map.Start(at: 0);
            build(map);
        });

    private static World Open(Action<SceneObject> furnish) =>
        GameWorld.Open("Map", new GameOptions { ExtraScenes = [new Scene("Map", furnish)] });
}
