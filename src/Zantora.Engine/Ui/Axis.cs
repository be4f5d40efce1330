namespace Zantora.Engine.Ui;

/// <summary>Numbered as a vector's components are.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
