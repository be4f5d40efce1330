/*
 * Builds a desert railway town on a MapBuilder: plaster walls, a gate, a station, shops, telegraph
 * poles and a rolling tumbleweed. Depot and Storefront place a frame, call Clapboard on it for the
 * ground floor and its solid, add their own roof and front, and end with Nameboard for the sign.
 * Clapboard builds at the origin of the frame it is called on, so that frame must be placed first.
 * TelegraphLine and Tumbleweed set no solid.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>The timber town that grows up round a desert railway. Each building faces its own +z.</summary>
public static class Frontier
{
    public static readonly Colour Timber = Colour.Hex(0x94603C);
    public static readonly Colour Whitewash = Colour.Hex(0xFFF4DC);

    private static readonly Colour Terracotta = Colour.Hex(0xC84C30);
    private static readonly Colour Glass = Colour.Hex(0x284868);

    extension(MapBuilder map)
    {
        /// <summary>A whitewashed wall with a painted foot and a tiled coping.</summary>
        public void PlasterWall(Xyz from, Xyz to, float height = 6)
        {
            var length = from.Vector.DistanceTo(to);
            // At least one bay, since the pier spacing below divides by it. A wall of 50 gets 3
            // bays and 4 piers, (50 - 2) / 3 = 16 apart, with the end piers centred 1 in from the
            // wall's ends.
            var bays = Math.Max(1, Scalar.Round(length / 16));
            map.Between(from, to)
                .Solid(default, (2, height, length))
                .Skirt((2, length))
                .Draw(Surface.Dirt, model => model.Paint(Whitewash).Block(default, (2, height - 0.6, length)))
                .Draw(model =>
                {
                    model.Paint(map.Theme.Accent).Block(default, (2.2, 1.6, length));
                    model.Paint(Terracotta).Block((0, height - 0.8, 0), (3, 0.9, length), taper: (0.3, 1));
                    var piers = model.Row(bays + 1, (0, 0, (length - 2) / bays));
                    piers.Paint(Whitewash).Block(default, (3.4, height + 0.6, 2.2), taper: (0.8, 1));
                    piers.Paint(Terracotta).Block((0, height + 0.6, 0), (3.4, 1.1, 2.8), taper: 0);
                });
        }

        /// <summary>Two posts and a beam with a steer's skull, round an opening 12 wide that is passed along z.</summary>
        public void RanchGate(Xyz at) =>
            map.At(at)
                .Solid((-7, 0, 0), (2, 14, 2))
                .Solid((7, 0, 0), (2, 14, 2))
                .Draw(model =>
                {
                    // Mirroring puts the second post at x -7, where the other solid stands. Two
                    // separate solids keep the 12 between them open.
                    var posts = model.Mirrored();
                    posts
                        .Paint(Timber)
                        .Block((7, 0, 0), (2, 14.6, 2), taper: 0.75)
                        .Beam((6.6, 10, 0), (4, 12.6, 0), 0.7);
                    posts.Paint(Timber.Lighter(0.15f)).Beam((0, 13.2, 0), (10, 12.8, 0), (1.3, 1.4));
                    posts
                        .Paint(map.Theme.Metal.Darker(0.4f))
                        .Block((9, 11.2, 0), (1.2, 1.1, 1.2), taper: 0.1);
                    posts.Glow(map.Theme.Glow).Box((9, 10.7, 0), (0.6, 1.1, 0.6), taper: 1.4);
                    var skull = model.MirroredInZ().At((0, 13, 0.9));
                    skull.Paint(Whitewash).Box(default, (0.7, 2, 0.6), taper: (2.2, 1));
                    skull
                        .Paint(Whitewash)
                        .Mirrored()
                        .Beam((0.6, 0.7, 0), (1.9, 0.9, 0), 0.4)
                        .Beam((1.8, 0.8, 0), (2.3, 1.9, 0), 0.26);
                    skull.Paint(Timber.Darker(0.6f)).Mirrored().Panel((0.3, 0.25, 0.33), (0.3, 0.36));
                });

        /// <summary>A station house under a clock tower, 32 by 12.</summary>
        public void Depot(Xyz at, float yaw, SignText name)
        {
            var depot = map.At(at, yaw);
            depot.Clapboard((32, 9, 12), Colour.Hex(0xFFE088), windows: 2, awning: Terracotta);
            // The taper of 0.05 in z draws the top to a ridge along x. The eaves reach 1.5 past
            // the walls on all four sides.
            depot.Draw(
                Surface.Corrugated,
                model => model.Paint(Terracotta).Block((0, 9, 0), (35, 4.6, 15), taper: (0.75, 0.05))
            );
            depot.Draw(Surface.Planks, model => model.Paint(Whitewash).Block((0, 9, 2.4), (7, 12, 7)));
            depot.Draw(model =>
            {
                // The tower's walls end at 9 + 12 = 21. This frame sits at 17.4, the middle of the
                // clock, so the roof at 3.6 above it starts just there.
                var tower = model.At((0, 17.4, 2.4));
                tower.Paint(map.Theme.Accent).Block((0, 3.6, 0), (9.4, 5.4, 9.4), taper: 0);
                // Around comes before At: the copies first turn about the tower's axis, then step
                // out 3.55 each its own way, just clear of the walls at 3.5. Rim, dial and hands
                // then lie 0.05 apart, so that none shares a plane.
                var face = tower.Around(4).At((0, 0, 3.55));
                face.Paint(Timber).Disc(default, radius: 2.9f, turn: (90, 0, 0));
                face.Glow(Whitewash, strength: 0.7f).Disc((0, 0, 0.05), radius: 2.4f, turn: (90, 0, 0));
                face.Paint(Glass).Panel((0, 0.9, 0.1), (0.3, 2)).Panel((-0.6, 0, 0.1), (1.5, 0.36));
            });
            depot.Nameboard(name, (0, 11, 7.6), map.Theme.Accent.Darker(0.3f));
        }

        /// <summary>A shop with a tall false front, 16 by 12.</summary>
        public void Storefront(Xyz at, float yaw, SignText name, Colour paint)
        {
            var shop = map.At(at, yaw);
            shop.Clapboard((16, 9, 12), paint, windows: 1, awning: map.Theme.Paints[2]);
            shop.Draw(
                Surface.Planks,
                model => model.Paint(paint).Block((0, 9, 5.5), (16, 5, 1)).Block((0, 14, 5.5), (9, 2, 1))
            );
            shop.Draw(model =>
            {
                model
                    .Paint(Whitewash)
                    .Box((0, 16.2, 5.5), (10.4, 0.7, 1.8))
                    .Mirrored()
                    .Box((6.5, 14.2, 5.5), (4, 0.7, 1.8));
                // The taper in x sets this ridge along z. It tops out at 12, so the false front,
                // 14 high at its shoulders, hides it from the street.
                model.Paint(map.Theme.Steel).Block((0, 9, -0.5), (16.6, 3, 11.6), taper: (0.05, 1));
            });
            shop.Nameboard(name, (0, 11.6, 6.2), Timber.Darker(0.3f));
        }

        /// <summary>Poles and wires. They are only a look.</summary>
        public void TelegraphLine(Xyz from, Xyz to)
        {
            var length = from.Vector.DistanceTo(to);
            // The ends must be far enough apart for at least one span, as the spacing is length /
            // spans. A line of 100 gets 3 spans of 33.3 and 4 poles.
            var spans = Scalar.Round(length / 34);
            map.Between(from, to)
                .Draw(model =>
                {
                    model
                        .Paint(Timber)
                        .Row(spans + 1, (0, 0, length / spans))
                        .Block(default, (0.9, 19, 0.9), taper: 0.7)
                        .Box((0, 17, 0), (6, 0.5, 0.5));
                    // One beam runs from the pole at 17.4 down to 16 at mid-span. The mirror in z
                    // makes the other half, which gives the sag, and the mirror in x makes the
                    // second wire.
                    model
                        .Paint(Timber.Darker(0.5f))
                        .Row(spans, (0, 0, length / spans))
                        .Mirrored()
                        .MirroredInZ()
                        .Beam((2.4, 17.4, length / spans / 2), (2.4, 16, 0), 0.14);
                });
        }

        /// <summary>Bowls along from one point to the other, again and again; both should be out of sight.</summary>
        public void Tumbleweed(Xyz from, Xyz to) =>
            map
                .Small.Passing("Tumbleweed", from, to, speed: 7)
                .Animated(
                    "Bounce",
                    (0, 1, 0),
                    static (weed, seconds) =>
                    {
                        // Position and angle are set outright from the time and not added up, so
                        // no error gathers. The absolute value turns the sine wave into bounces up
                        // to 1 high, about one a second, while Passing carries the weed along.
                        weed.LocalPosition = Vector3.UnitY * MathF.Abs(MathF.Sin(3 * seconds));
                        weed.LocalAngles = new Vector3(300 * seconds, 0, 0);
                    }
                )
                .Draw(model =>
                {
                    for (var twig = 0; twig < 5; twig++)
                        model
                            .Paint(Colour.Hex(0xA88040))
                            .Torus(
                                default,
                                radius: 1,
                                thickness: 0.08f,
                                sides: 6,
                                tubeSides: 3,
                                turn: (70 * twig, 40 * twig, 0)
                            );
                });

        /// <summary>A boarded ground floor, with a door and so many windows each side of it, front and back.</summary>
        private void Clapboard(Xyz size, Colour paint, int windows, Colour awning) =>
            map.Solid(default, size)
                .Skirt((size.X, size.Z), reach: 3.5f)
                .Draw(Surface.Planks, model => model.Paint(paint).Block(default, size))
                .Draw(
                    Surface.Corrugated,
                    model =>
                        model
                            .Paint(awning)
                            .Box((0, 8.2, size.Z / 2 + 1.5), (size.X + 0.6, 0.3, 3.4), turn: (18, 0, 0))
                )
                .Draw(model =>
                {
                    model.Paint(Timber).Block(default, (size.X + 0.3, 0.9, size.Z + 0.3));
                    // Two mirrors make four copies, so the parts describe one quarter: half a
                    // door, one corner post and the windows on one side.
                    var front = model.MirroredInZ().Mirrored().At((0, 0, size.Z / 2));
                    front
                        .Paint(Whitewash)
                        .Block((size.X / 2 - 0.3, 0, -0.3), (0.9, size.Y, 0.9))
                        .Panel((1.2, 3.3, 0.2), (2.4, 6.6));
                    front.Paint(Timber.Darker(0.6f)).Panel((0.95, 3, 0.25), (1.9, 6));
                    front.Paint(Terracotta).Panel((0.97, 3, 0.3), (1.7, 2.6));
                    // With a width of 32 and 2 windows the centres fall at 8.9 - 3 = 5.9 and 8.9 +
                    // 3 = 11.9, clear of the door frame, which ends at 2.4, and of the corner post
                    // at 15.7.
                    var pane = front.At((size.X / 4 + 0.9, 4.4, 0)).Row(windows, (6, 0, 0));
                    pane.Paint(Whitewash).Panel((0, 0, 0.1), (3.6, 4));
                    // Mirrored works about the window's own centre here, since it comes after At,
                    // so one panel gives four lights.
                    pane.Glow(Glass, strength: 0.5f, top: Glass.Lighter(0.4f))
                        .Mirrored()
                        .Row(2, (0, 1.75, 0))
                        .Panel((0.78, 0, 0.16), (1.3, 1.5));
                });

        private void Nameboard(SignText name, Xyz at, Colour paint)
        {
            // The text's height is fixed and the board's width follows its Aspect: at 4, text 13.6
            // wide sits on a board of 14.3. Board front, paint and text lie at 0.15, 0.2 and 0.3,
            // so each shows over the last.
            const float Height = 3.4f;

            map.Draw(model =>
                {
                    model.Paint(Whitewash).Box(at, (Height * name.Aspect + 0.7, Height + 0.5, 0.3));
                    model.Paint(paint).Panel(at.Moved(z: 0.2f), (Height * name.Aspect, Height - 0.2));
                })
                .Write(name, at.Moved(z: 0.3f), Height, colour: Whitewash);
        }
    }
}
