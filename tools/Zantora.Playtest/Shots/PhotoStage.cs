using System.Collections;
using System.Reflection;
using Zantora.Content;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Physics;

namespace Zantora.Playtest.Shots;

/// <summary>A bare floor on which any authored templates or meshes can be stood in a row and looked at.</summary>
public static class PhotoStage
{
    public const string Name = "Stage";

    private const BindingFlags AnyMember =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    private static readonly Mesh Floor = MeshBuilder.Recipe(
        "Stage floor",
        model => model.Tiled(Surface.Tiles.Tile).Paint(Colour.Hex(0x8C98A8)).Tile(at: 0, size: 3000)
    );

    public static Scene Scene { get; } =
        new(
            Name,
            scene =>
            {
                scene.Add(new SceneLighting(new Lighting { SunBearing = -35, SunElevation = 45 }));
                scene.Add(
                    new MeshRenderer
                    {
                        Mesh = Floor,
                        Material = Surface.Tiles.Material,
                        IsStatic = true,
                    }
                );
                scene
                    .AddChild("Ground", at: -Vector3.UnitY)
                    .Add(new BoxCollider { Size = new Vector3(1000, 2, 1000) });
            }
        );

    /// <summary>Opens the shoot's world on the bare stage.</summary>
    public static World Open(Shoot shoot) =>
        shoot.Open(options => GameWorld.Open(Name, options with { ExtraScenes = [Scene] }));

    /// <summary>
    /// The templates that a path such as <c>Blasts.Tnt</c> or <c>Heroes.All.3.Model</c> leads to: a class of
    /// the content, then members and indexes. A member asked of a list is asked of each item.
    /// </summary>
    public static Template[] Resolve(string path)
    {
        var steps = path.Split('.');
        IEnumerable<object> found = typeof(SceneCatalogue)
            .Assembly.GetTypes()
            .Where(type => type.Name == steps[0]);
        foreach (var step in steps.Skip(1))
            found = int.TryParse(step, out var index)
                ? found.Skip(index).Take(1)
                : found.SelectMany(owner => Read(owner, step));
        return [.. found.Select(AsTemplate).OfType<Template>()];
    }

    private static IEnumerable<object> Read(object owner, string member)
    {
        var type = owner as Type ?? owner.GetType();
        var value =
            type.GetProperty(member, AnyMember)?.GetValue(owner)
            ?? type.GetField(member, AnyMember)?.GetValue(owner);
        return (value as IEnumerable ?? new[] { value }).OfType<object>();
    }

    private static Template? AsTemplate(object subject) =>
        subject is Mesh mesh
            ? new Template(mesh.Name, self => self.Add(new MeshRenderer { Mesh = mesh }))
            : subject as Template;
}
