/*
 * Builds the pause popup, its key legend and a column of buttons that a mode extends with restart
 * or leave.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.Matches;

namespace Zantora.Content.Screens.Match;

/// <summary>The pause panel: the keys on the left, and the ways on and out on the right.</summary>
public sealed class PausePage
{
    /// <summary>
    /// Kept so that later buttons join the same column, below RESUME and in the order of the calls.
    /// </summary>
    private readonly SceneObject buttons;

    public PausePage(SceneObject screen, bool stopsTime)
    {
        var popup = new Popup(screen, "PauseMenu", "PAUSE", width: 1100, height: 580);
        // Comes before the buttons because RESUME is bound to this panel's method.
        Panel = new PausePanel(popup.Root, stopsTime);
        KeyLegend.Add(popup.Body, Place.Left(60, -20, 480, 430));
        // With the warning, RESUME and LEAVE, the heights and gaps come to 84 + 116 + 96 + 2 * 38
        // = 372 of the 430.
        buttons = popup.Body.Column(Place.Right(64, -20, 440, 430), gap: 38, Alignment.Centre);
        if (!stopsTime)
            buttons.Paragraph(
                "The match goes on while you are here!",
                Place.Sized(420, 84),
                32,
                Palette.Accent
            );
        buttons.Button("RESUME", Place.Sized(440, 116), Panel.Resume, Tone.Primary, Symbols.Play, Key.Enter);
    }

    public PausePanel Panel { get; }

    public Button AddRestart(Action restart) =>
        buttons.Button("RESTART", Place.Sized(440, 96), restart, Tone.Secondary, Symbols.Retry);

    public Button AddLeave(Action leave, string words = "LEAVE") =>
        buttons.Button(words, Place.Sized(440, 96), leave, Tone.Danger, Symbols.Exit);
}
