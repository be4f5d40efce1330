using Zantora.Content.Characters.Rigging;
using Zantora.Content.Tables;
using Zantora.Engine.Graphics;

namespace Zantora.Content.Characters.Heroes;

/// <summary>Pictures of the heroes and their items, taken from the models on a transparent ground.</summary>
public static class HeroPictures
{
    private const float PortraitDistance = 7.2f;
    private const float ItemDistance = 2.5f;

    private static readonly Vector3 ThreeQuarters = new Vector3(0.36f, 0.12f, 1).Direction();

    /// <summary>Head and shoulders, square, by hero number.</summary>
    public static IReadOnlyList<Texture> Portraits { get; } = [.. HeroTable.All.Select(Portrait)];

    /// <summary>From head to foot, 4 wide by 5 high.</summary>
    public static IReadOnlyList<Texture> FullLength { get; } = [.. HeroTable.All.Select(Standing)];

    /// <summary>Square icons, by hero number and then item number.</summary>
    public static IReadOnlyList<IReadOnlyList<Texture>> Items { get; } =
    [.. HeroTable.All.Select(hero => hero.Items.Select(item => Icon(hero, item)).ToArray())];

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

    private static TemplatePicture Icon(HeroEntry hero, HeroItem item) =>
        new TemplatePicture(
            $"{hero.Name}'s {item.Title}",
            160,
            160,
            new Template(
                item.Title,
                root => Exhibit(root, hero.Look.Recipe(item.Title, item.Model, oneSided: true))
            )
        )
        {
            From = Vector3.UnitZ * ItemDistance,
            LookingAt = Vector3.Zero,
        };

    /// <summary>Centres a piece, scales it to a unit across, and turns its best side to +z.</summary>
    private static void Exhibit(SceneObject root, Mesh piece)
    {
        var bounds = piece.Data.Bounds;
        var isSideView = bounds.Size.Z > bounds.Size.X;
        var isRearView = bounds.Max.Z < 0;
        var stand = root.AddChild("Stand");
        stand.LocalRotation =
            Rotations.FromAngles(pitch: 14)
            * Rotations.FromAngles(
                yaw: isSideView ? -62
                : isRearView ? -165
                : -20
            );
        stand.LocalScale = new Vector3(1.1f / bounds.Size.Length());
        stand.AddChild("Piece", -bounds.Centre).Add(new MeshRenderer { Mesh = piece });
    }
}
