namespace Zantora.Engine.Graphics;

/// <summary>A soft dark spot under the object's origin, which grounds a figure when shadows are off.</summary>
public sealed class BlobShadow : Component
{
    public required float Radius { get; init; }
}
