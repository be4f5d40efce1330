using Silk.NET.OpenGL;
using Zantora.Desktop.Rendering.Gpu;
using Framebuffer = Zantora.Desktop.Rendering.Gpu.Framebuffer;

namespace Zantora.Desktop.Rendering;

/// <summary>
/// Stretches the 3D view over the window, smoothly, as one rectangle that only samples its texture: a software
/// renderer draws such a rectangle by a quick path of its own, which a blit, one large triangle or any further
/// arithmetic in the shader would miss.
/// </summary>
internal sealed class ScreenStretch(GpuDevice device) : IDisposable
{
    private const string VertexSource = """
        const vec2 corners[6] = vec2[6](vec2(0, 0), vec2(1, 0), vec2(1, 1), vec2(0, 0), vec2(1, 1), vec2(0, 1));
        out vec2 place;
        void main() {
            place = corners[gl_VertexID];
            gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        uniform sampler2D picture;
        in vec2 place;
        out vec4 pixel;
        void main() { pixel = texture(picture, place); }
        """;

    private readonly ShaderProgram shader = new(device.Gl, VertexSource, FragmentSource);
    private readonly uint noVertices = device.Gl.GenVertexArray();

    /// <summary>Covers <paramref name="screen"/>, which it leaves bound, with the colours of <paramref name="view"/>.</summary>
    public void Draw(Framebuffer view, Framebuffer screen)
    {
        var gl = device.Gl;
        screen.Bind();
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, view.ColourTexture);

        // At the same size each pixel is its own, untouched.
        var filter = (int)(
            (view.Width, view.Height) == (screen.Width, screen.Height)
                ? TextureMagFilter.Nearest
                : TextureMagFilter.Linear
        );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
        shader.Use();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 6);
        device.DrawCalls++;
    }

    public void Dispose() => device.Gl.DeleteVertexArray(noVertices);
}
