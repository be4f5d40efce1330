using Zantora.Content.Arenas.Kit;
using Zantora.Game.Modes.Campaign.Scripting;

namespace Zantora.Content.Campaign.Kit;

/// <summary>
/// Writes a level's events in the order they happen. Every word adds steps to the open event; a word that waits
/// for the player (<c>Reach</c>, <c>Fight</c>, <c>Destroy</c>) closes it and opens the one that follows.
/// </summary>
public sealed class Story
{
    private CEvent open;
    private float pendingDelay;

    /// <param name="map">The places that the story names are this builder's.</param>
    /// <param name="start">Where the hero arrives.</param>
    /// <param name="yaw">Which way it faces.</param>
    public Story(MapBuilder map, Xyz start, float yaw = 0)
        : this(map, map.Start(start, yaw), map.Add("Beginning")) { }

    private Story(MapBuilder map, SceneObject start, SceneObject firstEvent)
    {
        (Map, Start) = (map, start);
        open = firstEvent.Add(new CEvent { byTrigger = false });
    }

    public MapBuilder Map { get; }
    public SceneObject Start { get; }

    /// <summary>The cutscene that carries the level's name.</summary>
    public SceneObject? OpeningShot { get; internal set; }

    /// <summary>Lets time pass before the next word.</summary>
    public Story Wait(float seconds)
    {
        pendingDelay += seconds;
        return this;
    }

    /// <summary>Any step at all.</summary>
    public Story Then(EventSetting step)
    {
        open.EventType.Add(step with { delay = step.delay + pendingDelay });
        pendingDelay = 0;
        return this;
    }

    public Story Tell(ObjectiveSetting objective) => Then(new EventSetting { objective = objective });

    /// <summary>A title. It stays for 3 s, and would take down another shown within that time.</summary>
    public Story Say(string title) => Tell(new ObjectiveSetting { Title = title });

    public Story Alarm(string title) => Tell(new ObjectiveSetting { Title = title, PlayEvent2Snd = true });

    /// <summary>Keeps something switched off until now: a ship, a beam, a fire. With <paramref name="seconds"/> it goes again.</summary>
    public Story Reveal(SceneObject thing, float seconds = 0)
    {
        thing.SwitchedOn = false;
        return Then(new ActivateSetting(thing, seconds));
    }

    /// <summary>Switches something off, and so ends whatever it is doing.</summary>
    public Story Stop(SceneObject thing) => Then(new ActivateSetting(thing, wait: GameClock.Step));

    /// <summary>Starts a side story here, which this one does not wait for.</summary>
    public Story Meanwhile(Action<Story> aside) => Reveal(Aside(aside));

    /// <summary>A side story that runs once its object is switched on. Switching that off ends its first event.</summary>
    public SceneObject Aside(Action<Story> aside, SceneObject? place = null)
    {
        place ??= Map.Add("Aside");
        place.SwitchedOn = false;
        aside(new Story(Map, Start, place));
        return place;
    }

    /// <summary>Goes on when something else switches this object on.</summary>
    public Story ResumeAt(SceneObject next, bool waitsForHero = false)
    {
        open = next.Add(new CEvent { byTrigger = waitsForHero });
        return this;
    }
}
