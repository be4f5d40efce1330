/*
 * Builds a playable yard in code: Scene carries Furnish, which lays the course, hangs the door,
 * sends out the walker, then sets up the chute, turret, pickup, camera and panel. The course comes
 * before the walker because it lays the waypoints that RouteWalker follows, and the panel comes
 * last because it is wired to the door and agent the earlier steps return. The methods also share
 * plain numbers: floor at height 0, deck at 8, door gap at z 20.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Effects;
using Zantora.Content.Props;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Sounds;
using Zantora.Content.Weapons;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Input;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Engine.Ui;
using Zantora.Game.Bots;
using Zantora.Game.Names;
using Zantora.Game.Props;

namespace Zantora.Playtest.Yard;

/// <summary>
/// One of everything that the engine does. A figure walks up the ramp, over the bridge, down the steps, under
/// the bridge, through the door and back up by the pad, while debris falls and a panel works the switches.
/// </summary>
public static class TestYard
{
    public const string Name = "Yard";

    private static readonly Mesh RubbleMesh = MeshBuilder.Recipe(
        "Rubble",
        model => model.Paint(Hues.Fire).Box(at: 0, size: 1.6, bevel: 0.2f)
    );

    /// <summary>
    /// Spin and velocity are drawn from the world's Random inside the recipe, so they are picked
    /// when it runs on a block and not once for them all.
    /// </summary>
    private static readonly Template Rubble = new(
        "Rubble",
        block =>
        {
            block.Layer = Layers.Debris;
            block.Add(new MeshRenderer { Mesh = RubbleMesh });
            // Matches the 1.6 side of RubbleMesh; change the two together or blocks will touch
            // things where they don't appear to.
            block.Add(new BoxCollider { Size = new Vector3(1.6f) });
            block.Add(
                new LooseBody
                {
                    Spin = block.World.Random.InUnitSphere() * 400,
                    Velocity = block.World.Random.InUnitSphere() * 7,
                }
            );
            // Balances the chute's interval in Furnish: a wait of 6 against a drop each 0.5 leaves
            // about twelve blocks in the yard at once.
            block.Add(new FxDestroy { Wait = 6 });
        }
    );

    public static Scene Scene { get; } = new(Name, Furnish);

    private static void Furnish(SceneObject scene)
    {
        var yard = new MapBuilder(scene, Themes.Docks);
        BuildCourse(yard);
        var door = AddDoor(yard);
        var walker = AddWalker(yard);
        yard.Add("Chute", at: (-16, 22, -16)).Add(new Dropper(Rubble, secondsApart: 0.5f));
        yard.Spinning("Turret", at: (18, 3, -14), speed: (0, 40, 0))
            .Add(Beams.Bending(Hues.Hostile, length: 16, width: 1.2f));
        yard.Add(Pickups.HealthPack, at: (0, 9, 0));

        var eye = scene.AddChild("Camera", new Vector3(-8, 30, -66));
        eye.LookAt(new Vector3(4, 1, 0));
        eye.Add(new Camera { FieldOfView = 45 });
        eye.Add(new SoundListener());
        AddPanel(scene, door, walker);
    }

    private static void BuildCourse(MapBuilder yard)
    {
        var ground = yard.Ground(centre: (0, 0, 0), size: (110, 80));
        foreach (var (from, to) in ground.Edges(Content.Arenas.Kit.Sides.All))
            yard.Wall(from, to, height: 4);
        // One unit inside the ground on each side: (110 - 108) / 2 and (80 - 78) / 2.
        yard.Boundary(ground.Centre, size: (108, 78));
        var bridge = yard.Deck(centre: (0, 8, 0), size: (36, 10));
        // The ramp and steps take their upper ends from the deck and follow it if it moves. The
        // pad's landing, the ledge and the raised waypoints repeat its height of 8 as numbers and
        // must be changed by hand.
        yard.Ramp(from: (-44, 0, 0), to: bridge.West);
        yard.Stairs(from: (42, 0, 0), to: bridge.East);
        yard.JumpPad(at: (8, 0, 31), landing: (6, 8, 0), clearance: 8);
        yard.Ledge(from: (4, 8, -3), to: (4, 0, -14));
        // The two walls stop at x -5 and 5, leaving a gap 10 wide that the door in AddDoor fills
        // exactly.
        yard.Wall((-55, 0, 20), (-5, 0, 20));
        yard.Wall((5, 0, 20), (55, 0, 20));
        yard.CratePile((-34, 0, -20));
        yard.Container((-34, 0, 30), yaw: 90);

        // Set 0.2 below the yard's floor so that the two surfaces don't share a plane and flicker.
        yard.Backdrop.Ground(centre: (0, -0.2, 0), size: 2000, Surface.Grass, Colour.Hex(0x7CB858));
        yard.Skyline(distance: 260, count: 9, height: (30, 70), from: -50, to: 50);
        // Order is the route: over the deck, down, beneath it at z -14 to 12, through the door gap
        // to z 30, then up to the deck again. RouteWalker wraps from the last stop to the first
        // and reads stop 0 at once, so the list can't be empty.
        yard.Waypoints(
            (-48, 0, -8),
            (-12, 8, 0),
            (14, 8, 0),
            (46, 0, -6),
            (0, 0, -14),
            (0, 0, 12),
            (-6, 0, 30),
            (8, 8, 0)
        );
        yard.View("bridge", from: (40, 12, -50), lookingAt: (2, 3, 4), fieldOfView: 50);
    }

    private static SceneObject AddDoor(MapBuilder yard)
    {
        var door = yard.Movable("Door", at: (0, 0, 20));
        door.Draw(Surface.Hazard, model => model.Paint(yard.Theme.Accent).Block(at: 0, size: (10, 6, 1)));
        // The door's block stands on its base, so the collider is raised by half its height of 6
        // to cover it.
        door.Host.Add(new BoxCollider { Size = new Vector3(10, 6, 1), Centre = Vector3.UnitY * 3 });
        door.Host.Add(new NavObstacle());
        // Starts open, in step with the panel's toggle, which starts off and switches the whole
        // door on when shut.
        door.Host.SwitchedOn = false;
        return door.Host;
    }

    private static NavAgent AddWalker(MapBuilder yard)
    {
        var figure = yard.Add("Walker", at: (-48, 0, -8));
        HeroFigure.Dress(figure, hero: 0);
        figure.Add(
            new WorldText
            {
                Text = "Rook",
                FacesCamera = true,
                Height = 1.6f,
                Offset = new Vector2(0, 6.4f),
            }
        );
        figure.Add(SoundSources.Placed());
        figure.Add(
            new LinkJump
            {
                JumpTrigger = AnimatorNames.Jump,
                LandingTrigger = AnimatorNames.JumpEnd,
                Height = 8,
            }
        );
        // May be added before the NavAgent because RouteWalker looks the agent up only on its
        // first frame. It also calls LinkJump on every frame, so that component must stay on the
        // figure.
        figure.Add(new RouteWalker(yard.Layout.Waypoints));
        return figure.Add(new NavAgent { TurnSpeed = 540 });
    }

    private static void AddPanel(SceneObject scene, SceneObject door, NavAgent walker)
    {
        var (world, panel) = (
            scene.World,
            scene.Screen("Controls").Panel("Panel", Place.BottomRight(40, 40, 520, 350))
        );
        panel.Label("Door shut", Place.TopLeft(50, 30, 220, 56), align: Alignment.Start);
        panel.Toggle("Door switch", Place.TopRight(40, 30, 150, 56)).Changed += isShut =>
            door.SwitchedOn = isShut;

        panel.Label("Pace", Place.TopLeft(46, 120, 140, 56), align: Alignment.Start);
        var pace = panel.Slider("Pace", Place.TopRight(56, 120, 270, 56), min: 0, max: 20);
        // Set before the handler below is attached, so showing the agent's own speed doesn't write
        // back to it.
        pace.Value = walker.Speed;
        pace.Changed += speed => walker.Speed = speed;

        panel.Button(
            "FIRE",
            Place.Bottom(0, 36, 380, 92),
            () =>
                world.Spawn(
                    Content.Weapons.Shots.Rocket,
                    new Vector3(-4, 14, -56),
                    Rotations.FromAngles(pitch: 18, yaw: 14)
                ),
            Tone.Primary,
            key: Key.Enter
        );
    }
}
