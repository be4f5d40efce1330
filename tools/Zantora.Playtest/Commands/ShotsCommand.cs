/*
 * Saves pictures of the named scenes, or of the shot list's scenes when none is named. One studio
 * serves them all, while each scene gets a shoot and a save of its own, and ShotList supplies the
 * steps that take its pictures. Errors from all scenes gather in one tally, which decides the exit
 * code at the end.
 */
using System.CommandLine;
using Zantora.Content;
using Zantora.Engine.Graphics;
using Zantora.Platform.Preferences;
using Zantora.Playtest.Runs;
using Zantora.Playtest.Shots;
using Zantora.Playtest.Yard;

namespace Zantora.Playtest.Commands;

public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var scenes = new Argument<string[]>("SCENE") { Description = "All of them, if none is named." };
        // Takes names from the catalogue and the shot list; Union drops those that are in both.
        scenes.AcceptOnlyFromAmong([
            .. SceneCatalogue.All.Select(scene => scene.Name).Union(ShotList.Scenes),
        ]);
        var width = new Option<int>("--width")
        {
            Description = "Of the pictures, which are 720 high: 960 is 4:3 and 1680 is 21:9.",
            DefaultValueFactory = _ => 1280,
        };
        var seed = new Option<long>("--seed")
        {
            Description = "Of the matches played for the pictures.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("shots", "Saves pictures of scenes, named SCENE-what.png.")
        {
            folder,
            scenes,
            width,
            seed,
        };
        command.SetAction(line =>
            VirtualScreen.Run(() =>
                Run(
                    line.GetRequiredValue(folder),
                    line.GetValue(scenes),
                    line.GetValue(width),
                    line.GetValue(seed)
                )
            )
        );
        return command;
    }

    private static int Run(string folder, string[]? scenes, int width, long seed)
    {
        var log = new ErrorTally(echo: Console.Error);
        // Shared by all scenes: the copies made in the loop keep this log and width. Faults are
        // not fatal, so that they are counted in the log and need not end the session.
        var options = new GameOptions
        {
            ExtraScenes = [.. ToolScenes.All, ThemeSampler.Scene],
            Log = log,
            FaultsAreFatal = false,
            Prepare = world => world.GetSystem<Display>().Width = width,
        };
        using var studio = new Studio();
        // Null and an empty array both fail the pattern and mean that no scene was named.
        foreach (var scene in scenes is [_, ..] ? scenes : ShotList.Scenes)
        {
            // Each scene starts from a new player's save, whatever the scenes before it paid out.
            var fresh = options with
            {
                Preferences = new MemoryPreferences(),
            };
            // Disposed at the end of each turn, so one shoot is closed before the next opens in
            // the same studio.
            using var shoot = new Shoot(studio, folder, scene, fresh, seed);
            ShotList.For(scene)(shoot);
        }
        return ExitCodes.For(log.Errors.Count);
    }
}
