using Zantora.Engine.Ui;

namespace Zantora.Game.Matches.Sided;

/// <summary>Asks the other side for a rematch. It thinks for a few seconds, and always declines.</summary>
public sealed class RematchRequest : Component
{
    public required Button RematchButton { get; init; }
    public required Text RematchText { get; init; }

    public void Rematch()
    {
        RematchText.Value = "Request Sent";
        After(Random.Range(1, 10), RematchSimulate);
    }

    private void RematchSimulate() =>
        (RematchText.Value, RematchButton.Interactable) = ("Rematch Cancel", false);
}
