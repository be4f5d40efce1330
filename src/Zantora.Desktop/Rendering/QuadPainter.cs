using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Zantora.Desktop.Rendering.Gpu;

namespace Zantora.Desktop.Rendering;

/// <summary>Draws quads in the order given, a run of those that share a texture in one call.</summary>
internal sealed class QuadPainter(GpuDevice device) : IDisposable
{
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 paint;
        uniform mat4 toClip;
        out vec2 texturePoint;
        out vec4 tint;
        void main() {
            gl_Position = toClip * vec4(position, 1);
            texturePoint = uv;
            tint = paint;
        }
        """;

    private const string FragmentSource = """
        in vec2 texturePoint;
        in vec4 tint;
        uniform sampler2D picture;
        out vec4 result;
        void main() { result = texture(picture, texturePoint) * tint; }
        """;

    private readonly ShaderProgram program = new(device.Gl, VertexSource, FragmentSource);
    private readonly TriangleBuffer<Quad.Corner> buffer = new(
        device,
        VertexField.Floats(3),
        VertexField.Floats(2),
        VertexField.PackedColour
    );
    private readonly List<Quad.Corner> corners = [];
    private readonly List<GpuTexture> textures = [];

    public void Add(in Quad quad)
    {
        corners.AddRange(quad.A, quad.B, quad.C, quad.D);
        textures.Add(quad.Texture);
    }

    public void Flush(in Matrix4x4 toClip)
    {
        if (textures.Count == 0)
            return;
        program.Use();
        program.Set("toClip", toClip);
        device.Gl.Disable(EnableCap.CullFace);
        buffer.StreamQuads(CollectionsMarshal.AsSpan(corners));
        for (int first = 0, next = 1; next <= textures.Count; next++)
        {
            if (next < textures.Count && textures[next] == textures[first])
                continue;
            textures[first].Bind();
            buffer.DrawQuads(first, next - first);
            first = next;
        }
        corners.Clear();
        textures.Clear();
    }

    public void Dispose() => buffer.Dispose();
}
