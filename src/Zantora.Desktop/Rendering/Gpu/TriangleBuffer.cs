/*
 * Holds one mesh layout in a vertex array with its vertex and index buffers, and draws ranges of
 * it as triangles. The constructor describes the vertex to the GPU from its fields; after that a
 * caller fills the buffers through Fill, or StreamQuads for changing quads, and then draws.
 * Filling binds the vertex array first, since the index buffer is reached through it. IndexCount
 * is shared by both ways of filling and tells how many indices are uploaded.
 */
using Silk.NET.OpenGL;

namespace Zantora.Desktop.Rendering.Gpu;

/// <summary>Indexed triangles on the GPU.</summary>
public sealed unsafe class TriangleBuffer<TVertex> : IDisposable
    where TVertex : unmanaged
{
    public const int IndicesPerQuad = 6;

    private readonly GpuDevice device;
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public TriangleBuffer(GpuDevice device, params ReadOnlySpan<VertexField> fields)
    {
        (this.device, gl) = (device, device.Gl);
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        // The vertex array remembers this binding, so Bind need not repeat it.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var (location, offset, stride) = (0u, 0, (uint)sizeof(TVertex));
        foreach (var field in fields)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location++,
                field.Count,
                field.Type,
                field.IsFraction,
                stride,
                (void*)offset
            );
            // The next field starts where this one ends, so the fields must match the layout of
            // TVertex in memory.
            offset += field.Size;
        }
    }

    public int IndexCount { get; private set; }

    /// <summary>Fills it for good.</summary>
    public void Fill(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
    {
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        FillIndices(indices);
    }

    /// <summary>Fills it for one picture with quads, each four corners in order round its edge.</summary>
    public void StreamQuads(ReadOnlySpan<TVertex> corners)
    {
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        var quads = corners.Length / 4;
        // Indices depend only on the number of quads, so they are kept until too few, then made
        // for twice the need: 10 quads upload 120 indices, which last until 21 quads need 126.
        if (quads * IndicesPerQuad > IndexCount)
            FillIndices(QuadIndices(2 * quads));
    }

    /// <summary>
    /// After StreamQuads the indices may cover more quads than were given, so streamed quads are
    /// drawn with DrawQuads and their own count.
    /// </summary>
    public void Draw() => Draw(0, IndexCount);

    public void DrawQuads(int first, int count) => Draw(first * IndicesPerQuad, count * IndicesPerQuad);

    public void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(array);
        // With an index buffer bound, this pointer is read as an offset in bytes.
        var offset = (void*)(firstIndex * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, offset);
        device.DrawCalls++;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private static int[] QuadIndices(int quads)
    {
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * IndicesPerQuad];
        // Index 8 is in quad 1, at place 2 of the pattern: 1 * 4 + 2 = corner 6.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + pattern[i % IndicesPerQuad];
        return indices;
    }

    private void Bind()
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
    }

    private void FillIndices(ReadOnlySpan<int> indices)
    {
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        IndexCount = indices.Length;
    }
}
