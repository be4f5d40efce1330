using Zantora.Content.Arenas.Kit;
using Zantora.Game.Modes.Campaign.Movers;

namespace Zantora.Content.Campaign.Kit;

/// <summary>A deck that carries the hero.</summary>
public sealed class MovingDeck(MapBuilder deck, Xy size) : Component
{
    /// <summary>Builds on it: rails, crates, a lamp.</summary>
    public MapBuilder Deck => deck;

    /// <summary>In x and z.</summary>
    public Xy Size => size;
    public CElevator Elevator => Self.Get<CElevator>();

    public Vector3 Stop(int index) => Elevator.Points[index].Position;
}
