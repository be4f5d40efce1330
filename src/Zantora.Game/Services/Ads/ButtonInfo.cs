namespace Zantora.Game.Services.Ads;

/// <summary>A button that pays only after several rewarded views.</summary>
public sealed class ButtonInfo
{
    public const int DoubleVideo = 0;
    public const int TripleVideo = 1;

    public required int buttonId { get; init; }
    public required int requiredAdViews { get; init; }
    public int currentAdViews { get; set; }
}
