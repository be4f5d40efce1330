namespace Zantora.Engine.Ui;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control
{
    /// <summary>The player flipped it. Setting <see cref="IsOn"/> raises nothing.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while it is on.</summary>
    public required SceneObject Mark { get; init; }

    public bool IsOn
    {
        get => Mark.SwitchedOn;
        set => Mark.SwitchedOn = value;
    }

    private protected override void OnClicked()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
