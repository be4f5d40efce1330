using Zantora.Content.Arenas;
using Zantora.Content.Boot;
using Zantora.Content.Screens.Lobby;
using Zantora.Game.Names;

namespace Zantora.Content;

public static class SceneCatalogue
{
    /// <summary>The scenes in which a hero is played.</summary>
    public static IReadOnlyList<Scene> Playable { get; } =
    [
        // One line a scene.
        new(SceneNames.Deathmatch1, scene => ContainerDocks.Build(scene)),
        new(SceneNames.Deathmatch2, scene => NeonRooftops.Build(scene)),
    ];

    /// <summary>Every scene, in build order.</summary>
    public static IReadOnlyList<Scene> All { get; } =
    [
        BootScenes.PreSplash,
        BareMenu.Scene, // Must stay at SceneNames.LobbyBuildIndex.
        BootScenes.Splash,
        .. Playable,
    ];
}
