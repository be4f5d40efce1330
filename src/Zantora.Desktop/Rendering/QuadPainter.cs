/*
 * Collects quads in parallel lists and draws them in one Flush, which then empties the lists. Add
 * stores four corners and a texture for each quad, so corners 4n to 4n + 3 belong to entry n of
 * the textures and of the fading flags. Flush has MarkFading fill in the flags, uploads all
 * corners at once and draws each run of neighbours that agree in both. Quads are never reordered,
 * since see-through faces must blend over those behind them.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Zantora.Desktop.Rendering.Gpu;

namespace Zantora.Desktop.Rendering;

/// <summary>
/// Draws quads in the order given, a run of those that share a texture in one call. Only those that might be faded
/// pay for the fading.
/// </summary>
internal sealed class QuadPainter(GpuDevice device) : IDisposable
{
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 paint;
        uniform mat4 toClip;
        out vec2 texturePoint;
        out vec4 tint;
        out vec3 worldPoint;
        void main() {
            gl_Position = toClip * vec4(position, 1);
            texturePoint = uv;
            tint = paint;
            worldPoint = position;
        }
        """;

    /// <summary>
    /// Serves both programs. The plain one keeps the SIGHTLINE word, but inside a branch that the
    /// preprocessor skips.
    /// </summary>
    private const string FragmentSource = """
        in vec2 texturePoint;
        in vec4 tint;
        in vec3 worldPoint;
        uniform sampler2D picture;
        out vec4 result;
        #ifdef Faded
        SIGHTLINE
        #else
        float seen(vec3 point, bool mayHide) { return 1.0; }
        #endif
        void main() { result = texture(picture, texturePoint) * tint * seen(worldPoint, true); }
        """;

    private readonly ShaderProgram program = new(device.Gl, VertexSource, FragmentSource);
    /// <summary>
    /// The define has to stand ahead of the source for its #ifdef to see it.
    /// </summary>
    private readonly ShaderProgram fadingProgram = new(
        device.Gl,
        VertexSource,
        "#define Faded\n" + FragmentSource.Replace("SIGHTLINE", Sightline.Source)
    );
    private readonly TriangleBuffer<Quad.Corner> buffer = new(
        device,
        VertexField.Floats(3),
        VertexField.Floats(2),
        VertexField.PackedColour
    );
    private readonly List<Quad.Corner> corners = [];
    private readonly List<GpuTexture> textures = [];
    private readonly List<bool> fading = [];

    public void Add(in Quad quad)
    {
        corners.AddRange(quad.A, quad.B, quad.C, quad.D);
        textures.Add(quad.Texture);
    }

    /// <param name="sight">Where given, what stands in the hero's way or near the eye is faded.</param>
    public void Flush(in Matrix4x4 toClip, in Sightline? sight = null)
    {
        if (textures.Count == 0)
            return;
        MarkFading(sight);
        var isSetUp = (Plain: false, Fading: false);
        device.Gl.Disable(EnableCap.CullFace);
        buffer.StreamQuads(CollectionsMarshal.AsSpan(corners));
        // Goes one step past the last quad, so that the final run is closed too: textures A, A, B
        // draw two quads at next = 2 and one at next = 3.
        for (int first = 0, next = 1; next <= textures.Count; next++)
        {
            if (next < textures.Count && textures[next] == textures[first] && fading[next] == fading[first])
                continue;
            var used = fading[first] ? fadingProgram : program;
            used.Use();
            // Uniforms belong to a program, so each is set up at its first use in a flush, and
            // later runs only switch back to it.
            if (fading[first] ? !isSetUp.Fading : !isSetUp.Plain)
            {
                used.Set("toClip", toClip);
                sight?.SetUp(used, Sightline.LeastAlphaOfParticles);
                isSetUp = fading[first] ? isSetUp with { Fading = true } : isSetUp with { Plain = true };
            }
            textures[first].Bind();
            buffer.DrawQuads(first, next - first);
            first = next;
        }
        corners.Clear();
        textures.Clear();
        fading.Clear();
    }

    /// <summary>Marks the quads that might be faded; they keep their order either way.</summary>
    private void MarkFading(in Sightline? sight)
    {
        for (var quad = 0; quad < textures.Count; quad++)
        {
            var bounds = Bounds.Empty;
            for (var corner = 4 * quad; corner < 4 * quad + 4; corner++)
                bounds = bounds.Including(corners[corner].Position);
            // Adds one flag for each quad to a list the last Flush left empty. Without a sightline
            // they are all false, and only the plain program is used.
            fading.Add(sight is { } line && line.MayFade(bounds));
        }
    }

    public void Dispose() => buffer.Dispose();
}
