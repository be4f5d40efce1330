/*
 * Makes the templates for four stationary targets, which differ only in name, collider size,
 * health and model. Target does the shared work: it builds the mesh once, then gives each object a
 * collider, a navigation obstacle, a hit flash and a Car that holds a switched-off wreck. The
 * Model methods draw with the origin at the foot, and Plinth is the base shared by the generator
 * and the pylon. The wreck's mesh, embers and blast are the same for all four. Their fields stand
 * above the templates because static initialisers run in textual order.
 */
using Zantora.Content.Characters.Creatures;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;
using Zantora.Content.Effects;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Creatures;
using Zantora.Game.Modes.Campaign.Enemies;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Machines;

/// <summary>What the hero is sent to destroy. Each has a <see cref="Car"/>, and leaves a burning wreck.</summary>
public static class Targets
{
    private static readonly Livery Livery = Livery.Hex(
        main: 0xD92638,
        second: 0x596180,
        accent: 0xFFB412,
        light: 0xFF4A12
    );
    private static readonly Material Enamel = new() { Gloss = 0.4f };
    /// <summary>
    /// One blast serves every target, so its height of 13 isn't fitted to any of them: the truck's
    /// collider is 9 high and the core's 30.
    /// </summary>
    private static readonly Template Blast = MachineDeaths.Of(height: 13, blasts: 3);
    private static readonly Mesh Scrap = MeshBuilder.Recipe(
        "Scrap",
        model => ModelScrap(new Coats(model, Livery))
    );

    /// <summary>
    /// With a count of 0 the smoke comes from Rate alone; 4 a second living 2.5 seconds keeps about
    /// ten puffs in the air.
    /// </summary>
    private static readonly Emitter[] Embers =
    [
        Emitters.Smoke(Hues.Soot, count: 0, radius: 3) with
        {
            Rate = 4,
            Life = 2.5f,
            Speed = 1,
            Offset = Vector3.UnitY * 2,
        },
        Emitters.Burning(radius: 2.4f, rate: 12) with
        {
            Offset = Vector3.UnitY,
            Gravity = -18,
        },
    ];

    /// <summary>A tanker 8 wide, 9 high and 22 long, which faces +z.</summary>
    public static Template Truck { get; } = Target("Truck", size: (8, 9, 22), health: 320, ModelTruck);

    /// <summary>A dynamo 9 across and 10 high.</summary>
    public static Template Generator { get; } =
        Target("Generator", size: (8, 10, 8), health: 300, ModelGenerator);

    /// <summary>A relay mast 6 across and 20 high.</summary>
    public static Template Pylon { get; } = Target("Pylon", size: (6, 19, 6), health: 400, ModelPylon);

    /// <summary>The machines' one mind: an eye 16 across, whose middle is 22 above the foot of its stalk.</summary>
    public static Template Core { get; } = Target("Core", size: (14, 30, 14), health: 1100, ModelCore);

    /// <summary>
    /// The size sets only the collider and doesn't scale the model, so a change to a model's
    /// outline may need a new size as well.
    /// </summary>
    private static Template Target(string name, Xyz size, int health, Action<Coats> model)
    {
        // Made outside the setup callback, so all objects from one template share this mesh.
        var mesh = MeshBuilder.Recipe(name, builder => model(new Coats(builder, Livery)));
        return new Template(
            name,
            root =>
            {
                (root.Tag, root.Layer) = (Tags.Enemy, Layers.Player);
                // Raised by half its height so that it stands on the origin: the truck's 9 gives a
                // centre at 4.5.
                root.Add(new BoxCollider { Size = size, Centre = Vector3.UnitY * size.Y / 2 });
                root.Add(new NavObstacle());
                root.Add(
                    new HitFlash
                    {
                        CharacterRenderer = root.Add(new MeshRenderer { Mesh = mesh, Material = Enamel }),
                        hitColor = CreatureKit.HeavyHitColour,
                        Seconds = 0.1f,
                    }
                );
                var wreck = root.AddChild("Wreck");
                // Switched off before anything is added, so the scrap, embers and blast stay
                // dormant while the target stands. Car receives this object as `explode`.
                wreck.SwitchedOn = false;
                wreck.Add(new MeshRenderer { Mesh = Scrap });
                wreck.Add(new ParticleSystem(Embers));
                wreck.AddChild(Blast);
                root.Add(new Car { health = health, explode = wreck });
            }
        );
    }

