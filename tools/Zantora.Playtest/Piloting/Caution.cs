using Zantora.Content.Arenas.Kit;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Modes.Campaign.Enemies;
using Zantora.Game.Names;

namespace Zantora.Playtest.Piloting;

/// <summary>What a player learns from one death to the boss: stay out of its reach, and hide from its bombs.</summary>
public sealed class Caution(World world)
{
    private const float BossReach = 46;
    private const float ChestHeight = 3.5f;
    private const float Stride = 6;
    private const float FarthestRefuge = 36;
    private const float SecondsBetweenLooks = 0.5f;

    // A bomb is shot past for this long before it is hidden from.
    private const float SecondsOfNerve = 2.5f;

    private Vector3? refuge;
    private double lastSkyClear;
    private double nextLook;

    /// <summary>Where to run; nothing while there is nothing to fear, or nowhere to go.</summary>
    public Errand? Escape(Autopilot pilot)
    {
        var hero = pilot.Hero;
        if (hero.Now >= nextLook)
            (refuge, nextLook) = (
                RefugeFor(hero, isEngaged: pilot.Eyes.Target is not null),
                hero.Now + SecondsBetweenLooks
            );
        return refuge is { } place ? new Errand(place, IsUrgent: true) : null;
    }

    private Vector3? RefugeFor(Component hero, bool isEngaged)
    {
        var here = hero.Self.Position;
        var fallen = world.Every<BigBombAi>().FirstOrDefault()?.Self;
        lastSkyClear = fallen is null ? hero.Now : lastSkyClear;
        var bomb = hero.Now > lastSkyClear + SecondsOfNerve ? fallen : null;
        var boss = world.Every<Bob>().FirstOrDefault(boss => !boss.dead)?.Self;

        // With nothing in its sights it comes out to look, or it would cower for ever.
        if (bomb is null && !isEngaged)
            return null;
        if (IsSafe(here))
            return bomb is null ? null : here;

        for (var reach = Stride; reach <= FarthestRefuge; reach += Stride)
        for (var yaw = 0; yaw < 360; yaw += 20)
            if (
                world.Navigation.Nearest(here + Groundwork.Bearing(yaw) * reach, within: 1) is { } place
                && IsSafe(place)
                && (
                    bomb is not null
                    || !IsHidden(place.Raised(ChestHeight), from: boss!.Position.Raised(ChestHeight))
                )
                && world.Navigation.CanReach(here, place)
            )
                return place;
        return null;

        bool IsSafe(Vector3 place) =>
            (boss is null || boss.Position.DistanceTo(place) > BossReach)
            && (bomb is null || IsHidden(place.Raised(ChestHeight), from: bomb.Position));
    }

    private bool IsHidden(Vector3 chest, Vector3 from) =>
        world.Physics.Raycast(from, chest - from, from.DistanceTo(chest), Layers.Scenery, out _);
}
