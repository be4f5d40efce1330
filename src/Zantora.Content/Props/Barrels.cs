/*
 * Puts explosive barrels and inert drums on a map, both built on the one lathed shape that Drum
 * models. The explosive kind is a Template whose mesh adds three warning signs and whose parts
 * carry the collider and the blast. The plain kind is drawn straight onto the map with only a
 * solid and a stain. Both placing methods take their spots from the front of Huddle.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Weapons;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Props;

namespace Zantora.Content.Props;

/// <summary>Red barrels blow up; drums of any other colour are only cover.</summary>
public static class Barrels
{
    private const float Radius = 1.3f;
    private const float Height = 3.4f;

    private static readonly Mesh Look = MeshBuilder.Recipe(
        "Barrel",
        model =>
        {
            Drum(model, Colour.Hex(0xFF4028));
            var warning = model.Around(3).At((0, Height / 2, Radius));
            warning.Glow(Colour.Hex(0xFFD838), 0.8f).Panel(default, 0.85, turn: (0, 0, 45));
            warning
                .Paint(Colour.Hex(0x28141C))
                .Face((-0.24, -0.22, 0.03), (0.24, -0.22, 0.03), (0, 0.34, 0.03));
        }
    );

    public static readonly Template Explosive = new(
        "Barrel",
        barrel =>
        {
            barrel.Add(new MeshRenderer { Mesh = Look });
            barrel.Add(new BlobShadow { Radius = 2 });
            barrel.Add(
                new BoxCollider
                {
                    Size = new Vector3(2.3f, Height, 2.3f),
                    Centre = new Vector3(0, Height / 2, 0),
                }
            );
            barrel.Add(new NavObstacle());
            barrel.Add(new ExplosiveBarrel { Blast = Blasts.Tnt });
        }
    );

    /// <summary>
    /// Offsets from the placing point, taken in order, so a count of 2 uses the first two. The
    /// callers slice this array, and a count below 0 or above 4 throws.
    /// </summary>
    private static readonly Xyz[] Huddle = [(0, 0, 0), (2.8, 0, 0.4), (1.1, 0, 2.6), (-1.7, 0, 2.3)];

    extension(MapBuilder map)
    {
        /// <summary>Up to four explosive barrels in a huddle.</summary>
        public void Barrel(Xyz at, int count = 1)
        {
            // Turning by the spot's own x keeps neighbours from looking alike: the four yaws are
            // 0, 112, 44 and -68.
            foreach (var spot in Huddle[..count])
                map.At(at).Add(Explosive, spot, yaw: spot.X * 40);
        }

        /// <summary>Up to four harmless drums in a huddle.</summary>
        public void Drums(Xyz at, int count = 3, Colour? colour = null)
        {
            foreach (var spot in Huddle[..count])
            {
                map.At(at)
                    .At(spot)
                    .Medium.Solid(default, (2.3, Height, 2.3))
                    .Stain(default, radius: 2.8f)
                    .Draw(model => Drum(model, colour ?? Colour.Hex(0x3C78B0)));
            }
        }
    }

    private static void Drum(MeshBuilder model, Colour paint)
    {
        // The profile climbs the outside, steps in 0.2 over the rim, drops 0.15 and runs to the
        // axis, which leaves a sunken lid.
        model
            .Paint(paint)
            .Shaded(Shading.Deep)
            .Lathe(
                default,
                [
                    (Radius, 0),
                    (Radius, Height),
                    (Radius - 0.2, Height),
                    (Radius - 0.2, Height - 0.15),
                    (0, Height - 0.15),
                ],
                sides: 9
            );
        model
            .Paint(paint.Darker(0.45f))
            .Row(2, (0, 1.7, 0))
            .Lathe((0, Height / 2, 0), [(Radius, -0.2), (Radius + 0.12, 0), (Radius, 0.2)], sides: 9);
    }
}
