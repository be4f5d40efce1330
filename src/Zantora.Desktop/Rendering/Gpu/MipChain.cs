using SkiaSharp;

namespace Zantora.Desktop.Rendering.Gpu;

/// <summary>
/// A picture and its ever smaller copies. They are made here, on any thread, because a software renderer takes
/// far longer over them than over painting the picture.
/// </summary>
public sealed class MipChain : IDisposable
{
    private readonly List<SKBitmap> levels;

    /// <param name="picture">Is disposed of with the chain.</param>
    public MipChain(SKBitmap picture)
    {
        levels = [picture];
        while (levels[^1] is { Width: var width, Height: var height } && width * height > 1)
        {
            var half = new SKSizeI(Math.Max(1, width / 2), Math.Max(1, height / 2));
            levels.Add(levels[^1].Resize(half, new SKSamplingOptions(SKFilterMode.Linear)));
        }
    }

    public IReadOnlyList<SKBitmap> Levels => levels;

    public void Dispose() => levels.ForEach(level => level.Dispose());
}
