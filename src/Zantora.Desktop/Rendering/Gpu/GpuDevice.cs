using Silk.NET.OpenGL;

namespace Zantora.Desktop.Rendering.Gpu;

/// <summary>
/// The GL context, and what every drawing pass shares. All colour is premultiplied by its alpha, and every
/// texture has its top row at v = 0, including those that cameras draw into.
/// </summary>
public sealed class GpuDevice
{
    public GpuDevice(GL gl)
    {
        Gl = gl;
        Textures = new TextureCache(this);
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
        FiltersAnisotropically = !IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
    }

    public GL Gl { get; }
    public TextureCache Textures { get; }
    public bool IsSoftware { get; }
    public bool FiltersAnisotropically { get; }

    /// <summary>Counted up by every pass; whoever wants a figure resets it.</summary>
    public int DrawCalls { get; set; }

    private static string[] SoftwareRenderers => ["llvmpipe", "softpipe", "swiftshader", "software"];

    public void Set(EnableCap capability, bool isOn)
    {
        if (isOn)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Draws over what is there, by premultiplied alpha.</summary>
    public void BlendOver()
    {
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
