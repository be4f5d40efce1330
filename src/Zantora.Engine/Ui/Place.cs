namespace Zantora.Engine.Ui;

/// <summary>
/// Where a rectangle lies in its parent. The factories name the spot it clings to; x and y are measured
/// inward from a named edge, and to the right and up from a centre line.
/// </summary>
/// <param name="Size">Added to the span between the anchors.</param>
public readonly record struct Place(
    Vector2 AnchorMin,
    Vector2 AnchorMax,
    Vector2 Pivot,
    Vector2 Position,
    Vector2 Size
)
{
    private static readonly Vector2 Middle = new(0.5f);

    public static Place Centre(float x, float y, float width, float height) =>
        Pinned(Middle, new(x, y), new(width, height));

    /// <summary>Centred; also what a member of a row, column or grid needs.</summary>
    public static Place Sized(float width, float height) => Centre(0, 0, width, height);

    public static Place Top(float x, float y, float width, float height) =>
        Pinned(new(0.5f, 1), new(x, -y), new(width, height));

    public static Place Bottom(float x, float y, float width, float height) =>
        Pinned(new(0.5f, 0), new(x, y), new(width, height));

    public static Place Left(float x, float y, float width, float height) =>
        Pinned(new(0, 0.5f), new(x, y), new(width, height));

    public static Place Right(float x, float y, float width, float height) =>
        Pinned(new(1, 0.5f), new(-x, y), new(width, height));

    public static Place TopLeft(float x, float y, float width, float height) =>
        Pinned(new(0, 1), new(x, -y), new(width, height));

    public static Place TopRight(float x, float y, float width, float height) =>
        Pinned(new(1, 1), new(-x, -y), new(width, height));

    public static Place BottomLeft(float x, float y, float width, float height) =>
        Pinned(new(0, 0), new(x, y), new(width, height));

    public static Place BottomRight(float x, float y, float width, float height) =>
        Pinned(new(1, 0), new(-x, y), new(width, height));

    /// <summary>The whole parent, less a margin all round.</summary>
    public static Place Fill(float margin = 0) => Inset(margin, margin, margin, margin);

    /// <summary>The whole parent, less a margin on each side.</summary>
    public static Place Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        new(
            Vector2.Zero,
            Vector2.One,
            Middle,
            new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, top + bottom)
        );

    /// <summary>A strip of the parent's whole width, <paramref name="y"/> below its top.</summary>
    public static Place AcrossTop(float y, float height, float margin = 0) =>
        new(new(0, 1), new(1, 1), new(0.5f, 1), new(0, -y), new(-2 * margin, height));

    /// <summary>A strip of the parent's whole width, <paramref name="y"/> above its bottom.</summary>
    public static Place AcrossBottom(float y, float height, float margin = 0) =>
        new(new(0, 0), new(1, 0), new(0.5f, 0), new(0, y), new(-2 * margin, height));

    /// <summary>A strip of the parent's whole width, <paramref name="y"/> above its middle.</summary>
    public static Place Across(float y, float height, float margin = 0) =>
        new(new(0, 0.5f), new(1, 0.5f), Middle, new(0, y), new(-2 * margin, height));

    /// <summary>A strip of the parent's whole height, <paramref name="x"/> from its left.</summary>
    public static Place DownLeft(float x, float width, float margin = 0) =>
        new(new(0, 0), new(0, 1), new(0, 0.5f), new(x, 0), new(width, -2 * margin));

    /// <summary>A strip of the parent's whole height, <paramref name="x"/> from its right.</summary>
    public static Place DownRight(float x, float width, float margin = 0) =>
        new(new(1, 0), new(1, 1), new(1, 0.5f), new(-x, 0), new(width, -2 * margin));

    /// <summary>The same rectangle, turning and scaling about another point of it.</summary>
    public Place AboutCentre() =>
        AnchorMin == AnchorMax
            ? this with
            {
                Pivot = Middle,
                Position = Position + (Middle - Pivot) * Size,
            }
            : this;

    private static Place Pinned(Vector2 anchor, Vector2 position, Vector2 size) =>
        new(anchor, anchor, anchor, position, size);
}
