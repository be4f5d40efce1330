using Microsoft.Extensions.Logging;
using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.Campaign.Scripting;

/// <summary>
/// A piece of a level's story: timed steps that run when its object is first on, or when the hero walks into its
/// trigger. Switching the object off ends whatever the steps have started.
/// </summary>
public sealed class CEvent : Component, ITriggerListener
{
    private bool active = true;

    /// <summary>The steps wait for the hero.</summary>
    public bool byTrigger { get; set; } = true;

    /// <summary>Every entry of the hero runs the steps again.</summary>
    public bool repeatable { get; init; }

    public List<EventSetting> EventType { get; } = [];

    public void OnTriggerEnter(Collider other)
    {
        if (active && other.Tag == Tags.Player)
            Start(Run());
    }

    protected override void OnFirstFrame()
    {
        if (!byTrigger)
            Start(Run());
    }

    private IEnumerator<Wait> Run()
    {
        active = repeatable;
        foreach (var step in EventType)
        {
            yield return Wait.Seconds(step.delay);
            if (step.LacksReference)
            {
                World.Log.LogError("A step of {Event} lacks a reference and was skipped.", Self);
                continue;
            }
            step.Run(this);
            step.objective?.Present(Objective.sInstance);
        }
    }
}
