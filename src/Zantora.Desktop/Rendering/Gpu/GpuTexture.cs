using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zantora.Desktop.Rendering.Gpu;

/// <summary>Premultiplied RGBA pixels on the GPU, smoothly filtered. Making or writing one leaves it bound.</summary>
public sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;

    /// <summary>A clear texture.</summary>
    public GpuTexture(GL gl, int width, int height)
        : this(gl, width, height, repeats: false)
    {
        using var clear = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        clear.Erase(SKColors.Empty);
        Store(level: 0, clear);
        Set(TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
    }

    /// <summary>Blending between two levels, as <paramref name="blendsLevels"/> asks, costs twice the reads.</summary>
    public GpuTexture(GL gl, MipChain picture, bool repeats, bool blendsLevels)
        : this(gl, picture.Levels[0].Width, picture.Levels[0].Height, repeats)
    {
        foreach (var (level, pixels) in picture.Levels.Index())
            Store(level, pixels);
        var filter = blendsLevels
            ? TextureMinFilter.LinearMipmapLinear
            : TextureMinFilter.LinearMipmapNearest;
        Set(TextureParameterName.TextureMinFilter, (int)filter);
    }

    private GpuTexture(GL gl, int width, int height, bool repeats)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        Bind();
        var wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Holds anything at all until it is written to, which is far quicker than clearing a large one.</summary>
    public static GpuTexture Sheet(GL gl, int side)
    {
        var sheet = new GpuTexture(gl, side, side, repeats: false);
        sheet.Store(level: 0, side, side, pixels: 0);
        sheet.Set(TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        return sheet;
    }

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

    /// <summary>Makes the smaller copies of what has been drawn into it.</summary>
    public void MakeMipmaps()
    {
        Bind();
        gl.GenerateMipmap(Target);
        Set(TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapLinear);
    }

    /// <summary>Keeps it sharp at a glancing angle, on a GPU that can.</summary>
    public void Sharpen(int taps)
    {
        Bind();
        Set(TextureParameterName.TextureMaxAnisotropy, taps);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Set(TextureParameterName parameter, int value) => gl.TexParameter(Target, parameter, value);

    private void Store(int level, SKBitmap pixels) =>
        Store(level, pixels.Width, pixels.Height, pixels.GetPixels());

    private void Store(int level, int width, int height, nint pixels) =>
        gl.TexImage2D(
            Target,
            level,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)pixels
        );
}
