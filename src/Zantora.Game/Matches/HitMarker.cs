using Zantora.Engine.Ui;

namespace Zantora.Game.Matches;

/// <summary>The arrow round the crosshair that points to where the last shot came from, and fades.</summary>
public sealed class HitMarker(Image ShotMarkerImage)
{
    private const float FadePerFrame = 0.007f;

    private Vector3 shotMarkerPosition;

    public void ShotMarker(Vector3 pos) => (shotMarkerPosition, ShotMarkerImage.Colour) = (pos, Colour.White);

    public void Follow(SceneObject hero)
    {
        var colour = ShotMarkerImage.Colour;
        if (colour.A <= 0)
            return;
        ShotMarkerImage.Rect.Angle = -Rotations.YawOf(
            hero.ToLocalDirection(shotMarkerPosition - hero.Position)
        );
        ShotMarkerImage.Colour = colour.WithAlpha(colour.A - FadePerFrame);
    }
}
