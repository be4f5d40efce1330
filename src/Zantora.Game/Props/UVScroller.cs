namespace Zantora.Game.Props;

/// <summary>Scrolls in jerks, ten times a second.</summary>
public sealed class UVScroller : TextureScroller
{
    private const float Period = 0.1f;

    protected override void OnFirstFrame() => Every(Period, Scroll);
}
