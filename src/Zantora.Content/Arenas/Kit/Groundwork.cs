/*
 * Lays a map's ground and the flat layers on top of it. Solid floors have a collider and walled
 * sides; patches, blots, liquid, shadows and light pools are only drawn. What lies on the ground
 * is kept apart by small lifts, with shade and light above ordinary patches, so coplanar faces
 * don't flicker. Soft edges all work the same way, by fading a colour to its own transparent
 * version across a strip of faces. Random shapes and tones come from dice taken from a placed
 * builder, and the bearing helper turns a yaw into a direction for round shapes here and for arcs
 * on the horizon.
 */
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Props;

namespace Zantora.Content.Arenas.Kit;

/// <summary>Ground, water, and the light and shade that lie on them. Sizes are in x and z.</summary>
public static class Groundwork
{
    /// <summary>
    /// Height of a patch at level 0; each level adds half as much again, so level 1 lies at 0.045.
    /// Levels up to 4, at 0.09, stay below `ShadeLift`, and from level 5 a patch covers the shadows
    /// and light pools.
    /// </summary>
    private const float PatchLift = 0.03f;
    private const float ShadeLift = 0.1f;
    /// <summary>
    /// Caps the slabs along a floor's longer side, and so the faces in a large floor.
    /// </summary>
    private const int MostSlabsAcross = 16;

    extension(MapBuilder map)
    {
        /// <summary>A floor whose top is at <paramref name="centre"/>, with walled sides <paramref name="depth"/> deep.</summary>
        public Floor Ground(
            Xyz centre,
            Xy size,
            Surface? surface = null,
            Colour? colour = null,
            float depth = 8
        )
        {
            var floor = map.At(centre).Shadowless;
            floor.Solid((0, -depth, 0), (size.X, depth, size.Y));
            floor.Slabs(size, surface ?? map.Theme.GroundSurface, colour ?? map.Theme.Ground);
            // The edges are measured in the floor's own frame, hence the `default` centre, while
            // the `Floor` returned at the end uses the caller's coordinates. Edges run clockwise,
            // so turning each panel by -90 faces it outward.
            foreach (var (from, to) in new Floor(default, size).Edges())
            {
                floor
                    .Between(from, to)
                    .Draw(
                        map.Theme.WallSurface,
                        model =>
                            model
                                .Paint(map.Theme.Wall.Darker(0.2f))
                                .Shaded(Shading.Deep)
                                .Panel(
                                    (0, -depth / 2, 0),
                                    (from.Vector.DistanceTo(to), depth),
                                    turn: (0, -90, 0)
                                )
                    );
            }
            return new Floor(centre, size);
        }

        /// <summary>Another surface laid on the ground, such as a road. Where two overlap, raise one's <paramref name="level"/>.</summary>
        public void Patch(
            Xyz centre,
            Xy size,
            Surface surface,
            Colour colour,
            float yaw = 0,
            int level = 0
        ) =>
            map.At(centre.Moved(y: PatchLift * (1 + level / 2f)), yaw)
                .Shadowless.Draw(surface, model => model.Paint(colour).Tile(default, size));

        /// <summary>A patch with a soft, ragged outline: a clearing, a drift, a frozen pond.</summary>
        public void Blot(Xyz centre, Xy size, Surface surface, Colour colour, float yaw = 0)
        {
            const int Corners = 14;
            const float Feather = 1.25f;
            var blot = map.At(centre.Moved(y: PatchLift), yaw).Shadowless;
            var dice = blot.Dice();
            // Each corner lies at 0.38 to 0.48 of the size from the middle, so a 20 wide blot is
            // solid to between 7.6 and 9.6 and has faded out by 12 at the furthest, a little
            // outside its nominal half of 10. The array holds each roll, so neighbouring edges
            // share corners and the fade meets the solid part exactly.
            var rim = Enumerable
                .Range(0, Corners)
                .Select(i =>
                    Bearing(360f * i / Corners) * new Vector3(size.X, 0, size.Y) * dice.Range(0.38f, 0.48f)
                )
                .ToArray();
            // Pairs each corner with the next, and the last with the first to close the ring.
            var edges = rim.Zip([.. rim[1..], rim[0]]).ToArray();
            blot.Draw(
                surface,
                model =>
                {
                    foreach (var (from, to) in edges)
                        model.Paint(colour).Face(Vector3.Zero, from, to);
                }
            );
            // The fade needs a surface that can be see-through, so it is a separate draw; a
            // surface with no fading version of its own falls back to the plain tint.
            blot.Draw(
                surface.Fading ?? Surface.Tint,
                model =>
                {
                    // Fading to the same colour at zero alpha, rather than to black or white,
                    // keeps the rim from changing hue.
                    var clear = colour.WithAlpha(0);
                    foreach (var (from, to) in edges)
                        model.Fade(
                            (from, colour),
                            (from * Feather, clear),
                            (to * Feather, clear),
                            (to, colour)
                        );
                }
            );
        }

        /// <summary>Flowing water, or lava. It is only a look: lay a dead zone in it, or fence it off.</summary>
        public void Liquid(
            Xyz centre,
            Xy size,
            Surface? surface = null,
            Colour? colour = null,
            float glow = 0.5f
        )
        {
            var pool = map.Backdrop.Movable("Liquid", centre);
            pool.Draw(
                surface ?? Surface.Water,
                model => model.Glow(colour ?? Colour.White, glow).Tile(default, size)
            );
            // The scroller goes on the host's first child, so the draw has to come before this
            // line.
            pool.Host.Children[0].Add(new UVScrollerReal { scrollSpeed = new Vector2(0.008f, 0.025f) });
        }

