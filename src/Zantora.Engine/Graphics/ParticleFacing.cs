namespace Zantora.Engine.Graphics;

public enum ParticleFacing
{
    Camera,

    /// <summary>Stretched along its flight, with the texture's right edge leading.</summary>
    Flight,

    /// <summary>Lying level, as a shock ring on the ground does.</summary>
    Ground,

    /// <summary>Across the emitter's forward axis, as a mark on a wall is.</summary>
    Forward,
}
