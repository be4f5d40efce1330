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

    /// <summary>
    /// Where a hero has boarded. That is well inside, clear of a gate that may close behind, but on a ferry it is
    /// wherever the hero sets it going.
    /// </summary>
    public Xy Hold => Elevator.StartWithTrigger ? size.Vector - new Vector2(2 * Rim) : size.Vector / 2;

    public Vector3 Stop(int index) => Elevator.Points[index].Position;
}
