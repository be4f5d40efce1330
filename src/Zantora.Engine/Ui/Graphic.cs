namespace Zantora.Engine.Ui;

/// <summary>Something drawn in its object's rectangle: over its parent and earlier siblings, under its children.</summary>
public abstract class Graphic : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>How far it leans: units to the right for each unit up.</summary>
    public float Slant { get; set; }

    public UiRect Rect => field ??= Self.Get<UiRect>();
}
