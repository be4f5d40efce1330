/*
 * Looks for what would stop a campaign level: missing references, waves that cannot be cleared,
 * enemies or checkpoints in bad places, and events that nothing sets off. Faults joins these
 * checks, and all but the last look at parts one by one. LooseEnds instead follows the chain of
 * activations from what is switched on at load. CanBeCleared serves both the wave check and that
 * chain, so a wave that cannot end also opens nothing after it.
 */
using Zantora.Content.Campaign.Kit;
using Zantora.Engine.Navigation;
using Zantora.Game.Modes.Campaign;
using Zantora.Game.Modes.Campaign.Enemies;
using Zantora.Game.Modes.Campaign.Movers;
using Zantora.Game.Modes.Campaign.Scripting;

namespace Zantora.Playtest.Lint;

/// <summary>Checks that a level's story can be played to its end.</summary>
public static class CampaignChecks
{
    private const float Slack = 1.5f;

    /// <summary>Every fault of the loaded level; none in another kind of scene.</summary>
    public static IEnumerable<string> Faults(World world) =>
        world.Every<CampaignManager>().Count > 0
            ?
            [
                .. MissingReferences(world),
                .. world.Every<CGenerator>().SelectMany(FaultsOfWave),
                .. Checkpoints(world),
                .. LooseEnds(world),
            ]
            : [];

    /// <summary>
    /// An elevator may be absent as long as no step of the PlayerEvent asks for its next stop.
    /// </summary>
    private static IEnumerable<string> MissingReferences(World world) =>
        world
            .Every<CEvent>()
            .Where(part => part.EventType.Any(step => step.LacksReference))
            .Cast<Component>()
            .Concat(world.Every<CGenerator>().Where(wave => wave.Enemes.Any(entry => entry.LacksReference)))
            .Concat(
                world
                    .Every<PlayerEvent>()
                    .Where(part =>
                        part.elevator is null
                        && part.PlayerEventType.Any(step => step.type == PlayerEvent.PType.ElevatorNextStep)
                    )
            )
            .Select(part => $"{Describe(part.Self)} lacks a reference.");

    private static IEnumerable<string> FaultsOfWave(CGenerator wave)
    {
        if (!CanBeCleared(wave))
            yield return $"{Describe(wave.Self)} waits for {wave.EnemyNumber} deaths, but has fewer enemies.";

        // Guards on a lifter are checked at its last point, where the ride ends, and not where
        // they stand at load.
        var lifted = wave
            .World.Every<CLifter>()
            .SelectMany(lift =>
                lift.Enemes.Where(guard => guard.cGenerator == wave)
                    .Select(guard => (guard.EnemyObject, lift.Points[^1].Position, guard.gotoPosition))
            );
        var entries = wave
            .Enemes.Where(entry => !entry.LacksReference)
            .Select(entry => (entry.enemyObject, entry.spawnPosition.Position, entry.gotoPosition));
        // The list is completed first, because Inspect spawns objects in the very world that these
        // queries read.
        foreach (var (kind, at, post) in entries.Concat(lifted).ToArray())
        {
            // Each entry gives one fault at most. Drones need no ground, neither where they spawn
            // nor at their post.
            var enemy = Inspect(kind, wave.World);
            if (enemy is null)
                yield return $"{kind} at {at:0.#} is no enemy.";
            else if (enemy is not CEnemyDrone && wave.World.Navigation.Nearest(at, Slack) is null)
                yield return $"{kind} at {at:0.#} is not on walkable ground.";
            else if (
                enemy is not CEnemyDrone
                && post is not null
                && wave.World.Navigation.Nearest(post.Position, Slack) is null
            )
                yield return $"{Describe(post)} is not on walkable ground.";
        }
    }

    /// <summary>Builds a template without bringing it to life.</summary>
    private static CEnemy? Inspect(Template kind, World world)
    {
        // The crate is switched off before the template goes in, so the enemy below it is never
        // active. The result is null if the template holds no CEnemy.
        var crate = world.Spawn("Crate");
        crate.SwitchedOn = false;
        crate.Remove();
        return crate.AddChild(kind).Find<CEnemy>();
    }

    /// <summary>
    /// With 3 entries and 2 fake enemies tied to the wave, an EnemyNumber of 5 can be reached and 6
    /// cannot.
    /// </summary>
    private static bool CanBeCleared(CGenerator wave) =>
        wave.EnemyNumber
        <= wave.Enemes.Count + wave.World.Every<FakeEnemy>().Count(guard => guard.cGenerator == wave);

    /// <summary>
    /// A checkpoint on a moving deck is left out, since its position at load says little about
    /// where it will be used.
    /// </summary>
    private static IEnumerable<string> Checkpoints(World world) =>
        world
            .Every<CEvent>()
            .Where(part =>
                part.EventType.OfType<CheckpointSetting>().Any() && part.Self.FindAbove<MovingDeck>() is null
            )
            .SelectMany(part => MapChecks.FaultsOfPlace(part.Self));

    /// <summary>Switches on, in thought, whatever any play could switch on, and sees what that leaves out.</summary>
    private static IEnumerable<string> LooseEnds(World world)
    {
        // Grows the set until a pass adds nothing. If A switches on B and B switches on C, the
        // first pass adds B, the second C, and the third ends the loop.
        var on = world.AllObjects.ToArray().Where(member => member.SwitchedOn).ToHashSet();
        var parts = world.Every<Component>().Where(part => ConsequencesOf(part).Any()).ToList();
        for (var before = 0; before != on.Count; )
        {
            before = on.Count;
            // Collected into a list first, because IsOn reads the set that UnionWith is changing.
            on.UnionWith([.. parts.Where(part => IsOn(part.Self)).SelectMany(ConsequencesOf)]);
        }

        var events = world.Every<CEvent>().ToLookup(part => IsOn(part.Self));
        // One silent event is enough to report, as others may be silent only because of it.
        foreach (var part in events[false].Take(1))
            yield return $"{Describe(part.Self)} never runs.";
        if (!events[true].Any(part => part.EventType.OfType<GameFinishSetting>().Any()))
            yield return "No event leads to a finish.";

        // An object counts as on only if all its parents do too, so activating a child of a
        // switched-off parent is not enough by itself.
        bool IsOn(SceneObject? member) => member is null || (on.Contains(member) && IsOn(member.Parent));
    }

    /// <summary>
    /// A wave leads to its event only if it can be cleared; the death events of cars and friends
    /// count as possible in any case.
    /// </summary>
    private static IEnumerable<SceneObject> ConsequencesOf(Component part) =>
        part switch
        {
            CEvent steps => steps
                .EventType.OfType<ActivateSetting>()
                .Where(step => !step.LacksReference)
                .Select(step => step.obj),
            CGenerator { EventObject: { } next } wave when CanBeCleared(wave) => [next],
            Car { DieEventObject: { } next } => [next],
            CFriend { DieEventObject: { } next } => [next],
            _ => [],
        };

    private static string Describe(SceneObject place) => $"{place.Name} at {place.Position:0.#}";
}
