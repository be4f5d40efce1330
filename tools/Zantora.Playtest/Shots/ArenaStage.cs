using Zantora.Content;
using Zantora.Content.Arenas;
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;

namespace Zantora.Playtest.Shots;

/// <summary>
/// A spot in a real arena, among its scenery and under its sky, with no match running: a place to stand a hero
/// and whatever it fights, and photograph them as a player would see them. Places are given as from the spot,
/// with +z the way the hero faces.
/// </summary>
public sealed class ArenaStage
{
    private static readonly Scene DocksScene = Of("Docks", scene => ContainerDocks.Build(scene));

    public static readonly ArenaStage Docks = new(DocksScene, (-4, 0, -56), yaw: 4);

    /// <summary>On the docks' road, facing the long side of a container 16 ahead.</summary>
    public static readonly ArenaStage Quay = new(DocksScene, (-30, 0, -56), yaw: 0);

    public static readonly ArenaStage Rooftops = new(
        Of("Rooftops", NeonRooftops.Build),
        (38, 0, -44),
        yaw: 325
    );
    public static readonly ArenaStage Desert = new(
        Of("Desert", scene => RailYard.Build(scene, Themes.Desert)),
        (4, 0, -22),
        yaw: 342
    );
    public static readonly ArenaStage Foundry = new(
        Of("Foundry", scene => Content.Arenas.Foundry.Build(scene, Themes.Foundry)),
        (-14, 0, -12),
        yaw: 72
    );
    public static readonly ArenaStage Ice = new(
        Of("Ice", scene => IceStation.Build(scene, Themes.Ice)),
        (0, 0, -34),
        yaw: 352
    );
    public static readonly ArenaStage Jungle = new(Of("Jungle", JungleRuins.Build), (-38, 0, -30), yaw: 10);
    public static readonly ArenaStage Square = new(Of("Square", TownSquare.Build), (12, 0, -30), yaw: 352);

    public static IReadOnlyList<ArenaStage> All { get; } =
    [Docks, Rooftops, Desert, Foundry, Ice, Jungle, Square];

    private readonly Vector3 spot;
    private readonly Quaternion facing;

    /// <param name="view">Where the map's own view of a player stands, looking along <paramref name="yaw"/>.</param>
    private ArenaStage(Scene scene, Xyz view, float yaw)
    {
        const float ViewToCamera = 10;

        Scene = scene;
        Yaw = yaw;
        facing = Rotations.FromAngles(yaw: yaw);
        // Far enough ahead that the follow camera stands where that view's camera does, which is clear.
        spot = view.Vector + Vector3.UnitZ.Turned(facing) * ViewToCamera;
    }

    public Scene Scene { get; }

    private static Scene Of(string setting, Func<SceneObject, object> build) =>
        new($"Stage {setting}", scene => build(scene));

    /// <summary>The way the hero faces, in degrees.</summary>
    public float Yaw { get; }

    /// <summary>Opens the shoot's world on this stage and nothing else.</summary>
    public World Open(Shoot shoot) =>
        shoot.Open(options => GameWorld.Open(Scene.Name, options with { ExtraScenes = [Scene] }));

    /// <summary>A place given from the spot, in the arena.</summary>
    public Vector3 At(Xyz local) => spot + local.Vector.Turned(facing);

    /// <summary>A way given from the hero's facing, in the arena.</summary>
    public Quaternion Turned(Quaternion local) => facing * local;

    /// <summary>A figure standing at a place given from the spot, turned from the hero's facing.</summary>
    public HeroRig Stand(World world, int hero, Xyz at, float yaw = 0, Colour? outline = null)
    {
        var root = world.Spawn("Hero", At(at));
        root.Rotation = Rotations.FromAngles(yaw: Yaw + yaw);
        return HeroFigure.Dress(root, hero, outline);
    }

    /// <summary>Takes the picture from a camera placed from the spot.</summary>
    public void TakeFrom(Shoot shoot, string what, Xyz from, Xyz lookingAt, float fieldOfView = 34) =>
        shoot.TakeFrom(what, At(from), At(lookingAt), fieldOfView);
}
