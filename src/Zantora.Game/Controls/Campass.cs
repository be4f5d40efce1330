using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;

namespace Zantora.Game.Controls;

/// <summary>
/// Turns a marker on the screen toward a place in the world, as the main camera sees it.
/// No scene places it: it is kept as one of the game's rules, ready for a scene that wants it.
/// </summary>
public sealed class Campass : Component
{
    public required UiRect ShotMarkerRect { get; init; }
    public Vector3 ShotMarkerPosition { get; set; }

    /// <summary>The angle at which a marker that points up points from a viewer to a place.</summary>
    public static float Bearing(SceneObject viewer, Vector3 place)
    {
        var direction = viewer.ToLocalDirection(place - viewer.Position);
        return float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Z));
    }

    protected override void OnFrame()
    {
        if (Display.Current.MainCamera is { } camera)
            ShotMarkerRect.Angle = Bearing(camera.Self, ShotMarkerPosition);
    }
}
