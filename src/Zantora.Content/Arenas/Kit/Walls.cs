/*
 * Adds wall-building methods to MapBuilder, each of which places collision boxes and, but for the
 * limits, draws the shapes that go with them. Positions are local to the builder they are called
 * on, so Gateway can place its pillars relative to its own turned origin. Sizes run across, up and
 * along, with solids and blocks standing on their base point and boxes centred on theirs. Boundary
 * builds on Limit, which puts up unseen blockers between successive points.
 */
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Arenas.Kit;

/// <summary>Walls, cover, and the limits of a map.</summary>
public static class Walls
{
    /// <summary>Cover that can be shot over.</summary>
    public const float Low = 1.5f;

    /// <summary>Cover to hide behind.</summary>
    public const float High = 6;

    /// <summary>
    /// Measured from the blocker's foot, which Limit sinks 4 below the points, so the unseen wall
    /// reaches 86 above them.
    /// </summary>
    private const float LimitHeight = 90;
    private const float LimitThickness = 4;

    extension(MapBuilder map)
    {
        /// <summary>A wall with a plinth, a coping, and a buttress every 12 units or so.</summary>
        public void Wall(
            Xyz from,
            Xyz to,
            float height = High,
            float thickness = 2,
            Surface? surface = null,
            Colour? colour = null
        )
        {
            var length = from.Vector.DistanceTo(to);
            // A length of 50 gives 4 bays and so 5 buttresses, 12.25 apart. A length of 5 rounds
            // to 0 bays, and the minimum of 1 keeps a buttress at both ends and the division below
            // valid.
            var bays = Math.Max(1, Scalar.Round(length / 12));
            var paint = colour ?? map.Theme.Wall;
            map.Between(from, to)
                .Solid(default, (thickness, height, length))
                .Skirt((thickness, length))
                .Draw(
                    surface ?? map.Theme.WallSurface,
                    model =>
                        model
                            .Paint(paint)
                            .Shaded(Shading.Deep)
                            .Block(default, (thickness, height - 0.3, length))
                )
                .Draw(model =>
                {
                    var trim = model.Paint(map.Theme.Metal);
                    trim.Block(default, (thickness + 0.3, 0.7, length));
                    // Covers the top 0.5 of the wall. The body stops 0.3 short of the full height,
                    // so its top is hidden inside the coping and does not flicker against it.
                    trim.Box((0, height - 0.25, 0), (thickness + 0.4, 0.5, length));
                    // The row is centred and spans length - 1, which puts the end posts' centres
                    // 0.5 inside the ends. Being 1.6 long, they stick out 0.3 beyond the wall.
                    var posts = model.Row(bays + 1, (0, 0, (length - 1) / bays));
                    posts
                        .Paint(Colour.Blend(paint, map.Theme.Metal, 0.6f))
                        .Block(default, (thickness + 1, height + 0.4, 1.6), bevel: 0.25f, taper: (0.88, 1));
                    // The offset keeps the lamp just proud of the tapered buttress. For a
                    // thickness of 2 and a height of 6 it is 1.46, while the face there lies at
                    // about 1.39.
                    posts
                        .Glow(map.Theme.Glow)
                        .Mirrored()
                        .Panel(
                            (thickness * 0.47 + 0.52, height * 0.68, 0),
                            (0.4, MathF.Min(2, height / 4)),
                            turn: (0, 90, 0)
                        );
                });
        }

