/*
 * Calls the inherited Scroll each frame, so the offset follows game time.
 */
namespace Zantora.Game.Props;

/// <summary>Scrolls smoothly.</summary>
public sealed class UVScrollerReal : TextureScroller
{
    protected override void OnFrame() => Scroll();
}
