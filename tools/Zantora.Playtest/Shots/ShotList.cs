/*
 * Decides by scene name which routine photographs a scene. `For` looks in `Scripts` first and asks
 * for the scene's mode driver only when no entry exists, so an entry replaces the usual pictures
 * unless it adds them itself. Entries joined with `+` run in the order written, on the same
 * `Shoot`.
 */
using Zantora.Content;
using Zantora.Game.Names;
using Zantora.Playtest.Modes;
using Zantora.Playtest.Yard;

namespace Zantora.Playtest.Shots;

/// <summary>Which pictures are taken of which scene.</summary>
public static class ShotList
{
    private const float SecondsIntoPlay = 8;

    /// <summary>Scenes that need more than, or something other than, the pictures of any playable scene.</summary>
    private static readonly Dictionary<string, Action<Shoot>> Scripts = new()
    {
        [TestYard.Name] = OfScenery,
        [ThemeSampler.Name] = ThemeSampler.Photograph,
        [SceneNames.Lobby] = (Action<Shoot>)MenuShots.Take + LobbyShots.Take,
        [SceneNames.PreSplash] = ServiceShots.OfOpening,
        [SceneNames.Splash] = ServiceShots.OfTitleAndServices,
        [EffectShots.Name] = EffectShots.Take,
        [HeroShots.Name] = HeroShots.Take,
        [CreatureShots.Name] = CreatureShots.Take,
        [SceneNames.BattleRoyale] = (Action<Shoot>)RoyaleShots.Take + PlayShots.Take,
        [SceneNames.Tutorial] = TutorialShots.Take,
    };

    /// <summary>
    /// `Union` drops repeats, so a playable scene that also has a script is listed once.
    /// </summary>
    public static IEnumerable<string> Scenes =>
        SceneCatalogue.Playable.Select(scene => scene.Name).Union(Scripts.Keys);

    /// <summary>
    /// The `switch` binds tighter than `??`, so it judges the driver alone. A name with neither
    /// script nor driver is not refused but photographed as scenery.
    /// </summary>
    public static Action<Shoot> For(string scene) =>
        Scripts.GetValueOrDefault(scene)
        ?? ModeDriver.For(scene) switch
        {
            null => OfScenery,
            CampaignDriver => OfLevel,
            _ => PlayShots.Take,
        };

    private static void OfLevel(Shoot shoot)
    {
        PlayShots.Take(shoot);
        CampaignShots.TakeStory(shoot);
        if (shoot.Scene == SceneNames.CampaignMap(1))
            CampaignShots.TakePanels(shoot);
    }

    private static void OfScenery(Shoot shoot)
    {
        shoot.World.RunFor(SecondsIntoPlay);
        shoot.Take("action");
        shoot.TakeFromAbove();
        shoot.TakeViewpoints();
    }
}
