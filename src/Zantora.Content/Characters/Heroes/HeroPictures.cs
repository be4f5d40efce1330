using Zantora.Content.Characters.Rigging;
using Zantora.Content.Tables;
using Zantora.Engine.Graphics;

namespace Zantora.Content.Characters.Heroes;

/// <summary>Pictures of the heroes, taken from the models on a transparent ground, and the drawings of their items.</summary>
public static class HeroPictures
{
    private const float PortraitDistance = 7.2f;

    private static readonly Vector3 ThreeQuarters = new Vector3(0.36f, 0.12f, 1).Direction();

    /// <summary>Head and shoulders, square, by hero number.</summary>
    public static IReadOnlyList<Texture> Portraits { get; } = [.. HeroTable.All.Select(Portrait)];

    /// <summary>From head to foot, 4 wide by 5 high.</summary>
    public static IReadOnlyList<Texture> FullLength { get; } = [.. HeroTable.All.Select(Standing)];

    /// <summary>Square icons, by hero number and then item number.</summary>
    public static IReadOnlyList<IReadOnlyList<Texture>> Items => ItemDrawings.All;

    private static Template Model(HeroEntry hero, int number) =>
        new(hero.Name, root => HeroFigure.DressForStage(root, number));

    private static Texture Portrait(HeroEntry hero, int number)
    {
        var build = hero.Look.Build;
        var face = (build.RestOf(Bone.Head) + hero.Look.Face.Vector * build.Head).Raised(
            build.WaistHeight - 0.25f
        );
        return new TemplatePicture($"{hero.Name} portrait", 256, 256, Model(hero, number))
        {
            From = face + ThreeQuarters * PortraitDistance,
            LookingAt = face,
            FieldOfView = 21,
        };
    }

    private static Texture Standing(HeroEntry hero, int number) =>
        new TemplatePicture($"{hero.Name} standing", 512, 640, Model(hero, number))
        {
            From = (ThreeQuarters * 15).Raised(2.6f),
            LookingAt = Vector3.Zero.Raised(2.6f),
            FieldOfView = 24,
        };
}
