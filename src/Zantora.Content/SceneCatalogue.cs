using Zantora.Content.Boot;
using Zantora.Content.Campaign;
using Zantora.Content.Modes;
using Zantora.Content.Screens.Menu;
using Zantora.Game.Names;

namespace Zantora.Content;

public static class SceneCatalogue
{
    /// <summary>The scenes in which a hero is played.</summary>
    public static IReadOnlyList<Scene> Playable { get; } =
    [
        // One line a scene.
        TutorialScene.Scene,
        DeathmatchScenes.Docks,
        DeathmatchScenes.Rooftops,
        BattleRoyaleScene.Scene,
        .. SidedScenes.All,
        .. CampaignScenes.All,
        ZombieScene.Square,
    ];

    /// <summary>Every scene, in build order.</summary>
    public static IReadOnlyList<Scene> All { get; } =
    [
        BootScenes.PreSplash,
        MenuScene.Scene, // Must stay at SceneNames.LobbyBuildIndex.
        BootScenes.Splash,
        .. Playable,
    ];
}
