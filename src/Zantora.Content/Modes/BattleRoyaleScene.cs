/*
 * Furnishes the battle royale scene from the ground up. The island is built first because its
 * start places and waypoints go to the manager, and the screen follows because its texts and
 * panels do too. One BattleRoyaleManager on the "GameManager" object then receives all of these,
 * with the zone wall and the camera, and it is the only link between map and screen made here.
 */
using Zantora.Content.Arenas.Royale;
using Zantora.Content.Characters.Fighters;
using Zantora.Content.Effects;
using Zantora.Content.Screens.Match;
using Zantora.Content.Sounds;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Modes.BattleRoyale;
using Zantora.Game.Names;

namespace Zantora.Content.Modes;

public static class BattleRoyaleScene
{
    public static readonly Scene Scene = new(SceneNames.BattleRoyale, Furnish);

    private static void Furnish(SceneObject scene)
    {
        var map = Island.Build(scene);
        var screen = new BattleRoyaleScreen(scene, Music.Battle2, BattleRoyaleManager.Players);
        // The whole initializer runs before Add does, so ZoneWall.Add and MatchCamera.Add have
        // already put the wall and the camera into the scene when the manager joins its object.
        // Unlike the deathmatch camera, this one gets no OpeningOrbit.
        scene
            .AddChild("GameManager")
            .Add(
                new BattleRoyaleManager
                {
                    MaxPlayers = BattleRoyaleManager.Players,
                    PlayersPrefabs = HumanTemplates.FreeForAll,
                    EnemysPrefabs = BotTemplates.BattleRoyale,
                    SpawnPositions = map.Starts,
                    AiPath = map.WaypointRoot,
                    PlayZoneCylinder = ZoneWall.Add(scene, diameter: 1000),
                    _camera = MatchCamera.Add(scene, from: (-400, 100, -20), lookingAt: (0, 20, 0)),
                    Hud = screen.Match.Hud,
                    HUDPre = screen.Match.Pre,
                    Countdown = screen.Countdown,
                    KillNotice = screen.KillNotice,
                    Results = screen.Results,
                    PowerText = screen.PowerText,
                    RankText = screen.RankText,
                    RespawnText = screen.ZoneWarning,
                    PowerLevelupText = screen.PowerBanner,
                    PowerIconAnimator = screen.PowerIcon,
                    ItemBoxTutorial = screen.BoxHint,
                }
            );
    }
}
