/*
 * Gives the autopilot one errand per tick. ErrandFor first decides whether to flee to the middle
 * of the zone; otherwise it picks a shield pack, a box, a living bot or the middle, in that order.
 * RoomAt measures the distance to the wall for both decisions.
 */
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Matches;
using Zantora.Game.Modes.BattleRoyale;
using Zantora.Game.Names;
using Zantora.Playtest.Piloting;

namespace Zantora.Playtest.Modes;

/// <summary>Keeps ahead of the zone's wall, opens the boxes on its way, and then hunts whoever is left.</summary>
public sealed class BattleRoyaleDriver : FreeForAllDriver
{
    // It runs from the wall at the first distance, until it has put the second between them.
    private const float TooNearTheWall = 8;
    private const float ClearOfTheWall = 30;
    private const float WorthADetour = 110;

    private ItemBox[]? boxes;
    private bool isFleeing;

    private static BattleRoyaleManager Match => (BattleRoyaleManager)LevelManager.sInstance;

    public override void Enter(LobbyMainMenu lobby, string scene) => lobby.PlayBattleRoyale();

    public override void Steer(World world, Autopilot? pilot) => pilot?.Step(ErrandFor(world, pilot));

    public override (int Place, int Score) StandingIn(World world) =>
        (Match.PlayersCount, Match.Human?.score ?? 0);

    /// <summary>
    /// The scale is the zone's width: at 100, a place 45 from the middle has 5 left, and one
    /// outside has less than 0.
    /// </summary>
    private static float RoomAt(Vector3 place) =>
        Match.PlayZoneCylinder.LocalScale.X / 2 - Match.PlayZoneCylinder.DistanceTo(place);

    private Errand ErrandFor(World world, Autopilot pilot)
    {
        var (hero, centre) = (pilot.Hero.Self, Match.PlayZoneCylinder.Position);
        // At a room of 20 a hero already fleeing runs on, while one who is not stays calm.
        isFleeing = RoomAt(hero.Position) < (isFleeing ? ClearOfTheWall : TooNearTheWall);
        if (isFleeing)
            return new Errand(centre, IsUrgent: true);

        // Searched for once; boxes no longer active are dropped below.
        boxes ??= [.. world.Every<ItemBox>()];
        var bots = Match.players.Skip(1).Where(bot => bot.health > 0);
        return new Errand(
            pilot.Eyes.NearestPickup(Tags.ShieldPack, within: 25)
                ?? Nearest(boxes.Where(box => box.IsActive && hero.DistanceTo(box.Self) < WorthADetour))
                ?? Nearest(bots)
                ?? centre
        );

        // Gives null if nothing lies clear of the wall, which passes the choice on.
        Vector3? Nearest(IEnumerable<Component> things) =>
            things
                .Select(thing => thing.Self)
                .Where(thing => RoomAt(thing.Position) > TooNearTheWall)
                .MinBy(thing => thing.DistanceTo(hero))
                ?.Position;
    }
}
