namespace Zantora.Engine.Graphics;

/// <summary>
/// A straight streak behind a flying object, never reaching back past where it set off. The texture's right
/// edge is the head.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    private Vector3 origin;

    public required float Length { get; init; }
    public required float Width { get; init; }

    public Vector3 Tail => Vectors.MoveToward(Self.Position, origin, Length);

    protected override void OnSwitchedOn() => origin = Self.Position;
}
