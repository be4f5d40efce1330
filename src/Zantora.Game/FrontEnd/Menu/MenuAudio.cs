/*
 * Plays the menu's effects through one sound source, for the other parts to call. Play starts a
 * clip each time it is asked, while Click limits the button sound to one per clock tick.
 */
using Zantora.Engine.Audio;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>The menu's music and effects.</summary>
public sealed class MenuAudio : MenuPart
{
    /// <summary>
    /// Starts at -1 so that a click on tick 0 is still heard.
    /// </summary>
    private long lastClickTick = -1;

    public required SoundSource AudioS { get; init; }
    public required SoundSource MusicPlayer { get; init; }
    public required SoundClip ButtonClickSnd { get; init; }
    public required SoundClip MenuChangeSnd { get; init; }
    public required SoundClip RejectSnd { get; init; }
    public required SoundClip NewTutorialSnd { get; init; }
    public required SoundClip SelectHeroSnd { get; init; }
    public required SoundClip BuyButtonSnd { get; init; }
    public required SoundClip NoMoneySnd { get; init; }
    public required SoundClip GiftUnlockSnd { get; init; }
    public required SoundClip LeagueStartSnd { get; init; }

    public void Play(SoundClip clip, float volume = 1) => AudioS.PlayOnce(clip, volume);

    /// <summary>One press may refresh several cards, and still clicks only once.</summary>
    public void Click()
    {
        // Three calls on tick 120 make one sound, and a call on tick 121 makes another.
        if (lastClickTick != World.Clock.TickCount)
            Play(ButtonClickSnd);
        lastClickTick = World.Clock.TickCount;
    }
}