    private static void ModelTruck(Coats truck)
    {
        var side = truck.Mirrored;
        truck.Dark.Box((0, 2.2, 0), (5.6, 1.2, 21), bevel: 0.2f);
        // The height of 1.8 equals the tyre's radius, so the wheels rest on the ground. The
        // mirrored coat makes each entry a pair.
        foreach (var z in (float[])[7, -3.8f, -7.8f])
        {
            side.Black.Axle((3.2, 1.8, z), 1.8f, 1.6f, bevel: 0.35f, sides: 12);
            side.Accent.Axle((3.7, 1.8, z), 0.85f, 0.8f, bevel: 0.15f, sides: 6);
        }
        side.Second.Box((3.2, 3.9, -5.8), (1.9, 0.4, 8.6), bevel: 0.12f);

        truck.Main.Profile(
            0,
            [(10.6, 2.6), (10.7, 5), (9.4, 7.8), (4.4, 8), (4.4, 2.6)],
            width: 6.6f,
            bevel: 0.45f
        );
        side.Second.Box((3.3, 3.9, 7), (1.9, 0.5, 4.6), bevel: 0.15f);
        // A tilted space for the glass and its glare. It is the middle of the cab's front slope,
        // from (10.7, 5) to (9.4, 7.8), and that slope leans by about 25 degrees.
        var screen = truck.At((0, 6.4, 10.05), (-25, 0, 0));
        screen.Black.Box(0, (5.4, 2, 0.3), bevel: 0.1f);
        screen.Glare((1.3, 0, 0.1), 1.9f);
        // The cab is 6.6 wide, so its side is at 3.3 and the window stands 0.02 outside it.
        side.Black.SidePanel((3.32, 6.3, 7.2), (2.8, 1.5));
        truck.Black.Box((0, 3.9, 10.6), (4.6, 1.7, 0.4));
        truck.Steel.Row(5, (0.9, 0, 0)).Box((0, 3.9, 10.85), (0.35, 1.8, 0.25));
        truck.Accent.Box((0, 1.9, 10.7), (7.6, 1.6, 1.4), bevel: 0.2f, taper: (1, 0.5));
        truck.Light.Row(3, (1.8, 0, 0)).Dome((0, 7.9, 7.6), 0.55, sides: 6);
        side.Steel.Pipe((3.1, 3, 3.8), (3.1, 9.6, 3.8), 0.42f);

        truck.Second.Tube((0, 5.9, -3.8), 3.2f, 14, bevel: 0.9f, sides: 12);
        truck.Main.Row(3, (0, 0, 4.6)).Tube((0, 5.9, -3.8), 3.36f, 1.1f, sides: 12);
        // A hoop runs round the y axis, so it is pitched by 90 degrees to circle the tank. Its
        // radius lies between the tank's 3.2 and the bands' 3.36, which keeps it visible but
        // recessed.
        truck.Light.Row(2, (0, 0, 4.6)).Hoop((0, 5.9, -3.8), 3.25f, 0.9f, sides: 12, turn: (90, 0, 0));
        // Turned to face backward, 0.1 behind the tank's end at −3.8 − 7 = −10.8.
        truck.At((0, 5.9, -10.9), (0, 180, 0)).Eye(0, 1.3f);
    }

    private static void Plinth(Coats target, float width)
    {
        target.Dark.Block(0, (width, 1.4, width), bevel: 0.25f, taper: 0.9);
        // Four slanted stripes on each of four sides, all sized from the width so that they fit
        // any plinth. At 0.485 of the width they stand just clear of the tapered face, which is at
        // about 0.477 at that height.
        target
            .Accent.Around(4)
            .Row(4, (width / 5.5, 0, 0))
            .Panel((0, 0.65, 0.485 * width), (width / 12, 0.7), turn: (-15, 0, 22));
    }

