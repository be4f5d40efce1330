namespace Zantora.Engine.Ui;

/// <summary>Which way a partly filled image grows.</summary>
public enum FillStyle
{
    Rightward,
    Leftward,
    Upward,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}
