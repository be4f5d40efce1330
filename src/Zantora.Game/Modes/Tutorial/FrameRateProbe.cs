using Zantora.Engine.Graphics;
using Zantora.Game.Progress;

namespace Zantora.Game.Modes.Tutorial;

/// <summary>Stores a lower quality preset if this machine draws too few pictures. The menu applies it.</summary>
public static class FrameRateProbe
{
    public static IEnumerator<Wait> Run(Display display)
    {
        yield return Wait.Seconds(2);
        var (pictures, seconds) = (display.PicturesDrawn, display.RealSeconds);
        yield return Wait.Seconds(1.5f);
        if (display.PicturesDrawn == pictures)
            yield break;

        var rate = (display.PicturesDrawn - pictures) / (display.RealSeconds - seconds);
        if (rate < 54)
            PlainData.SetInt(PlainKeys.Resolution, rate < 50 ? 2 : 3);
    }
}
