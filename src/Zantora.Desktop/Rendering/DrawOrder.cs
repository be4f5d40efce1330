using System.Runtime.InteropServices;

namespace Zantora.Desktop.Rendering;

/// <summary>Things to draw, sorted by a key without being moved. Equals keep their order.</summary>
internal sealed class DrawOrder<T>
    where T : struct
{
    private readonly List<T> items = [];
    private readonly List<(float Key, int Index)> order = [];

    public int Count => items.Count;

    /// <summary>By rising key, once sorted.</summary>
    public ref readonly T this[int place] => ref CollectionsMarshal.AsSpan(items)[order[place].Index];

    public float KeyAt(int place) => order[place].Key;

    public void Add(float key, in T item)
    {
        order.Add((key, items.Count));
        items.Add(item);
    }

    public void Sort() => order.Sort();

    public void Clear()
    {
        items.Clear();
        order.Clear();
    }
}
