/*
 * Holds colours as unclamped floats, does its arithmetic through Vector4, and limits channels to
 * 0..1 only when packing them into bytes.
 */
namespace Zantora.Engine.Maths;

/// <summary>A display colour with straight alpha, each channel nominally 0..1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Colour From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Colour Blend(Colour from, Colour to, float factor) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(factor)));

    /// <summary>
    /// Alpha is multiplied too, so tinting by a half-transparent colour halves the opacity.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => From(a.ToVector() * b.ToVector());

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's own alpha, so only red, green and blue move. Black lightened
    /// by 0.25 becomes 0.25 in each.
    /// </summary>
    public Colour Lighter(float amount) => Blend(this, White.WithAlpha(A), amount);

    public Colour Darker(float amount) => Blend(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes that lie in memory as R, G, B, A.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>
    /// Adding 0.5 makes the cast round to nearest rather than down: 0.5 gives 128, while 1 gives
    /// 255.5 and still ends at 255.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
