namespace Zantora.Engine.Graphics;

/// <summary>
/// The light and air of a scene. A surface shows its own colour times the ambient light plus the sun's, so
/// the two should add up to a little over white. The defaults are a clear day.
/// </summary>
public sealed record Lighting
{
    /// <summary>Even, flattering light for a model that faces +z.</summary>
    public static readonly Lighting Studio = new()
    {
        SunElevation = 35,
        SunBearing = -30,
        Sun = new Colour(0.62f, 0.58f, 0.5f),
        SkyAmbient = new Colour(0.68f, 0.72f, 0.82f),
        GroundAmbient = new Colour(0.46f, 0.44f, 0.5f),
    };

    /// <summary>Degrees above the horizon.</summary>
    public float SunElevation { get; init; } = 52;

    /// <summary>The yaw at which the sun stands: 0 is +z, 90 is +x.</summary>
    public float SunBearing { get; init; } = 140;
    public Colour Sun { get; init; } = new(0.62f, 0.55f, 0.42f);

    /// <summary>What lights upward faces in the shade.</summary>
    public Colour SkyAmbient { get; init; } = new(0.58f, 0.65f, 0.8f);

    /// <summary>What lights downward faces.</summary>
    public Colour GroundAmbient { get; init; } = new(0.5f, 0.46f, 0.44f);
    public Sky Sky { get; init; } = new();

    /// <summary>Fog has the horizon's colour. It begins at this distance, and hides all at its end.</summary>
    public float FogStart { get; init; } = 70;
    public float FogEnd { get; init; } = 750;

    public Vector3 TowardSun => Vector3.UnitZ.Turned(Rotations.FromAngles(-SunElevation, SunBearing));
}
