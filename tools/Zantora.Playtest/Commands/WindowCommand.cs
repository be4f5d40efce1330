/*
 * Plays a scene in the desktop game, steered by the person or by a StandIn. Run enters the plan's
 * scene, hooks a handler into the tick and then starts the game. The errors are counted only after
 * the game has returned, so those of the whole session decide the exit code.
 */
using System.CommandLine;
using Zantora.Desktop.Hosting;
using Zantora.Playtest.Runs;

namespace Zantora.Playtest.Commands;

public static class WindowCommand
{
    public static Command Create() =>
        RunOptions.ForScene(
            "window",
            "Opens a scene in the real window for a person, on a throwaway save; with --pilot, the autopilot plays.",
            (plan, line) => Run(plan, isPiloted: RunOptions.NamesPilot(line))
        );

    private static int Run(RunPlan plan, bool isPiloted)
    {
        using var folder = new RunFolder(plan.DataPath);
        using var game = new DesktopGame(folder.Options, plan.Boot);
        plan.Enter(game.World);
        var world = game.World;
        var player = new StandIn(world, plan);
        // Registered before the game runs, since Run returns only once play is over.
        world.On(
            TickPhase.Save,
            () =>
            {
                // The last phase of one tick, and so the input for the next.
                if (isPiloted)
                    player.Act();
                else if (plan.IsSturdy)
                    player.KeepSturdy();
                if (world.Scenes.SceneTime >= plan.Seconds)
                    world.RequestQuit();
            }
        );
        game.Run();
        return ExitCodes.For(folder.Log.Errors.Count);
    }
}
