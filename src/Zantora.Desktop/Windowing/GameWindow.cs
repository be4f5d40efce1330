using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zantora.Desktop.Windowing;

/// <summary>The native window and its OpenGL 3.3 context. It belongs to the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Zantora";
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private const int MinimumWidth = 640;
    private const int MinimumHeight = 360;

    private readonly SDL_GLContextState* context;

    /// <exception cref="StartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width = DefaultWidth, int height = DefaultHeight, bool isHidden = false)
    {
        // The process handles its own signals, so that it can save first.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);

        // Fingers and the mouse stay apart, and the click that brings the window forward counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Under X with no Wayland session, trying Wayland first only prints its complaint about the runtime folder.
        if (IsPlainX())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Missing("a display");
        if (!isHidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("Zantora needs a display, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // The 3D view is drawn elsewhere and copied in, so the window itself needs no depth.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        Handle = SDL_CreateWindow(Title, width, height, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw Missing("OpenGL 3.3");

        SDL_SetWindowMinimumSize(Handle, MinimumWidth, MinimumHeight);
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    private static bool IsPlainX() =>
        Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is null
        && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null
        && Environment.GetEnvironmentVariable("DISPLAY") is not null;

    /// <summary>The drawable size, which on a high-density screen is more than the window's size in points.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool VerticalSync
    {
        get;
        set
        {
            if (field != value)
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            field = value;
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Hands a link to the system's own handler; no shell ever sees it.</summary>
    public static void OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    /// <summary>Finer than a thread's sleep, which on some systems is as coarse as a tick.</summary>
    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void SetIcon(Engine.Graphics.Texture icon)
    {
        using var pixels = icon.Paint();
        var surface = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PIXELFORMAT_RGBA32,
            pixels.GetPixels(),
            pixels.RowBytes
        );
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static StartException Missing(string what) => new($"Zantora needs {what}: {SDL_GetError()}");

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
