/*
 * Holds the fixed figures, texts and parts that set the ten heroes apart. The list is built once,
 * when the class is first used, and building it reads each hero's Look and the shared Gear parts.
 * Other tables lean on it: QuestTable takes its hero count from here, and LadderTable picks
 * opponents by numbers from 0 to 9, the same span as the positions here. The static import of
 * ItemType lets an item line say Damage or Armor bare; so Speed inside an item is a kind of item,
 * while "Speed =" in an entry sets the hero's own figure.
 */
using Zantora.Content.Characters.Fighters;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Heroes.Models;
using static Zantora.Game.Heroes.ItemType;

namespace Zantora.Content.Tables;

/// <summary>The ten heroes, by their stored number.</summary>
public static class HeroTable
{
    /// <summary>
    /// A hero's number is its position, from 0 for Rook to 9 for Tremor, so add new heroes at the
    /// end: inserting or reordering would make stored numbers point at someone else. The entries
    /// share a pattern worth keeping. UnlockLevel never falls from one hero to the next. The first
    /// ultimate level costs 0 and unlocks at level 1, since it is owned from the start, and the
    /// second unlocks later than its hero does. Each hero has eight items priced 60, 60, 70, 80,
    /// 90, 100, 110 and 120, 690 coins in all, and the last is the Decorate one.
    /// </summary>
    public static IReadOnlyList<HeroEntry> All { get; } =
    [
        new()
        {
            // Rook passes no rocket pattern, so HeroWeapons falls back to Plain, one rocket a
            // shot. Its DamagePerSecond is then (6 / 0.11 + 1 * 40 / 1) / 2, about 47.3. Balance
            // other heroes by that same sum, not by raw damage: Aegis fires in pairs, so 22 counts
            // twice and gives (9 / 0.18 + 2 * 22 / 1.15) / 2, about 44.1, and Haze's 11 counts
            // five times, giving about 46.2. The rates are divisors and must stay above zero. Rook
            // also has eight ultimate levels where the other heroes have three, so code that walks
            // Levels must use its count.
            Name = "Rook",
            Role = "Trooper",
            Blurb = "A steady all-rounder who never fights alone.",
            UnlockLevel = 1,
            Look = Rook.Look,
            Speed = 14,
            Weapons = new(BulletDamage: 6, ShootTimeRate: 0.11f, RocketDamage: 40, RocketShootRate: 1),
            Ultimate = new(
                Ultimates.Drones,
                "Gun Drone",
                "A drone hovers over you and shoots whoever comes near.",
                [
                    new("Gnat", Price: 0, UnlockLevel: 1, Power: (1, 2, 1)),
                    new("Wasp", Price: 80, UnlockLevel: 2, Power: (2, 2, 2)),
                    new("Kestrel", Price: 120, UnlockLevel: 3, Power: (2, 3, 3)),
                    new("Mantis", Price: 160, UnlockLevel: 4, Power: (3, 3, 3)),
                    new("Halo", Price: 200, UnlockLevel: 6, Power: (3, 4, 4)),
                    new("Vulture", Price: 250, UnlockLevel: 8, Power: (4, 4, 4)),
                    new("Warden", Price: 300, UnlockLevel: 11, Power: (5, 4, 4)),
                    new("Tempest", Price: 400, UnlockLevel: 14, Power: (5, 5, 5)),
                ]
            ),
            Items =
            [
                new("Marksman Scope", Damage, Price: 60, Gear.Scope),
                new("Chest Plate", Armor, Price: 60, Gear.Breastplate),
                new("Heel Jets", Speed, Price: 70, Gear.HeelJets),
                new("Belt Cells", Boost, Price: 80, Gear.BeltCells),
                new("Spare Rockets", Damage, Price: 90, Gear.SpareRockets),
                new("Shin Guards", Armor, Price: 100, Gear.ShinGuards),
                new("Uplink Dish", Damage, Price: 110, Rook.Dish),
                new("Squad Pennant", Decorate, Price: 120, Rook.Pennant),
            ],
        },
        new()
        {
            Name = "Dart",
            Role = "Scout",
            Blurb = "Too quick to hit, and gone before you turn round.",
            UnlockLevel = 1,
            Look = Dart.Look,
            Speed = 16,
            Weapons = new(
                BulletDamage: 4,
                ShootTimeRate: 0.08f,
                RocketDamage: 20,
                RocketShootRate: 0.6f,
                RocketPattern.Alternating
            ),
            Ultimate = new(
                Ultimates.Overdrive,
                "Overdrive",
                "Run faster, hit harder and take half the damage.",
                [
                    new("Sprint", Price: 0, UnlockLevel: 1, Power: (3, 1, 2)),
                    new("Slipstream", Price: 150, UnlockLevel: 3, Power: (3, 1, 3)),
                    new("Sonic Boom", Price: 300, UnlockLevel: 6, Power: (3, 1, 5)),
                ]
            ),
            Items =
            [
                new("Ankle Fins", Speed, Price: 60, Gear.AnkleFins),
                new("Laser Blades", Damage, Price: 60, Gear.Bayonet),
                new("Nitro Flask", Boost, Price: 70, Gear.ThighCell),
                new("Crash Plate", Armor, Price: 80, Gear.Breastplate),
                new("Afterburners", Boost, Price: 90, Gear.HipThrusters),
                new("Reflex Sights", Damage, Price: 100, Gear.Scope),
                new("Tail Fins", Speed, Price: 110, Dart.LowerFins),
                new("Winner's Scarf", Decorate, Price: 120, Dart.Scarf),
            ],
        },
        new()
        {
            Name = "Forge",
            Role = "Engineer",
            Blurb = "Builds his own backup, and brings a rotary gun.",
            UnlockLevel = 2,
            Look = Forge.Look,
            Speed = 12.5f,
            Weapons = new(BulletDamage: 5, ShootTimeRate: 0.08f, RocketDamage: 55, RocketShootRate: 1.25f),
            Ultimate = new(
                Ultimates.Escorts,
                "War Machine",
                "Builds a machine that hunts your enemies down.",
                [
                    new("Mini Tank", Price: 0, UnlockLevel: 1, Power: (2, 3, 3)),
                    new("Strider", Price: 150, UnlockLevel: 4, Power: (3, 4, 4)),
                    new("Siege Walker", Price: 300, UnlockLevel: 7, Power: (5, 4, 5)),
                ]
            ),
            Items =
            [
                new("Ammo Drum", Damage, Price: 60, Gear.Drum),
                new("Boiler Plate", Armor, Price: 60, Gear.Breastplate),
                new("Leg Pistons", Speed, Price: 70, Gear.Pistons),
                new("Toolbox", Boost, Price: 80, Forge.Toolbox),
                new("Steel Apron", Armor, Price: 90, Gear.Tassets),
                new("Rivet Belt", Damage, Price: 100, Gear.Bandolier),
                new("Work Guards", Armor, Price: 110, Gear.ShinGuards),
                new("Hazard Beacon", Decorate, Price: 120, Forge.Beacon),
            ],
        },
        new()
        {
            Name = "Aegis",
            Role = "Guardian",
            Blurb = "A walking wall. Picks a spot and keeps it.",
            UnlockLevel = 3,
            Look = Aegis.Look,
            Speed = 12,
            Weapons = new(
                BulletDamage: 9,
                ShootTimeRate: 0.18f,
                RocketDamage: 22,
                RocketShootRate: 1.15f,
                RocketPattern.Paired
            ),
            Ultimate = new(
                Ultimates.StaticShield,
                "Static Shield",
                "Raises a dome that stops every shot but yours.",
                [
                    new("Bulwark", Price: 0, UnlockLevel: 1, Power: (3, 2, 2)),
                    new("Bastion", Price: 150, UnlockLevel: 5, Power: (3, 2, 4)),
                    new("Citadel", Price: 300, UnlockLevel: 8, Power: (3, 2, 5)),
                ]
            ),
            Items =
            [
                new("Kite Shield", Armor, Price: 60, Aegis.Buckler),
                new("Lance Tips", Damage, Price: 60, Gear.Bayonet),
                new("Knight's Greaves", Armor, Price: 70, Gear.ShinGuards),
                new("Charger Jets", Speed, Price: 80, Gear.HeelJets),
                new("Golden Gorget", Armor, Price: 90, Gear.Gorget),
                new("Reliquary", Boost, Price: 100, Gear.ThighCell),
                new("Crested Cuirass", Armor, Price: 110, Gear.Breastplate),
                new("Champion's Plume", Decorate, Price: 120, Aegis.Plume),
            ],
        },
        new()
        {
            Name = "Salvo",
            Role = "Artillery",
            Blurb = "Believes that any problem is a shortage of rockets.",
            UnlockLevel = 5,
            Look = Salvo.Look,
            Speed = 13,
            Weapons = new(
                BulletDamage: 6,
                ShootTimeRate: 0.12f,
                RocketDamage: 26,
                RocketShootRate: 0.5f,
                RocketPattern.Alternating
            ),
            Ultimate = new(
                Ultimates.MultiShot,
                "Multi-Shot",
                "Empties both pods as fast as they can fire.",
                [
                    new("Volley", Price: 0, UnlockLevel: 1, Power: (4, 4, 2)),
                    new("Barrage", Price: 150, UnlockLevel: 7, Power: (4, 4, 4)),
                    new("Firestorm", Price: 300, UnlockLevel: 10, Power: (4, 4, 5)),
                ]
            ),
            Items =
            [
                new("Shell Belt", Damage, Price: 60, Gear.Bandolier),
                new("Blast Skirt", Armor, Price: 60, Gear.Tassets),
                new("Rocket Boots", Speed, Price: 70, Gear.HeelJets),
                new("Fuel Cells", Boost, Price: 80, Gear.BeltCells),
                new("Muzzle Brakes", Damage, Price: 90, Gear.MuzzleBrake),
                new("Flak Guards", Armor, Price: 100, Gear.ShinGuards),
                new("The Big Ones", Damage, Price: 110, Salvo.BigOnes),
                new("Flame Crest", Decorate, Price: 120, Salvo.Mohawk),
            ],
        },
        new()
        {
            Name = "Sleet",
            Role = "Marksman",
            Blurb = "Cold, patient and very accurate.",
            UnlockLevel = 7,
            Look = Sleet.Look,
            Speed = 14.5f,
            Weapons = new(
                BulletDamage: 13,
                ShootTimeRate: 0.22f,
                RocketDamage: 34,
                RocketShootRate: 0.85f,
                RocketPattern.Alternating
            ),
            Ultimate = new(
                Ultimates.Blizzard,
                "Blizzard",
                "Looses a storm of ice shards wherever you face.",
                [
                    new("Flurry", Price: 0, UnlockLevel: 1, Power: (5, 3, 1)),
                    new("Hailstorm", Price: 150, UnlockLevel: 9, Power: (5, 3, 2)),
                    new("Whiteout", Price: 300, UnlockLevel: 12, Power: (5, 3, 3)),
                ]
            ),
            Items =
            [
                new("Frost Lens", Damage, Price: 60, Gear.Scope),
                new("Glacier Plate", Armor, Price: 60, Gear.Breastplate),
                new("Skate Fins", Speed, Price: 70, Gear.AnkleFins),
                new("Coolant Flask", Boost, Price: 80, Gear.ThighCell),
                new("Cryo Coils", Damage, Price: 90, Gear.Coils),
                new("Icicle Bracers", Armor, Price: 100, Sleet.Icicles),
                new("Ice Pick", Damage, Price: 110, Gear.Bayonet),
                new("Snowflake Halo", Decorate, Price: 120, Sleet.Snowflake),
            ],
        },
        new()
        {
            Name = "Haze",
            Role = "Saboteur",
            Blurb = "Fights from inside a cloud. Do not breathe in.",
            UnlockLevel = 9,
            Look = Haze.Look,
            Speed = 14.5f,
            Weapons = new(
                BulletDamage: 4,
                ShootTimeRate: 0.08f,
                RocketDamage: 11,
                RocketShootRate: 1.3f,
                RocketPattern.Splitting
            ),
            Ultimate = new(
                Ultimates.SmokeCloud,
                "Smoke Cloud",
                "Spreads a poison cloud that hides you and hurts them.",
                [
                    new("Fumes", Price: 0, UnlockLevel: 1, Power: (2, 3, 2)),
                    new("Smog", Price: 150, UnlockLevel: 11, Power: (2, 3, 4)),
                    new("Miasma", Price: 300, UnlockLevel: 14, Power: (2, 3, 5)),
                ]
            ),
            Items =
            [
                new("Toxin Drum", Damage, Price: 60, Gear.Drum),
                new("Sealed Bracers", Armor, Price: 60, Gear.Bracers),
                new("Gas Jets", Speed, Price: 70, Gear.HeelJets),
                new("Reserve Tank", Boost, Price: 80, Haze.ThirdTank),
                new("Vial Belt", Damage, Price: 90, Gear.Bandolier),
                new("Wading Guards", Armor, Price: 100, Gear.ShinGuards),
                new("Test Flask", Boost, Price: 110, Gear.ThighCell),
                new("Imp's Horns", Decorate, Price: 120, Haze.Horns),
            ],
        },
        new()
        {
            Name = "Mender",
            Role = "Medic",
            Blurb = "Light on her feet and very hard to keep down.",
            UnlockLevel = 12,
            Look = Mender.Look,
            Speed = 15.5f,
            Weapons = new(
                BulletDamage: 5,
                ShootTimeRate: 0.1f,
                RocketDamage: 17,
                RocketShootRate: 0.95f,
                RocketPattern.Paired
            ),
            Ultimate = new(
                Ultimates.Healers,
                "Healer",
                "A little helper circles you and mends your wounds.",
                [
                    new("Sprite", Price: 0, UnlockLevel: 1, Power: (2, 1, 2)),
                    new("Cherub", Price: 150, UnlockLevel: 14, Power: (3, 1, 4)),
                    new("Seraph", Price: 300, UnlockLevel: 17, Power: (5, 1, 5)),
                ]
            ),
            Items =
            [
                new("Feather Heels", Speed, Price: 60, Gear.AnkleFins),
                new("Heart Guard", Armor, Price: 60, Gear.Breastplate),
                new("Scalpels", Damage, Price: 70, Gear.Bayonet),
                new("Field Satchel", Boost, Price: 80, Mender.Satchel),
                new("Plated Skirt", Armor, Price: 90, Gear.Tassets),
                new("Shock Coils", Damage, Price: 100, Gear.Coils),
                new("Gilded Bracers", Armor, Price: 110, Gear.Bracers),
                new("Halo", Decorate, Price: 120, Mender.Halo),
            ],
        },
        new()
        {
            Name = "Rivet",
            Role = "Demolisher",
            Blurb = "One eye, no manners, and a belly full of bombs.",
            UnlockLevel = 15,
            Look = Rivet.Look,
            Speed = 13,
            Weapons = new(
                BulletDamage: 8,
                ShootTimeRate: 0.13f,
                RocketDamage: 28,
                RocketShootRate: 1.1f,
                RocketPattern.Paired
            ),
            Ultimate = new(
                Ultimates.Demolishers,
                "Contraption",
                "Drops something nasty, fresh from the workshop.",
                [
                    new("Rolling Bomb", Price: 0, UnlockLevel: 1, Power: (5, 3, 1)),
                    new("Turret", Price: 150, UnlockLevel: 17, Power: (3, 4, 4)),
                    new("Heavy Walker", Price: 300, UnlockLevel: 20, Power: (5, 5, 5)),
                ]
            ),
            Items =
            [
                new("Choke Tubes", Damage, Price: 60, Gear.MuzzleBrake),
                new("Bumper", Armor, Price: 60, Gear.Breastplate),
                new("Spring Legs", Speed, Price: 70, Gear.Pistons),
                new("Spare Batteries", Boost, Price: 80, Rivet.Batteries),
                new("Tesla Coils", Damage, Price: 90, Gear.Coils),
                new("Mudguards", Armor, Price: 100, Gear.Tassets),
                new("Kick Plates", Armor, Price: 110, Gear.ShinGuards),
                new("Top Hat", Decorate, Price: 120, Rivet.TopHat),
            ],
        },
        new()
        {
            Name = "Tremor",
            Role = "Brawler",
            Blurb = "Punches the ground, and the ground punches back.",
            UnlockLevel = 18,
            Look = Tremor.Look,
            Speed = 12.5f,
            Weapons = new(
                BulletDamage: 14,
                ShootTimeRate: 0.2f,
                RocketDamage: 30,
                RocketShootRate: 0.52f,
                RocketPattern.Alternating
            ),
            Ultimate = new(
                Ultimates.ShockWave,
                "Shock Wave",
                "Sends a ring of force out through everyone near.",
                [
                    new("Rumble", Price: 0, UnlockLevel: 1, Power: (2, 3, 1)),
                    new("Quake", Price: 150, UnlockLevel: 20, Power: (4, 3, 1)),
                    new("Cataclysm", Price: 300, UnlockLevel: 23, Power: (5, 3, 1)),
                ]
            ),
            Items =
            [
                new("Knuckle Spikes", Damage, Price: 60, Tremor.Spikes),
                new("Slab Plate", Armor, Price: 60, Gear.Breastplate),
                new("Stomp Pistons", Speed, Price: 70, Gear.Pistons),
                new("Magma Cells", Boost, Price: 80, Gear.BeltCells),
                new("Fist Dynamos", Damage, Price: 90, Tremor.Dynamos),
                new("Girder Skirt", Armor, Price: 100, Gear.Tassets),
                new("Rock Breakers", Armor, Price: 110, Gear.ShinGuards),
                new("Bull Horns", Decorate, Price: 120, Tremor.Horns),
            ],
        },
    ];
}
