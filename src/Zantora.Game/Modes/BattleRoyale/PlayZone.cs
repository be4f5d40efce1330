namespace Zantora.Game.Modes.BattleRoyale;

public static class PlayZone
{
    /// <summary>The zone's object stands at its centre, and its x scale is the diameter.</summary>
    public static bool Holds(this SceneObject zone, Vector3 point) =>
        zone.DistanceTo(point) <= zone.LocalScale.X / 2;
}
