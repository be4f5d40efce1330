namespace Zantora.Engine.Graphics;

/// <summary>A good place to photograph a scene from, named after its object and looking along it.</summary>
public sealed class Viewpoint : Component
{
    public float FieldOfView { get; init; } = 45;

    public static void AddTo(
        SceneObject scene,
        string name,
        Vector3 from,
        Vector3 lookingAt,
        float fieldOfView = 45
    )
    {
        var place = scene.AddChild(name, from);
        place.LookAt(lookingAt);
        place.Add(new Viewpoint { FieldOfView = fieldOfView });
    }
}
