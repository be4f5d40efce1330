namespace Zantora.Engine.Ui;

/// <summary>Places its object's switched-on children, whenever the interface is laid out.</summary>
public abstract class Layout : Component
{
    private readonly List<UiRect> members = [];

    /// <summary>Whether the object's own rectangle takes the members' size, as a scrolled list's must.</summary>
    public bool FitsContent { get; init; }

    internal void Arrange()
    {
        members.Clear();
        for (var i = 0; i < Self.Children.Count; i++)
            if (Self.Children[i] is { SwitchedOn: true } child && child.Find<UiRect>() is { } member)
                members.Add(member);
        Arrange(members);
    }

    private protected abstract void Arrange(List<UiRect> members);

    /// <summary>Sets the object's own length along an axis, if it follows its content.</summary>
    private protected void Fit(Axis axis, float length)
    {
        if (FitsContent && Self.Find<UiRect>() is { } own)
            own.Size = own.Size.WithElement((int)axis, length);
    }
}
