namespace Zantora.Desktop.Rendering;

/// <summary>What a surface's shader is compiled with. Each is left out where it is not needed, for speed.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Jointed = 1,
    Textured = 2,
    Shadowed = 4,

    /// <summary>Rim light and the sun's highlight.</summary>
    Shiny = 8,
    Fire = 16,
    Outline = 32,
    DepthOnly = 64,

    /// <summary>Fades where it hides the followed hero or comes near the eye.</summary>
    Faded = 128,

    /// <summary>Drawn in one flat colour, as the followed hero is when a picture measures it.</summary>
    Keyed = 256,
}
