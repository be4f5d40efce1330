/*
 * Builds the scene behind the menu from code: deck, walls, stored goods, the land and city
 * outside, the stage lights and the turntable, which it returns to the caller. Build places one
 * MapBuilder at deck level, and the helpers draw through its shadowless or backdrop variants, so
 * heights in them count from the deck and not from the table top. The helpers share the theme, a
 * few colours and the constants for deck height, doorway and table radius. Movement comes from
 * components added to separate objects, such as the ship, the running lights and the scanner.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Effects;
using Zantora.Content.Props;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Props;

namespace Zantora.Content.Arenas;

/// <summary>
/// The menu's stage: a turntable at the origin, in a hangar whose doors stand open to the evening. It is only ever
/// seen along +z, so nothing is built behind the camera.
/// </summary>
public static class MenuHangar
{
    /// <summary>
    /// The deck's height in the scene, below a table top at 0. Seen from the deck the table top is
    /// at -Floor, or 0.8, and code that places things on the table uses that form.
    /// </summary>
    private const float Floor = -0.8f;
    /// <summary>
    /// Distance along z at which the deck ends, the front wall stands and the land outside begins.
    /// Move it and the tiles in LayFloor and LookOutside, which have fixed sizes, must be fitted
    /// again.
    /// </summary>
    private const float Doorway = 30;
    private const float TableRadius = 3;

    private static readonly Colour Night = Colour.Hex(0x1B2448);
    private static readonly Colour Hull = Colour.Hex(0x3A4C86);
    private static readonly Colour Evening = Colour.Hex(0xFF9A5C);

    // Floor and walls fill the picture and have their light painted on, which spares them the dearer shader.
    private static readonly Surface Deck = Prelit(Surface.Tiles);
    private static readonly Surface Plating = Prelit(Surface.Panels);
    private static readonly Surface Distant = Prelit(Surface.Plain);

    /// <summary>
    /// Replaces the lighting as a whole, so nothing of Noon remains and the sky's missing values
    /// are its defaults. Wall colours the lower part of the city's towers; the hangar's own walls
    /// are painted with Hull and Night.
    /// </summary>
    private static readonly Theme Theme = Themes.Hangar with
    {
        IsNight = true,
        Wall = Colour.Hex(0x6A5C9C),
        Lighting = new Lighting
        {
            SunElevation = 42,
            SunBearing = 212,
            Sun = new(0.62f, 0.56f, 0.46f),
            SkyAmbient = new(0.58f, 0.62f, 0.8f),
            GroundAmbient = new(0.4f, 0.54f, 0.7f),
            Sky = new()
            {
                Zenith = Colour.Hex(0x6A2CB0),
                Horizon = Colour.Hex(0xFFB070),
                CloudColour = Colour.Hex(0xFFB8B0),
            },
            FogStart = 55,
            FogEnd = 620,
        },
    };

    /// <summary>Returns the turntable, whose top is at height 0.</summary>
    public static SceneObject Build(SceneObject scene)
    {
        var hangar = new MapBuilder(scene, Theme).At((0, Floor, 0));
        LayFloor(hangar.Shadowless);
        RaiseWalls(hangar.Shadowless);
        StoreSupplies(hangar.Backdrop);
        LookOutside(hangar.Backdrop);
        LightTheStage(hangar.Shadowless);
        return AddTurntable(hangar);
    }

    /// <summary>
    /// Makes a new material from the texture alone and leaves the shared surface as it was, so maps
    /// that use it keep their lit version. The tile size is carried over to keep the pattern's
    /// scale.
    /// </summary>
    private static Surface Prelit(Surface surface) =>
        new(new Material { Texture = surface.Material.Texture, Unlit = true }, surface.Tile);

    private static void LayFloor(MapBuilder hangar)
    {
        // Covers z from -10 to 30, ending at the doorway. The markings lie 0.02 to 0.05 above it,
        // and above one another where they cross, since flat shapes at one height would flicker.
        hangar.Draw(Deck, model => model.Paint(Hull.Darker(0.27f)).Tiled(7).Tile((0, 0, 10), (70, 40)));
        hangar.Draw(model =>
        {
            var sides = model.Mirrored();
            sides.Paint(Theme.Accent).Tile((6.4, 0.02, 18), (0.22, 24));
            sides.Glow(Theme.Glow).At((7.2, 0.03, 18)).Row(8, step: (0, 0, 3)).Tile(default, (0.25, 1.3));
            // Each arm is 2.6 long, turned by 38 degrees and centred 0.9 from the middle, so its
            // inner end just crosses the middle line and joins its mirrored twin in a chevron.
            sides
                .Paint(Theme.Accent)
                .At((0.9, 0.02, 18))
                .Row(4, step: (0, 0, 5))
                .Tile(default, (2.6, 0.6), yaw: 38);
        });
        hangar.Draw(
            Surface.Hazard,
            model => model.Paint(Theme.Accent).Tile((0, 0.03, Doorway - 1.5), (24, 2.4))
        );

        // The polished floor gives the doorway's light back.
        var (near, far) = (Evening.WithAlpha(0), Evening.WithAlpha(0.5f));
        // The corners go round the outline, each with its own colour, so the light grows from
        // nothing at z 4 to half strength at the doorway.
        hangar.Draw(
            Surface.Light,
            model =>
                model.Fade(
                    ((-8, 0.05, 4), near),
                    ((-11, 0.05, Doorway), far),
                    ((11, 0.05, Doorway), far),
                    ((8, 0.05, 4), near)
                )
        );
    }

    private static void RaiseWalls(MapBuilder hangar)
    {
        var wall = hangar.At((0, 0, Doorway));
        // The outline is the right half of the wall, and mirroring closes it at x 0. It leaves an
        // opening 22 wide and 11 high with cut upper corners, under a wall 20 high.
        wall.Draw(
            Plating,
            model =>
                model
                    .Mirrored()
                    .Paint(Hull, top: Night)
                    .Extrude(
                        default,
                        [(11, 0), (11, 7.5), (7.5, 11), (0, 11), (0, 20), (36, 20), (36, 0)],
                        depth: 1
                    )
        );
        wall.Draw(model =>
        {
            // Shapes are given for the right side and mirrored to the left. The camera looks along
            // +z, so a negative z brings a part out of the wall towards it, as with the walkway
            // and its railing.
            var side = model.Mirrored();
            // Slightly larger than the opening's 11, with beams 1.56 thick, so the frame covers
            // the wall's cut edge.
            Arch(side, halfWidth: 11.4f, height: 11.4f, thickness: 1.2f);
            side.Paint(Night).Box((24, 0.6, -0.8), (24, 1.2, 0.8));
            side.Paint(Theme.Steel).Pipe((12.5, 9.6, -1), (36, 9.6, -1), radius: 0.28f);
            side.Paint(Theme.Accent).Pipe((12.5, 10.4, -1), (36, 10.4, -1), radius: 0.18f);
            side.Paint(Night).Box((24, 5, -1.8), (23, 0.4, 3));
            side.Glow(Theme.Glow).Box((24, 5, -3.35), (23, 0.12, 0.1));
            side.Paint(Theme.Accent).Box((24, 6.5, -3.2), (23, 0.12, 0.12));
            side.Paint(Theme.Accent)
                .At((24, 5.8, -3.2))
                .Row(11, step: (2.25, 0, 0))
                .Box(default, (0.12, 1.4, 0.12));
            side.Glow(Colour.Hex(0xFFD9A0), top: Evening)
                .At((25.5, 7.7, -0.6))
                .Row(5, step: (2.6, 0, 0))
                .Box(default, (2.1, 1.5, 0.1));
        });

        // A second rib nearer the camera, wider but lower than the door frame, so the two do not
        // line up.
        hangar.Draw(model =>
            Arch(model.Mirrored().At((0, 0, 14)), halfWidth: 13.4f, height: 10.6f, thickness: 1)
        );
    }

    /// <summary>Half of a rib with cut corners, and the strip of light along its inside.</summary>
    private static void Arch(MeshBuilder side, float halfWidth, float height, float thickness)
    {
        const float Corner = 3.7f;
        // Runs from the foot up to the crown at x 0, where the mirrored half meets it. A half
        // width and height of 11.4 give (11.4, 0), (11.4, 7.7), (7.7, 11.4) and (0, 11.4).
        Xyz[] line =
        [
            (halfWidth, 0, 0),
            (halfWidth, height - Corner, 0),
            (halfWidth - Corner, height, 0),
            (0, height, 0),
        ];
        // Pairs each point with the next, so four points make three beams.
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            side.Paint(Hull.Lighter(0.12f)).Beam(from, to, thickness * 1.3f, bevel: 0.15f);
            // The beam's front face is at 0.65 of the thickness, so 0.7 sets the strip into that
            // face with most of it showing.
            side.Glow(Theme.Glow).At((-0.2, -0.2, -0.7 * thickness)).Beam(from, to, 0.17f);
        }
        side.Paint(Theme.Accent)
            .Block((halfWidth, 0, 0), (2 * thickness, 1.5, 2 * thickness), bevel: 0.2f, taper: 0.82);
        // Takes the two bends only, not the foot or the crown. The cylinders are turned to lie
        // along z and are longer than the beam is deep, so they show in front and hide the joints.
        foreach (var joint in line[1..3])
            side.Paint(Night)
                .Cylinder(
                    joint,
                    0.9f * thickness,
                    1.9f * thickness,
                    bevel: 0.15f,
                    sides: 8,
                    turn: (90, 0, 0)
                );
    }

    private static void StoreSupplies(MapBuilder hangar)
    {
        // Stacked goods start at the height of the one below: the second crate at 2.6, and the
        // upper case on the right at 1.7. Centres stay at least 8.4 from the middle line to keep
        // the view through the door open.
        hangar.Crate((-9.6, 0, 19), size: 2.6f, yaw: 20);
        hangar.Crate((-9.9, 2.6, 19.2), size: 1.7f, yaw: -12);
        hangar.SupplyCase((-8.4, 0, 9), (2.6, 1.3, 1.5), yaw: -24, Theme.Accent);
        hangar.SupplyCase((-14, 0, 8), (3, 2, 2), yaw: 14, Theme.Paints[1]);
        hangar.SupplyCase((9.2, 0, 17), (3.2, 1.7, 2), yaw: -14, Theme.Paints[1]);
        hangar.SupplyCase((9.3, 1.7, 17), (2.2, 1.1, 1.5), yaw: 10, Theme.Accent);
        hangar.SupplyCase((10.5, 0, 6), (2.4, 1.2, 1.5), yaw: 28, Theme.Paints[3]);
        hangar.Drums((16, 0, 23), colour: Theme.Paints[0]);
        hangar.CratePile((-21, 0, 22), yaw: 10);
        hangar.Crate((19, 0, 15), size: 3, yaw: 25);
    }

    private static void LookOutside(MapBuilder land)
    {
        land.Draw(
            Distant,
            model =>
            {
                // Starts at z 30, where the deck ends, and runs to 630, just past the end of the
                // fog at 620, so its far edge is not seen clearly.
                model.Paint(Colour.Hex(0x54487C)).Tile((0, -0.02, 330), (260, 600));
                model
                    .Mirrored()
                    .Glow(Colour.Hex(0xFFE2A0))
                    .At((7, 0.1, 85))
                    .Row(12, step: (0, 0, 9))
                    .Box(default, 0.35);
            }
        );
        land.Draw(ModelCity);

        // The ship is its own movable object because Hover shifts it each frame; the rest of the
        // land stays put.
        var ship = land.Movable("Dropship", (-19, 14, 112), yaw: 128);
        ship.Draw(ModelDropship);
        ship.Host.Add(new Hover());
    }

    /// <summary>Three rows of spires, paler with distance and low in the middle, where the hero stands before them.</summary>
    private static void ModelCity(MeshBuilder model)
    {
        // The fixed seed repeats the same skyline on each build. Each draw advances the stream, so
        // adding, removing or reordering one changes the towers that follow.
        var dice = new RandomStream(7);
        model
            .Glow(Colour.Hex(0xFFE9B0), top: Colour.White)
            .Disc((38, 20, 420), radius: 26, sides: 32, turn: (-90, 0, 0));
        foreach (var distance in new[] { 210f, 280, 360 })
        {
            // Rows widen with distance to fill the same angle of view: 63 to each side at 210, and
            // 108 at 360.
            for (var x = -0.3f * distance; x < 0.3f * distance; x += dice.Range(7f, 12))
            {
                // The factor grows with the distance from the middle: towers are 4 to 9.6 high at
                // x 0, and about 13 to 32 at x 63.
                var (width, height) = (dice.Range(5f, 9), dice.Range(0.5f, 1.2f) * (8 + 0.3f * MathF.Abs(x)));
                var tower = model.At((x, 0, distance + dice.Range(0f, 20)));
                tower.Paint(Theme.Wall, top: Hull).Block(default, (width, height, width), taper: 0.85);
                tower
                    .Paint(Hull)
                    .Block(
                        (0, height, 0),
                        (width / 2, height * dice.Range(0.1f, 0.4f), width / 2),
                        taper: dice.Range(0.1f, 1)
                    );
                // Three lit strips at 0.35, 0.55 and 0.75 of the height, on the side facing the
                // camera. The half turn points them towards -z.
                tower
                    .Glow(dice.OneIn(3) ? Theme.Glow : Colour.Hex(0xFFE2A0))
                    .At((0, 0.55f * height, -width / 2))
                    .Row(3, step: (0, height / 5, 0))
                    .Panel(default, (0.55f * width, 0.4f), turn: (0, 180, 0));
            }
        }
    }

    private static void ModelDropship(MeshBuilder model)
    {
        var (white, side) = (Colour.Hex(0xD8DEF0), model.Mirrored());
        model.Paint(white).Box(default, (3.6, 2.8, 8), bevel: 0.6f);
        // The nose points along +z. The quarter turn lays the tapered box down so that its narrow
        // end leads.
        model
            .Paint(Theme.Accent)
            .Box((0, -0.3, 5.2), (3.2, 3, 2.1), bevel: 0.35f, taper: 0.5, turn: (90, 0, 0));
        model.Glow(Theme.Glow).Box((0, 0.75, 4.2), (2.3, 0.9, 1.8), bevel: 0.25f, turn: (22, 0, 0));
        model.Paint(Hull).Beam((0, 0.6, -3.5), (0, 1.5, -8.5), 1.1f, bevel: 0.2f);
        side.Paint(Theme.Accent).Box((0.9, 2.4, -8.2), (0.25, 2.6, 1.9), taper: 0.6, turn: (0, 0, -28));
        side.Paint(Hull).Box((3.2, 0.9, 0), (3.6, 0.45, 2.8), bevel: 0.15f);
        side.Paint(Theme.Accent).Cylinder((5.4, 0.8, 0), 1.25f, 2.2f, bevel: 0.3f);
        // The jet widens upwards to 0.85 and ends at -0.3, where the engine's underside is.
        side.Glow(Theme.Glow, top: Colour.White)
            .Cylinder((5.4, -1.3, 0), 0.15f, 2, topRadius: 0.85f, sides: 8);
        side.Paint(Night).Box((1.7, -2, 0), (0.3, 0.25, 5.5)).Box((1.6, -1.6, 0), (0.25, 0.8, 3));
    }

    private static void LightTheStage(MapBuilder hangar)
    {
        hangar.Draw(model =>
        {
            // Profile points are radius and height. The plinth's top at 0.34 lies just above the
            // table's underside at 0.3, so no gap shows between them.
            model.Paint(Night).Lathe(default, [(4.6, 0), (4.5, 0.22), (3.6, 0.34), (0, 0.34)], sides: 32);
            model.Glow(Theme.Glow).Disc((0, 0.03, 0), 4.85f, hole: 4.75f, sides: 48);
            model.Around(8).Paint(Hull).Block((0, 0.1, 4), (0.9, 0.4, 0.7), bevel: 0.08f, taper: 0.8);
            model.Around(8).Glow(Theme.Accent.Lighter(0.3f)).Box((0, 0.36, 4.33), (0.5, 0.1, 0.06));
        });
        hangar.Draw(
            Surface.Light,
            model => Halo(model, (4.8f, 0.06f), (7.2f, 0.06f), Theme.Glow.WithAlpha(0.4f))
        );
        // Rises from the table top to 0.5 above it, leaning out from a radius of 2.75 to 3 as it
        // fades.
        hangar.Draw(
            Surface.Light,
            model =>
                Halo(
                    model,
                    (TableRadius - 0.25f, -Floor),
                    (TableRadius, 0.5f - Floor),
                    Theme.Glow.WithAlpha(0.3f)
                )
        );
        hangar
            .Add("Motes", (0, 1, 0))
            .Add(
                new ParticleSystem(
                    Emitters.Rising(Motes.Dot, Theme.Glow, count: 4, size: 0.09f) with
                    {
                        Duration = float.PositiveInfinity,
                        Life = (2, 4),
                        Area = new Vector3(3.4f, 0.2f, 3.4f),
                        Gravity = -0.5f,
                    }
                )
            );
    }

    /// <summary>A ring of light that fades from one radius and height to another.</summary>
    private static void Halo(MeshBuilder model, Xy from, Xy to, Colour light)
    {
        const int Sides = 32;
        // Builds one slice of the ring and repeats it. In from and to, X is the radius and Y the
        // height. Sides sets both the slice's angle, here 11.25 degrees, and the number of copies,
        // which must agree or the ring would gap or overlap. At radius 4.8 the slice runs from (0,
        // 4.8) to about (0.94, 4.71) in x and z.
        var (sin, cos) = MathF.SinCos(MathF.Tau / Sides);
        var dark = light.WithAlpha(0);
        model
            .Around(Sides)
            .Fade(
                ((0, from.Y, from.X), light),
                ((0, to.Y, to.X), dark),
                ((to.X * sin, to.Y, to.X * cos), dark),
                ((from.X * sin, from.Y, from.X * cos), light)
            );
    }

    private static SceneObject AddTurntable(MapBuilder hangar)
    {
        // Undoes the deck's offset, so the object's origin is at the table top and whatever is
        // placed on it stands at height 0.
        var turntable = hangar.Shadowless.Movable("Turntable", (0, -Floor, 0));

        // What a drag takes hold of: the table and whoever stands on it.
        turntable.Solid((0, Floor, 0), (6.6, 6.5, 4));
        turntable.Draw(model =>
        {
            model
                .Paint(Hull, top: Hull.Lighter(0.3f))
                .Lathe(default, [(3.3, -0.5), (3.3, -0.18), (TableRadius, 0), (0, 0)], sides: 32);
            model.Paint(Hull.Lighter(0.45f)).Disc((0, 0.01, 0), 2.3f, sides: 32);
            model.Paint(Hull.Lighter(0.2f)).Disc((0, 0.02, 0), 1.7f, hole: 1.55f, sides: 6);
            model.Glow(Theme.Glow.Lighter(0.4f)).Disc((0, 0.02, 0), 2.78f, hole: 2.64f, sides: 48);
            model.Around(12).Paint(Theme.Accent).Tile((0, 0.02, 2.46), (0.5, 0.12));
        });

        // A separate object beside the turntable, so the lights circle at their own speed whether
        // or not the table is turned. At 0.47 above the deck they sit on the table's upright rim,
        // which spans 0.3 to 0.62.
        var chaser = hangar.Shadowless.Movable("Running lights", (0, 0.47, 0));
        chaser.Draw(model => model.Around(18).Glow(Theme.Glow).Box((0, 0, 3.3), (0.6, 0.1, 0.08)));
        chaser.Host.Add(new RotateObject { RotateSpeed = new Vector3(0, 14, 0) });
        AddScanner(hangar);
        return turntable.Host;
    }

    /// <summary>
    /// A ring of light that rises round the hero and sinks back into the table, turning as it goes. It stays below
    /// the stage camera, which would see it edge on as a bar across the hero.
    /// </summary>
    private static void AddScanner(MapBuilder hangar)
    {
        var scanner = hangar.Shadowless.Movable("Scanner", (0, -Floor, 0));
        scanner.Draw(
            Surface.Light,
            model =>
            {
                var light = model.Glow(Theme.Glow.WithAlpha(0.35f));
                light.Lathe(default, [(TableRadius - 0.2f, 0), (TableRadius - 0.2f, 0.12f)], sides: 40);
                // Six thicker pieces break up the ring; without them its turning could hardly be
                // seen.
                light.Around(6).Box((0, 0.06f, TableRadius - 0.2f), (0.9, 0.16, 0.05));
            }
        );
        scanner.Host.Add(
            new FxTurn
            {
                Turn = true,
                TurnSpeed = 0.6f,
                MoveUp = true,
                MoveDistance = 2.4f,
                MoveSpeed = 0.8f,
            }
        );
    }

    /// <summary>Rides up and down on its jets.</summary>
    private sealed class Hover : Component
    {
        /// <summary>
        /// The position the ship was placed at, around which it moves.
        /// </summary>
        private Vector3 rest;

        /// <summary>
        /// Has to be read before the first frame moves the ship, or the centre of the movement
        /// would be off.
        /// </summary>
        protected override void OnCreated() => rest = Self.LocalPosition;

        /// <summary>
        /// Works from the rest position and not from the last frame, so errors do not build up. A
        /// rest height of 14 gives a swing between 13.5 and 14.5, and one cycle takes about 7 units
        /// of Now. A position set from elsewhere is overwritten on the next frame.
        /// </summary>
        protected override void OnFrame() =>
            Self.LocalPosition = rest.Raised(0.5f * (float)Math.Sin(0.9 * Now));
    }
}
