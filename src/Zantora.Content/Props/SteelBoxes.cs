using Zantora.Content.Arenas.Kit;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Names;
using Zantora.Game.Props;

namespace Zantora.Content.Props;

/// <summary>High cover that the camera sees through while it is in the way: a steel box, tall enough to hide a hero.</summary>
public static class SteelBoxes
{
    private const float Side = 5.6f;
    private const float Height = 6;
    private const float Post = 0.7f;

    private static readonly Colour Steel = Colour.Hex(0x5C84B8);
    private static readonly Colour Frame = Colour.Hex(0x3C4C6C);
    private static readonly Colour Stripe = Colour.Hex(0xFFC43A);

    private static readonly Mesh Box = MeshBuilder.Recipe("Steel box", ModelBox);

    public static Template Template { get; } =
        new(
            "Steel box",
            box =>
            {
                box.Layer = Layers.MediumScenery;
                box.Add(
                    new MeshRenderer
                    {
                        Mesh = Box,
                        Material = new Material { Gloss = 0.3f },
                    }
                );
                Furnish(box, new(Side, Height, Side), shadow: Side);
                box.Add(new MetalBox());
            }
        );

    /// <summary>What makes a box, whatever its look, cover that bots walk round.</summary>
    public static void Furnish(SceneObject box, Vector3 size, float shadow)
    {
        box.Add(new BoxCollider { Size = size, Centre = Vector3.UnitY * size.Y / 2 });
        box.Add(new NavObstacle());
        box.Add(new BlobShadow { Radius = shadow });
    }

    extension(MapBuilder map)
    {
        public void SteelBox(Xyz at, float yaw = 0) => map.Add(Template, at, yaw);

        /// <summary>
        /// Scenery of its own shape that the camera passes, and that turns to glass while the camera is in it; its
        /// colliders are the caller's.
        /// </summary>
        public SceneObject SeeThrough(string name, Xyz at, Mesh look, float yaw = 0)
        {
            var thing = map.Add(name, at, yaw);
            thing.Layer = Layers.MediumScenery;
            thing.Add(
                new MeshRenderer
                {
                    Mesh = look,
                    Material = new Material { Blending = Blending.Transparent },
                }
            );
            thing.Add(new MetalBox());
            return thing;
        }
    }

    private static void ModelBox(MeshBuilder model)
    {
        var (half, inset) = (Side / 2, Side / 2 - Post / 2);
        model.Paint(Steel).Block(default, (Side - 0.4f, Height - 0.2f, Side - 0.4f), bevel: 0.2f);
        var edges = model.Paint(Frame).Around(4);
        edges.Block((inset, 0, inset), (Post, Height, Post), bevel: 0.12f);
        edges.Block((0, Height - Post, inset), (Side - 2 * Post, Post, Post), bevel: 0.12f);
        edges.Block((0, 0, inset), (Side - 2 * Post, Post, Post), bevel: 0.12f);
        edges.Row(2, (1.6, 0, 0)).Block((0, Post, half - 0.15f), (0.3, Height - 2 * Post, 0.2));
        model.Paint(Stripe).Around(4).Panel((0, Height - 1.6f, half - 0.08f), (Side - 2 * Post, 0.5));
    }
}
