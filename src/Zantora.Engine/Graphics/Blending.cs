namespace Zantora.Engine.Graphics;

public enum Blending
{
    /// <summary>Solid, until the material's colour is faded below full alpha.</summary>
    Opaque,
    Transparent,
    Additive,
}
