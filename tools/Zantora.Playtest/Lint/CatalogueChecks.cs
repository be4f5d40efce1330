/*
 * Checks the content tables without loading a level. Two checks compare the scene catalogue with
 * itself, with the arena lists and with the modes. The third boots a bare world and builds the
 * templates found by reflection, so a new template in a static field is covered without being
 * listed here.
 */
using System.Reflection;
using Zantora.Content;
using Zantora.Content.Modes;
using Zantora.Game.Names;
using Zantora.Playtest.Modes;
using Zantora.Playtest.Runs;

namespace Zantora.Playtest.Lint;

public static class CatalogueChecks
{
    private const BindingFlags AnyStatic = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;

    public static IEnumerable<string> ScenesAreInOrder()
    {
        // Position matters as well as presence: the lobby must stand exactly at its build index.
        var names = SceneCatalogue.All.Select(scene => scene.Name).ToList();
        if (names[0] != SceneNames.PreSplash || names[SceneNames.LobbyBuildIndex] != SceneNames.Lobby)
            yield return $"The scenes must begin with {SceneNames.PreSplash} and {SceneNames.Lobby}.";
        foreach (var (name, _) in names.CountBy(name => name).Where(named => named.Value > 1))
            yield return $"The scene {name} is listed twice.";
    }

    /// <summary>Every scene in which a hero is played belongs to a mode that the lobby and this tool can enter.</summary>
    public static IEnumerable<string> ArenasBelongToModes()
    {
        var playable = SceneCatalogue.Playable.Select(scene => scene.Name).ToHashSet();
        foreach (var scene in playable.Where(scene => ModeDriver.For(scene) is null))
            yield return $"The scene {scene} is in no mode's list of arenas.";
        foreach (var arena in SceneCatalogue.Arenas.All.Where(arena => !playable.Contains(arena)))
            yield return $"The arena {arena} is not a playable scene.";
        // Only the counts are compared, so a title in the wrong place passes.
        if (SidedScenes.AiMatchTitles.Count != SidedScenes.AiMatches.Count)
            yield return "Each arena of the AI match needs its title on the selection.";
    }

    /// <summary>Builds each template under a switched-off holder, so that it needs no match around it.</summary>
    public static IEnumerable<string> TemplatesBuild()
    {
        // Faults are not fatal here and each build is guarded, so one broken template does not
        // hide the next; the tally then holds the result.
        var log = new ErrorTally();
        using var world = GameWorld.Booted(new GameOptions { Log = log, FaultsAreFatal = false });
        var holder = world.Spawn("Holder");
        holder.SwitchedOn = false;
        foreach (var template in AuthoredTemplates())
            world.Guard($"the template {template}", () => holder.AddChild(template));
        return log.Errors;
    }

    /// <summary>
    /// Open generic types are skipped because their static fields cannot be read. A field counts if
    /// it holds a template or a sequence of them, and one reached through two fields is built once.
    /// </summary>
    private static IEnumerable<Template> AuthoredTemplates() =>
        typeof(SceneCatalogue)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(AnyStatic))
            .Select(field => field.GetValue(null))
            .SelectMany(value => value is Template one ? [one] : value as IEnumerable<Template> ?? [])
            .Distinct();
}
