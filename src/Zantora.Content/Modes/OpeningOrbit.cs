using Zantora.Game.Controls;

namespace Zantora.Content.Modes;

/// <summary>Drifts the camera round the arena's middle until a hero arrives.</summary>
public sealed class OpeningOrbit : Component
{
    private const float DegreesPerSecond = 5;

    protected override void OnFrame()
    {
        Enabled = Self.Get<CameraFollow>().target is null;
        if (Enabled)
            Self.Orbit(Vector3.Zero, Vector3.UnitY, DegreesPerSecond * FrameTime);
    }
}
