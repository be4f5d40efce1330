/*
 * Builds towers, walls, gates and broken columns from one pale stone. Each method sets out simple
 * solids for collision and then draws a more detailed shape over them, so the look and the
 * collision have to be changed together. Masonry goes in a draw call with its own surface, while
 * roofs, metal and banners go in a separate plain one.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>The parts of an old stone fort.</summary>
public static class Castle
{
    public static readonly Colour Stone = Colour.Hex(0xD0CCC4);

    extension(MapBuilder map)
    {
        /// <summary>A round tower with a pointed roof and a pennant.</summary>
        public void Turret(Xyz at, float radius, float height, Colour roof)
        {
            var tower = map.At(at).RoundSolid(default, radius, height);
            // The wall narrows to 0.92 of the radius, then flares to 1.12 for the parapet. With a
            // height of 20 the rings sit at 0, 16, 17.5 and 20. The height must be above 4, or the
            // second ring falls to the foot or below it.
            tower.Draw(
                Surface.Masonry,
                model =>
                    model
                        .Paint(Stone)
                        .Shaded(Shading.Deep)
                        .Faceted()
                        .Lathe(
                            default,
                            [
                                (radius * 1.08, 0),
                                (radius * 0.92, height - 4),
                                (radius * 1.12, height - 2.5),
                                (radius * 1.12, height),
                            ],
                            sides: 8
                        )
            );
            tower.Draw(model =>
            {
                // A radius of 5 on a height of 20 puts the tip at 27. The pole starts 1 below the
                // tip so that it is rooted in the roof, and it ends 5 above, level with the top of
                // the pennant.
                var tip = height + radius * 1.4f;
                model
                    .Paint(roof)
                    .Faceted()
                    .Lathe(default, [(0, height), (radius * 1.3, height), (0, tip)], sides: 8);
                model.Paint(map.Theme.Metal).Block((0, tip - 1, 0), (0.3, 6, 0.3));
                model.Paint(map.Theme.Metal).Around(4).Box((0, height * 0.6, radius * 0.88), (1.1, 3.4, 0.6));
                model
                    .Glow(map.Theme.Accent, 0.4f)
                    .Extrude((0, tip + 2.4, 0), [(0, 0), (0, 2.6), (6, 1.3)], depth: 0.15f);
            });
        }

        public void Battlement(Xyz from, Xyz to, float height)
        {
            var length = from.Vector.DistanceTo(to);
            // The frame set between the two ends has its z along the wall, which is why the length
            // is the third size here and in the drawing.
            map.Between(from, to)
                .Solid(default, (3, height, length))
                .Skirt((3, length))
                .Draw(
                    Surface.Masonry,
                    model =>
                    {
                        model.Paint(Stone).Shaded(Shading.Deep).Block(default, (3, height, length));
                        // One merlon for each full 4 of length, so 30 gives 7 and a wall shorter
                        // than 4 has none. Each is 2.3 long, which leaves gaps of 1.7. They rise
                        // 1.8 above the solid and do not collide.
                        model
                            .Paint(Stone)
                            .Row((int)(length / 4), (0, 0, 4))
                            .Block((0, height, 0), (3.2, 1.8, 2.3));
                    }
                );
        }

        /// <summary>A gate 12 wide, hung with banners.</summary>
        public void Archway(Xyz at) =>
            map.At(at)
                .Solid((-8, 0, 0), (4, 15, 5))
                .Solid((8, 0, 0), (4, 15, 5))
                .Solid((0, 11, 0), (12, 4, 5))
                .Draw(
                    Surface.Masonry,
                    model =>
                    {
                        // Outlines one half of the gate, and the mirror supplies the other. The
                        // legs match their solids from 6 to 10, but the lintel's solid starts at
                        // 11, so the sloping corners between heights 8 and 11 are only drawn.
                        model
                            .Paint(Stone)
                            .Mirrored()
                            .Extrude(
                                default,
                                [(10, 0), (10, 15), (0, 15), (0, 11.5), (4, 10.5), (6, 8), (6, 0)],
                                depth: 5
                            );
                        // Five at a pitch of 4.4 put the outer centres at 8.8, and half a width of
                        // 1.2 brings them flush with the gate's edge at 10.
                        model.Paint(Stone).Row(5, (4.4, 0, 0)).Block((0, 15, 0), (2.4, 1.8, 5));
                    }
                )
                .Draw(model =>
                    model
                        .Glow(map.Theme.Paints[0], 0.3f)
                        .Mirrored()
                        .Extrude(
                            (8, 5, -2.6),
                            [(-1.3, 8), (1.3, 8), (1.3, 1), (0, 0), (-1.3, 1)],
                            depth: 0.2f
                        )
                );

        // The solid fits the shaft, which is 3.4 across. The plinth reaches 0.4 beyond it on each
        // side, and the rock covers the flat top so that the column looks snapped.
        public void BrokenColumn(Xyz at, float height) =>
            map.At(at)
                .Solid(default, (3.6, height, 3.6))
                .Skirt(4.4)
                .Draw(
                    Surface.Masonry,
                    model =>
                        model
                            .Paint(Stone)
                            .Faceted()
                            .Block(default, (4.4, 1.2, 4.4))
                            .Cylinder((0, height / 2, 0), radius: 1.7f, height, sides: 8)
                            .Rock((0, height, 0), (3, 1.6, 3), sides: 4)
                );
    }
}
