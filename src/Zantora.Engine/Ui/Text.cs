using System.Globalization;

namespace Zantora.Engine.Ui;

/// <summary>Words in a rectangle, drawn literally. They shrink when they would not fit.</summary>
public sealed class Text : Graphic
{
    private TextLayout? layout;

    public string Value { get; set; } = "";
    public Font Font { get; init; } = Font.Regular;

    /// <summary>In canvas units, before any shrinking.</summary>
    public float FontSize { get; set; } = 32;

    public Alignment Align { get; set; } = Alignment.Centre;
    public Alignment VerticalAlign { get; set; } = Alignment.Centre;

    /// <summary>Whether long lines break at spaces. A line feed always breaks.</summary>
    public bool Wraps { get; init; }

    /// <summary>Room added after each letter, as a share of the font size.</summary>
    public float Tracking { get; init; }

    /// <summary>The outline's width as a share of the font size.</summary>
    public float Outline { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>How far a shadow in the outline's colour drops, as a share of the font size.</summary>
    public float Shadow { get; set; }

    /// <summary>Whether the words fit their rectangle without shrinking too far. Measures them.</summary>
    public bool Fits => LayOut(UiRect.FrameOf(Self).Box.Size).Fits;

    public void Show(int number) => Value = number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The words broken and shrunk for a box; kept until they or the box change.</summary>
    public TextLayout LayOut(Vector2 box) =>
        layout?.IsFor(this, box) == true ? layout : layout = new TextLayout(this, box);
}
