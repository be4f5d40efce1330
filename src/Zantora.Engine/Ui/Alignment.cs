namespace Zantora.Engine.Ui;

/// <summary>A place along an axis: left or top, the middle, right or bottom.</summary>
public enum Alignment
{
    Start,
    Centre,
    End,
}
