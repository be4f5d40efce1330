using Zantora.Content.Arenas.Kit;

namespace Zantora.Content.Campaign.Kit;

/// <summary>
/// An unseen floor for the camera alone. A hero who aims up at a drone or a tall target swings the camera down
/// behind it, and without this the camera would sink to the ground and look at the hero through whatever stands there.
/// </summary>
public static class CameraFloors
{
    /// <summary>How far above the ground the camera stays; it comes in closer to the hero instead.</summary>
    private const float Clearance = 1;
    private const float Depth = 20;

    extension(MapBuilder map)
    {
        /// <summary>Over flat ground at y 0, <paramref name="size"/> across and deep.</summary>
        public void CameraFloor(Xyz centre, Xy size) =>
            map.CameraGuard(centre.Moved(y: -Depth), (size.X, Depth + Clearance, size.Y));
    }
}
