namespace Zantora.Engine.Ui;

/// <summary>Changes to how a rectangle and all in it are drawn. They never move what a pointer hits.</summary>
public record struct UiLook()
{
    public Vector2 Offset { get; set; }

    /// <summary>About the rectangle's centre.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Degrees anticlockwise about the rectangle's centre.</summary>
    public float Angle { get; set; }

    public float Opacity { get; set; } = 1;
    public float Brightness { get; set; } = 1;
    public float Saturation { get; set; } = 1;
}
