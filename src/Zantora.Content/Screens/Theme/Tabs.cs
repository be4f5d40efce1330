/*
 * Paints a set of buttons so that the one at a given index stands out; a click lights its button
 * and passes the index to the callback.
 */
using Zantora.Engine.Ui;

namespace Zantora.Content.Screens.Theme;

/// <summary>Buttons of which one is lit, the first to begin with.</summary>
public sealed class Tabs
{
    internal Tabs(IReadOnlyList<Button> buttons, Action<int> chosen)
    {
        Buttons = buttons;
        foreach (var (index, button) in buttons.Index())
            button.Does(() => Light(index)).Does(() => chosen(index));
        // Light only repaints, so chosen is not called for the first tab.
        Light(0);
    }

    public IReadOnlyList<Button> Buttons { get; }

    public void Light(int lit)
    {
        foreach (var (index, button) in Buttons.Index())
        {
            button.Image.Texture = (index == lit ? Tone.Secondary : Tone.Quiet).Face;
            button.Words.Colour = index == lit ? Palette.Text : Palette.Muted;
        }
    }
}
