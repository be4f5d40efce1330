/*
 * Adds closed buildings, and the doors and shutters on them, to MapBuilder as extension methods.
 * Each moves the builder to its own place with At and then works in local coordinates, where
 * default is the middle of the footprint and the front wall is at half the depth. Building and
 * Shed add a solid box and a skirt, draw walls and trim over it, and call Door or Shutter for the
 * front. Door and Shutter only draw, so the wall behind them has to do the blocking.
 */
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Arenas.Kit;

/// <summary>Closed buildings. Each stands on <c>at</c> with its front toward its own +z.</summary>
public static class Buildings
{
    extension(MapBuilder map)
    {
        /// <summary>A flat-roofed block with a door, a cornice and plant on the roof.</summary>
        public void Building(Xyz at, Xyz size, float yaw = 0, Colour? colour = null, Surface? surface = null)
        {
            var (building, paint) = (map.At(at, yaw), colour ?? map.Theme.Wall);
            // A surface from the caller wins; otherwise the theme's night flag chooses. The result
            // goes to both Draw and Facade, so lit windows asked for in a day theme glow as well.
            var facade = surface ?? (map.Theme.IsNight ? Surface.LitWindows : Surface.Windows);
            // The solid has the bare size. The footing, cornice and corner posts drawn below stick
            // out past it and do not block.
            building.Solid(default, size).Skirt((size.X, size.Z), reach: 4);
            building.Draw(facade, model => Facade(model, facade, paint).Block(default, size));
            building.Draw(model =>
            {
                var trim = model.Paint(Colour.Blend(paint, map.Theme.Metal, 0.65f));
                trim.Block(default, (size.X + 0.5, 1.4, size.Z + 0.5));
                trim.Box((0, size.Y, 0), (size.X + 1.4, 1.4, size.Z + 1.4), bevel: 0.3f);
                // One post mirrored in x and z makes all four corners. Its centre is 0.6 inside
                // the corner and it is 1.8 wide, so it stands 0.3 proud of both walls.
                trim.Mirrored()
                    .MirroredInZ()
                    .Block((size.X / 2 - 0.6, 0, size.Z / 2 - 0.6), (1.8, size.Y, 1.8));
                model
                    .Paint(map.Theme.Steel)
                    .Block((size.X / 5, size.Y, -size.Z / 6), (size.X / 3, 3.6, size.Z / 3), bevel: 0.3f)
                    .Cylinder((-size.X / 4, size.Y + 1.6, size.Z / 6), radius: 1.6f, height: 2.4f, sides: 8);
            });
            building.Door((0, 0, size.Z / 2));
        }

