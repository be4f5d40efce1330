using Zantora.Content.Art;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;

namespace Zantora.Content.Screens.Theme;

/// <summary>A titled panel that pops up over a shade. It starts hidden.</summary>
public sealed class Popup
{
    public Popup(SceneObject parent, string name, string title, float width, float height)
    {
        Root = parent.Shade(name).Hidden();
        Body = Root.Panel("Body", Place.Sized(width, height)).PopsIn();
        Body.Picture(Skins.Glow, Place.AcrossTop(0, 240, margin: 30), Palette.Blue.WithAlpha(0.14f));
        var ribbon = Body.Picture(
            Tone.Secondary.Face,
            Place.Top(8, -44, MathF.Min(width - 240, 640), 96),
            slant: Frames.Lean
        );
        Title = ribbon.Self.Heading(title, Place.Inset(left: 30, right: 30, bottom: 7), 54);
    }

    /// <summary>Switch this on to show it.</summary>
    public SceneObject Root { get; }

    /// <summary>The panel. The title covers its top 60 units.</summary>
    public SceneObject Body { get; }
    public Text Title { get; }

    public void Show() => Root.SwitchedOn = true;

    public void Hide() => Root.SwitchedOn = false;

    /// <summary>Adds a cross in the corner, on Esc. With no action of its own it hides the pop-up.</summary>
    public Button CloseButton(Action? action = null) =>
        Body.IconButton(
            "Close",
            Symbols.Close,
            Place.TopRight(-30, -30, 88, 80),
            action ?? Hide,
            Tone.Danger,
            Key.Escape
        );
}
