/*
 * Paints lines, outlines, rings, arrowheads and crossings onto a map as flat geometry. Most words
 * place the builder with At or Between and hand a shape to Mark, which sets its colour and height
 * and draws it without a shadow. HazardLine calls Draw itself because it needs its own surface,
 * and Drain frames a patch with a Bay.
 */
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Arenas.Kit;

/// <summary>Paint on the floor. It is geometry, so it stays crisp at the grazing angle that players see it from.</summary>
public static class Markings
{
    /// <summary>
    /// Height of paint above the floor. Pack slots and floor lettering add 0.02 and 0.01 to it to
    /// lie on top, so changing it moves them too.
    /// </summary>
    internal const float Lift = 0.07f;

    extension(MapBuilder map)
    {
        /// <summary>Solid, or broken into dashes of the given length.</summary>
        public void Line(
            Xyz from,
            Xyz to,
            Colour? colour = null,
            float width = 0.7f,
            float dash = 0,
            float glow = 0
        )
        {
            var length = from.Vector.DistanceTo(to);
            // Gaps are as long as dashes, so n dashes cover (2n - 1) * dash, and n is the most
            // that fit. A length of 10 with dashes of 2 gives 3; a length of 9 gives 2, covering
            // 6. A line shorter than one dash gives 0.
            var dashes = dash > 0 ? (int)((length / dash + 1) / 2) : 1;
            map.Between(from, to)
                .Mark(
                    colour,
                    glow,
                    paint =>
                        paint.Row(dashes, (0, 0, 2 * dash)).Tile(default, (width, dash > 0 ? dash : length))
                );
        }

        /// <summary>The outline of a rectangle.</summary>
        public void Bay(
            Xyz centre,
            Xy size,
            Colour? colour = null,
            float yaw = 0,
            float width = 0.6f,
            float glow = 0
        ) =>
            map.At(centre, yaw)
                .Mark(
                    colour,
                    glow,
                    paint =>
                    {
                        // The strips are centred on the rectangle's edge. These two run a width
                        // longer to fill the corners, and the other two stop between them so no
                        // paint overlaps: a 10 by 6 bay at width 0.6 has sides 6.6 long and ends
                        // 9.4 long.
                        paint.Mirrored().Tile((size.X / 2, 0, 0), (width, size.Y + width));
                        paint.MirroredInZ().Tile((0, 0, size.Y / 2), (size.X - width, width));
                    }
                );

        // The radius is to the outer edge and the width is taken inward, so width should stay
        // below radius.
        public void Circle(
            Xyz centre,
            float radius,
            Colour? colour = null,
            float width = 0.8f,
            float glow = 0
        ) =>
            map.At(centre)
                .Mark(colour, glow, paint => paint.Disc(default, radius, hole: radius - width, sides: 32));

        /// <summary>Arrowheads that point along <paramref name="yaw"/>.</summary>
        public void Chevrons(
            Xyz at,
            float yaw,
            int count = 3,
            float width = 5,
            Colour? colour = null,
            float glow = 0
        ) =>
            map.At(at, yaw)
                .Mark(
                    colour,
                    glow,
                    paint =>
                        paint
                            .Scaled(width / 2)
                            .Row(count, (0, 0, 1.1))
                            .Mirrored()
                            .Face((0, 0, 0), (0, 0, 0.55), (1, 0, -0.15), (1, 0, -0.7))
                );

        /// <summary>A zebra crossing that leads along <paramref name="yaw"/>.</summary>
        public void Crossing(Xyz centre, float yaw, int bars, Colour? colour = null) =>
            map.At(centre, yaw)
                .Mark(colour, glow: 0, paint => paint.Row(bars, (0, 0, 3)).Tile(default, (7, 1.6)));

        public void HazardLine(Xyz from, Xyz to, float width = 1.6f) =>
            map.Between(from, to)
                .Shadowless.Draw(
                    Surface.Hazard,
                    model =>
                        model.Paint(map.Theme.Accent).Tile((0, Lift, 0), (width, from.Vector.DistanceTo(to)))
                );

        /// <summary>A grated drain or hatch, flush with the floor.</summary>
        public void Drain(Xyz centre, Xy size, float yaw = 0)
        {
            map.Patch(centre, size, Surface.Grating, map.Theme.Steel, yaw, level: 2);
            // Raised by 0.02 on top of Lift, so the frame sits at 0.09, above ordinary markings.
            map.Bay(centre.Moved(y: 0.02f), size, map.Theme.Metal, yaw, width: 0.4f);
        }

        // The shape receives a mesh that is already coloured and lifted, so it models at height 0.
        // Without a colour, the theme's accent is used.
        private void Mark(Colour? colour, float glow, Action<MeshBuilder> shape) =>
            map.Shadowless.Draw(model =>
                shape(model.Glow(colour ?? map.Theme.Accent, glow).At((0, Lift, 0)))
            );
    }
}
