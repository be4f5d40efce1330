namespace Zantora.Engine.Graphics.Modelling;

/// <summary>Light baked into the paint, so that shapes read even with shadows off. Each amount is 0..1.</summary>
/// <param name="Foot">How much darker each shape is at its bottom than at its top.</param>
/// <param name="Underside">How much darker a face is when it looks straight down.</param>
/// <param name="Bevel">How much lighter a bevel is than the faces that it joins.</param>
public readonly record struct Shading(float Foot, float Underside, float Bevel)
{
    public static readonly Shading None = new(0, 0, 0);
    public static readonly Shading Soft = new(Foot: 0.14f, Underside: 0.25f, Bevel: 0.14f);
    public static readonly Shading Deep = new(Foot: 0.32f, Underside: 0.35f, Bevel: 0.16f);

    internal Colour Apply(Colour paint, float heightInShape, Vector3 normal, bool onBevel)
    {
        var facingDown = MathF.Max(0, -normal.Y);
        var shaded = paint.Darker(Foot * (1 - heightInShape)).Darker(Underside * facingDown);
        return onBevel ? shaded.Lighter(Bevel * (1 - facingDown)) : shaded;
    }
}
