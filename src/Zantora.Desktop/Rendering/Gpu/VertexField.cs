using Silk.NET.OpenGL;

namespace Zantora.Desktop.Rendering.Gpu;

/// <summary>One field of a vertex. Fields lie in order with no gaps, at shader locations 0, 1, 2 and so on.</summary>
public readonly record struct VertexField(int Count, VertexAttribPointerType Type, bool IsFraction)
{
    /// <summary>A packed <see cref="Colour"/>.</summary>
    public static readonly VertexField PackedColour = new(4, VertexAttribPointerType.UnsignedByte, true);

    public int Size => Count * (Type == VertexAttribPointerType.Float ? sizeof(float) : sizeof(byte));

    public static VertexField Floats(int count) => new(count, VertexAttribPointerType.Float, false);

    public static VertexField Bytes(int count) => new(count, VertexAttribPointerType.UnsignedByte, false);
}
