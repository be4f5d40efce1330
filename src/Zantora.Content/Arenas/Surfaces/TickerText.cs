using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Painting;
using Zantora.Engine.Ui;

namespace Zantora.Content.Arenas.Surfaces;

/// <summary>
/// A message for a strip of lights, which crawls along it and comes round again. Each has its own texture, so
/// keep it in a static field.
/// </summary>
public sealed class TickerText
{
    private const int LineHeight = 48;
    private const int LetterWidth = 22;
    private const int LampPitch = 4;
    private const float FontSize = 34;

    public TickerText(string message)
    {
        var text = $"{message}   \u2022   ";
        var width = text.Length * LetterWidth;
        var texture = new Texture(
            message,
            width,
            LineHeight,
            canvas =>
            {
                var paint = new Painter(canvas, width, LineHeight, wraps: true);
                paint.Fill(Colour.Hex(0x101018));
                paint.Text(text, (width / 2, LineHeight / 2), FontSize, Font.Heavy.Typeface, Colour.White);

                // The dark gaps between the lamps.
                for (var x = 0; x < width; x += LampPitch)
                    paint.Line([(x, 0), (x, LineHeight)], Painter.Shadow(0.55f), thickness: 1);
                for (var y = 0; y < LineHeight; y += LampPitch)
                    paint.Line([(0, y), (width, y)], Painter.Shadow(0.55f), thickness: 1);
            }
        )
        {
            Repeats = true,
        };
        Aspect = (float)width / LineHeight;
        Surface = new Surface(new Material { Texture = texture, Unlit = true });
    }

    public Surface Surface { get; }

    /// <summary>Width over height of the whole message, which is as much as a strip shows at once.</summary>
    public float Aspect { get; }
}
