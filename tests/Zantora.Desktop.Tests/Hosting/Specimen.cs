/*
 * Gives other tests a child process to watch or kill. Main picks one of two modes by its
 * arguments: "earn" with a path pays and saves until the process is killed, and anything else
 * opens the game's window and prints the input it receives. The tests read the printed lines, so
 * their wording is a contract with them.
 */
using Zantora.Content;
using Zantora.Desktop.Hosting;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Game.Progress;

namespace Zantora.Desktop.Tests.Hosting;

/// <summary>This assembly run as a program: the game's real host, doing something that a test can watch from outside.</summary>
internal static class Specimen
{
    private static void Main(string[] args)
    {
        if (args is ["earn", var path])
            EarnForEver(path);
        else
            EchoInput();
    }

    /// <summary>Pays coins and medals alike in every tick, as fast as they can be saved.</summary>
    private static void EarnForEver(string path)
    {
        using var folder = new DataFolder(path);
        using var world = GameWorld.Booted(folder.Options);
        for (var ticks = 1; ; ticks++)
        {
            // Both values change before the tick, so a save that holds unequal numbers was torn.
            DataManager.SetData(GuardedKeys.MedalsNumber, ++DataManager.CoinNumber);
            world.Tick();
            // Reported only after a full tick, as the reader takes this number for already saved.
            if (ticks == 1)
                Console.WriteLine($"saved {DataManager.CoinNumber}");
        }
    }

    private static void EchoInput()
    {
        using var game = new DesktopGame(new GameOptions(), GameWorld.Booted);
        game.World.Spawn("Echo").Add(new Echo());
        // A picture lasts about 100 ms, so a quick press and release can both fall between two
        // frames.
        Display.Current.TargetFrameRate = 10;
        game.Run();
    }

    private sealed class Echo : Component
    {
        private string state = "";
        private Vector2 travel;

        protected override void OnFrame()
        {
            var input = World.Input;
            foreach (var key in Enum.GetValues<Key>().Where(input.WasPressed))
                Console.WriteLine($"pressed {key}");
            foreach (var touch in input.Touches)
                if (touch.IsNew)
                    Console.WriteLine($"touched {touch.Position.X},{touch.Position.Y}");
            // Once C is pressed the wish for capture stays, so nothing here asks again after an
            // interruption.
            input.WantsCapture |= input.WasPressed(Key.C);
            // R clears the sum and also drops the motion of its own frame.
            travel = input.WasPressed(Key.R) ? Vector2.Zero : travel + input.MouseMotion;

            var now =
                $"focus={World.HasFocus} captured={input.IsCaptured} w={input.IsHeld(Key.W)} travel={travel.X},{travel.Y} width={Display.Current.Width}";
            // Prints only on a change, which makes the last state line the current state.
            if (now != state)
                Console.WriteLine(state = now);
        }
    }
}
