/*
 * Fixed lists of gadget designs, by hero and, in All, for the team bots. Each entry pairs a model
 * with its health and its armament, speed or healing rate, through the factory methods of Armament
 * and Chassis. Static fields are initialised from top to bottom, so All has to stay below the four
 * lists it indexes. It holds the same GadgetDesign objects as they do and picks them by position,
 * so moving an entry within a hero's list also changes what the bots unlock.
 */
using Zantora.Game.Heroes;
using static Zantora.Content.Characters.Gadgets.Armament;
using static Zantora.Content.Characters.Gadgets.Chassis;

namespace Zantora.Content.Characters.Gadgets;

/// <summary>Every gadget, in the order in which its hero unlocks it.</summary>
public static class GadgetCatalogue
{
    /// <summary>
    /// Damage divided by interval rises at each step, even where the damage itself falls: 8 for the
    /// Gnat (4 / 0.5), 15 for the Mantis (3 / 0.2) and about 30.6 for the Tempest (26 / 0.85). Keep
    /// this order when adding one, and check the indices in All.
    /// </summary>
    public static readonly IReadOnlyList<GadgetDesign> Drones =
    [
        Drone(DroneModels.Gnat, health: 100, LightGun(damage: 4, every: 0.5f)),
        Drone(DroneModels.Wasp, health: 100, LightGun(damage: 4, every: 0.4f)),
        Drone(DroneModels.Kestrel, health: 110, LightGun(damage: 5, every: 0.4f)),
        Drone(DroneModels.Mantis, health: 120, LightGun(damage: 3, every: 0.2f)),
        Drone(DroneModels.Halo, health: 130, HeavyGun(damage: 9, every: 0.5f)),
        Drone(DroneModels.Vulture, health: 140, Rockets(damage: 24, every: 1.1f)),
        Drone(DroneModels.Warden, health: 180, HeavyGun(damage: 4, every: 0.17f)),
        Drone(DroneModels.Tempest, health: 180, Rockets(damage: 26, every: 0.85f)),
    ];

    /// <summary>The tank, the walker and the stop-and-fire walker.</summary>
    public static readonly IReadOnlyList<GadgetDesign> Escorts =
    [
        Tank(GroundModels.MiniTank, health: 120, speed: 8, Rockets(damage: 18, every: 1.4f)),
        Walker(WalkerModels.Strider, health: 120, speed: 11, LightGun(damage: 5, every: 0.3f)),
        Walker(
            WalkerModels.SiegeWalker,
            health: 170,
            speed: 9,
            HeavyGun(damage: 6, every: 0.12f),
            stopsToFire: true
        ),
    ];

    /// <summary>
    /// A smaller secondsPerPoint means faster healing: 0.3 gives about 3.3 points a second, 0.2
    /// gives 5 and 0.13 about 7.7.
    /// </summary>
    public static readonly IReadOnlyList<GadgetDesign> Healers =
    [
        Healer(HealerModels.Sprite, health: 100, secondsPerPoint: 0.3f),
        Healer(HealerModels.Cherub, health: 120, secondsPerPoint: 0.2f),
        Healer(HealerModels.Seraph, health: 150, secondsPerPoint: 0.13f),
    ];

    /// <summary>The rolling bomb, the turret and the heavy walker.</summary>
    public static readonly IReadOnlyList<GadgetDesign> Demolishers =
    [
        Bomb(GroundModels.RollingBomb, health: 80, speed: 17, damage: 90),
        Turret(GroundModels.GunTurret, health: 160, HeavyGun(damage: 5, every: 0.2f)),
        Walker(WalkerModels.HeavyWalker, health: 240, speed: 8, Rockets(damage: 28, every: 0.9f)),
    ];

    /// <summary>All nineteen, weakest first, as a team bot unlocks them. Two are the team bots' alone.</summary>
    public static readonly IReadOnlyList<GadgetDesign> All =
    [
        Drones[0],
        Drones[1],
        Escorts[0],
        Healers[0],
        Drones[2],
        Demolishers[0],
        Drones[3],
        Escorts[1],
        Healers[1],
        Drones[4],
        Demolishers[1],
        Tank(GroundModels.HeavyTank, health: 180, speed: 9, Rockets(damage: 24, every: 1.1f)),
        Drones[5],
        Escorts[2],
        Healers[2],
        Turret(GroundModels.RocketTurret, health: 180, Rockets(damage: 25, every: 0.9f)),
        Drones[6],
        Drones[7],
        Demolishers[2],
    ];
}
