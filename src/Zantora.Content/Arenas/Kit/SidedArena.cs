using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Names;
using Zantora.Game.Props;

namespace Zantora.Content.Arenas.Kit;

/// <summary>A map for two sides: it adds the doors that hold them back, and crates that break.</summary>
public sealed class SidedArena
{
    private const string Leaves = "Leaves";

    private static readonly StateMachine Sinking = SlidingDoor.States(Leaves, slide: new(0, -14, 0));

    private readonly MapBuilder leaves;
    private readonly List<BoxAI> crates = [];

    public SidedArena(MapBuilder map)
    {
        Layout = map.Layout;
        Layout.PackSlotRoot.Name = ObjectNames.HealthPacks;
        var doors = map.Movable("MainDoor");
        leaves = doors.Movable(Leaves);
        Doors = doors.Host.Add(new Animator(Sinking));
    }

    public MapLayout Layout { get; }

    /// <summary>Opens and closes every door at once.</summary>
    public Animator Doors { get; }
    public IReadOnlyList<BoxAI> Crates => crates;

    /// <summary>A barred gate across x, which shows the arena through it and sinks into the ground. Give it a frame of the map's own.</summary>
    public void Door(MapBuilder map, Xyz at, Colour colour, Surface? surface = null, float width = 12)
    {
        const float Height = 10,
            Apron = 2.4f;

        var leaf = leaves.Movable("Door", map.ToWorld(at), map.ToWorldYaw(0));
        leaf.Draw(
            surface ?? Surface.Panels,
            model => model.Paint(colour).Block(default, (width, Apron, 0.8))
        );
        leaf.Draw(model =>
        {
            var bars = model.Row((int)(width / 2), (2, 0, 0));
            bars.Paint(map.Theme.Metal).Block(default, (0.22, Height, 0.22));
            bars.Paint(map.Theme.Accent).Block((0, Height, 0), (0.6, 1, 0.6), taper: 0);
            model.Paint(colour).Box((0, Height - 0.8, 0), (width, 0.6, 0.6));
            model.Paint(map.Theme.Metal).Box((0, Apron, 0), (width, 0.4, 1));
            model
                .Glow(map.Theme.Glow)
                .Row(3, (width / 3, 0, 0))
                .Mirrored()
                .Box((0.55, Apron / 2, 0), (1.5, 0.36, 0.9), turn: (0, 0, 35));
        });
        leaf.Host.Add(
            new BoxCollider { Size = new Vector3(width, Height, 1), Centre = Vector3.UnitY * Height / 2 }
        );
        leaf.Host.Add(new NavObstacle());
    }

    public void BreakableCrates(MapBuilder map, params ReadOnlySpan<(Xyz At, float Yaw)> places)
    {
        foreach (var (at, yaw) in places)
            crates.Add(map.Add(BreakableCrate.Template, at, yaw).Get<BoxAI>());
    }

    /// <summary>Call it once the map is built.</summary>
    public SidedArena Finished()
    {
        foreach (var point in Layout.Respawns)
            point.Tag = Tags.SpawnPos;
        return this;
    }
}
