/*
 * Saves pictures of a scene, or of templates stood in a row, from cameras given on the command
 * line. Subjects are first parted into scene names and template paths, and a path that resolves to
 * nothing ends the command before the studio opens. The row is then spawned in the chosen scene,
 * and the world runs on to each asked time, where every camera takes one picture. The options are
 * static because the helpers read their values back through the same instances that the command
 * was given.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Zantora.Content;
using Zantora.Playtest.Runs;
using Zantora.Playtest.Shots;

namespace Zantora.Playtest.Commands;

/// <summary>A quick look at anything authored, from wherever its author likes.</summary>
public static class PhotoCommand
{
    private static readonly Argument<string> Folder = new("DIR");
    private static readonly Argument<string[]> Subjects = new("SUBJECT")
    {
        Description = "A scene; or templates and meshes as Class.Member, stood in a row facing +z.",
        Arity = ArgumentArity.OneOrMore,
    };
    private static readonly Option<Vector3[]> From = Points(
        "--from",
        "Where the camera stands; repeat for more pictures.",
        new(5, 5, 14)
    );
    private static readonly Option<Vector3[]> At = Points(
        "--at",
        "What it looks at; once, or once for each --from.",
        new(0, 2.3f, 0)
    );
    private static readonly Option<Vector3[]> Place = Points(
        "--place",
        "The middle of the row.",
        Vector3.Zero
    );
    private static readonly Option<float> FieldOfView = new("--fov") { DefaultValueFactory = _ => 34 };
    private static readonly Option<float> Gap = new("--gap") { DefaultValueFactory = _ => 5 };
    private static readonly Option<float> Yaw = new("--yaw") { Description = "Turns each subject." };
    private static readonly Option<float[]> Seconds = new("--seconds")
    {
        Description = "When to take the picture; repeat for more.",
        DefaultValueFactory = _ => [0.5f],
    };
    /// <summary>
    /// Used twice: to recognise these names as scenes, and to hand the scenes to the game, which
    /// must know them to open one.
    /// </summary>
    private static readonly Scene[] Backdrops = [.. ToolScenes.All, PhotoStage.Scene];

    public static Command Create()
    {
        var command = new Command("photo", "Saves pictures of a scene or of templates from a chosen camera.")
        {
            Folder,
            Subjects,
            From,
            At,
            Place,
            FieldOfView,
            Gap,
            Yaw,
            Seconds,
        };
        command.SetAction(line => VirtualScreen.Run(() => Run(line)));
        return command;
    }

    private static int Run(ParseResult line)
    {
        // A lookup gives an empty group for a missing key, so naming only scenes or only templates
        // needs no special case.
        var subjects = line.GetRequiredValue(Subjects).ToLookup(IsScene);
        if (subjects[false].FirstOrDefault(path => PhotoStage.Resolve(path) is []) is { } unknown)
        {
            Console.Error.WriteLine($"There is no scene, template or mesh \"{unknown}\".");
            return ExitCodes.BadArguments;
        }

        using var studio = new Studio();
        // The first scene named is the backdrop; if only templates are named, they stand on the
        // photo stage.
        var scene = subjects[true].FirstOrDefault(PhotoStage.Name);
        using var shoot = new Shoot(
            studio,
            line.GetRequiredValue(Folder),
            scene,
            new GameOptions { ExtraScenes = Backdrops }
        );
        StandInRow(shoot.World, [.. subjects[false].SelectMany(PhotoStage.Resolve)], line);

        var (targets, elapsed, taken) = (line.GetRequiredValue(At), 0f, 0);
        // Sorted because the world can only run forwards. Each turn runs just the difference:
        // times of 2 and 0.5 run 0.5 seconds, then 1.5.
        foreach (var seconds in line.GetRequiredValue(Seconds).Order())
        {
            shoot.World.RunFor(seconds - elapsed);
            elapsed = seconds;
            // Numbers go on across the times, so two cameras at two times save 1 and 2 at the
            // first, 3 and 4 at the second. A camera beyond the end of the --at list looks at the
            // last point, which is how one point serves them all.
            foreach (var (i, from) in line.GetRequiredValue(From).Index())
                shoot.TakeFrom(
                    $"{++taken}",
                    from,
                    targets[Math.Min(i, targets.Length - 1)],
                    line.GetValue(FieldOfView)
                );
        }
        return ExitCodes.Sound;
    }

    private static bool IsScene(string name) =>
        SceneCatalogue.All.Concat(Backdrops).Any(scene => scene.Name == name);

    private static void StandInRow(World world, Template[] row, ParseResult line)
    {
        foreach (var (i, template) in row.Index())
        {
            // Centres the row on its place. Three subjects with a gap of 5 stand at 5, 0 and -5
            // along x, the first one at 5; a single subject stands at 0.
            var along = ((row.Length - 1) / 2f - i) * line.GetValue(Gap);
            world.Spawn(
                template,
                line.GetRequiredValue(Place)[0] + Vector3.UnitX * along,
                Rotations.FromAngles(yaw: line.GetValue(Yaw))
            );
        }
    }

    /// <summary>
    /// Each token becomes one point, so repeating the option adds points. The usual one is used
    /// only when the option is absent.
    /// </summary>
    private static Option<Vector3[]> Points(string name, string description, Vector3 usual) =>
        new(name)
        {
            Description = description,
            HelpName = "X,Y,Z",
            DefaultValueFactory = _ => [usual],
            CustomParser = given => [.. given.Tokens.Select(token => ParsePoint(token.Value, given))],
        };

    private static Vector3 ParsePoint(string text, ArgumentResult given)
    {
        // A part that is no number becomes NaN, which spoils the sum below, so a single test
        // covers all three: "1,a,3" is refused there. The invariant culture keeps the decimal sign
        // a point, as the comma parts the numbers.
        var parts = text.Split(',')
            .Select(part =>
                float.TryParse(part, CultureInfo.InvariantCulture, out var value) ? value : float.NaN
            );
        if (parts.ToArray() is [var x, var y, var z] && float.IsFinite(x + y + z))
            return new Vector3(x, y, z);
        // The error keeps the command from running, so the value returned after it is not used.
        given.AddError($"\"{text}\" is not X,Y,Z.");
        return default;
    }
}
