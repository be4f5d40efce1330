namespace Zantora.Engine.Ui;

/// <summary>A graphic as laid out, with the shading that it inherits.</summary>
public readonly record struct UiItem(Graphic Graphic, UiFrame Frame, UiShading Shading);
