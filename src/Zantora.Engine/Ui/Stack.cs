namespace Zantora.Engine.Ui;

/// <summary>A row from left to right or a column from the top down. Across the axis members keep their own place.</summary>
public sealed class Stack(Axis axis) : Layout
{
    public float Gap { get; init; }

    /// <summary>Room before the first member and after the last.</summary>
    public float Padding { get; init; }

    public Alignment Align { get; init; } = Alignment.Centre;

    private protected override void Arrange(List<UiRect> members)
    {
        var along = (int)axis;
        var length = 2 * Padding + Gap * Math.Max(members.Count - 1, 0);
        foreach (var member in members)
            length += member.Size[along];
        Fit(axis, length);

        var share = (int)Align / 2f;
        var (anchor, direction) = axis == Axis.Horizontal ? (share, 1) : (1 - share, -1);
        var start = Padding - length * share;
        foreach (var member in members)
        {
            var size = member.Size[along];
            member.AnchorMin = member.AnchorMin.WithElement(along, anchor);
            member.AnchorMax = member.AnchorMax.WithElement(along, anchor);
            member.Pivot = member.Pivot.WithElement(along, 0.5f);
            member.Position = member.Position.WithElement(along, direction * (start + size / 2));
            start += size + Gap;
        }
    }
}
