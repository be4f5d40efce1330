using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zantora.Desktop.Rendering.Gpu;

/// <summary>Premultiplied RGBA pixels on the GPU, smoothly filtered. Making or writing one leaves it bound.</summary>
public sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;

    /// <summary>A clear texture.</summary>
    public GpuTexture(GL gl, int width, int height, bool repeats = false)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        Bind();
        using var clear = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        clear.Erase(SKColors.Empty);
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)clear.GetPixels()
        );
        var wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind() => gl.BindTexture(Target, Handle);

    public void Write(SKBitmap pixels, int x = 0, int y = 0)
    {
        Bind();
        gl.TexSubImage2D(
            Target,
            0,
            x,
            y,
            (uint)pixels.Width,
            (uint)pixels.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)pixels.GetPixels()
        );
    }

    /// <summary>Makes the smaller copies used at a distance. Blending between two costs twice the reads.</summary>
    public void MakeMipmaps(bool blended)
    {
        Bind();
        gl.GenerateMipmap(Target);
        var filter = blended ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.LinearMipmapNearest;
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)filter);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
