namespace Zantora.Engine.Navigation;

/// <summary>The answer to a path query. Keep one and have it filled again: it then allocates nothing.</summary>
public sealed class NavPath
{
    /// <summary>In walking order, without the starting point.</summary>
    public IReadOnlyList<PathCorner> Corners => CornerList;

    /// <summary>False when it only leads as near to the destination as one can get.</summary>
    public bool IsComplete { get; internal set; }

    /// <summary>The search gave up early; searching again from the path's end will get farther.</summary>
    internal bool WasCutShort { get; set; }

    internal List<PathCorner> CornerList { get; } = new(16);

    /// <summary>The distance from a point through the corners to the end.</summary>
    public float LengthFrom(Vector3 point, int firstCorner = 0)
    {
        var length = 0f;
        for (var i = firstCorner; i < CornerList.Count; i++)
        {
            length += point.DistanceTo(CornerList[i].Position);
            point = CornerList[i].Position;
        }
        return length;
    }

    internal void Clear()
    {
        CornerList.Clear();
        IsComplete = WasCutShort = false;
    }
}
