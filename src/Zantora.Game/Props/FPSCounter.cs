using System.Globalization;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;

namespace Zantora.Game.Props;

/// <summary>
/// Shows how long a picture takes, in small white letters at the top left. It brings its own canvas.
/// No scene places it: it is kept as one of the game's rules, ready for a scene that wants it.
/// </summary>
public sealed class FPSCounter : Component, IPictureListener
{
    private const float Smoothing = 0.1f;
    private const float ShareOfHeight = 0.02f;

    private float deltaTime;
    private Text label = null!;

    public void OnBeforePicture()
    {
        deltaTime += (Display.Current.PictureSeconds - deltaTime) * Smoothing;
        label.Value = string.Create(
            CultureInfo.InvariantCulture,
            $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)"
        );
    }

    protected override void OnCreated()
    {
        var height = Canvas.Reference.Y * ShareOfHeight;
        Self.Add(new Canvas { SortOrder = int.MaxValue });
        label = Self.AddRect("Frame time", Place.AcrossTop(0, height))
            .Add(new Text { FontSize = height, Align = Alignment.Start });
    }
}
