namespace Zantora.Engine.Ui;

/// <summary>The looks of a graphic's ancestors, multiplied together.</summary>
public readonly record struct UiShading(float Opacity, float Brightness, float Saturation)
{
    public static readonly UiShading Plain = new(1, 1, 1);

    public UiShading With(in UiLook look) =>
        new(Opacity * look.Opacity, Brightness * look.Brightness, Saturation * look.Saturation);
}
