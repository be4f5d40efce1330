/*
 * Adds rocks and plants to a map through extension methods on MapBuilder. Boulder makes one rock
 * with its own collider, and Cliff lays a row of them along a line. Tree, Pine and Palm pass a
 * model about one unit tall to Plant, which scales it to the wanted height and adds the trunk
 * collider, ground stain and random turn; Bush draws itself and adds no collider. Random values
 * come from the Dice of the placed builder, so the order in which they are drawn is part of each
 * shape.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>Rocks and plants. Each takes its own shape from where it stands.</summary>
public static class Nature
{
    private static readonly Colour Bark = Colour.Hex(0x7C5438);
    private static readonly Colour Leaf = Colour.Hex(0x48A048);
    private static readonly Colour Stone = Colour.Hex(0xA09C98);

    extension(MapBuilder map)
    {
        /// <summary>A rock of any size, up to a mesa.</summary>
        public void Boulder(Xyz at, Xyz size, float yaw = 0, Colour? colour = null)
        {
            var rock = map.At(at, yaw);
            // The collider stays inside the drawn rock, whose corners are cut away: a size of 10
            // by 10 by 10 gets a box of 7.2 by 8.8 by 7.2.
            rock.Solid(default, size.Vector * new Vector3(0.72f, 0.88f, 0.72f));
            rock.Draw(
                Surface.Rock,
                model =>
                    model
                        .Paint(colour ?? Stone)
                        .Shaded(Shading.Deep)
                        .Rock((0, -0.1, 0), size, rock.Dice().Range(0, 999), sides: 7)
            );
        }

        /// <summary>A wall of overlapping rocks.</summary>
        public void Cliff(Xyz from, Xyz to, float height, Colour? colour = null)
        {
            var (cliff, length) = (map.Between(from, to), from.Vector.DistanceTo(to));
            // One rock for each 0.8 of the height, rounded up: a length of 40 at height 10 gives 5
            // rocks. If both ends coincide the count is 0, and the loop that divides by it does
            // not run.
            var (dice, count) = (cliff.Dice(), (int)MathF.Ceiling(length / (height * 0.8f)));
            cliff.Solid(default, (height * 0.7, height * 0.8, length));
            for (var i = 0; i < count; i++)
            {
                // The factor 1.8 makes neighbours overlap: 5 rocks over 40 stand 8 apart but are
                // 14.4 long, with middles at -16, -8, 0, 8 and 16.
                var size = new Xyz(height, height * dice.Range(0.9f, 1.35f), length / count * 1.8f);
                cliff.Backdrop.Boulder(
                    (0, 0, length * ((i + 0.5f) / count - 0.5f)),
                    size,
                    dice.Range(-12f, 12f),
                    colour
                );
            }
        }

        // The main crown starts at 0.58 and is 0.42 high, which brings the model to the one unit
        // that Plant scales to the height.
        public void Tree(Xyz at, float height = 14, Colour? leaves = null, float glow = 0) =>
            map.Plant(
                at,
                height,
                (model, dice) =>
                {
                    model
                        .Paint(Bark)
                        .Block(default, (0.09, 0.6, 0.09), taper: 0.5, lean: (0.03, 0))
                        .Beam((0.02, 0.33, 0), (-0.18, 0.58, 0.05), 0.035);
                    var crown = model.Glow(
                        (leaves ?? Leaf).Darker(0.2f),
                        glow,
                        top: (leaves ?? Leaf).Lighter(0.25f)
                    );
                    crown.Rock((0.04, 0.58, 0), (0.62, 0.42, 0.62), dice.Range(0, 999));
                    crown.Rock((-0.24, 0.5, 0.08), (0.42, 0.28, 0.42), dice.Range(0, 999), sides: 5);
                    crown.Rock((0.25, 0.47, -0.12), (0.38, 0.26, 0.38), dice.Range(0, 999), sides: 5);
                }
            );

        /// <summary>A conifer; give it white <paramref name="tips"/> for snow.</summary>
        public void Pine(Xyz at, float height = 18, Colour? tips = null) =>
            map.Plant(
                at,
                height,
                (model, _) =>
                {
                    model.Paint(Bark).Block(default, (0.07, 0.3, 0.07));
                    var boughs = model.Paint(Colour.Hex(0x246850), top: tips ?? Leaf).Faceted();
                    // The radii shrink from 0.27 to 0.21 and 0.15. Each turn of 30 degrees sets
                    // the corners of a six-sided cone over the flat sides of the one below.
                    for (var tier = 0; tier < 3; tier++)
                        boughs.Cone(
                            (0, 0.45 + tier * 0.18, 0),
                            radius: 0.27f - tier * 0.06f,
                            height: 0.38f,
                            sides: 6,
                            turn: (0, tier * 30, 0)
                        );
                }
            );

        public void Palm(Xyz at, float height = 16) =>
            map.Plant(
                at,
                height,
                (model, _) =>
                {
                    // The second block continues the first: it starts at the leaned top, x 0.03
                    // and y 0.5, with a width of 0.052, close to 0.07 times 0.75.
                    model
                        .Paint(Bark.Lighter(0.2f))
                        .Block(default, (0.07, 0.5, 0.07), taper: 0.75, lean: (0.03, 0))
                        .Block((0.03, 0.5, 0), (0.052, 0.42, 0.052), taper: 0.8, lean: (0.09, 0));
                    // The crown sits at the trunk's total lean, 0.03 + 0.09. In each frond the
                    // drooping outer block starts where the inner one ends: 0.2 long at 62 degrees
                    // rises 0.094, and 0.03 widened 4.5 times is 0.135.
                    model
                        .At((0.12, 0.9, 0))
                        .Paint(Leaf.Darker(0.15f), top: Leaf.Lighter(0.2f))
                        .Around(6)
                        .Block(default, (0.03, 0.2, 0.02), taper: (4.5, 1), turn: (62, 0, 0))
                        .Block((0, 0.094, 0.172), (0.135, 0.26, 0.02), taper: 0, turn: (118, 0, 0));
                }
            );

        /// <summary>Can be walked through.</summary>
        public void Bush(Xyz at, float size = 4, Colour? leaves = null) =>
            map.At(at)
                .Small.Draw(model =>
                    model
                        .Paint((leaves ?? Leaf).Darker(0.3f), top: (leaves ?? Leaf).Lighter(0.15f))
                        .Rock(default, (size, size * 0.6, size), map.At(at).Dice().Range(0, 999), sides: 5)
                );

        /// <summary>Models a plant one unit tall, and gives it its size, a turn, a trunk and a shadow.</summary>
        private void Plant(Xyz at, float height, Action<MeshBuilder, RandomStream> model)
        {
            var plant = map.At(at);
            plant
                .Solid(default, (height / 12, height / 2, height / 12))
                .Stain(default, height / 3, map.Theme.Shade.WithAlpha(0.35f));
            plant.Draw(mesh =>
            {
                // The turn is the first value drawn, and the model goes on with the same stream,
                // so an extra draw before it would change each tree's crown.
                var dice = plant.Dice();
                model(mesh.At(default, turn: (0, dice.Range(0f, 360f), 0), scale: height), dice);
            });
        }
    }
}
