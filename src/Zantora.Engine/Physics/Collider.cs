namespace Zantora.Engine.Physics;

/// <summary>Gives its object a shape that rays, bodies, characters and triggers can meet.</summary>
public abstract class Collider : Component
{
    private Shape shape;
    private Bounds bounds;
    private bool isStale = true;
    private List<Collider>? ignored;
    private ColliderIndex? index;

    private protected Collider() { }

    /// <summary>The shape's middle, in its object's space.</summary>
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger stops nothing; it only reports what is inside it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>
    /// Baked scenery: navigation is built from it, it costs nothing a step, and it has no part in trigger
    /// contacts. Whatever moves, breaks or listens (a door, a crate, a fighter) is not fixed.
    /// </summary>
    public bool IsFixed { get; init; }

    public string Tag => Self.Tag;

    /// <summary>The shape in the world, as of now.</summary>
    public ref readonly Shape Shape
    {
        get
        {
            Refresh();
            return ref shape;
        }
    }

    public ref readonly Bounds Bounds
    {
        get
        {
            Refresh();
            return ref bounds;
        }
    }

    /// <summary>Rises with creation; contacts and overlap results come in this order.</summary>
    internal long Order { get; private set; }

    /// <summary>Counts the times it was switched on, so that a trigger's memory of it can lapse.</summary>
    internal int Spell { get; private set; }

    /// <summary>The body that moves this collider's object, if it has one.</summary>
    internal Body? Body { get; set; }

    internal bool IsScenery => IsFixed && !IsTrigger;
    internal bool CanRaiseContacts => IsActive && !Self.IsLeaving;

    /// <summary>From now on these two pass through each other. No collider is no change.</summary>
    public void Ignore(Collider? other)
    {
        if (other is not null)
            (ignored ??= []).Add(other);
    }

    internal bool Ignores(Collider other) =>
        other.Self == Self || ignored?.Contains(other) == true || other.ignored?.Contains(this) == true;

    protected override void OnCreated()
    {
        var place = 0;
        while (Self.Components[place] != this)
            place++;
        Order = (Self.Id << 16) + place;
        index = World.Physics.Index;
        isStale = true;
        Self.Moved += MarkStale;
    }

    protected override void OnSwitchedOn()
    {
        Spell++;
        index!.Add(this);
    }

    protected override void OnSwitchedOff() => index!.Remove(this);

    private protected abstract Shape Measure();

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (!isStale && IsActive)
            index!.NoteChange(this);
        isStale = true;
    }

    private void Refresh()
    {
        if (!isStale)
            return;
        shape = Measure();
        bounds = shape.Bounds;

        // Until it is created it would not hear of a move.
        isStale = index is null;
    }
}
