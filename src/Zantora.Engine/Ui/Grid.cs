namespace Zantora.Engine.Ui;

/// <summary>Equal cells in reading order, hanging from the middle of the top edge.</summary>
public sealed class Grid(int columns, Vector2 cell) : Layout
{
    public Vector2 Gap { get; init; }

    /// <summary>Room above the first row and below the last.</summary>
    public float Padding { get; init; }

    private protected override void Arrange(List<UiRect> members)
    {
        var pitch = cell + Gap;
        var rows = (members.Count + columns - 1) / columns;
        Fit(Axis.Vertical, rows * pitch.Y - Gap.Y + 2 * Padding);
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var member = members[i];
            member.AnchorMin = member.AnchorMax = new Vector2(0.5f, 1);
            (member.Pivot, member.Size) = (new Vector2(0.5f), cell);
            member.Position = new Vector2(
                (column - (columns - 1) / 2f) * pitch.X,
                -Padding - cell.Y / 2 - row * pitch.Y
            );
        }
    }
}
