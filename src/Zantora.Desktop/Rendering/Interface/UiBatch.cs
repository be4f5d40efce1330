/*
 * Builds up rectangles as corners in memory, then draws them all from one upload. Begin settles
 * the texture, clip, transform, tint and saturation, so it must come before AddQuad and AddCorner,
 * which bake the last three into each corner. Draw streams the corners and makes one call for each
 * run. It leaves both lists as they are, so Clear must come before the next set is gathered.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Zantora.Desktop.Rendering.Gpu;
using Zantora.Engine.Ui;

namespace Zantora.Desktop.Rendering.Interface;

/// <summary>One picture's quads in drawing order, cut into runs that share a texture and a clip.</summary>
internal sealed class UiBatch(GpuDevice device) : IDisposable
{
    /// <summary>
    /// Positions arrive in pixels: on a screen 800 wide, x = 200 becomes 200 / 800 * 2 - 1 = -0.5.
    /// </summary>
    private const string VertexShader = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 place;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in float saturation;
        uniform vec2 screen;
        out vec2 uv;
        flat out vec4 tint;
        flat out float vividness;
        void main() {
            uv = place;
            tint = colour;
            vividness = saturation;
            gl_Position = vec4(position / screen * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// A vividness of 0 leaves only the weighted grey and 1 leaves the colour as it was; alpha is
    /// untouched either way.
    /// </summary>
    private const string FragmentShader = """
        uniform sampler2D picture;
        in vec2 uv;
        flat in vec4 tint;
        flat in float vividness;
        out vec4 pixel;
        void main() {
            vec4 colour = texture(picture, uv) * tint;
            float grey = dot(colour.rgb, vec3(0.3, 0.59, 0.11));
            pixel = vec4(mix(vec3(grey), colour.rgb, vividness), colour.a);
        }
        """;

    private readonly ShaderProgram shader = new(device.Gl, VertexShader, FragmentShader);
    private readonly TriangleBuffer<Corner> buffer = new(
        device,
        VertexField.Floats(2),
        VertexField.Floats(2),
        VertexField.Floats(4),
        VertexField.Floats(1)
    );
    private readonly List<Corner> corners = [];
    private readonly List<Run> runs = [];
    private Matrix3x2 toScreen;
    private Vector4 tint;
    private float saturation;

    /// <summary>
    /// Right only while corners come in fours, so whoever calls AddCorner directly must add four
    /// for each quad, or the later runs start in the wrong place.
    /// </summary>
    private int QuadCount => corners.Count / 4;

    public void Clear()
    {
        corners.Clear();
        runs.Clear();
    }

    /// <summary>Sets how the quads that follow are placed and coloured.</summary>
    public void Begin(GpuTexture texture, in UiItem item, Matrix3x2 placing, Colour colour)
    {
        // Only a new texture or clip needs a new run. Transform, tint and saturation travel in the
        // corners, so they may change within one.
        if (runs is not [.., var last] || last.Texture != texture || last.Clip != item.Frame.Clip)
            runs.Add(new Run(texture, item.Frame.Clip, QuadCount));
        // The tint is premultiplied: a red of 1 at alpha 0.5 and brightness 1 is stored as 0.5.
        // Brightness scales the colour but not the alpha.
        var alpha = Scalar.Clamp01(colour.A * item.Shading.Opacity);
        tint = new Vector4(
            new Vector3(colour.R, colour.G, colour.B) * item.Shading.Brightness * alpha,
            alpha
        );
        (toScreen, saturation) = (placing, item.Shading.Saturation);
    }

    /// <summary>Stretches a part of the texture over a box, and keeps only what lies in <paramref name="shown"/>.</summary>
    public void AddQuad(Area box, Area uv, Area shown)
    {
        // The cut is made here, while the whole box still goes to AddCorner. If a box from 0 to 10
        // is shown only from 5 on, its left corners read the texture half way across instead of
        // squeezing all of it in.
        var kept = box.Within(shown);
        if (kept.IsEmpty)
            return;
        AddCorner(kept.Min, box, uv);
        AddCorner(new Vector2(kept.Max.X, kept.Min.Y), box, uv);
        AddCorner(kept.Max, box, uv);
        AddCorner(new Vector2(kept.Min.X, kept.Max.Y), box, uv);
    }

    /// <summary>One of a quad's four corners, at a point of a box that the texture's part is stretched over.</summary>
    public void AddCorner(Vector2 point, Area box, Area uv) =>
        corners.Add(
            new Corner(
                Vector2.Transform(point, toScreen),
                uv.At((point - box.Min) / box.Size),
                tint,
                saturation
            )
        );

    public void Draw(Vector2 screenSize)
    {
        if (corners.Count == 0)
            return;
        shader.Use();
        shader.Set("screen", screenSize);
        buffer.StreamQuads(CollectionsMarshal.AsSpan(corners));
        device.Gl.ActiveTexture(TextureUnit.Texture0);
        device.Set(EnableCap.ScissorTest, true);
        for (var i = 0; i < runs.Count; i++)
        {
            var (texture, clip, first) = runs[i];
            texture.Bind();
            var size = Vector2.Round(clip.Size);
            device.Gl.Scissor(Scalar.Round(clip.Min.X), Scalar.Round(clip.Min.Y), (uint)size.X, (uint)size.Y);
            // A run ends where the next begins, and the last at the quad count: runs starting at 0
            // and 6 among 10 quads draw 6 and 4.
            buffer.DrawQuads(first, (i + 1 < runs.Count ? runs[i + 1].FirstQuad : QuadCount) - first);
        }
        device.Set(EnableCap.ScissorTest, false);
    }

    public void Dispose() => buffer.Dispose();

    private readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Tint, float Saturation);

    private readonly record struct Run(GpuTexture Texture, Area Clip, int FirstQuad);
}
