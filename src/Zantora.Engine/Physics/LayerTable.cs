namespace Zantora.Engine.Physics;

/// <summary>Which layers meet which. At first every layer meets every other.</summary>
public sealed class LayerTable
{
    /// <summary>Whatever lies on this layer is skipped by every ray.</summary>
    public const int SkippedByRays = 2;

    private readonly LayerMask[] met = [.. Enumerable.Repeat(LayerMask.All, LayerMask.LayerCount)];

    /// <summary>The layers that loose bodies land on, and that walkers find their way among.</summary>
    public LayerMask Ground { get; set; } = LayerMask.All;

    public LayerMask MetBy(int layer) => met[layer];

    /// <summary>Parts a layer from each of the others, both ways.</summary>
    public void Separate(int layer, LayerMask others)
    {
        for (var other = 0; other < LayerMask.LayerCount; other++)
        {
            if (!others.Contains(other))
                continue;
            met[layer] = met[layer].Without(other);
            met[other] = met[other].Without(layer);
        }
    }

    /// <summary>Parts a layer from all but these.</summary>
    public void Restrict(int layer, LayerMask to) => Separate(layer, new LayerMask(~to.Bits));
}
