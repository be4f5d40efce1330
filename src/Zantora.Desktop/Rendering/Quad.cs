using Zantora.Desktop.Rendering.Gpu;

namespace Zantora.Desktop.Rendering;

/// <summary>An unlit, see-through four-sided face. Its corners run clockwise from the texture's top left.</summary>
internal readonly record struct Quad(
    GpuTexture Texture,
    Quad.Corner A,
    Quad.Corner B,
    Quad.Corner C,
    Quad.Corner D
)
{
    /// <summary>A texture's left, top, right and bottom.</summary>
    public static readonly Vector4 WholeTexture = new(0, 0, 1, 1);

    /// <summary>From its centre, <paramref name="right"/> and <paramref name="up"/> reach to its edges.</summary>
    public static Quad Around(
        Vector3 centre,
        Vector3 right,
        Vector3 up,
        GpuTexture texture,
        Vector4 region,
        uint paint
    ) =>
        new(
            texture,
            new Corner(centre - right + up, new Vector2(region.X, region.Y), paint),
            new Corner(centre + right + up, new Vector2(region.Z, region.Y), paint),
            new Corner(centre + right - up, new Vector2(region.Z, region.W), paint),
            new Corner(centre - right - up, new Vector2(region.X, region.W), paint)
        );

    /// <summary>Premultiplies a colour. Light that hides nothing is simply paint with no alpha left.</summary>
    public static uint Paint(Colour colour, float glow = 0) =>
        Colour.From(colour.A * colour.WithAlpha(1 - glow).ToVector()).Pack();

    internal readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Paint);
}
