/*
 * Builds the match screen, then hangs on it the title, a count from 5 with two hints, the kill
 * notice and the results page. Time isn't stopped by pausing, and both the pause panel and the
 * results lead back through the same door.
 */
using Zantora.Content.Art;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Game.Matches;

namespace Zantora.Content.Screens.Match;

/// <summary>What a deathmatch and a battle royale both show: a title, a count with hints, kills and results.</summary>
public abstract class FreeForAllScreen
{
    protected FreeForAllScreen(
        SceneObject scene,
        SoundClip music,
        (Texture Emblem, string Name, string Aim) title,
        (string First, string Second) hints
    )
    {
        Match = new MatchScreen(scene, music, stopsTime: false);
        Match.AddTitle(title.Emblem, title.Name, title.Aim);
        Match.Pause.AddLeave(MatchDoor.ReturnToLoby);
        Countdown = Match.AddCountdown(from: 5, hints);
        KillNotice = Match.AddKillNotice();

        // The page is only needed while its buttons are added; what is kept is the component that
        // runs it.
        var results = Match.AddResults();
        results.AddUsualOffers();
        results.AddMainButton("CONTINUE", Symbols.Home, MatchDoor.ReturnToLoby);
        Results = results.Screen;
    }

    public MatchScreen Match { get; }
    public Countdown Countdown { get; }
    public KillNotice KillNotice { get; }
    public ResultsScreen Results { get; }
}
