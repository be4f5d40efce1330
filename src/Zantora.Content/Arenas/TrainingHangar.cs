/*
 * Builds the tutorial map and gathers the objects that change during play into a TutorialCourse.
 * Build lays the ground, boundary and spawn first, then the fixed scenery area by area, and
 * finally makes the gate, targets, pads and other pieces it returns. The player's way runs along
 * +z: spawn at -36, gate at -12, range from 9 to 55, then a deck 8 units up that begins at 56.
 * Many positions are repeated between methods, so a pad, its landing mark and its arrow must be
 * moved together.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;
using Zantora.Content.Weapons;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Modes.Tutorial;
using Zantora.Game.Names;

namespace Zantora.Content.Arenas;

/// <summary>
/// The tutorial's course, from south to north: a locker room, a firing range under the open roof, and a
/// launch deck that only the jump pad reaches, where a shuttle waits before the mountains.
/// </summary>
public static class TrainingHangar
{
    private const float WallHeight = 22;
    /// <summary>
    /// Names the sliding object in Door and is also the target of the clip in Sinking. The two have
    /// to match for the clip to move anything.
    /// </summary>
    private const string Gate = "Gate";

    private static readonly Colour Cladding = Colour.Hex(0xD8ECFF);
    private static readonly Colour FloorPaint = Colour.Hex(0xF4F2E8);
    /// <summary>
    /// The letters are white, so each use picks its own paint. Range and Bay are both written twice
    /// in different colours from one texture.
    /// </summary>
    private static readonly SignText Academy = SignText.Stencil("ZANTORA ACADEMY");
    private static readonly SignText Range = SignText.Stencil("FIRING RANGE");
    private static readonly SignText Bay = SignText.Stencil("BAY 01");
    /// <summary>
    /// Idle has no clip, so the gate stays shut in it. Open lowers the gate 15 units in 1.2
    /// seconds; as the gate is 12 high, its top ends 3 below the floor.
    /// </summary>
    private static readonly StateMachine Sinking = new(
        new AnimationState(AnimatorNames.Idle),
        new AnimationState(
            AnimatorNames.Open,
            new KeyedClip(Track.Move(Gate, (0, Vector3.Zero), (1.2f, -15 * Vector3.UnitY)))
        )
    );

    public static TutorialCourse Build(SceneObject scene)
    {
        var hangar = new MapBuilder(scene, Themes.Hangar);
        hangar.Ground(centre: (0, 0, 16), size: (80, 172));
        // Reaches x -36.5 and 36.5, which are the inner faces of side walls 3 thick centred on x
        // -38 and 38.
        hangar.Boundary(centre: (0, 0, 16), size: (73, 168));
        hangar.Spawn((0, 0, -36));
        // No stair or ledge leads up to the launch deck, so the walkable ground is in separate
        // parts.
        hangar.Layout.IsOnePiece = false;
        // Respawns here and Starts further down are read at index 0, so Spawn has to come before
        // both and before any other spawn.
        hangar.Layout.Respawns[0].Tag = Tags.SpawnPos;

        Shell(hangar);
        LockerRoom(hangar);
        FiringRange(hangar);
        LaunchDeck(hangar);
        Outside(hangar.Backdrop);
        hangar.PlayerView("range", at: (0, 0, 0), yaw: 0);
        hangar.PlayerView("deck", at: (-4, 8, 57), yaw: 4);
        hangar.PlayerView("back", at: (6, 0, 30), yaw: 200);

        // FirstBox stands from the beginning, while both jump pads, Blocker1 and the health pack
        // are built switched off and wait to be turned on. The first pad throws the player over
        // the deck's edge at z 56 to land at z 66, inside the JumpCheck volume, which begins at z
        // 63. Blocker1 is a railing along that same edge, and the second pad leads back down to
        // the range. Each guide arrow shares its position with a pad.
        return new TutorialCourse
        {
            PlayersSpawnPos = hangar.Layout.Starts[0],
            MainDoor = Door(hangar),
            Sible =
            [
                hangar.PopUpTarget((-13, 0, 31)),
                hangar.PopUpTarget((0, 0, 35)),
                hangar.PopUpTarget((13, 0, 31)),
            ],
            SibleMove = hangar.FlyingTarget((0, 9, 34), reach: 14),
            SibleUltimate = hangar.PopUpTarget((6, 0, 24)),
            FirstBox = Thing(hangar, "FirstBox", box => box.Crate((-7, 0, 37.5), size: 5), isOn: true),
            JumpPad = Thing(
                hangar,
                "JumpPad",
                pad => pad.JumpPad(at: (-7, 0, 42), landing: (-4, 8, 66), clearance: 9)
            ),
            Felesh1 = hangar.GuideArrow(over: (-7, 0, 42)),
            JumpCheck = hangar.Volume("JumpCheck", "", (0, 8, 82), size: (72, 6, 38)).Add(new JumpCheck()),
            Blocker1 = Thing(hangar, "Blocker1", fence => fence.Railing((-36, 8, 56.5), (36, 8, 56.5))),
            HealthPackObject = hangar.Add(
                Pickups.HealthPack.With(pack => pack.SwitchedOn = false),
                (22, 0, 20)
            ),
            JumpPad2 = Thing(hangar, "JumpPad2", pad => pad.JumpPad(at: (14, 8, 64), landing: (20, 0, 28))),
            Felesh2 = hangar.GuideArrow(over: (14, 8, 64)),
        };
    }

    /// <summary>
    /// Builds a piece under an object of its own, so that one switch shows or hides all of it. The
    /// callback gets the builder for that object, and things stay off unless isOn is passed.
    /// </summary>
    private static SceneObject Thing(
        MapBuilder hangar,
        string name,
        Action<MapBuilder> build,
        bool isOn = false
    )
    {
        var thing = hangar.Movable(name);
        build(thing);
        thing.Host.SwitchedOn = isOn;
        return thing.Host;
    }

    private static Animator Door(MapBuilder hangar)
    {
        // The clip moves the gate from zero, so the doorway's position goes on this parent and the
        // gate hangs below it as a child. The Animator sits on the parent too and finds the gate
        // by name.
        var door = hangar.Movable("MainDoor", (0, 0, -12));
        var gate = door.Movable(Gate)
            .Draw(
                Surface.Panels,
                model => model.Paint(hangar.Theme.Paints[1]).Block(default, (20, 12, 1), bevel: 0.3f)
            )
            .Draw(
                Surface.Hazard,
                model => model.Paint(hangar.Theme.Accent).Row(2, (0, 9.8, 0)).Box((0, 6, 0), (20, 1.6, 1.2))
            );
        // The gate is 1 thick, so -0.6 holds the letters 0.1 clear of its south face, the one seen
        // from the locker room.
        gate.Write(Range, (0, 6, -0.6), height: 3, yaw: 180, FloorPaint);
        // The gate's base is at floor level, so the collider's centre is raised by half its height
        // of 12. Being on the gate itself, it sinks along with it and opens the way.
        gate.Host.Add(new BoxCollider { Size = new Vector3(20, 12, 1), Centre = 6 * Vector3.UnitY });
        gate.Host.Add(new NavObstacle());
        return door.Host.Add(new Animator(Sinking));
    }

    private static void Shell(MapBuilder hangar)
    {
        foreach (var x in new[] { -38f, 38f })
        {
            var inward = x < 0 ? 90 : -90;
            hangar.Wall((x, 0, -68), (x, 0, 100), WallHeight, thickness: 3, Surface.Panels, Cladding);
            // Bands fall at z -54, -26, 2 and so on to 86, and the trusses below at -40, -12, 16
            // and on to 100. Both step by 28, which keeps every truss midway between two bands.
            for (var z = -54; z < 100; z += 28)
                hangar.WindowBand((x - MathF.CopySign(1.7f, x), 16, z), inward, panes: 4);
            hangar.Pipework([(x * 0.945f, 11, -66), (x * 0.945f, 11, 54)], colour: hangar.Theme.Paints[1]);
        }
        hangar.Wall((-38, 0, -68), (38, 0, -68), WallHeight, thickness: 3, Surface.Panels, Cladding);
        for (var z = -40; z <= 100; z += 28)
            hangar.RoofTruss((0, 0, z), span: 72, height: 30);
    }

    private static void LockerRoom(MapBuilder hangar)
    {
        hangar.Wall((-37, 0, -12), (-11, 0, -12), height: 13, thickness: 3, Surface.Panels, Cladding);
        hangar.Wall((11, 0, -12), (37, 0, -12), height: 13, thickness: 3, Surface.Panels, Cladding);
        hangar.Gateway((0, 0, -12), width: 20, height: 12);
        hangar.Patch((0, 0, -38), (22, 50), Surface.Panels, hangar.Theme.Paints[3].Lighter(0.15f));
        // Marks the spawn point set in Build, so the two move together.
        hangar.Circle((0, 0, -36), radius: 4.5f, hangar.Theme.Glow, width: 0.5f, glow: 1);
        hangar.Chevrons((0, 0, -26), yaw: 0, count: 3, colour: hangar.Theme.Accent);
        hangar.HazardLine((-10, 0, -14.5), (10, 0, -14.5));
        hangar.Lockers((-20, 0, -14.6), yaw: 180, count: 5);
        hangar.ControlDesk((19, 0, -15.4), yaw: 180);
        hangar.Lockers((-35, 0, -54), yaw: 90, count: 7);
        hangar.Lockers((35, 0, -54), yaw: -90, count: 7);
        hangar.VendingMachine((34, 0, -26), yaw: -90, hangar.Theme.Glow);
        hangar.SupplyCase((-22, 0, -28), (7, 2, 3));
        hangar.SupplyCase((24, 0, -32), (3, 2, 7), colour: hangar.Theme.Paints[0]);
        // The wall's inner face is at z -66.5; the extra 0.2 keeps the shutter and the sign from
        // being buried in it.
        hangar.Shutter((0, 0, -66.3), (20, 12));
        hangar.Write(Bay, (0, 17, -66.3), height: 6, colour: hangar.Theme.Metal);
    }

    private static void FiringRange(MapBuilder hangar)
    {
        var theme = hangar.Theme;
        hangar.Patch((0, 0, 32), (42, 46), Surface.Asphalt, theme.Paints[3].Lighter(0.1f));
        hangar.HazardLine((-21, 0, 9), (21, 0, 9));
        hangar.WriteOnFloor(Range, (0, 0, 3), height: 6, colour: theme.Metal);
        // Four lines make three lanes, centred near x -13.5, 0 and 13.5, to match the three pop-up
        // targets at -13, 0 and 13.
        foreach (var x in new[] { -20.5f, -6.5f, 6.5f, 20.5f })
            hangar.Line((x, 0, 11), (x, 0, 54), FloorPaint, width: 0.4f, dash: 4);

        hangar.Container((-30, 0, 32), colour: theme.Paints[1]);
        hangar.CratePile((-28, 0, 6), yaw: 30);
        hangar.CratePile((29, 0, 46), yaw: -40);
        hangar.Forklift((29, 0, 6), yaw: 215);
        hangar.Pallet((30, 0, 30), yaw: 10);
        hangar.Drums((-24, 0, 50), colour: theme.Paints[0]);
        hangar.Drums((31, 0, -5), colour: theme.Paints[1]);
        hangar.Barrier((-17, 0, 14), yaw: 8);
        hangar.Barrier((17, 0, 14), yaw: -8);
        hangar.ControlDesk((-22, 0, -8.6), yaw: 0);
        hangar.TrafficCones((-11, 0, 10.5), (11, 0, 10.5), (22, 0, 36), (-22, 0, 20));
        hangar.Write(Bay, (22, 7, -10.3), height: 6, colour: theme.Accent);
    }

    private static void LaunchDeck(MapBuilder hangar)
    {
        var theme = hangar.Theme;
        // Only the north side gets a rail here. The south edge has to be open for the jump, and
        // Blocker1 is what can close it.
        hangar.Terrace(centre: (0, 8, 79), size: (74, 46), rails: Kit.Sides.North, colour: theme.Paints[1]);
        hangar.HazardLine((-36, 8, 58), (36, 8, 58));
        hangar.Circle((-4, 8, 66), radius: 5, theme.Glow, width: 0.5f, glow: 1);
        hangar.Signboard(Academy, (0, 24.5, 98.5), height: 5, colour: FloorPaint);
        hangar.Bay((-17, 8, 85), (32, 28), theme.Accent);
        hangar.ParkedShuttle((-17, 8, 85), yaw: 140);
        hangar.CratePile((26, 8, 84), yaw: 20);
        hangar.SupplyCase((12, 8, 92), (6, 3, 3), yaw: 14);
        hangar.Dish((29, 8, 95));
    }

    private static void Outside(MapBuilder land)
    {
        // The plain lies at -0.5 and the runway at -0.4, so the two don't flicker through each
        // other and both stay below the hangar floor at 0. The runway starts at z 100, where the
        // side walls end.
        land.Plain(level: -0.5f, Surface.Grass, Colour.Hex(0x6CB060));
        land.Patch((0, -0.4, 260), (60, 320), Surface.Asphalt, Colour.Hex(0x707888));
        land.Mountains(distance: 560, count: 16, height: (80, 170), Colour.Hex(0x5C8CA8), peak: Colour.White);
        land.Pylon((52, 0, 170), height: 50);
        land.StorageTank((-56, 0, 170), radius: 12, height: 30);
        foreach (var spot in land.Strewn((0, 0, 300), (420, 160), count: 26))
            spot.Pine(default, height: 30);
    }
}
