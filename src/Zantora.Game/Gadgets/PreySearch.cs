using Zantora.Engine.Physics;
using Zantora.Game.Bots;
using Zantora.Game.Names;

namespace Zantora.Game.Gadgets;

/// <summary>Looks round a gadget for the nearest collider that it may fight.</summary>
public sealed class PreySearch(Func<Collider, bool> isPrey)
{
    public const float SecondsBetweenSearches = 1;

    private const float Range = 200;

    private static readonly LayerMask Haunts = Layers.Search | LayerMask.Of(Layers.OutOfPlay);

    private readonly List<Collider> inRange = [];

    /// <summary>Of two that are equally near, the older.</summary>
    public Collider? NearestTo(SceneObject gadget)
    {
        gadget.World.Physics.OverlapSphere(gadget.Position, Range, Haunts, inRange);
        var nearest = new Nearest<Collider>(gadget);
        foreach (var collider in inRange)
            if (isPrey(collider))
                nearest.Offer(collider, collider.Self);
        return nearest.Found;
    }
}
