/*
 * Gathers the scenes defined elsewhere into the lists used to build the game and to fill the
 * lobby. A new scene in one of the spread groups is picked up by itself, while a new group must be
 * added to Playable and, if the lobby offers it, to Arenas.
 */
using Zantora.Content.Boot;
using Zantora.Content.Campaign;
using Zantora.Content.Modes;
using Zantora.Content.Screens.Menu;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Names;

namespace Zantora.Content;

/// <summary>
/// Static initialisers run from top to bottom, so Playable must stay above All, which spreads it
/// and would otherwise find null.
/// </summary>
public static class SceneCatalogue
{
    /// <summary>The scenes in which a hero is played.</summary>
    public static IReadOnlyList<Scene> Playable { get; } =
    [
        TutorialScene.Scene,
        .. DeathmatchScenes.All,
        BattleRoyaleScene.Scene,
        .. SidedScenes.AiMatches,
        .. SidedScenes.Duels,
        .. SidedScenes.TeamMatches,
        .. CampaignScenes.All,
        ZombieScene.Square,
    ];

    /// <summary>Each mode's arenas, for the lobby to choose among.</summary>
    public static ModeArenas Arenas { get; } =
        new()
        {
            Deathmatch = Names(DeathmatchScenes.All),
            BattleRoyale = Names([BattleRoyaleScene.Scene]),
            AiMatch = Names(SidedScenes.AiMatches),
            Duel = Names(SidedScenes.Duels),
            TeamMatch = Names(SidedScenes.TeamMatches),
            Zombies = Names([ZombieScene.Square]),
        };

    /// <summary>Every scene, in build order.</summary>
    public static IReadOnlyList<Scene> All { get; } =
    [
        BootScenes.PreSplash,
        MenuScene.Scene, // Must stay at SceneNames.LobbyBuildIndex.
        BootScenes.Splash,
        .. Playable,
    ];

    /// <summary>
    /// Keeps the order of the scenes given.
    /// </summary>
    private static string[] Names(IEnumerable<Scene> scenes) => [.. scenes.Select(scene => scene.Name)];
}
