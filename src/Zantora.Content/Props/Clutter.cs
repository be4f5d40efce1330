/*
 * Furnishes a map with crates, cases, lamps, cones, pallets, tanks, pipes and towers. Most methods
 * open a placed and turned frame, add a solid for collision and then draw the details in that
 * frame, taking unset colours from a constant or the map's theme. Cones, pipework and pylons add
 * no solid. CratePile is composed of Crate calls, and a crate decides from its own height whether
 * it needs a skirt on the floor.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>Props at home in any built-up setting.</summary>
public static class Clutter
{
    private static readonly Colour Timber = Colour.Hex(0xD8A462);
    private static readonly Colour Lamplight = Colour.Hex(0xFFE2A8);

    extension(MapBuilder map)
    {
        /// <summary>A braced wooden crate that never breaks.</summary>
        public void Crate(Xyz at, float size = 4, float yaw = 0)
        {
            // The frame scales with the crate: a size of 4 gives battens 0.57 wide.
            var (half, batten) = (size / 2, size / 7);
            map.At(at, yaw)
                .Medium.Solid(default, size)
                .Draw(
                    Surface.Planks,
                    model =>
                        model
                            .Paint(Timber)
                            .Shaded(Shading.Deep)
                            .Block(default, (size - 0.3, size - 0.1, size - 0.3))
                )
                .Draw(model =>
                {
                    // The parts sit at different depths so that their faces do not flicker against
                    // each other. The planks end at half less 0.15, the diagonal lies at half less
                    // 0.1, the bottom rail at half less 0.05, and the posts and top rail reach the
                    // full half.
                    var frame = model.Paint(Timber.Darker(0.28f)).Around(4);
                    frame.Block((half - batten / 2, 0, half - batten / 2), (batten, size, batten));
                    frame.Block((0, size - batten, half - batten / 2), (size - 2 * batten, batten, batten));
                    frame.Panel((0, batten / 2, half - 0.05), (size, batten));
                    // At 1.15 of the size, the diagonal is just long enough for its ends to
                    // disappear behind the corner posts.
                    frame.Panel((0, half, half - 0.1), (size * 1.15, batten), turn: (0, 0, 45));
                });
            // The height is relative to the map the method was called on, and only exactly 0
            // counts as standing on the floor. A crate stacked on another gets no skirt.
            if (at.Y == 0)
                map.At(at, yaw).Medium.Skirt(size, reach: 1.8f);
        }

        /// <summary>A heap of crates: high cover with low cover beside it, about 12 by 6.</summary>
        public void CratePile(Xyz at, float yaw = 0)
        {
            var pile = map.At(at, yaw);
            pile.Crate((-2.6, 0, 0), size: 5);
            pile.Crate((2.3, 0, 0.5), size: 4, yaw: 8);
            // The height of 5 is the size of the first crate, which this one rests on. Changing
            // that size means changing this as well.
            pile.Crate((-2.2, 5, 0), size: 3, yaw: 24);
        }

        /// <summary>An armoured supply case with a lit seam.</summary>
        public void SupplyCase(Xyz at, Xyz size, float yaw = 0, Colour? colour = null) =>
            map.At(at, yaw)
                .Medium.Solid(default, size)
                .Skirt((size.X, size.Z), reach: 1.8f)
                .Draw(model =>
                {
                    model
                        .Paint(colour ?? map.Theme.Wall)
                        .Shaded(Shading.Deep)
                        .Block(default, size, bevel: 0.4f);
                    // The straps stand 0.15 above the case and 0.15 out from its front and back,
                    // so they seem to wrap it.
                    model
                        .Paint(map.Theme.Metal)
                        .Mirrored()
                        .Block((size.X * 0.3, 0, 0), (size.X / 8, size.Y + 0.15, size.Z + 0.3), bevel: 0.4f);
                    // The seam is 0.04 in front of the face so that it stays visible. It reaches
                    // 0.15 of the width to each side, which fits between the straps, whose inner
                    // edges are at about 0.24.
                    model
                        .Glow(map.Theme.Glow)
                        .MirroredInZ()
                        .Panel((0, size.Y * 0.62, size.Z / 2 + 0.04), (size.X * 0.3, 0.3));
                });

        /// <summary>A lamp whose arm reaches along <paramref name="yaw"/>, with a <paramref name="glare"/> round it at night.</summary>
        public void LampPost(
            Xyz at,
            float yaw = 0,
            float height = 13,
            Colour? colour = null,
            bool glare = false
        )
        {
            var (lamp, light) = (map.At(at, yaw).Medium, colour ?? Lamplight);
            // Only the post is solid. The arm and the lamp head are drawn overhead and block
            // nothing.
            lamp.Solid(default, (0.8, height, 0.8))
                .Draw(model =>
                {
                    model
                        .Paint(map.Theme.Metal)
                        .Block(default, (1.3, 2, 1.3), taper: 0.6)
                        .Block(default, (0.65, height - 1, 0.65), taper: 0.7)
                        .Beam((0, height - 1.2, 0), (0, height, 1.8), 0.42)
                        .Block((0, height - 0.2, 2.9), (1.5, 0.6, 3), taper: 0.7);
                    model.Glow(light).Box((0, height - 0.35, 3), (1.1, 0.35, 2.2));
                });
            // The lamp head glows by day too, but the pool and the halo are for night themes, so
            // asking for glare has no effect by day.
            if (!map.Theme.IsNight)
                return;
            // The pool lies 3 along the arm, directly below the lamp head and not round the post.
            lamp.LightPool((0, 0, 3), radius: 10, light, strength: 0.4f);
            if (glare)
                lamp.Halo((0, height - 0.8f, 3), size: 7, light);
        }

        // Cones are drawn without a solid, so nothing collides with them. Calling this with no
        // spots does nothing.
        public void TrafficCones(params ReadOnlySpan<Xyz> spots)
        {
            foreach (var spot in spots)
            {
                map.At(spot)
                    .Small.Draw(model =>
                    {
                        model
                            .Paint(Colour.Hex(0xFF6C20))
                            .Block(default, (1.2, 0.18, 1.2))
                            .Lathe(default, [(0.48, 0), (0.08, 1.6)], sides: 6);
                        // The white band follows the cone's slope a little outside it: at height
                        // 0.7 the cone's radius is about 0.305 and the band's is 0.34, so the
                        // orange does not show through.
                        model.Paint(Colour.White).Lathe(default, [(0.34, 0.7), (0.25, 1.05)], sides: 6);
                    });
            }
        }

        /// <summary>A pallet of sacks: low cover.</summary>
        public void Pallet(Xyz at, float yaw = 0, Colour? colour = null) =>
            map.At(at, yaw)
                .Medium.Solid(default, (4.6, 2.2, 4.6))
                .Skirt(4.6, reach: 1.5f)
                .Draw(model =>
                {
                    model
                        .Paint(Timber.Darker(0.2f))
                        .Block((0, 0.3, 0), (5, 0.25, 5))
                        .Row(3, (2.2, 0, 0))
                        .Block(default, (0.5, 0.3, 5));
                    // The lower pair rests on the deck at 0.55 and lies side by side in x. The
                    // upper pair is crossed over it in z and starts at 1.4, sinking 0.05 into the
                    // lower sacks so that no gap shows.
                    var sacks = model.Paint(colour ?? Colour.Hex(0xE4D8B8)).Shaded(Shading.Deep);
                    sacks.Mirrored().Block((1.1, 0.55, 0), (2.1, 0.9, 4.3), bevel: 0.35f);
                    sacks.MirroredInZ().Block((0, 1.4, 1.05), (4.1, 0.9, 2), bevel: 0.35f);
                });

        /// <summary>An upright storage tank with bands and a ladder.</summary>
        public void StorageTank(Xyz at, float radius, float height, Colour? colour = null) =>
            map.At(at)
                .RoundSolid(default, radius, height)
                .Stain(default, radius * 1.9f, map.Theme.Shade.WithAlpha(0.8f))
                .Draw(
                    Surface.Panels,
                    model =>
                        model
                            .Paint(colour ?? map.Theme.Wall)
                            .Shaded(Shading.Deep)
                            .Lathe(
                                default,
                                [
                                    (radius, 0),
                                    (radius, height),
                                    (radius * 0.6, height + radius * 0.3),
                                    (0, height + radius * 0.4),
                                ],
                                sides: 14
                            )
                )
                .Draw(model =>
                {
                    model
                        .Paint(map.Theme.Metal)
                        .Lathe(default, [(radius + 0.3, 0), (radius + 0.3, 0.9), (radius, 1.1)], sides: 14);
                    // The band stands 0.08 out from the wall to stay visible. On a tank 16 high it
                    // runs from 12 to 14.
                    model
                        .Paint(map.Theme.Accent)
                        .Lathe(
                            (0, height * 0.75, 0),
                            [(radius + 0.08, 0), (radius + 0.08, height / 8)],
                            sides: 14
                        );
                    var ladder = model.Paint(map.Theme.Metal).At((0, 0, radius + 0.2));
                    ladder.Mirrored().Block((0.8, 0, 0), (0.25, height + 1, 0.4));
                    // One rung for each full 1.4 of height, spread about the middle: a height of
                    // 10 gives 7. The rails run 1 above the wall.
                    ladder.Row((int)(height / 1.4f), (0, 1.4, 0)).Panel((0, height / 2, 0.1), (1.6, 0.25));
                });

        /// <summary>A pipe through these points with a collar at each bend. It is only a look.</summary>
        public void Pipework(Xyz[] through, float radius = 0.7f, Colour? colour = null) =>
            map.Draw(model =>
            {
                model.Paint(colour ?? map.Theme.Steel).Pipe(through, radius);
                // The first and last points get a collar too. It is 2.4 radii wide against the
                // pipe's 2, so it stands out on all sides.
                foreach (var bend in through)
                    model.Paint(map.Theme.Metal).Box(bend, radius * 2.4);
            });

        /// <summary>A square lattice tower. It is only a look.</summary>
        public void Pylon(Xyz at, float height, float width = 4, Colour? colour = null) =>
            map.At(at)
                .Draw(model =>
                {
                    // Anything drawn through steel is repeated on the four sides, so one leg and
                    // one face describe the tower. Bays are about 1.3 widths tall and rounded down
                    // in number: a height of 20 and a width of 4 give 3. A tower lower than 1.3
                    // widths gets no braces, only legs.
                    var (steel, half, bays) = (
                        model.Paint(colour ?? map.Theme.Steel).Around(4),
                        width / 2,
                        (int)(height / width / 1.3f)
                    );
                    steel.Block((half, 0, half), (width / 7, height, width / 7));
                    // Flipping alternate bays makes the braces zigzag, each starting at the corner
                    // where the last one ended. Multiplying by the height before dividing by bays
                    // keeps the sum in floating point, so the levels are not cut to whole numbers.
                    for (var bay = 0; bay < bays; bay++)
                        steel
                            .Flipped(bay % 2 == 0)
                            .Beam(
                                (-half, height * bay / bays, half),
                                (half, height * (bay + 1) / bays, half),
                                width / 11
                            );
                });
    }
}
