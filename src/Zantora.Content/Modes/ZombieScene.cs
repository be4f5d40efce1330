/*
 * Furnishes the town square for the zombie mode. The map supplies the start places and pack slots,
 * the screen supplies the texts, and the "GameManager" object carries the horde, the manager and
 * the health pack slots together.
 */
using Zantora.Content.Arenas;
using Zantora.Content.Characters.Fighters;
using Zantora.Content.Characters.Zombies;
using Zantora.Content.Screens.Match;
using Zantora.Content.Weapons;
using Zantora.Game.Matches;
using Zantora.Game.Modes.Zombies;
using Zantora.Game.Names;

namespace Zantora.Content.Modes;

public static class ZombieScene
{
    public static readonly Scene Square = new(SceneNames.ZombieMap, Furnish);

    private static void Furnish(SceneObject scene)
    {
        var map = TownSquare.Build(scene);
        // No OpeningOrbit is added here, so the view does not circle the square before a hero
        // arrives.
        MatchCamera.Add(scene, from: (0, 8, -60), lookingAt: (0, 6, 0));
        var screen = new ZombieScreen(scene);
        var controller = scene.AddChild("GameManager");
        // The Horde is added to the controller while the manager's initializer runs, so it joins
        // the object before the manager that refers to it.
        controller.Add(
            new ZombieGameManager
            {
                PlayersPrefabs = HumanTemplates.Offline,
                FirstSpown = map.Starts,
                Horde = controller.Add(new Horde { ZombiePrefabs = ZombieTemplates.All }),
                Hud = screen.Match.Hud,
                HUDPlayerScores = screen.Score,
                TimeText = screen.TimeText,
                Countdown = screen.Countdown,
                Streak = screen.Streak,
                Results = screen.Results,
            }
        );
        controller.Add(
            new HealthPackSlots
            {
                Items = Pickups.HealthPack,
                HealthItemPos = map.PackSlots,
                DropHeight = 1,
            }
        );
    }
}
