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

    private static readonly Vector3 Sunk = new(0, -14, 0);
    private static readonly StateMachine Sinking = new(
        new AnimationState(AnimatorNames.Idle),
        new AnimationState(
            AnimatorNames.Open,
            new KeyedClip(Track.Move(Leaves, (0, Vector3.Zero), (1, Sunk)))
        ),
        new AnimationState(
            AnimatorNames.Close,
            new KeyedClip(Track.Move(Leaves, (0, Sunk), (1, Vector3.Zero)))
        )
    );

    private readonly MapBuilder leaves;
    private readonly List<BoxAI> crates = [];

    public SidedArena(MapBuilder map)
    {
        Layout = map.Layout;
        Layout.PackSlotRoot.Name = ObjectNames.HealthPacks;
        Layout.IsOnePiece = false;
        var doors = map.Movable("MainDoor");
        leaves = doors.Movable(Leaves);
        Doors = doors.Host.Add(new Animator(Sinking));
    }

    public MapLayout Layout { get; }

    /// <summary>Opens and closes every door at once.</summary>
    public Animator Doors { get; }
    public IReadOnlyList<BoxAI> Crates => crates;

    /// <summary>A door across x that sinks into the ground. Give it a frame of the map's own.</summary>
    public void Door(MapBuilder map, Xyz at, Colour colour, Surface? surface = null, float width = 12)
    {
        const float Height = 10;

        var leaf = leaves.Movable("Door", map.ToWorld(at), map.ToWorldYaw(0));
        leaf.Draw(
            surface ?? Surface.Panels,
            model => model.Paint(colour).Block(default, (width, Height, 1), bevel: 0.25f)
        );
        leaf.Draw(model =>
        {
            model
                .Paint(map.Theme.Metal)
                .Row(2, (0, Height - 1.2, 0))
                .Box((0, Height / 2, 0), (width, 1.2, 1.3));
            model
                .Glow(map.Theme.Glow)
                .Mirrored()
                .Row(2, (0, 1.5, 0))
                .Box((1.1, Height / 2, 0), (2.9, 0.6, 1.2), turn: (0, 0, 35));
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