        /// <summary>A warehouse or hangar: sheet walls, a gabled roof and roller shutters along its front.</summary>
        public void Shed(Xyz at, Xyz size, float yaw = 0, Colour? colour = null, Colour? roof = null)
        {
            // The gable rises a seventh of the width above the eaves: a shed 56 wide and 17 high
            // peaks at 25. The solid stops at the eaves.
            var (shed, ridge) = (map.At(at, yaw), size.X / 7);
            shed.Solid(default, size).Skirt((size.X, size.Z), reach: 4);
            shed.Draw(
                Surface.Corrugated,
                model =>
                    model
                        .Paint(colour ?? map.Theme.Wall)
                        .Shaded(Shading.Deep)
                        .Extrude(
                            default,
                            [
                                (-size.X / 2, 0),
                                (-size.X / 2, size.Y),
                                (0, size.Y + ridge),
                                (size.X / 2, size.Y),
                                (size.X / 2, 0),
                            ],
                            depth: size.Z
                        )
            );
            shed.Draw(model =>
            {
                var trim = model.Paint(map.Theme.Metal.Lighter(0.2f));
                trim.Block(default, (size.X + 0.4, 1.6, size.Z + 0.4));
                trim.Mirrored()
                    .MirroredInZ()
                    .Block((size.X / 2 - 0.5, 0, size.Z / 2 - 0.5), (1.6, size.Y, 1.6));
                // Panes sit 5 apart in a centred row, one fewer than would fit, which keeps them
                // off the corner posts: a width of 44 gives 8 - 1 = 7. A shed needs a width of 10
                // to get one.
                var panes = model.Row((int)(size.X / 5) - 1, (5, 0, 0)).At((0, size.Y - 2.6, size.Z / 2));
                panes.Paint(map.Theme.Metal).Panel((0, 0, 0.06), (4.4, 2.6));
                // Smaller than the metal panel by 0.3 on each side, which leaves a frame, and 0.06
                // further out so that it is not hidden by it.
                panes
                    .Glow(Colour.Hex(0x5088B8), 0.5f, top: Colour.Hex(0xB8E0F8))
                    .Panel((0, 0, 0.12), (3.8, 2));
            });
            // One slope, mirrored for the other. It runs 0.1 past the centre line so that the two
            // halves overlap at the ridge, and hangs 1.4 over the side walls.
            shed.Draw(
                Surface.Corrugated,
                model =>
                    model
                        .Paint(roof ?? map.Theme.Steel)
                        .Mirrored()
                        .Beam(
                            (size.X / 2 + 1.4, size.Y, 0),
                            (-0.1, size.Y + ridge + 0.4, 0),
                            (size.Z + 2.5, 1.1)
                        )
            );
            // One shutter for each full 18 of width, and at least one. A width of 56 gives 3,
            // centred on x -18.7, 0 and 18.7. Except on a narrow shed with a single shutter,
            // centres are thus at least 18 apart, and the shutters, 11 wide, stay clear of each
            // other. Taking 5 off the shed's height keeps them below the panes, and a null roof
            // colour falls back to the theme's steel in both places.
            var shutters = Math.Max(1, (int)(size.X / 18));
            for (var i = 0; i < shutters; i++)
                shed.Shutter(
                    ((i + 0.5f) * size.X / shutters - size.X / 2, 0, size.Z / 2),
                    (11, MathF.Min(9, size.Y - 5)),
                    colour: roof
                );
        }

        /// <summary>A closed door with a light over it, on a wall that faces <paramref name="yaw"/>.</summary>
        public void Door(Xyz at, float yaw = 0) =>
            map.At(at, yaw)
                .Medium.Draw(model =>
                {
                    // The slab's face is at z 0.45. The leaves at 0.5 and the small lights at 0.55
                    // are stepped forward so that each layer shows in front of the last.
                    model.Paint(map.Theme.Metal).Block(default, (5, 6.2, 0.9), bevel: 0.2f);
                    model.Paint(map.Theme.Steel).Mirrored().Panel((0.98, 2.7, 0.5), (1.8, 5.2));
                    model
                        .Glow(map.Theme.Glow)
                        .Panel((0, 5.65, 0.5), (3, 0.3))
                        .Mirrored()
                        .Panel((0.98, 3.9, 0.55), (0.9, 1.2));
                });

        /// <summary>A closed roller shutter, on a wall that faces <paramref name="yaw"/>.</summary>
        public void Shutter(Xyz at, Xy size, float yaw = 0, Colour? colour = null) =>
            map.At(at, yaw)
                .Medium.Draw(
                    Surface.Hazard,
                    model =>
                        model
                            .Paint(map.Theme.Accent)
                            .Mirrored()
                            .Block((size.X / 2 + 0.4, 0, 0), (0.9, size.Y, 1.2))
                )
                .Draw(model =>
                {
                    // The cast drops the fraction, and the height is then shared out evenly: 5.4
                    // gives 5 slats of 1.08, which fill the opening exactly. The height must be at
                    // least 1 to give a slat.
                    var (paint, slats) = (colour ?? map.Theme.Steel, (int)size.Y);
                    model
                        .Paint(paint.Darker(0.15f), top: paint)
                        .Row(slats, (0, size.Y / slats, 0))
                        .Panel((0, size.Y / 2, 0.3), (size.X, size.Y / slats));
                    model
                        .Paint(map.Theme.Metal)
                        .Box((0, size.Y + 0.5, 0.2), (size.X + 2.4, 1.3, 1.6), bevel: 0.3f);
                });
    }

    /// <summary>Lit windows carry their own colours, and dim toward the street.</summary>
    internal static MeshBuilder Facade(MeshBuilder model, Surface surface, Colour paint) =>
        surface == Surface.LitWindows
            ? model.Glow(paint.Lighter(0.7f), top: Colour.White)
            : model.Paint(paint).Shaded(Shading.Deep);
}
