namespace Zantora.Engine.Graphics;

/// <summary>Gives a scene its light, sky and fog. A scene without one has a clear day.</summary>
public sealed class SceneLighting(Lighting lighting) : Component
{
    public Lighting Lighting { get; set; } = lighting;
}
