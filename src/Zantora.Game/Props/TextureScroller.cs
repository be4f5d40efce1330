using Zantora.Engine.Graphics;

namespace Zantora.Game.Props;

/// <summary>Slides the main texture of its object's renderer with game time.</summary>
public abstract class TextureScroller : Component
{
    /// <summary>In repeats of the texture a second.</summary>
    public required Vector2 scrollSpeed { get; init; }

    private Material mat => field ??= Self.Get<Renderer>().OwnMaterial;

    protected void Scroll() => mat.SetTextureOffset(MaterialKeys.MainTexture, (float)Now * scrollSpeed);
}
