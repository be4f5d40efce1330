using Zantora.Content.Arenas.Kit;
using Zantora.Game.Modes.Campaign.Movers;

namespace Zantora.Content.Campaign.Kit;

/// <summary>A deck that carries the hero.</summary>
public sealed class MovingDeck(MapBuilder deck, Xy size) : Component
{
    /// <summary>The deck's trigger stops this far short of its edge, so that it takes nobody who stands beside it.</summary>
    public const float Rim = 1;

    /// <summary>Builds on it: rails, crates, a lamp.</summary>
    public MapBuilder Deck => deck;

    /// <summary>In x and z.</summary>
    public Xy Size => size;
    public CElevator Elevator => Self.Get<CElevator>();

    /// <summary>Where a hero has boarded: well inside, clear of a gate that may close behind.</summary>
    public Xy Hold => size.Vector / 2;

    public Vector3 Stop(int index) => Elevator.Points[index].Position;
}
