/*
 * Adds quayside props to a MapBuilder: a kerb with mooring gear, a gantry crane with a moving
 * trolley, two vehicles and a cable reel. A method places a frame with At or Between, gives it any
 * solids or ground shade, and draws models in that frame's own coordinates. Solids and models are
 * set by separate numbers, so a change of shape may need both. Wheels works on a MeshBuilder
 * alone, which lets the vehicles here and the tractor in Farmstead share it.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>What stands on a quay.</summary>
public static class DockProps
{
    private static readonly Colour Rubber = Colour.Hex(0x24262E);
    private static readonly Colour Glass = Colour.Hex(0x3C78A8);
    private static readonly Colour CraneRed = Colour.Hex(0xEC6434);

    extension(MapBuilder map)
    {
        /// <summary>A kerb with bollards and fenders. The water lies on the left, going from one end to the other.</summary>
        public void QuayEdge(Xyz from, Xyz to)
        {
            var (quay, length) = (map.Between(from, to), from.Vector.DistanceTo(to));
            quay.Draw(
                Surface.Hazard,
                model => model.Paint(map.Theme.Accent).Block((0.2, -0.5, 0), (1.6, 1.1, length))
            );
            quay.Shadowless.Draw(model =>
            {
                // The count is cut to a whole number: a quay of 70 gets three berths, and one
                // shorter than 20 gets a count of 0.
                var berths = model.Row((int)(length / 20), (0, 0, 20));
                berths
                    .Paint(map.Theme.Metal)
                    .Lathe((0.4, 0.5, 0), [(0.8, 0), (0.6, 1.1), (1.1, 1.4), (0.9, 1.9), (0, 2)], sides: 7);
                // The fender hangs on the water side, at negative x, 6 further along than its
                // bollard.
                berths.Paint(Rubber).Block((-0.6, -5, 6), (1.4, 4.4, 2.4));
            });
        }

        /// <summary>A gantry crane on legs 36 by 20 apart. Its boom reaches along <paramref name="yaw"/> and its trolley is at work.</summary>
        public void GantryCrane(Xyz at, float yaw = 0, float period = 26)
        {
            // Heights of the boom and of the mast top. Legs, girders, rails and trolley follow
            // Boom, but the lower bracing at 17 to 21 and the solids do not.
            const float Boom = 33,
                Apex = 56;
            var (crane, theme) = (map.At(at, yaw), map.Theme);
            // Two solids stand at each foot: a wide one 3 high for the base and a narrow one 20
            // high for the leg, which is drawn up to 33. None spans the gap between the feet, so
            // the way through stays open.
            foreach (var foot in (Xyz[])[(-18, 0, -10), (-18, 0, 10), (18, 0, -10), (18, 0, 10)])
            {
                // The camera passes a leg, which fades, rather than come in to the hero's shoulder.
                crane.At(foot).Medium.Solid(default, (8, 3, 3.6)).Solid(default, (3, 20, 3));
                crane
                    .At(foot)
                    .Skirt((8, 3.6))
                    .Draw(
                        Surface.Hazard,
                        model =>
                            model
                                .Paint(theme.Accent)
                                .Block((0, 1.1, 0), (8.4, 2, 3.6), bevel: 0.3f, taper: (0.7, 1))
                    )
                    .Draw(model =>
                        model
                            .Paint(Rubber)
                            .Row(3, (2.7, 0, 0))
                            .Cylinder((0, 1, 0), radius: 1.05f, height: 3, sides: 7, turn: (90, 0, 0))
                    );
            }
            crane.Draw(model =>
            {
                // Both are mirrored in x, so their parts are given for positive x alone. Parts
                // centred on x = 0 start from model instead, or they would be drawn twice.
                var (red, white) = (model.Paint(CraneRed).Mirrored(), model.Paint(theme.Wall).Mirrored());
                red.MirroredInZ()
                    .Block((18, 3, 10), (3, Boom - 3, 3), bevel: 0.4f)
                    .Beam((18, 21, 10), (8, Boom - 2, 10), 1.4);
                red.Box((18, 17, 0), (2.2, 2.4, 18)).Box((18, Boom - 1.5, 0), (2.2, 2.4, 18));
                white.MirroredInZ().Beam((18, 18, 9), (18, Boom - 2.5, 0), 1.2);
                model.Paint(CraneRed).MirroredInZ().Box((0, Boom - 1, 10), (41, 4, 3.6), bevel: 0.5f);
                // The rails run from z -38 to 66. Their top is at 33 + 2.5 + 1.5 = 37, the height
                // at which the stays end and the machine house stands.
                white.Box((4.5, Boom + 2.5, 14), (1.8, 3, 104), bevel: 0.3f);
                model.Paint(CraneRed).Row(8, (0, 0, 14.4)).Box((0, Boom + 2.5, 14), (11.4, 3.3, 1.8));
                red.Beam((8, Boom, 10), (2, Apex, 8), 1.8).Beam((8, Boom, -10), (2, Apex, 8), 1.4);
                model
                    .Paint(theme.Metal)
                    .Box((0, Apex, 8), (7, 2.4, 3), bevel: 0.4f)
                    .Mirrored()
                    .Beam((2, Apex, 8), (4.5, Boom + 4, 62), 0.5)
                    .Beam((2, Apex, 8), (4.5, Boom + 4, 36), 0.5)
                    .Beam((2, Apex, 8), (4.5, Boom + 4, -36), 0.5);
                model.Paint(theme.Wall).Block((0, Boom + 4, -20), (14, 7, 14), bevel: 0.7f);
                model.Glow(Colour.Hex(0xFF4838)).Box((0, Apex + 2, 8), 1.2);
            });

            // The trolley is 1.8 thick about y 33, so its top at 33.9 runs just under the rails,
            // whose underside is at 34. Both ends of its path lie within the rails' length.
            var trolley = crane.Shuttling("Trolley", from: (0, Boom, -28), to: (0, Boom, 52), period);
            trolley.Draw(model =>
            {
                model
                    .Paint(theme.Metal)
                    .Box(default, (12, 1.8, 7), bevel: 0.4f)
                    .Mirrored()
                    .MirroredInZ()
                    .Beam((4, 0, 2), (7, -5.5, 2.5), 0.3);
                model.Paint(theme.Accent).Box((0, -5.6, 0), (20, 0.9, 6));
                model.Paint(theme.Metal).Box((0, -14, 0), (19.6, 0.3, 7.6));
            });
            // Placed in the trolley's frame, the load travels with it. The quarter turn lays it
            // across x, along the spreader, which is 20 wide.
            trolley.Backdrop.Container((0, -14, 0), yaw: 90, theme.Paints[1]);
        }

        public void Forklift(Xyz at, float yaw = 0) =>
            map.At(at, yaw)
                .Medium.Solid(default, (4.4, 4, 7))
                .ShadeUnder((4, 6))
                .Draw(model =>
                {
                    model
                        .Paint(map.Theme.Accent)
                        .Block((0, 0.7, 0), (3.8, 1.9, 6), bevel: 0.35f)
                        .Block((0, 0.9, -2.5), (4.1, 2.8, 2), bevel: 0.6f)
                        .Box((0, 6, 0.3), (3.9, 0.4, 4.2), bevel: 0.15f);
                    var dark = model.Paint(map.Theme.Metal);
                    // Row touches only what follows it: the first block is drawn once, then three
                    // mast bars at heights 1.4, 4 and 6.6.
                    dark.Block((0, 2.6, -0.7), (1.9, 1.7, 0.7), bevel: 0.2f)
                        .Row(3, (0, 2.6, 0))
                        .Box((0, 4, 3.4), (2.8, 0.45, 0.4));
                    dark.Mirrored()
                        .Beam((1.7, 2.5, 2.6), (1.7, 6, 2), 0.3)
                        .Beam((1.7, 3, -1.6), (1.7, 6, -1.5), 0.3)
                        .Block((1.3, 0.3, 3.4), (0.5, 7, 0.6))
                        .Block((1.1, 0.2, 5.2), (0.55, 0.22, 3.6));
                    Wheels(model.Row(2, (0, 0, 3.8)), track: 1.9f, radius: 1.1f);
                    model.Glow(Colour.Hex(0xFF8828)).Box((1.2, 6.5, -1), 0.55);
                });

        /// <summary>A lorry 30 long with a container on its trailer.</summary>
        public void Lorry(Xyz at, float yaw = 0, Colour? colour = null)
        {
            var lorry = map.At(at, yaw).Solid(default, (7.4, 8, 29)).ShadeUnder((7, 28), strength: 0.45f);
            // The trailer bed is centred at 2.2 and 1.2 thick, so its top is at 2.8, where the
            // container rests.
            lorry.Container((0, 2.8, -4.5));
            lorry.Draw(model =>
            {
                var cab = model.At((0, 1.4, 10.8));
                cab.Paint(colour ?? map.Theme.Wall)
                    .Block(default, (7.2, 3.6, 7.4), bevel: 0.5f)
                    .Block((0, 3.1, -0.2), (7, 4.4, 6.8), bevel: 0.6f, taper: (0.92, 0.8), lean: (0, -0.6));
                var glass = cab.Glow(Glass, 0.4f, top: Glass.Lighter(0.5f));
                glass
                    .Panel((0, 5.3, 2.65), (5.4, 2.4), turn: (-16, 0, 0))
                    .Mirrored()
                    .Panel((3.42, 5.3, 0.4), (2.8, 2), turn: (-3, 90, 0));
                cab.Glow(Colour.Hex(0xFFF4C8)).Mirrored().Panel((2.5, 1.7, 3.75), (1.1, 0.8));
                cab.Paint(map.Theme.Metal)
                    .Box((0, 0.2, 3.6), (7.5, 1.2, 1), bevel: 0.25f)
                    .Row(3, (0, 0.6, 0))
                    .Panel((0, 1.9, 3.75), (3.2, 0.36));
                model.Paint(map.Theme.Metal).Box((0, 2.2, -3), (6.6, 1.2, 23));
                foreach (var axle in (float[])[-11.5f, -8, 3.5f, 11])
                    Wheels(model.At((0, 0, axle)), track: 3.3f, radius: 1.5f);
            });
        }

        /// <summary>A drum of cable lying on its rims: high cover.</summary>
        public void CableReel(Xyz at, float yaw = 0) =>
            map.At(at, yaw)
                .Medium.Solid(default, (4.4, 5.6, 5))
                .Stain(default, radius: 5)
                .Draw(model =>
                {
                    // The quarter turn lays the local y axis along x, so rows along y run
                    // sideways. The hub's height of 3 equals the flange radius, which sets the
                    // rims on the ground.
                    var axle = model.At((0, 3, 0), turn: (0, 0, 90));
                    axle.Paint(Colour.Hex(0xC89458))
                        .Row(2, (0, 4, 0))
                        .Cylinder(default, radius: 3, height: 0.5f, sides: 12);
                    axle.Paint(map.Theme.Metal).Cylinder(default, radius: 0.8f, height: 4.8f, sides: 6);
                    axle.Paint(Colour.Hex(0x94663C))
                        .Row(2, (0, 4.5, 0))
                        .Around(3)
                        .Box(default, (0.6, 0.16, 5.6));
                    // Four coils, each 0.88 wide, lie edge to edge and make 3.52, filling the 3.5
                    // between the flanges.
                    axle.Paint(map.Theme.Paints[1])
                        .Row(4, (0, 0.88, 0))
                        .Lathe(default, [(1.9, -0.44), (2.3, 0), (1.9, 0.44)]);
                });
    }

    /// <summary>A pair of wheels on the ground, each <paramref name="track"/> from the middle.</summary>
    public static void Wheels(MeshBuilder model, float track, float radius)
    {
        // Lifting the hub by radius sets the tyre on y = 0, so callers must pass a model whose y =
        // 0 is the ground. The turn points local y outwards.
        var wheel = model.Mirrored().At((track, radius, 0), turn: (0, 0, -90));
        wheel.Paint(Rubber).Cylinder(default, radius, height: radius * 0.8f, sides: 9);
        // The tyre's half width is 0.4 of the radius, so 0.42 brings the cap just clear of it: for
        // a radius of 1.5, 0.63 against 0.6.
        wheel.Paint(Colour.Hex(0xC8CCD4)).Disc((0, radius * 0.42, 0), radius / 2, sides: 6);
    }
}
