using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Effects;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Physics;

namespace Zantora.Content.Props;

/// <summary>The machines' own train, as wide as a street. Each car's <c>at</c> is the middle of its deck.</summary>
public static class Juggernaut
{
    public const float Width = 30;
    public const float CarLength = 64;
    public const float DeckHeight = 7;

    private const float Gauge = 29;

    // A lamp hoop's posts, which stand on outriggers below the deck's edge.
    private const float HoopReach = Width / 2 + 4.5f;
    private const float PostFoot = -2.6f;
    private const float PostTop = 12;
    private const float PostWidth = 1.2f;
    private const float PostDepth = 2;

    private static readonly Colour Armour = Colour.Hex(0x606888);
    private static readonly Colour Crimson = Colour.Hex(0xC83844);
    private static readonly SignText Number = SignText.Stencil("M-66");

    extension(MapBuilder map)
    {
        /// <summary>Its track, which runs along z.</summary>
        public void BroadTrack(Xyz at, float length)
        {
            var line = map.At(at).Shadowless;
            line.Patch(default, (Gauge + 11, length), Surface.Dirt, map.Theme.Ground.Darker(0.25f));
            line.Draw(model =>
            {
                model
                    .Paint(map.Theme.Metal)
                    .Row((int)(length / 8), (0, 0, 8))
                    .Tile((0, 0.3, 0), (Gauge + 7, 2.4));
                model.Paint(map.Theme.Steel).Mirrored().Block((Gauge / 2, 0, 0), (1.2, 0.9, length));
            });
        }

        public void FlatCar(Xyz at, Surface floor, Colour colour)
        {
            var car = map.At(at);
            car.Solid((0, -2, 0), (Width, 2, CarLength))
                .Draw(floor, model => model.Paint(colour).Tile(default, (Width, CarLength)))
                .Draw(
                    Surface.Panels,
                    model => model.Paint(Crimson).Mirrored().Box((Width / 2, -1, 0), (1.4, 2.6, CarLength))
                )
                .Draw(model =>
                {
                    model
                        .Paint(Armour.Darker(0.3f))
                        .MirroredInZ()
                        .Box((0, -1.3, CarLength / 2 - 0.6), (Width, 2.4, 1.2));
                    var bogies = model.Mirrored().MirroredInZ().At((Gauge / 2, -4, 20));
                    bogies.Paint(Armour.Darker(0.4f)).Box((0.9, 0.4, 0), (0.7, 1.4, 14));
                    bogies
                        .Paint(Armour)
                        .Row(3, (0, 0, 5))
                        .Cylinder(default, 2.3f, 1.4f, sides: 8, turn: (0, 0, 90));
                    model
                        .Glow(map.Theme.Glow)
                        .Mirrored()
                        .Row(6, (0, 0, 10))
                        .Box((Width / 2 + 0.7, -0.8, 0), (0.2, 0.6, 3));
                });
            foreach (var end in car.Halves)
                end.HazardLine((-Width / 2 + 1, 0, CarLength / 2 - 1), (Width / 2 - 1, 0, CarLength / 2 - 1));
        }

        /// <summary>The engine, nose toward +z. Its first 24 are an open footplate.</summary>
        public void GreatEngine(Xyz at, float yaw = 0)
        {
            var engine = map.At(at, yaw);
            engine.FlatCar(default, Surface.Grating, map.Theme.Steel);
            engine
                .Solid((0, 0, 12), (Width, 20, 40))
                .Draw(
                    Surface.Panels,
                    model =>
                    {
                        model
                            .Paint(Crimson)
                            .Block((0, 0, 0), (Width - 1, 19, 16), bevel: 1.4f, taper: (0.78, 0.9));
                        model
                            .Paint(Armour)
                            .Block((0, 0, 22), (24, 14, 34), bevel: 3, taper: (0.8, 0.8), lean: (0, -3));
                        model
                            .Paint(Crimson)
                            .Block(
                                (0, -6, 39),
                                (Width + 2, 10, 18),
                                bevel: 0.6f,
                                taper: (0.6, 0.2),
                                lean: (0, -6)
                            );
                    }
                )
                .Draw(model =>
                {
                    model
                        .Paint(Armour.Darker(0.4f))
                        .Mirrored()
                        .Row(2, (0, 0, 8))
                        .Cylinder((5.5, 18, 18), 2, 12, topRadius: 2.7f, sides: 8);
                    model
                        .Glow(Hues.Fire)
                        .Mirrored()
                        .Row(2, (0, 0, 8))
                        .Cylinder((5.5, 22.6, 18), 2.75f, 0.8f, sides: 8);
                    model
                        .Glow(Hues.Hostile)
                        .Mirrored()
                        .Box((5, 15, 0), (7, 2.2, 15.2))
                        .Box((11.6, 15, 0), (1, 2.2, 9));
                    model.Glow(Hues.Fire).Mirrored().Row(4, (0, 1.4, 0)).Box((9.5, 5, -7.8), (4.4, 0.6, 0.5));
                    model.Glow(map.Theme.Glow).Sphere((0, 8, 35.4), (3, 3, 1.6), sides: 8);
                });
            engine.Write(Number, (0, 11.6, -7.8), height: 4.4f, yaw: 180, Colour.White);
        }

        /// <summary>
        /// A hoop of girders over a car, with a lamp that lights the deck. Its posts stand on outriggers, out of the
        /// way of the camera behind a hero at the rail, and it turns to glass while the camera comes close to a post.
        /// </summary>
        public void LampHoop(Xyz at)
        {
            map.At(at).LightPool(default, radius: 15, map.Theme.Glow, strength: 0.3f);
            var glow = map.Theme.Glow;
            var hoop = map.SeeThrough(
                "Lamp hoop",
                at,
                MeshBuilder.Recipe("Lamp hoop", model => ModelHoop(model, glow))
            );
            foreach (var side in (float[])[-1, 1])
                hoop.Add(
                    new BoxCollider
                    {
                        Size = new(PostWidth, PostTop - PostFoot, PostDepth),
                        Centre = new(side * HoopReach, (PostTop + PostFoot) / 2, 0),
                    }
                );
        }

        /// <summary>The same hoop as a look alone, for a train that is only seen across the gap.</summary>
        public void DistantLampHoop(Xyz at) =>
            map.At(at)
                .LightPool(default, radius: 15, map.Theme.Glow, strength: 0.3f)
                .Draw(model => ModelHoop(model, map.Theme.Glow));
    }

    private static void ModelHoop(MeshBuilder model, Colour glow)
    {
        var posts = model.Paint(Armour).Mirrored();
        posts.Block((HoopReach, PostFoot, 0), (PostWidth, PostTop - PostFoot, PostDepth), taper: (1, 0.6));
        posts.Block(
            ((Width / 2 + HoopReach) / 2, PostFoot, 0),
            (HoopReach - Width / 2, 1.4, PostDepth * 0.8)
        );
        posts.Beam((HoopReach, PostTop - 0.3f, 0), (10, 17, 0), 1.2);
        model.Paint(Crimson).Box((0, 17, 0), (21, 1.4, 1.6), bevel: 0.3f);
        model.Glow(glow).Row(3, (6, 0, 0)).Box((0, 16, 0), (3, 0.6, 1));
    }
}
