namespace Zantora.Engine.Graphics;

/// <summary>
/// A portrait of a template on a transparent ground, taken once, when it is first shown. The subject stands
/// at the origin of an empty world of its own, so it should be a model and need no services.
/// </summary>
public sealed class TemplatePicture(string name, int width, int height, Template subject)
    : RenderTexture(name, width, height)
{
    public Template Subject => subject;
    public required Vector3 From { get; init; }
    public required Vector3 LookingAt { get; init; }
    public float FieldOfView { get; init; } = 25;
    public Lighting Lighting { get; init; } = Lighting.Studio;

    /// <summary>How long the subject lives before the picture, to strike its pose.</summary>
    public float SecondsToSettle { get; init; } = 0.1f;
}
