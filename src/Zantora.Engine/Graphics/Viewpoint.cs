namespace Zantora.Engine.Graphics;

/// <summary>A good place to photograph a scene from, named after its object and looking along it.</summary>
public sealed class Viewpoint : Component
{
    public float FieldOfView { get; init; } = 45;

    /// <summary>Where a figure stands in the picture, as a player's would in play, and the way it faces.</summary>
    public (Vector3 At, float Yaw)? Figure { get; init; }

    public static void AddTo(
        SceneObject scene,
        string name,
        Vector3 from,
        Vector3 lookingAt,
        float fieldOfView = 45,
        (Vector3 At, float Yaw)? figure = null
    )
    {
        var place = scene.AddChild(name, from);
        place.LookAt(lookingAt);
        place.Add(new Viewpoint { FieldOfView = fieldOfView, Figure = figure });
    }
}