    private static void ModelGenerator(Coats dynamo)
    {
        Plinth(dynamo, 8.5f);
        dynamo.Second.Cylinder((0, 2.3, 0), 3.4f, 2, topRadius: 2.9f, bevel: 0.25f);
        // The hoop's open ends, at 3 and 8, are hidden inside the drums: the lower one reaches up
        // to 3.3 and the upper one down to 7.8.
        dynamo.Hot.Hoop((0, 5.5, 0), 1.7f, 5, sides: 10);
        dynamo.Light.Row(3, (0, 1.4, 0)).Torus((0, 5.5, 0), 2.1f, 0.35f, sides: 10, tubeSides: 4);
        // Turned to the corners, where a foot can reach 5 from the axis yet only about 4 along x
        // or z, its width included. That is the half-width of the collider.
        dynamo
            .Main.Turned(yaw: 45)
            .Around(4)
            .Profile(
                0,
                [(3, 1.2), (5, 1.2), (4.2, 7.4), (2.6, 9.2), (2, 8), (3, 6.8)],
                width: 1.3f,
                bevel: 0.2f
            );
        dynamo.Second.Cylinder((0, 8.5, 0), 2.7f, 1.4f, topRadius: 2, bevel: 0.25f);
        dynamo.Light.Dome((0, 9.2, 0), 1, sides: 8);
    }

    private static void ModelPylon(Coats mast)
    {
        Plinth(mast, 6.5f);
        mast.Second.Block((0, 1.4, 0), (4, 12, 4), bevel: 0.3f, taper: 0.4);
        mast.Main.Turned(yaw: 45)
            .Around(4)
            .Profile(0, [(1.5, 1.3), (4, 1.3), (2.9, 6), (1.2, 10)], width: 0.9f, bevel: 0.15f);
        // Follows the taper of the mast: the face is about 1.9 from the axis at height 2.5 and 0.9
        // at 12.5, so the strip lies along it from end to end.
        mast.Light.Around(4).Beam((0, 2.5, 1.9), (0, 12.5, 0.9), (0.5, 0.15));
        mast.Steel.Row(2, (0, 1.2, 0)).Cylinder((0, 13, 0), 2.1f, 0.4f, bevel: 0.12f, sides: 8);
        mast.Light.Sphere((0, 16.2, 0), 1.9);
        mast.Main.Around(3)
            .Profile(
                0,
                [(0.8, 13.6), (3.4, 15), (3.4, 17.6), (1.6, 20.4), (2.5, 17.2), (2.4, 15.4)],
                width: 0.8f
            );
    }

    private static void ModelCore(Coats core)
    {
        core.Second.Lathe(0, [(8, 0), (7, 3), (3.5, 6), (3, 12), (6, 16)], sides: 8);
        core.Light.Row(3, (0, 2.2, 0)).Torus((0, 9, 0), 3.9f, 0.5f, sides: 10, tubeSides: 4);
        core.Light.Sphere((0, 22, 0), 7.4, sides: 14);
        core.Dark.Hoop((0, 22, 0), 7.7f, 1.6f, sides: 14);
        core.Dark.Dome((0, 27, 0), (5.8, 3.4, 5.8), sides: 10);
        // Set 0.2 ahead of the sphere's surface at 7.4, or the sphere would cover it.
        core.At((0, 22, 7.6), default).Eye(0, 3.8f);
        // The quarter turn's half puts the four plates on the diagonals and leaves the eye clear
        // in front. Their inner edge is 8 from the axis at height 23, outside the dark band's 7.7.
        core.Main.Turned(yaw: 45)
            .Around(4)
            .Profile(
                0,
                [(3, 11), (9, 16), (10.4, 23), (6, 32), (8, 23), (6.6, 17.5)],
                width: 2.4f,
                bevel: 0.3f
            );
    }

    // Low enough to be walked through.
    private static void ModelScrap(Coats heap)
    {
        // Lifted by 0.06 so that it doesn't coincide with the ground it lies on.
        heap.Black.Disc((0, 0.06, 0), 5.5f);
        heap.Dark.Rock(0, (5, 1.5, 6), seed: 3);
        heap.Light.Around(3).Rock((1.9, 0, 1.2), (1.2, 0.9, 1.2), seed: 5);
        heap.Second.Around(5).Box((3.6, 0.4, 0), (2.4, 0.3, 1.7), turn: (14, 35, -18));
        heap.Main.Around(3).Box((0.8, 0.5, 5), (2, 0.3, 2.6), turn: (20, 60, 8));
    }
}
