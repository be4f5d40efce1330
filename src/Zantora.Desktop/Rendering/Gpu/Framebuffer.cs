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

    public static Framebuffer OfWindow(GL gl, int width, int height) => new(gl, 0, width, height);

    public static Framebuffer WithDepth(GL gl, int width, int height, int samples = 0)
    {
        var target = Empty(gl, width, height);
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
    }

    private static Framebuffer Empty(GL gl, int width, int height)
    {
        var target = new Framebuffer(gl, gl.GenFramebuffer(), width, height);
        target.Bind();
        return target;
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