        /// <summary>A row of striped concrete barriers to shoot over. They lie across <paramref name="yaw"/>.</summary>
        public void Barrier(Xyz at, float yaw = 0, int count = 1)
        {
            const float Length = 6,
                Height = 1.9f;
            // One solid spans the whole row, so the 0.2 gaps between the drawn barriers let
            // nothing through. The striped panel leans by 14.7 degrees to lie along the side,
            // which comes in by 0.5 over a height of 1.9; change the taper or height and the angle
            // must follow.
            map.At(at, yaw)
                .Medium.Solid(default, (Length * count, Height, 1.6))
                .Skirt((Length * count, 2), reach: 1.4f)
                .Draw(model =>
                    model
                        .Paint(map.Theme.Wall)
                        .Shaded(Shading.Deep)
                        .Row(count, (Length, 0, 0))
                        .Block(default, (Length - 0.2, Height, 2), bevel: 0.18f, taper: (0.98, 0.5))
                )
                .Draw(
                    Surface.Hazard,
                    model =>
                        model
                            .Glow(map.Theme.Accent, 0.2f)
                            .Row(count, (Length, 0, 0))
                            .MirroredInZ()
                            .Panel((0, 1.15, 0.74), (Length - 1.2, 0.8), turn: (-14.7, 0, 0))
                );
        }

        /// <summary>A post, under a deck or beside a way through. The camera passes it, and it fades in its way.</summary>
        public void Pillar(Xyz at, float height, float width = 2, Colour? colour = null)
        {
            map.At(at).Medium.Solid(default, (width, height, width));
            map.At(at)
                .Skirt(width + 0.6, reach: 1.5f)
                .Draw(model =>
                {
                    model
                        .Paint(colour ?? map.Theme.Metal.Lighter(0.15f))
                        .Block(default, (width, height, width));
                    // The foot's top is 0.85 of its base, which still clears the shaft at the
                    // default width: 2.21 against 2. From a width of 3.4 up it would sink into the
                    // shaft.
                    model
                        .Paint(map.Theme.Accent)
                        .Block(default, (width + 0.6, 1.6, width + 0.6), taper: 0.85);
                    model.Paint(map.Theme.Metal).Block((0, height - 1, 0), (width, 1, width), taper: 1.5);
                });
        }

        /// <summary>Two pillars and a lit lintel, to pass through along <paramref name="yaw"/>.</summary>
        public void Gateway(Xyz at, float yaw = 0, float width = 12, float height = 11)
        {
            var gate = map.At(at, yaw);
            // Pillars are 2 wide by default, so centring them 1 beyond half the width leaves
            // exactly the asked width clear: for 12, centres at 7 and inner faces at 6.
            gate.Pillar((-width / 2 - 1, 0, 0), height);
            gate.Pillar((width / 2 + 1, 0, 0), height);
            gate.Solid((0, height, 0), (width + 6, 2.4, 3))
                .Draw(model =>
                {
                    model.Paint(map.Theme.Wall).Box((0, height + 1.2, 0), (width + 6, 2.4, 3), bevel: 0.4f);
                    model.Glow(map.Theme.Glow).Box((0, height + 1.2, 0), (width, 0.5, 3.1));
                });
        }

        /// <summary>Unseen walls through these points. Put something to look at along them.</summary>
        public void Limit(params ReadOnlySpan<Xyz> through)
        {
            // Fewer than two points build nothing. The line is not closed by itself, so a ring has
            // to repeat its first point. Each blocker runs 2 past both ends, which fills the
            // corner where two meet at a right angle.
            for (var i = 1; i < through.Length; i++)
            {
                var length = through[i - 1].Vector.DistanceTo(through[i]);
                map.Between(through[i - 1], through[i])
                    .Blocker((0, -LimitThickness, 0), (LimitThickness, LimitHeight, length + LimitThickness));
            }
        }

        /// <summary>Closes a rectangle with unseen walls just outside it, and makes it the play area.</summary>
        public Floor Boundary(Xyz centre, Xy size)
        {
            var area = new Floor(centre, size);
            // The negative inset moves the centre lines out by half a thickness, so the inner
            // faces lie on the rectangle's edge.
            foreach (var (from, to) in area.Edges(inset: -LimitThickness / 2))
                map.Limit(from, to);
            // Reaches to the middle of the blockers: a size of 100 by 60 gives a play area of 104
            // by 64. The returned floor keeps the size asked for.
            map.PlayArea(centre, size.Vector + new Vector2(LimitThickness));
            return area;
        }
    }
}
