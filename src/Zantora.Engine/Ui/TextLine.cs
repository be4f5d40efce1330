namespace Zantora.Engine.Ui;

/// <param name="Width">As a share of the font size.</param>
public readonly record struct TextLine(string Letters, float Width);
