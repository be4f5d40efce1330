/*
 * Adds desert rock, bones and machinery to a MapBuilder as extension methods. Canyon walls are
 * rows of Butte towers, and the other props stand alone. Each prop works in a local frame, where
 * solids say what blocks a fighter and Draw says only what is seen, so the two must be kept in
 * step by hand. Shapes vary through dice taken from a frame, while the band height and the colours
 * are shared so that neighbouring rock matches.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Effects;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>Canyon country: its rock, its bones, and what the machines have sunk into it.</summary>
public static class Badlands
{
    public static readonly Colour Redrock = Colour.Hex(0xD88458);

    /// <summary>
    /// Solids, bands and spires all measure by this, so bands line up between towers that stand on
    /// the same level.
    /// </summary>
    private const float StratumHeight = 6.5f;
    private const float ButteRadius = 13;
    /// <summary>
    /// This is less than the width of a tower's solid, 2 * 0.8 * 13 = 20.8, so towers at this
    /// spacing overlap and leave no gap.
    /// </summary>
    private const float ButteSpacing = 17;

    private static readonly Colour Bone = Colour.Hex(0xFFF4DC);
    private static readonly Colour Timber = Colour.Hex(0x8C5C38);
    private static readonly Colour Armour = Colour.Hex(0x4C5470);
    /// <summary>
    /// Bands take these from the ground up and start again after the fourth. RockArch also indexes
    /// them, and relies on there being at least four.
    /// </summary>
    private static readonly Colour[] Strata =
    [
        Colour.Hex(0xCC7050),
        Colour.Hex(0xF0A870),
        Colour.Hex(0xD87C54),
        Colour.Hex(0xFCCC94),
    ];

    extension(MapBuilder map)
    {
        /// <summary>Closes a map with rock, which stands on the left of a walk through these points.</summary>
        public void Canyon(params ReadOnlySpan<Xyz> through)
        {
            // Limit gets the whole line, and the rock is then set along it stretch by stretch. The
            // last point is not joined to the first, so a closed ring must repeat its first point
            // at the end. Fewer than two points give no rock.
            map.Limit(through);
            for (var i = 1; i < through.Length; i++)
            {
                // The frame of a stretch has its origin halfway along and its z running from one
                // point to the other, so places along it go from -length / 2 to length / 2.
                var (face, length) = (
                    map.Between(through[i - 1], through[i]),
                    through[i - 1].Vector.DistanceTo(through[i])
                );
                // The count is rounded and the towers share the length evenly: a stretch of 100
                // gives 5.88, so 6 towers about 16.7 apart. Max keeps one tower on a stretch too
                // short to round up to 1.
                var (dice, count) = (face.Dice(), Math.Max(1, Scalar.Round(length / ButteSpacing)));
                for (var butte = 0; butte < count; butte++)
                {
                    // Each tower stands in the middle of its share. With a length of 51 and 3
                    // towers the places are -17, 0 and 17, so no tower is centred on a corner.
                    var along = length * ((butte + 0.5f) / count - 0.5f);
                    // The tower is set back by 9.75 to 11.7 while its solid has a radius of 10.4.
                    // The face of the wall therefore wavers from 0.65 over the line to 1.3 behind
                    // it.
                    face.Butte(
                        (-ButteRadius * dice.Range(0.75f, 0.9f), 0, along),
                        ButteRadius,
                        strata: dice.Range(2, 6)
                    );
                }
            }
        }

        /// <summary>
        /// A tower of rock whose bands line up with its neighbours'. Its body stands where its solid does; how
        /// broad, squat, leaning and many-sided it looks, and the spire and the fallen rock round its foot, are its
        /// own, so that a row of them reads as a weathered wall and not as one stack copied.
        /// </summary>
        public void Butte(Xyz at, float radius, int strata)
        {
            // The turn is rolled on an unturned frame at the same place, because the tower's own
            // frame does not exist until its turn is known. The solid is round, so the turn
            // changes only the look.
            var butte = map.At(at, map.At(at).Dice().Range(0, 360));
            // For a radius of 13 and 3 strata the solid is 10.4 in radius and 19.5 high, and the
            // stain reaches 19.5 out. The spire and the fallen rocks add nothing to the solid.
            butte
                .RoundSolid(default, 0.8f * radius, strata * StratumHeight)
                .Stain(default, 1.5f * radius)
                .Draw(
                    Surface.Rock,
                    model =>
                    {
                        // foot carries the radius at which the next band begins. The first is a
                        // little over the given radius, 13.52 for 13.
                        var (dice, foot) = (butte.Dice(), 1.04f * radius);
                        // The cast drops the fraction, so 3.99 as the upper end gives 6 to 9
                        // sides. The lean is a sideways step for each band: for a radius of 13,
                        // between 0.26 and 1.17.
                        var (sides, lean) = (
                            6 + (int)dice.Range(0, 3.99f),
                            dice.Range(0.02f, 0.09f) * radius
                        );
                        // Only x and z are stretched. Scaling y as well would put the bands out of
                        // line with the neighbours' and the top out of line with the solid.
                        var body = model.Scaled((dice.Range(0.85f, 1.2f), 1, dice.Range(0.8f, 1.15f)));
                        for (var band = 0; band < strata; band++)
                        {
                            var (low, high) = (band * StratumHeight, (band + 1) * StratumHeight);
                            // The band narrows upward to 82 to 98 hundredths of its foot, and its
                            // colour goes by its number, so a given height has the same colour on
                            // each tower.
                            var (head, paint) = (
                                foot * dice.Range(0.82f, 0.98f),
                                Strata[band % Strata.Length]
                            );
                            // The last band ends at a radius of 0, which closes the tower with a
                            // shallow roof. Lower bands end at 0.86 to 1.1 times their head,
                            // making a ledge inward or outward.
                            var next = band == strata - 1 ? 0 : head * dice.Range(0.86f, 1.1f);
                            body.Faceted()
                                .Paint(paint.Darker(0.1f), top: paint)
                                .Lathe(
                                    (lean * band, 0, 0),
                                    [(foot, low), (head, high - 0.8), (next, high)],
                                    sides: sides,
                                    turn: (0, dice.Range(0, 360), 0)
                                );
                            // The next band starts at the radius this one ended with, so this must
                            // come after the Lathe that still uses the old foot.
                            foot = next;
                        }
                        // About 35 towers in 100 get a spire, in the colour that the next band
                        // would have had. It starts 0.8 below the top, level with the rim of the
                        // roof, so its base is sunk in the rock and shows no gap.
                        if (dice.Range(0, 1) < 0.35f)
                            body.Faceted()
                                .Paint(Strata[strata % Strata.Length])
                                .Lathe(
                                    (
                                        lean * strata + dice.Range(-0.3f, 0.3f) * radius,
                                        strata * StratumHeight - 0.8,
                                        0
                                    ),
                                    [
                                        (0.35 * radius, 0),
                                        (0.22 * radius, 0.7 * StratumHeight),
                                        (0, StratumHeight),
                                    ],
                                    sides: 5
                                );
                        // The fallen rocks use model and not body, so they escape the stretch.
                        // They lie at 1.05 of the radius, outside the solid at 0.8, and are sunk
                        // by 0.2 so that they do not seem to float.
                        for (var fallen = 0; fallen < 4; fallen++)
                        {
                            var (sine, cosine) = MathF.SinCos(dice.Range(0, MathF.Tau));
                            var size = radius * dice.Range(0.12f, 0.24f);
                            model
                                .Paint(Strata[fallen % Strata.Length].Darker(0.15f))
                                .Shaded(Shading.Deep)
                                .Rock(
                                    (cosine * radius * 1.05f, -0.2, sine * radius * 1.05f),
                                    (size * 1.4f, size, size * 1.2f),
                                    (int)dice.Range(0, 999),
                                    sides: 6
                                );
                        }
                    }
                );
        }

        /// <summary>A natural bridge, to pass under along <paramref name="yaw"/>. It is only a look.</summary>
        public void RockArch(Xyz at, float yaw, float span, float height) =>
            map.At(at, yaw)
                .Draw(
                    Surface.Rock,
                    model =>
                    {
                        // The colours count inward from both feet, 0 1 2 3 2 1 0, which uses all
                        // four strata. More than 8 stones would index past the end of Strata.
                        const int Stones = 7;
                        // Each stone runs 0.15 of a step beyond both its ends, so neighbours
                        // overlap and the bends show no cracks. At the feet the same excess goes
                        // below the ground.
                        for (var i = 0; i < Stones; i++)
                            model
                                .Faceted()
                                .Paint(Strata[Math.Min(i, Stones - 1 - i)])
                                .Pipe(OnArc(i - 0.15f), OnArc(i + 1.15f), Girth(i), Girth(i + 1));

                        // This is half an ellipse: step 0 is the foot at x = span / 2, step 3.5 is
                        // the crown at the full height, and step 7 is the other foot.
                        Xyz OnArc(float step) =>
                            (
                                span / 2 * MathF.Cos(MathF.PI * step / Stones),
                                height * MathF.Sin(MathF.PI * step / Stones),
                                0
                            );

                        // Stones are thickest at the feet: for a span of 40, 4.64 at step 0 and
                        // 2.72 at step 3. The 2f matters, since whole-number division would put
                        // the thin part at step 3 and make the arch lopsided.
                        float Girth(int step) => span * (0.06f + 0.016f * MathF.Abs(step - Stones / 2f));
                    }
                );

        /// <summary>The bones of a giant, 70 long with its skull toward +z. There is room to fight inside the ribs.</summary>
        public void Fossil(Xyz at, float yaw)
        {
            var beast = map.At(at, yaw);
            foreach (
                var (z, size) in ((float, float)[])[(-24, 0.7f), (-13, 0.9f), (-2, 1), (9, 0.95f), (20, 0.8f)]
            )
            {
                // Only the two uprights of a rib pair are solid, and their distance follows the
                // size: 9.1 from the middle for 0.7, and 13 for 1. The arch and the spine above
                // them are only drawn.
                beast.Solid((-13 * size, 0, z), (1.6, 9, 1.6)).Solid((13 * size, 0, z), (1.6, 9, 1.6));
                beast.Draw(model =>
                {
                    // The frame is moved to z first and scaled after, so the size shrinks a rib
                    // pair about its own place and does not pull it along the spine.
                    var bone = model.At((0, 0, z)).Scaled(size).Paint(Bone.Darker(0.2f), top: Bone).Faceted();
                    // The rib starts 1 below the ground, so its foot is never seen to hang, and
                    // ends on the middle line at 18, where it meets its mirror image inside the
                    // spine.
                    bone.Mirrored()
                        .Pipe(
                            [(12.4, -1, 0), (13.8, 6, 0), (12, 12.5, 0), (7, 17, 0), (0, 18, 0)],
                            radius: 0.95f,
                            sides: 5
                        );
                    bone.Capsule((0, 18, 0), radius: 1.7f, height: 13, sides: 5, turn: (90, 0, 0));
                    bone.Block((0, 19, 0), (1, 5, 4), taper: (0.4, 0.2), lean: (0, -2));
                });
            }
            // The skull has its own turned frame inside the beast's, so its solid, skirt and bone
            // turn together and still follow the beast's yaw.
            beast
                .At((19, 0, 36), yaw: 235)
                .Solid(default, (9, 7, 15))
                .Skirt((9, 15))
                .Draw(model =>
                {
                    var skull = model.Paint(Bone.Darker(0.2f), top: Bone).Faceted();
                    skull.Block((0, 0, -3), (10, 9, 9), bevel: 1.6f, taper: 0.8);
                    skull.Block((0, 2, 4), (7.4, 4, 9), bevel: 1, taper: 0.8);
                    // Four teeth a side, 1.8 apart. The turn of 180 points the cones downward.
                    skull
                        .Mirrored()
                        .Row(4, (0, 0, 1.8))
                        .Cone((3, 1.1, 4.6), 0.7f, 2.2f, sides: 4, turn: (180, 0, 0));
                    skull
                        .Mirrored()
                        .Pipe((3, 7.5, -3), (8, 10, -2), 1.4f, 1)
                        .Pipe((7.8, 9.6, -2), (9, 15, 1), 1, 0.1f);
                    model.Paint(map.Theme.Shade).Mirrored().Sphere((3, 6.4, 0.2), (1.5, 1.4, 1.2), sides: 6);
                });
        }

        /// <summary>An armoured hole in the sand that spiders come out of. It can be walked over.</summary>
        public void Burrow(Xyz at) =>
            map.At(at)
                .Stain(default, 9)
                .Shadowless.Draw(model =>
                {
                    // The pairs are radius and height: up from 5.4 to a crest of 0.8 at 4.2, then
                    // down to 0.2 at 3.4. No solid is declared, which is what lets a fighter walk
                    // over it.
                    model
                        .Paint(Armour)
                        .Faceted()
                        .Lathe(default, [(5.4, 0), (4.2, 0.8), (3.4, 0.2)], sides: 8);
                    // A radius of 3.5 goes slightly past the inner edge at 3.4, so no ground shows
                    // between the rim and the dark floor.
                    model.Paint(Armour.Darker(0.7f)).Disc((0, 0.2, 0), radius: 3.5f, sides: 8);
                    // The ring lies 0.04 above the crest, so the two surfaces do not flicker
                    // through each other.
                    model.Glow(Hues.Hostile).Disc((0, 0.84, 0), radius: 4.3f, hole: 3.8f, sides: 8);
                    var claws = model.Around(4);
                    claws.Paint(Armour).Block((0, 0, 5.2), (1.5, 2.6, 1.8), taper: 0.4, lean: (0, -1));
                    claws.Glow(Hues.Hostile).Box((0, 2.7, 4.2), 0.7);
                });

        /// <summary>An oil pump 20 long that nods toward its own +z.</summary>
        public void PumpJack(Xyz at, float yaw)
        {
            // Paints 0 and 1 of the theme are both used, so a theme must have at least two for
            // this prop.
            var (pump, paint) = (map.At(at, yaw), map.Theme.Paints[1]);
            pump.Solid(default, (6, 6, 18))
                .Skirt((6, 18))
                .Stain((0, 0, 10), 7, Hues.Soot)
                .Draw(
                    Surface.Concrete,
                    model => model.Paint(map.Theme.Wall).Block(default, (6, 1.4, 18), bevel: 0.3f)
                )
                .Draw(
                    Surface.Panels,
                    model => model.Paint(paint).Block((0, 1.4, -5), (4.6, 4.6, 6), bevel: 0.5f)
                )
                .Draw(model =>
                {
                    // The two mirrors turn one beam into four legs, which lean in to meet near the
                    // pivot at a height of 12.4.
                    model
                        .Paint(map.Theme.Metal)
                        .Mirrored()
                        .MirroredInZ()
                        .Beam((2.4, 1, 3), (0.8, 12, 0), 0.7);
                    model
                        .Paint(map.Theme.Steel)
                        .Pipe((0, 1, 8.4), (0, 11, 8.4), 0.2f)
                        .Cylinder((0, 2.6, 8), 1, 3, sides: 6);
                });
            // The beam is an object of its own so that it can move while the frame stays still. It
            // tilts 14 degrees each way in about 4.5 seconds, and at.X shifts the phase, so pumps
            // at different x are usually out of step.
            pump.Animated(
                    "Beam",
                    (0, 12.4, 0),
                    (beam, seconds) => beam.LocalAngles = new(14 * MathF.Sin(1.4f * seconds + at.X), 0, 0)
                )
                .Draw(model =>
                {
                    model.Paint(paint).Box(default, (1.4, 1.5, 16), bevel: 0.2f);
                    model
                        .Paint(map.Theme.Paints[0])
                        .Box((0, -0.4, 8), (1.8, 5.6, 2.6), bevel: 0.8f)
                        .Box((0, -0.6, -7.6), (3, 3, 2.6), bevel: 0.4f);
                });
        }

        /// <summary>An open drilling tower, 16 across at its feet and 40 high. It is only a look.</summary>
        public void Derrick(Xyz at) =>
            map.At(at)
                .Draw(model =>
                {
                    const int Storeys = 4;
                    // Around(4) repeats whatever is drawn for one side on all four, so the code
                    // below describes a single leg and a single face.
                    var frame = model.Paint(map.Theme.Paints[0]).Around(4);
                    frame.Beam(Corner(0), Corner(Storeys), 0.9);
                    // Starting at 1 leaves the lowest storey without crossbars, so the tower is
                    // open between its feet.
                    for (var storey = 1; storey < Storeys; storey++)
                    {
                        var (low, high) = (Corner(storey), Corner(storey + 1));
                        // Turning the sign of X gives the other corner of the same face: this beam
                        // is the level bar, and the mirrored one below makes the crossed braces up
                        // to the next storey.
                        frame.Beam(low, low with { X = -low.X }, 0.6);
                        frame.Mirrored().Beam(low, high with { X = -high.X }, 0.35);
                    }
                    model
                        .Paint(map.Theme.Accent)
                        .Block((0, 36, 0), (7, 1.4, 7), bevel: 0.3f)
                        .Block((0, 37, 0), 3, taper: 0.5);

                    // Corners draw in by 1.5 and rise by 9 a storey: 8 out at the ground, and 2
                    // out at a height of 36, where the platform sits.
                    static Xyz Corner(int storey) => (8 - 1.5 * storey, 9 * storey, 8 - 1.5 * storey);
                });

        /// <summary>Poles and their wires, from one point to the other. They are only a look.</summary>
        public void Telegraph(Xyz from, Xyz to, int poles)
        {
            // The number of poles divides the length, so it must be at least 1. A line of 90 with
            // 3 poles has them 30 apart and 15 in from each end, so lines laid end to end keep an
            // even spacing.
            var length = from.Vector.DistanceTo(to);
            map.Between(from, to)
                .Draw(model =>
                {
                    var pole = model.Row(poles, (0, 0, length / poles));
                    pole.Paint(Timber).Block(default, (0.8, 17, 0.8)).Box((0, 15.4, 0), (6, 0.5, 0.5));
                    pole.Glow(map.Theme.Glow, map.Theme.IsNight ? 1 : 0).Mirrored().Box((2.5, 16, 0), 0.6);
                    // The wires are drawn on model and not on the row of poles, so there is one
                    // straight pair for the whole length and not one for each pole.
                    model.Paint(map.Theme.Metal).Mirrored().Box((2.5, 16.2, 0), (0.12, 0.12, length));
                });
        }

        // Two movements are nested: Passing carries the outer object from one point to the other,
        // while the ball inside it hops and spins. The absolute value turns the sine into hops,
        // each about 1.05 seconds long and 1 high, and a full spin takes 1.2 seconds.
        public void Tumbleweed(Xyz from, Xyz to, float headStart = 0) =>
            map.Passing("Tumbleweed", from, to, speed: 11, headStart)
                .Animated(
                    "Ball",
                    (0, 1.3, 0),
                    (ball, seconds) =>
                        (ball.LocalPosition, ball.LocalAngles) = (
                            Vector3.UnitY * MathF.Abs(MathF.Sin(3 * seconds)),
                            new(300 * seconds, 0, 20)
                        )
                )
                .Draw(model =>
                    model
                        .Paint(Colour.Hex(0xA88848))
                        .Around(5)
                        .Torus(default, 1.3f, 0.09f, sides: 7, tubeSides: 3, turn: (62, 0, 0))
                );
    }
}
