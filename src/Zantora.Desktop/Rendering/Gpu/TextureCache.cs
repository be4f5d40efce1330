using SkiaSharp;
using Zantora.Engine.Graphics;

namespace Zantora.Desktop.Rendering.Gpu;

/// <summary>The GPU's copy of each texture, painted when first asked for.</summary>
public sealed class TextureCache
{
    /// <summary>In pixels. A larger picture belongs to one scene, and would only weigh on the next.</summary>
    private const int LargestKept = 512 * 512;

    private static readonly Texture White = new("White", 1, 1, canvas => canvas.Clear(SKColors.White));

    /// <summary>Of each picture's time that goes to uploading what was painted on spare cores.</summary>
    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(3);

    private readonly GpuDevice device;
    private readonly SweptCache<Texture, GpuTexture> cache;
    private readonly PaintAhead<Texture, MipChain> ahead = new(texture => new MipChain(texture.Paint()));

    public TextureCache(GpuDevice device)
    {
        this.device = device;
        cache = new(texture =>
            texture is RenderTexture
                ? Reserve(texture)
                : Upload(ahead.Take(texture) ?? new MipChain(texture.Paint()), texture.Repeats)
        );
    }

    /// <summary>Portraits that were asked for, and stay clear until the scene renderer has taken them.</summary>
    internal Queue<TemplatePicture> AwaitedPortraits { get; } = [];

    /// <summary>No texture gives plain white.</summary>
    public GpuTexture this[Texture? texture] => cache[texture ?? White];

    /// <summary>Paints whichever of these are missing, on every core.</summary>
    public void Prepare(IEnumerable<Texture> textures)
    {
        var missing = textures
            .Distinct()
            .Where(texture => texture is not RenderTexture && !cache.Contains(texture))
            .ToArray();
        var painted = new MipChain[missing.Length];
        Parallel.For(0, missing.Length, i => painted[i] = new MipChain(missing[i].Paint()));
        foreach (var (texture, pixels) in missing.Zip(painted))
            cache.Add(texture, Upload(pixels, texture.Repeats));
    }

    /// <summary>Whether portraits or pictures have been asked for that are not yet there.</summary>
    public bool IsAwaiting => AwaitedPortraits.Count > 0 || ahead.IsWaiting;

    /// <summary>A picture that is there, or else starts to paint it on a spare core; a portrait is always there.</summary>
    public GpuTexture? Ready(Texture texture)
    {
        if (texture is RenderTexture || cache.Contains(texture))
            return cache[texture];
        if (ahead.TakePainted(texture) is not { } pixels)
        {
            ahead.Hurry(texture);
            return null;
        }
        var uploaded = Upload(pixels, texture.Repeats);
        cache.Add(texture, uploaded);
        return uploaded;
    }

    /// <summary>Uploads some of what has been painted for pictures that no longer ask for it.</summary>
    public void UploadPaintedAhead() =>
        ahead.TakePainted(
            UploadBudget,
            (texture, pixels, _) =>
            {
                if (cache.Contains(texture))
                    pixels.Dispose();
                else
                    cache.Add(texture, Upload(pixels, texture.Repeats));
                return true;
            }
        );

    /// <summary>Frees what has not been used since the last sweep and every backdrop, and forgets what was being painted.</summary>
    public void Sweep()
    {
        ahead.Forget();
        cache.Sweep();
        cache.Drop(texture => texture.Width * texture.Height > LargestKept);
    }

    private GpuTexture Reserve(Texture texture)
    {
        if (texture is TemplatePicture portrait)
            AwaitedPortraits.Enqueue(portrait);
        return new GpuTexture(device.Gl, texture.Width, texture.Height);
    }

    /// <summary>Makes a texture outside the cache, and disposes of the pixels.</summary>
    internal GpuTexture Upload(MipChain pixels, bool repeats = false)
    {
        using (pixels)
        {
            var uploaded = new GpuTexture(device.Gl, pixels, repeats, blendsLevels: !device.IsSoftware);
            if (repeats && device.FiltersAnisotropically)
                uploaded.Sharpen(taps: 8);
            return uploaded;
        }
    }
}
