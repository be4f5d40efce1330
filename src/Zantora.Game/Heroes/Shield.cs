namespace Zantora.Game.Heroes;

/// <summary>The bubble that keeps all damage off its wearer for a few seconds.</summary>
public sealed class Shield : Component
{
    public required SceneObject ShieldObject { get; init; }
    public float Seconds { get; set; } = 4;

    public bool ShieldOn { get; set; }

    public void ShieldEnable()
    {
        ShieldObject.SwitchedOn = ShieldOn = true;
        CancelCalls();
        After(Seconds, () => ShieldObject.SwitchedOn = ShieldOn = false);
    }
}
