using Zantora.Content;
using Zantora.Playtest.Runs;

namespace Zantora.Playtest.Lint;

/// <summary>Runs the checks. A check is a function that yields one line for each fault; a new one is added to a list here.</summary>
public static class Linter
{
    // Past any countdown, so that the heroes exist and have bound their controls.
    private const double SecondsToSettle = 8;

    /// <summary>Checks of tables and recipes, which need no scene.</summary>
    private static readonly Func<IEnumerable<string>>[] ContentChecks =
    [
        CatalogueChecks.ScenesAreInOrder,
        CatalogueChecks.ArenasBelongToModes,
        CatalogueChecks.TemplatesBuild,
    ];

    /// <summary>Checks of each scene just as it has loaded.</summary>
    private static readonly Func<World, IEnumerable<string>>[] LoadedChecks =
    [
        MapChecks.Faults,
        CampaignChecks.Faults,
        InterfaceChecks.TextsFit,
    ];

    /// <summary>Checks of each scene once it has run for a while.</summary>
    private static readonly Func<World, IEnumerable<string>>[] SettledChecks =
    [
        InterfaceChecks.TextsFit,
        InterfaceChecks.ButtonsAct,
    ];

    public static IEnumerable<string> CheckAll() =>
        CheckContent().Concat(ToolScenes.EveryName.SelectMany(CheckScene));

    public static IEnumerable<string> CheckContent() => ContentChecks.SelectMany(check => check());

    public static IEnumerable<string> CheckScene(string scene)
    {
        var log = new ErrorTally();
        var plan = new RunPlan(scene) { Pilot = PilotKind.Idle };
        using var world = plan.Start(new GameOptions { Log = log, FaultsAreFatal = false });
        List<string> faults = [.. LoadedChecks.SelectMany(check => check(world))];

        // A boot scene moves on by itself, and what follows it is checked under its own name.
        new StandIn(world, plan).Play(SecondsToSettle, until: () => world.Scenes.ActiveName != scene);
        if (world.Scenes.ActiveName == scene)
            faults.AddRange(SettledChecks.SelectMany(check => check(world)));
        return [.. log.Errors.Concat(faults).Distinct().Select(fault => $"{scene}: {fault}")];
    }
}
