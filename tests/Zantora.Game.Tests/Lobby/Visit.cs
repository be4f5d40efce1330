using Zantora.Engine.Input;
using Zantora.Engine.Ui;

namespace Zantora.Game.Tests.Lobby;

/// <summary>A game that is used only by pressing what is on the screen.</summary>
internal abstract class Visit(World world) : IDisposable
{
    /// <summary>A press sooner after one that bought or closed something would be taken for a double click.</summary>
    public const double BetweenPresses = 0.35;

    public World World => world;

    public bool Offers(string name) => World.Ui.ListPressables().Exists(pressable => pressable.Name == name);

    public void Press(params string[] names)
    {
        foreach (var name in names)
        {
            World.Input.Queue.Click(
                World.Ui.ListPressables().First(pressable => pressable.Name == name).Position
            );
            World.RunFor(BetweenPresses);
        }
    }

    public void Escape()
    {
        World.Input.Queue.Tap(Key.Escape);
        World.RunFor(0.05);
    }

    /// <summary>Gives the seconds that it took, and fails if it takes far too long.</summary>
    public double RunUntil(Func<bool> condition)
    {
        var start = World.Clock.Now;
        while (!condition())
        {
            Assert.InRange(World.Clock.Now - start, 0, 20);
            World.Tick();
        }
        return World.Clock.Now - start;
    }

    public void Dispose() => World.Dispose();
}
