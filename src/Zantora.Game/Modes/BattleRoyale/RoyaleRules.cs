using Zantora.Game.Combat;
using Zantora.Game.Matches;
using Zantora.Game.Modes.Deathmatch;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.BattleRoyale;

/// <summary>
/// The battle royale's rules for the deathmatch's human: a match star adds power, the first death loses the match,
/// and outside the zone the hero is hurt every second.
/// </summary>
public sealed class RoyaleRules(LevelManager match) : IDPlayerRules
{
    private const float DefeatDelay = 1;

    public void Begin(DPlayer human)
    {
        var zone = human.World.GetNamed(ObjectNames.PlayZoneCylinder);
        human.Every(1, () => CheckPlayZoneCylinder(human, zone), firstAfter: 2);
    }

    public void OnMatchStar(DPlayer human)
    {
        human.power++;
        match.PowerLevelup();
    }

    public void OnKilled(DPlayer human) => human.After(DefeatDelay, match.LoseGame);

    private void CheckPlayZoneCylinder(DPlayer human, SceneObject zone)
    {
        var isOutside = human.Self.DistanceTo(zone) > zone.LocalScale.X / 2;
        if (isOutside)
            human.Human.TakeDamage(HazardDamage.OutsideZone, "");
        match.PlayZone(isOutside);
    }
}
