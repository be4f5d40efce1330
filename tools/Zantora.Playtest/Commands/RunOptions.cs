/*
 * Holds the argument and options that the playing commands share, and builds those commands. A
 * command starts from a scene, from the lobby or from the first launch, and each way adds just the
 * options that apply to it. The same static instances are added to a command and later used to
 * read its values, so an option must be changed here and not copied. When a command runs, Read
 * turns the parsed line into a RunPlan; validators have refused bad values by then.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Zantora.Content.Tables;
using Zantora.Game.Names;
using Zantora.Playtest.Runs;

namespace Zantora.Playtest.Commands;

/// <summary>The argument and options that the commands which play a scene have in common.</summary>
public static class RunOptions
{
    private static readonly Argument<string> Scene = new Argument<string>("SCENE").AcceptOnlyFromAmong(
        ToolScenes.EveryName
    );
    /// <summary>
    /// Without the option each run takes seed 1, so repeated runs start alike.
    /// </summary>
    private static readonly Option<long> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    /// <summary>
    /// Heroes are chosen by index, so the highest allowed is one below their count: five heroes
    /// would allow 0 to 4.
    /// </summary>
    private static readonly Option<int> Hero = Ranged(
        "--hero",
        "The player's hero.",
        0,
        HeroTable.All.Count - 1,
        usual: 0
    );
    private static readonly Option<int> Level = Ranged(
        "--level",
        "The player's level.",
        1,
        999,
        RunPlan.UsualLevel
    );
    private static readonly Option<double?> Seconds = AboveZero(
        "--seconds",
        "Stops after so much game time."
    );
    private static readonly Option<string?> Data = new("--data")
    {
        Description = "Keeps the data folder's files there.",
        HelpName = "DIR",
    };
    /// <summary>
    /// Has no default factory on purpose of NamesPilot: with one, the parser would make a result
    /// even when the option is absent, and the two cases could not be told apart.
    /// </summary>
    private static readonly Option<PilotKind> Pilot = new("--pilot")
    {
        Description = "Whether the autopilot plays.",
    };
    private static readonly Option<bool> Sturdy = new("--sturdy")
    {
        Description = "Keeps the hero's health full.",
    };
    /// <summary>
    /// Checked with the same ParseValue that later reads it, so whatever passes here can be read
    /// there.
    /// </summary>
    private static readonly Option<string[]> Set = new("--set")
    {
        Description = "Stores a guarded value first; repeatable.",
        HelpName = "KEY=INT",
        Validators = { given => Require(given, text => ParseValue(text) is not null, "KEY=INT") },
    };

    /// <summary>Whether the pilot was chosen on the line, and not left to its default.</summary>
    public static bool NamesPilot(ParseResult line) => line.GetResult(Pilot) is not null;

    /// <summary>A command that takes a scene and the common options.</summary>
    public static Command ForScene(string name, string description, Func<RunPlan, int> run) =>
        ForScene(name, description, (plan, _) => run(plan));

    /// <summary>A command that takes a scene, the common options and some of its own.</summary>
    public static Command ForScene(string name, string description, Func<RunPlan, ParseResult, int> run)
    {
        var command = new Command(name, description)
        {
            Scene,
            Seed,
            Hero,
            Level,
            Set,
            Pilot,
            Sturdy,
            Seconds,
            Data,
        };
        // The scene comes from the argument here, while FromMenu passes the lobby to the same
        // Read.
        command.SetAction(line => run(Read(line, line.GetRequiredValue(Scene)), line));
        return command;
    }

    /// <summary>A command that begins in the menu, and takes the options that describe the player.</summary>
    public static Command FromMenu(string name, string description, Func<RunPlan, ParseResult, int> run)
    {
        // Pilot, Sturdy and Seconds are left out, so the plan gets their plain defaults: the first
        // pilot kind by value, false and no time limit.
        var command = new Command(name, description) { Seed, Hero, Level, Set, Data };
        command.SetAction(line => run(Read(line, SceneNames.Lobby), line));
        return command;
    }

    /// <summary>A command that begins with no save, and takes only a seed and a data folder.</summary>
    public static Command FromFirstLaunch(string name, string description, Func<long, string?, int> run)
    {
        var command = new Command(name, description) { Seed, Data };
        command.SetAction(line => run(line.GetValue(Seed), line.GetValue(Data)));
        return command;
    }

    /// <summary>
    /// NaN fails as well as 0 and -1, since it is not greater than 0. The check reads numbers in
    /// the invariant culture, so 1.5 passes whatever the machine's language.
    /// </summary>
    public static Option<double?> AboveZero(string name, string description) =>
        new(name)
        {
            Description = description,
            Validators =
            {
                given =>
                    Require(
                        given,
                        text =>
                            double.TryParse(text, CultureInfo.InvariantCulture, out var value) && value > 0,
                        "above 0"
                    ),
            },
        };

    /// <summary>
    /// The null-forgiving mark on ParseValue rests on the validator of --set, which has already
    /// refused any text that gives null. Values keep the order of the line, and a repeated key
    /// stays in the list twice.
    /// </summary>
    private static RunPlan Read(ParseResult line, string scene) =>
        new(scene)
        {
            Seed = line.GetValue(Seed),
            Hero = line.GetValue(Hero),
            Level = line.GetValue(Level),
            Values = [.. (line.GetValue(Set) ?? []).Select(text => ParseValue(text)!.Value)],
            Pilot = line.GetValue(Pilot),
            IsSturdy = line.GetValue(Sturdy),
            Seconds = line.GetValue(Seconds),
            DataPath = line.GetValue(Data),
        };

    /// <summary>
    /// Wants a key that is not empty, exactly one equals sign and a number that fits an int.
    /// "gold=5" gives ("gold", 5); "=5", "gold", "a=1=2" and "gold=x" give null.
    /// </summary>
    private static (string, int)? ParseValue(string text) =>
        text.Split('=') is [{ Length: > 0 } key, var number] && int.TryParse(number, out var value)
            ? (key, value)
            : null;

    /// <summary>
    /// Both limits are allowed values, and they appear in the message, as in "--level must be from
    /// 1 to 999."
    /// </summary>
    private static Option<int> Ranged(string name, string description, int least, int most, int usual) =>
        new(name)
        {
            Description = description,
            DefaultValueFactory = _ => usual,
            Validators =
            {
                given =>
                    Require(
                        given,
                        text => int.TryParse(text, out var value) && value >= least && value <= most,
                        $"from {least} to {most}"
                    ),
            },
        };

    /// <summary>
    /// Adds at most one error however many tokens are bad. With no tokens the test holds, so a
    /// default is not checked and must itself be sound.
    /// </summary>
    private static void Require(OptionResult given, Func<string, bool> isSound, string wanted)
    {
        if (!given.Tokens.All(token => isSound(token.Value)))
            given.AddError($"{given.Option.Name} must be {wanted}.");
    }
}
