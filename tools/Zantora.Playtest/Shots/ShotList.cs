using Zantora.Content;
using Zantora.Playtest.Yard;

namespace Zantora.Playtest.Shots;

/// <summary>Which pictures are taken of which scene.</summary>
public static class ShotList
{
    private const float SecondsIntoPlay = 8;

    /// <summary>Scenes that need more than, or something other than, the pictures of any playable scene.</summary>
    private static readonly Dictionary<string, Action<Shoot>> Scripts = new()
    {
        [TestYard.Name] = OfPlay,
        [ThemeSampler.Name] = ThemeSampler.Photograph,
        [HeroShots.Name] = HeroShots.Take,
    };

    public static IEnumerable<string> Scenes =>
        SceneCatalogue.Playable.Select(scene => scene.Name).Union(Scripts.Keys);

    public static Action<Shoot> For(string scene) => Scripts.GetValueOrDefault(scene, OfPlay);

    private static void OfPlay(Shoot shoot)
    {
        shoot.World.RunFor(SecondsIntoPlay);
        shoot.Take("action");
        shoot.TakeFromAbove();
        shoot.TakeViewpoints();
    }
}
