/*
 * Makes one scene for each deathmatch arena, all furnished alike but for the map and the music. Of
 * ties an arena's builder to Furnish in a delegate, and the MapLayout which the builder returns is
 * what Furnish works from. Furnish adds the camera, the screen and one controller object, which
 * carries both the manager and the health pack slots.
 */
using Zantora.Content.Arenas;
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Characters.Fighters;
using Zantora.Content.Screens.Match;
using Zantora.Content.Sounds;
using Zantora.Content.Weapons;
using Zantora.Engine.Audio;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Matches;
using Zantora.Game.Modes.Deathmatch;
using Zantora.Game.Names;

namespace Zantora.Content.Modes;

public static class DeathmatchScenes
{
    /// <summary>The arenas in the lobby's order of turns.</summary>
    public static IReadOnlyList<Scene> All { get; } =
    [
        // One line an arena.
        Of(SceneNames.Deathmatch1, ContainerDocks.Build, Music.Battle1),
        Of(SceneNames.Deathmatch2, NeonRooftops.Build, Music.Battle2),
    ];

    /// <summary>
    /// C# evaluates arena(scene) as an argument, so the arena stands before Furnish adds its camera
    /// or screen. A new arena needs only a builder that takes the scene and returns its MapLayout.
    /// </summary>
    private static Scene Of(string name, Func<SceneObject, MapLayout> arena, SoundClip music) =>
        new(name, scene => Furnish(scene, arena(scene), music));

    private static void Furnish(SceneObject scene, MapLayout map, SoundClip music)
    {
        // Add returns the camera's own object, and OpeningOrbit must go on that one because it
        // reads CameraFollow from its own object. At 5 degrees a second it circles the origin
        // about 93 out, a full turn in 72 seconds.
        MatchCamera.Add(scene, from: (-40, 40, -84), lookingAt: (0, 8, 0)).Add(new OpeningOrbit());
        var screen = new DeathmatchScreen(scene, music, DeathmatchManager.Players);
        var controller = scene.AddChild("GameManager");
        controller.Add(
            new DeathmatchManager
            {
                MaxPlayers = DeathmatchManager.Players,
                PlayersPrefabs = HumanTemplates.FreeForAll,
                EnemysPrefabs = BotTemplates.Deathmatch,
                FirstSpawnPositions = map.Starts,
                SpawnPositions = map.Respawns,
                Hud = screen.Match.Hud,
                HUDPre = screen.Match.Pre,
                Countdown = screen.Countdown,
                KillNotice = screen.KillNotice,
                Results = screen.Results,
                ScoreTable = screen.ScoreTable,
                TimeText = screen.TimeText,
                RespawnText = screen.RespawnText,
                StarNumberText = screen.StarNumberText,
                BigBombAlarm = screen.BigBombAlarm,
            }
        );
        // The slots share the manager's object, but take their places from PackSlots and not from
        // the start or respawn places.
        controller.Add(
            new HealthPackSlots
            {
                Items = Pickups.HealthPack,
                HealthItemPos = map.PackSlots,
                DropHeight = 40,
            }
        );
    }
}
