using Zantora.Engine.Input;
using Zantora.Engine.Ui;

namespace Zantora.Playtest.Journeys;

/// <summary>Finds the way through the menus by what is on screen, and sees off any pop-up that comes between.</summary>
public sealed class Newcomer(World world)
{
    private const double SecondsToRead = 0.6;
    private const double PatienceInSeconds = 60;

    /// <summary>What ends a pop-up, or an ad.</summary>
    private static readonly string[] Dismissals = ["ALLOW", "COLLECT", "ONWARD!", "OK", "Close"];

    /// <summary>Clicks each control in turn, as soon as it is on offer.</summary>
    public void Press(params string[] names)
    {
        foreach (var name in names)
            PressAny(name);
    }

    /// <summary>Clicks whichever of these is on offer first.</summary>
    public void PressAny(params string[] names) => Click(WaitForAny(names));

    public Pressable WaitForAny(params string[] names)
    {
        WaitFor(string.Join(" or ", names), () => FindAny(names) is not null);
        return FindAny(names)!.Value;
    }

    public void WaitFor(string what, Func<bool> isThere)
    {
        for (var waited = 0.0; !isThere(); waited += SecondsToRead)
        {
            if (waited > PatienceInSeconds)
            {
                var shown = string.Join(", ", world.Ui.ListPressables().Select(control => control.Name));
                throw new LostException(
                    $"Waited in vain for {what}; {world.Scenes.ActiveName} offers: {shown}"
                );
            }
            if (FindAny(Dismissals) is { } dismissal)
                Click(dismissal);
            else
                world.RunFor(SecondsToRead);
        }
    }

    private Pressable? FindAny(string[] names)
    {
        var shown = world.Ui.ListPressables();
        return names
            .SelectMany(name => shown.Where(control => control.Name == name))
            .Cast<Pressable?>()
            .FirstOrDefault();
    }

    private void Click(Pressable control)
    {
        // The button may still be down from a fight.
        world.Input.Queue.KeyUp(Key.MouseLeft);
        world.Input.Queue.Click(control.Position);
        world.RunFor(SecondsToRead);
    }
}
