using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zantora.Desktop.Rendering.Gpu;

/// <summary>Somewhere to draw other than the window.</summary>
public sealed class Framebuffer : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GL gl;
    private readonly List<uint> storage = [];

    private Framebuffer(GL gl, uint handle, int width, int height) =>
        (this.gl, Handle, Width, Height) = (gl, handle, width, height);

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The texture that holds its colours, where they are kept in one, or else 0.</summary>
    public uint ColourTexture { get; private set; }

    public static Framebuffer OfWindow(GL gl, int width, int height) => new(gl, 0, width, height);

    public static Framebuffer WithDepth(GL gl, int width, int height, int samples = 0)
    {
        var target = Empty(gl, width, height);
        if (samples == 0)
            target.StoreColourTexture();
        else
            target.Store(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        target.Store(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        return target;
    }

    public static Framebuffer Onto(GL gl, GpuTexture texture)
    {
        var target = Empty(gl, texture.Width, texture.Height);
        gl.FramebufferTexture2D(
            Both,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture.Handle,
            0
        );
        return target;
    }

    public static Framebuffer OntoDepth(GL gl, uint depthTexture, int size)
    {
        var target = Empty(gl, size, size);
        gl.FramebufferTexture2D(
            Both,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            depthTexture,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    public void Bind()
    {
        gl.BindFramebuffer(Both, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Stretches its colours over another, which it leaves bound.</summary>
    public void CopyTo(Framebuffer other)
    {
        other.Bind();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        var filter =
            (Width, Height) == (other.Width, other.Height)
                ? BlitFramebufferFilter.Nearest
                : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            other.Width,
            other.Height,
            ClearBufferMask.ColorBufferBit,
            filter
        );
    }

    /// <summary>Its picture, opaque and the right way up.</summary>
    public unsafe SKBitmap Read()
    {
        Bind();
        var picture = new SKBitmap(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (var row = 0; row < Height; row++)
            gl.ReadPixels(
                0,
                Height - 1 - row,
                (uint)Width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (void*)picture.GetAddress(0, row)
            );
        return picture;
    }

    /// <summary>Its colours, four bytes a pixel, from the bottom row up.</summary>
    public unsafe byte[] ReadColours()
    {
        Bind();
        var colours = new byte[4 * Width * Height];
        fixed (byte* first = colours)
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        return colours;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        storage.ForEach(gl.DeleteRenderbuffer);
        if (ColourTexture != 0)
            gl.DeleteTexture(ColourTexture);
    }

    private static Framebuffer Empty(GL gl, int width, int height)
    {
        var target = new Framebuffer(gl, gl.GenFramebuffer(), width, height);
        target.Bind();
        return target;
    }

    /// <summary>
    /// Colours in a texture, to be drawn from. Its bytes are in the order of a window's pixels (blue first), which
    /// a software renderer stretches over the window by a quick path of its own, at about half the cost of any
    /// other order; a format left for the driver to match to the pixels given is how to ask for that order.
    /// </summary>
    private unsafe void StoreColourTexture()
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        ColourTexture = gl.GenTexture();
        gl.BindTexture(Target, ColourTexture);
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.Rgba,
            (uint)Width,
            (uint)Height,
            0,
            PixelFormat.Bgra,
            PixelType.UnsignedByte,
            null
        );
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, 0);
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, Target, ColourTexture, 0);
    }

    private void Store(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        var buffer = gl.GenRenderbuffer();
        storage.Add(buffer);
        gl.BindRenderbuffer(Target, buffer);
        gl.RenderbufferStorageMultisample(Target, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(Both, attachment, Target, buffer);
    }
}
