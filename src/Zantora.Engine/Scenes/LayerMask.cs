/*
 * Holds one bit per layer, so sets are joined, reduced and tested by bitwise operations.
 */
namespace Zantora.Engine.Scenes;

/// <summary>A set of the 32 layers that scene objects lie on.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // Layers run from 0 to 31, as a uint shift uses only the low five bits of its count.
        // Layers 0 and 3 give 9.
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
