namespace Zantora.Engine.Ui;

/// <summary>
/// Gives an object a rectangle in its parent's, in canvas units with y up. The object's own local position,
/// roll and scale apply on top, so that an animator can slide, turn and pop it without knowing its place.
/// An object without one covers its parent.
/// </summary>
public sealed class UiRect(Place place) : Component
{
    public Vector2 AnchorMin { get; set; } = place.AnchorMin;
    public Vector2 AnchorMax { get; set; } = place.AnchorMax;
    public Vector2 Pivot { get; set; } = place.Pivot;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Position { get; set; } = place.Position;

    /// <summary>Added to the span between the anchors.</summary>
    public Vector2 Size { get; set; } = place.Size;

    /// <summary>Degrees anticlockwise about the pivot.</summary>
    public float Angle { get; set; }

    /// <summary>Fades this rectangle and all in it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether it hides whatever of its children sticks out.</summary>
    public bool Clips { get; init; }

    /// <summary>Where it lies right now. Worked out on each call.</summary>
    public UiFrame Frame => FrameOf(Self);

    /// <summary>Its box in its parent's space, before turning and scaling.</summary>
    public Area AreaIn(Area parent)
    {
        var anchors = new Area(parent.At(AnchorMin), parent.At(AnchorMax));
        var size = anchors.Size + Size;
        var min = anchors.At(Pivot) + Position - size * Pivot;
        return new Area(min, min + size);
    }

    internal static UiFrame FrameOf(SceneObject member)
    {
        if (member.Find<Canvas>() is { } canvas)
            return canvas.Frame;
        return member.Parent is { } parent ? FrameWithin(FrameOf(parent), member) : default;
    }

    internal static UiFrame FrameWithin(in UiFrame parent, SceneObject member)
    {
        member.Find<Layout>()?.Arrange();
        return member.Find<UiRect>()?.FrameIn(parent) ?? Posed(parent, member, parent.Box, Vector2.Zero, 0);
    }

    private static UiFrame Posed(in UiFrame parent, SceneObject member, Area box, Vector2 origin, float angle)
    {
        var (roll, scale) = (member.LocalRotation, member.LocalScale);
        var pose = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (angle != 0 || roll.Z != 0)
            pose *= Matrix3x2.CreateRotation(float.DegreesToRadians(angle) + 2 * MathF.Atan2(roll.Z, roll.W));
        pose.Translation = origin + new Vector2(member.LocalPosition.X, member.LocalPosition.Y);
        return new UiFrame(box, pose * parent.ToScreen, parent.Clip);
    }

    private UiFrame FrameIn(in UiFrame parent)
    {
        var area = AreaIn(parent.Box);
        var pivot = area.At(Pivot);
        var frame = Posed(parent, Self, new Area(area.Min - pivot, area.Max - pivot), pivot, Angle);
        return Clips ? frame with { Clip = frame.Clip.Within(frame.ScreenArea) } : frame;
    }
}
