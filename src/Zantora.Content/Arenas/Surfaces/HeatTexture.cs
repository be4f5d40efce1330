using SkiaSharp;
using Zantora.Engine.Graphics;

namespace Zantora.Content.Arenas.Surfaces;

/// <summary>
/// Three billowing patterns of heat, one to a channel, each the same waves shifted by a third. The fire shader
/// weighs the channels, so turning the weights round makes the heat boil.
/// </summary>
internal static class HeatTexture
{
    private const int Size = 128;

    public static readonly Texture Churn = new("Churn", Size, Size, Paint) { Repeats = true };

    private static void Paint(SKCanvas canvas)
    {
        using var bitmap = new SKBitmap(Size, Size);
        var pixels = new SKColor[Size * Size];
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var (u, v) = (MathF.Tau * x / Size, MathF.Tau * y / Size);
            pixels[y * Size + x] = new SKColor(Heat(u, v, 0), Heat(u, v, 1), Heat(u, v, 2));
        }
        bitmap.Pixels = pixels;
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static byte Heat(float u, float v, int channel)
    {
        var phase = channel * MathF.Tau / 3;
        var billows =
            MathF.Sin(u + phase) * MathF.Cos(v - phase)
            + 0.5f * MathF.Sin(2 * u - v + 2 * phase)
            + 0.3f * MathF.Cos(u + 3 * v + phase);
        return (byte)(Scalar.Clamp01(0.5f + 0.3f * billows) * byte.MaxValue);
    }
}
