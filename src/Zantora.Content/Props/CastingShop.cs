/*
 * Builds a casting pit and rows of oven doors. The pit stacks a solid mould with a glowing pool, a
 * spark emitter, an overhead crane with a tipped ladle, and a stream of metal between the two. The
 * stream is an animated part whose height is scaled by Pouring, a function of time alone, so it
 * keeps no state. Its start and end points are typed to fit the ladle and the mould, so moving
 * either one means moving the stream as well.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Effects;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using static Zantora.Content.Props.FoundryProps;

namespace Zantora.Content.Props;

/// <summary>The fittings of the floor where metal is poured.</summary>
public static class CastingShop
{
    /// <summary>
    /// The cycle includes the pour itself: 5 seconds of metal, then 15 without.
    /// </summary>
    private const float SecondsBetweenPours = 20;
    private const float SecondsOfPouring = 5;
    private const float SecondsToStartOrStop = 0.5f;

    private static readonly Colour RedHot = Colour.Hex(0xF04810);
    /// <summary>
    /// With no drag, a spark sent straight up at 8 to 15 against a gravity of 26 peaks 1.2 to 4.3
    /// higher after 0.31 to 0.58 seconds, within its shortest life of 0.6.
    /// </summary>
    private static readonly Emitter Splashes = Emitters.Sparks(
        Hues.Gold,
        count: 0,
        reach: 1,
        size: 0.22f
    ) with
    {
        Rate = 30,
        Life = (0.6f, 1),
        Direction = Vector3.UnitY,
        Cone = 50,
        Speed = (8, 15),
        Drag = 0,
        Gravity = 26,
    };

    /// <summary>How far down the stream reaches, from 0 at the ladle's lip to 1 in the mould.</summary>
    private static float Pouring(float seconds)
    {
        var time = seconds % SecondsBetweenPours;
        // The smaller of time since the start and time to the end makes one ramp serve both. At
        // 0.25 or 4.75 seconds the result is 0.5, at 2 seconds it is clamped to 1, and at 10
        // seconds the negative value is clamped to 0.
        return Scalar.Clamp01(MathF.Min(time, SecondsOfPouring - time) / SecondsToStartOrStop);
    }

    extension(MapBuilder map)
    {
        /// <summary>A round mould, low enough to shoot over, that a ladle fills from a crane <paramref name="span"/> long in x.</summary>
        public void CastingPit(Xyz at, float span)
        {
            const float Radius = 6.5f,
                Girder = 22;

            var pit = map.At(at)
                .RoundSolid(default, Radius, height: 2)
                .LightPool(default, radius: 20, Molten, strength: 0.6f);
            pit.Draw(
                    Surface.Hazard,
                    model =>
                        model
                            .Paint(map.Theme.Accent)
                            .Lathe(default, [(Radius + 0.3, 0), (Radius, 1.3)], sides: 12)
                )
                .Draw(model =>
                {
                    model
                        .Paint(map.Theme.Metal)
                        .Lathe(
                            default,
                            [(Radius + 0.3, 1.3), (Radius + 0.3, 2), (Radius - 0.8, 2), (Radius - 0.8, 1.5)],
                            sides: 12
                        );
                    // This disc of metal ends at radius 2.4 and height 2, exactly where the
                    // brighter mound drawn next begins, so the two join without a gap.
                    model
                        .Glow(RedHot, top: Hues.Gold)
                        .Lathe(default, [(Radius - 0.7, 1.7), (2.4, 2)], sides: 12);
                    model
                        .Glow(Hues.Gold, top: Colour.White)
                        .Lathe(default, [(2.4, 2), (0.9, 2.2), (0.4, 2.9)], sides: 12);
                });
            pit.Add("Splashes", (0, 2.4, 0)).Add(new ParticleSystem(Splashes));

            pit.Large.Draw(model =>
            {
                model.Paint(map.Theme.Accent).MirroredInZ().Box((0, Girder, 2.4), (span, 2.4, 1));
                // One cross-tie for each full 9 of span: a span of 40 gives 4, and a span under 9
                // gives none.
                model
                    .Paint(map.Theme.Metal)
                    .Row((int)(span / 9), (9, 0, 0))
                    .Box((0, Girder, 0), (0.6, 2.6, 6.1));
                model
                    .Paint(map.Theme.Paints[1])
                    .Mirrored()
                    .Block((span / 2, 0, 0), (3, Girder + 2, 10), taper: (1, 0.7));
                model.Paint(map.Theme.Paints[1]).Box((-4.6, Girder + 0.4, 0), (9, 4, 7.4), bevel: 0.5f);
                model
                    .Paint(map.Theme.Metal)
                    .MirroredInZ()
                    .Beam((-4.6, Girder, 3.2), (-4.6, 14.6, 4.4), (1.2, 0.5));

                // Everything drawn through this builder is in the ladle's own tilted space. The
                // tilt brings the rim down close to (-0.7, 14.8), which is where the stream below
                // has its pivot. Scaling about that point makes the stream grow from the lip, and
                // its last point lands at the middle of the mould at height 2. A change to the
                // position or the angle here has to be matched there.
                var ladle = model.At((-4.6, 15, 0), turn: (0, 0, -48));
                ladle
                    .Paint(map.Theme.Metal.Lighter(0.15f), top: map.Theme.Paints[0].Lighter(0.15f))
                    .Lathe((0, -3.6, 0), [(0, 0), (2.8, 0.2), (3.8, 3), (4.1, 6.4), (3.5, 6.4)], sides: 12);
                ladle.Paint(map.Theme.Accent).Torus(default, radius: 4, thickness: 0.45f, tubeSides: 4);
                // Lies 0.05 above the ladle's rim, so the metal looks brim-full and the rim does
                // not hide it.
                ladle.Glow(WhiteHot).Disc((0, 2.85, 0), radius: 3.6f);
            });

            // The ladle pours in spells: a stream that never stopped stood like a pole beside every hero on the floor.
            pit.Large.Animated(
                    "Pour",
                    (-0.7, 14.8, 0),
                    (stream, seconds) => stream.LocalScale = new Vector3(1, Pouring(seconds), 1)
                )
                .Draw(model =>
                    model
                        .Glow(Molten, top: WhiteHot)
                        .Pipe([(0, 0, 0), (0.9, -1.4, 0), (0.7, -12.8, 0)], radius: 0.5f, sides: 5)
                );
        }

        /// <summary>A row of glowing oven doors, on a wall that faces <paramref name="yaw"/>.</summary>
        public void OvenDoors(Xyz at, float yaw, int count)
        {
            const float Spacing = 6;

            map.At(at, yaw)
                .Shadowless.Draw(model =>
                {
                    // What is drawn through this builder is repeated for each door, so the parts
                    // below describe a single door.
                    var doors = model.Row(count, (Spacing, 0, 0));
                    doors.Paint(map.Theme.Metal).Block(default, (4.8, 5.2, 0.7), taper: (0.8, 1));
                    // The glow is 0.8 deep against 0.7 for the frame, so it shows in front of it.
                    // The bars at 0.45 stand clear of both.
                    doors
                        .Glow(WhiteHot, top: Molten.Darker(0.15f))
                        .Block((0, 0.8, 0), (3.4, 3.6, 0.8), taper: (0.8, 1));
                    doors.Paint(map.Theme.Metal).Row(3, (0.9, 0, 0)).Panel((0, 2.6, 0.45), (0.25, 3.8));
                });
            // The spill is as wide as the whole row: 4 doors give 24.
            map.NeonSpill(at, count * Spacing, yaw, Molten, reach: 7);
        }
    }
}