        /// <summary>The soft shadow round the foot of something with this footprint.</summary>
        public MapBuilder Skirt(Xy size, float reach = 2.5f, float strength = 0.42f) =>
            map.Draw(
                Surface.Tint,
                model =>
                {
                    var (dark, clear) = (map.Theme.Shade.WithAlpha(strength), map.Theme.Shade.WithAlpha(0));
                    var flat = model.Shaded(Shading.None).At((0, ShadeLift, 0));

                    // Tucked under, so that no light shows at a bevelled corner.
                    var (x, z) = (size.X / 2 - 0.3f, size.Y / 2 - 0.3f);
                    // The strips begin 0.3 inside the footprint, so a reach of 2.5 shows for only
                    // 2.2 beyond it. `ShadeUnder` fills the middle with a tile 0.6 smaller than
                    // the size, which meets this inner edge; change the two together or a gap or a
                    // dark overlap appears.
                    flat.MirroredInZ()
                        .Fade(
                            ((x, 0, z), dark),
                            ((-x, 0, z), dark),
                            ((-x, 0, z + reach), clear),
                            ((x, 0, z + reach), clear)
                        );
                    flat.Mirrored()
                        .Fade(
                            ((x, 0, -z), dark),
                            ((x, 0, z), dark),
                            ((x + reach, 0, z), clear),
                            ((x + reach, 0, -z), clear)
                        );
                    // The corner's outer point is 0.7 of the reach along both axes, about 0.99 of
                    // it on the diagonal, so the shadow rounds the corner at an even width.
                    flat.Mirrored()
                        .MirroredInZ()
                        .Fade(
                            ((x, 0, z), dark),
                            ((x, 0, z + reach), clear),
                            ((x + reach * 0.7, 0, z + reach * 0.7), clear),
                            ((x + reach, 0, z), clear)
                        );
                }
            );

        /// <summary>A <c>Skirt</c> with its middle filled in, for what stands clear of the ground.</summary>
        public MapBuilder ShadeUnder(Xy size, float strength = 0.3f) =>
            map.Skirt(size, reach: 3, strength)
                .Draw(
                    Surface.Tint,
                    model =>
                        model
                            .Paint(map.Theme.Shade.WithAlpha(strength))
                            .Tile((0, ShadeLift, 0), size.Vector - new Vector2(0.6f))
                );

        /// <summary>A soft round spot: oil, soot, or the shadow of something round.</summary>
        public MapBuilder Stain(Xyz at, float radius, Colour? colour = null) =>
            map.Spot(Surface.Tint, at, radius, colour ?? map.Theme.Shade.WithAlpha(0.5f));

        // `strength` becomes the alpha at the middle of the spot. The unmoved builder comes back,
        // so a chained call carries on from where this one started.
        public MapBuilder LightPool(Xyz at, float radius, Colour colour, float strength = 0.45f) =>
            map.Spot(Surface.Light, at, radius, colour.WithAlpha(strength));

        // Draws one wedge from bearing 0 to 36 and repeats it round the centre. The colour is full
        // in the middle and clear at the rim, which hides that the circle has only ten sides.
        private MapBuilder Spot(Surface surface, Xyz at, float radius, Colour colour)
        {
            const int Slices = 10;
            var clear = colour.WithAlpha(0);
            map.At(at.Moved(y: ShadeLift))
                .Draw(
                    surface,
                    model =>
                        model
                            .Shaded(Shading.None)
                            .Around(Slices)
                            .Fade(
                                (Vector3.Zero, colour),
                                (Bearing(0) * radius, clear),
                                (Bearing(360f / Slices) * radius, clear)
                            )
                );
            return map;
        }

        /// <summary>Cuts a floor on its texture's seams and tones each piece, which hides the repeat.</summary>
        private void Slabs(Xy size, Surface surface, Colour colour) =>
            map.Draw(
                surface,
                model =>
                {
                    // This stream tones whole slabs; the corners take theirs from their own places
                    // instead.
                    var dice = map.Dice();
                    // Only paving gets a tone for each slab, which shows as separate pieces. Other
                    // surfaces vary only at their corners, so no slab edges stand out.
                    var isPaved = surface == Surface.Concrete || surface == Surface.Tiles;
                    // The step is a whole number of texture tiles, so that cuts fall on seams, and
                    // grows to respect the cap. With a tile of 4, a floor 100 long needs 100 / 4 /
                    // 16 = 1.56, rounded up to 2 tiles, so slabs are 8 long.
                    var step =
                        surface.Tile
                        * MathF.Ceiling(MathF.Max(size.X, size.Y) / surface.Tile / MostSlabsAcross);
                    var half = size.Vector / 2;
                    for (var z = -half.Y; z < half.Y; z += step)
                    for (var x = -half.X; x < half.X; x += step)
                    {
                        // The last slab in a row is cut at the floor's edge: in that example it
                        // starts at 46 and ends at 50, not 54.
                        var (right, far) = (MathF.Min(x + step, half.X), MathF.Min(z + step, half.Y));
                        var slab = colour.Darker(isPaved ? dice.Range(0, 0.09f) : 0);
                        // Each corner's dice come from a builder at that corner, so slabs that
                        // meet there ask the same place for their tone. Drawing from the loop's
                        // stream would give each slab a different answer and show every seam.
                        model.Fade(Corner(x, z), Corner(x, far), Corner(right, far), Corner(right, z));

                        (Xyz, Colour) Corner(float cornerX, float cornerZ) =>
                            (
                                (cornerX, 0, cornerZ),
                                slab.Darker(0.1f * map.At((cornerX, 0, cornerZ)).Dice().Fraction())
                            );
                    }
                }
            );
    }

    /// <summary>The level unit vector at a yaw.</summary>
    public static Vector3 Bearing(float yaw) => Vector3.UnitZ.Turned(Rotations.FromAngles(yaw: yaw));
}
