/*
 * Adds neon signs, holograms, flying traffic, an airship and searchlights to a map. Things that
 * move are made as a named moving part first, spinning, passing or bobbing, and then drawn around
 * that part's own origin, so the pivot decides the path. Colliders exist only where a player can
 * come close, at the projector and the parked car, and they stay on the fixed parent. See-through
 * beams and discs are drawn separately with the light surface. FlyingCar gives traffic and parked
 * cars the same body.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>The spectacle of a city by night.</summary>
public static class CityLights
{
    extension(MapBuilder map)
    {
        /// <summary>A projector, 5 across, that holds a turning ringed planet in the air above it.</summary>
        public void Hologram(Xyz at, float height = 17, float radius = 7)
        {
            var (projector, theme, pink) = (map.At(at), map.Theme, map.Theme.Paints[0]);
            projector
                .RoundSolid(default, radius: 2.8f, height: 4)
                .LightPool(default, radius: 12, theme.Glow)
                .Draw(model =>
                {
                    model
                        .Paint(theme.Wall)
                        .Faceted()
                        .Lathe(default, [(3.4, 0), (3, 1), (1.8, 2.2), (2.8, 4), (0, 4)], sides: 8);
                    model
                        .Paint(theme.Metal)
                        .Around(4)
                        .Block((0, 0, 2.4), (0.9, 5.4, 1.5), taper: 0.4, lean: (0, 0.9));
                    model
                        .Glow(theme.Glow)
                        .Cylinder((0, 4.1, 0), radius: 2.2f, height: 0.3f, sides: 8)
                        .Lathe(default, [(2, 2), (2, 2.5)], sides: 8);
                });
            // The beam widens from the projector's rim to 0.85 of the planet's radius and fades to
            // nothing on the way. By default it runs from height 4 to 13.5, where it ends inside
            // the planet's outline.
            projector.Draw(
                Surface.Light,
                model =>
                    model
                        .Glow(theme.Glow.WithAlpha(0.4f), top: theme.Glow.WithAlpha(0))
                        .Lathe(default, [(2, 4), (radius * 0.85, height - radius / 2)], sides: 12)
            );

            // The pivot is at the planet's centre, so everything drawn below is measured from
            // there and turns with it.
            var planet = projector.Backdrop.Spinning("Planet", (0, height, 0), speed: (0, 18, 0));
            planet.Draw(model =>
            {
                model
                    .Glow(Colour.Hex(0x2838B8), top: Colour.Hex(0x28B0E8))
                    .Sphere(default, radius * 0.93, sides: 16);
                var lines = model.Glow(theme.Glow.Lighter(0.4f));
                foreach (var latitude in (float[])[-50, -25, 0, 25, 50])
                {
                    // Sine gives the height of the circle and cosine its radius. For a planet of
                    // radius 7, latitude 50 lies 5.1 up with a radius of 4.3. The factor of 0.96
                    // keeps the lines just outside the sphere, which is drawn at 0.93.
                    var (sin, cos) = MathF.SinCos(float.DegreesToRadians(latitude));
                    lines.Lathe(
                        (0, sin * radius * 0.95, 0),
                        [(cos * radius * 0.96, -0.1), (cos * radius * 0.96, 0.1)],
                        sides: 16
                    );
                }
                // Three full rings stood on edge, each passing over both poles, make the lines of
                // longitude.
                lines
                    .Around(3)
                    .Lathe(
                        default,
                        [(radius * 0.96, -0.1), (radius * 0.96, 0.1)],
                        sides: 16,
                        turn: (90, 0, 0)
                    );
                // The roll of 20 must equal the turn of the translucent disc in the next draw
                // call, or the ring's two parts would separate. The disc ends at 1.45 of the
                // radius, just inside this hoop at 1.5, and the small moon sits on the hoop.
                var orbit = model.Turned(roll: 20);
                orbit.Glow(pink).Torus(default, radius * 1.5f, thickness: 0.4f, sides: 24, tubeSides: 3);
                orbit.Glow(theme.Paints[2]).Sphere((radius * 1.5, 0, 0), radius: 1.1, sides: 6);
            });
            planet.Draw(
                Surface.Light,
                model =>
                    model
                        .Glow(pink.WithAlpha(0.35f))
                        .Disc(default, radius * 1.45f, hole: radius * 1.15f, sides: 24, turn: (0, 0, 20))
            );
        }

        /// <summary>A neon sign on two lattice legs, its middle <paramref name="lift"/> above <paramref name="at"/>.</summary>
        public void Billboard(
            Xyz at,
            float yaw,
            SignText word,
            Colour neon,
            float height = 9,
            float lift = 14
        )
        {
            var board = map.At(at, yaw);
            board.Signboard(word, (0, lift, 0), height, colour: neon);
            // The legs stop at the sign's lower edge: a lift of 14 and a height of 9 make them 9.5
            // tall. The lift must therefore be more than half the height.
            foreach (var side in board.Halves)
                side.Pylon(
                    (height * word.Aspect * 0.3, 0, 0),
                    height: lift - height / 2,
                    width: 1.8f,
                    map.Theme.Metal.Lighter(0.2f)
                );
        }

        /// <summary>A string of flying cars that stream from one point to the other.</summary>
        public void AirLane(Xyz from, Xyz to, float speed, int cars = 7)
        {
            var (lane, length) = (map.Backdrop, from.Vector.DistanceTo(to));
            // The convoys start half a trip apart, at 0 and 0.5, so that one covers the stretch
            // the other has left empty. The 2f matters, since whole-number division would start
            // both at 0.
            for (var convoy = 0; convoy < 2; convoy++)
            {
                // The yaw of 0 or 1 is the only difference between the two placements that the
                // dice come from.
                var dice = lane.At(from, yaw: convoy).Dice();
                lane.Passing("Traffic", from, to, speed, headStart: convoy / 2f)
                    .Draw(model =>
                    {
                        // Cars trail behind the lead over half the route. With a length of 140 and
                        // 7 cars they are 10 apart, from 0 back to -60, before the random offsets
                        // sideways and up. With no cars the loop is skipped, and so is the
                        // division.
                        for (var car = 0; car < cars; car++)
                            FlyingCar(
                                model.At(
                                    (dice.Range(-5f, 5f), dice.Range(-4f, 4f), -length / 2 * car / cars)
                                ),
                                dice.Pick(map.Theme.Paints)
                            );
                    });
            }
        }

        /// <summary>A flying car that idles just off the floor: cover.</summary>
        public void ParkedCar(Xyz at, float yaw, Colour paint)
        {
            var bay = map.At(at, yaw)
                .Solid(default, (5.4, 4.2, 10))
                .LightPool(default, radius: 9, paint, strength: 0.6f);
            // Only the drawn car bobs. The solid and the light pool belong to the bay, so the
            // cover keeps a constant shape.
            bay.Bobbing("Car", (0, 1.2, 0), height: 0.2f, tilt: 1)
                .Draw(model =>
                {
                    FlyingCar(model, paint);
                    // Mirroring in x and then in z turns one thruster into four, one near each
                    // corner.
                    var thrusters = model.Mirrored().MirroredInZ().At((2.6, 0.5, 3));
                    thrusters
                        .Paint(map.Theme.Metal)
                        .Cylinder(default, radius: 1.1f, height: 1.2f, bevel: 0.25f, sides: 8);
                    thrusters
                        .Glow(map.Theme.Glow)
                        .Cone((0, -1, 0), radius: 0.8f, height: 0.9f, sides: 6, turn: (180, 0, 0));
                });
        }

        /// <summary>An advertising airship that circles <paramref name="centre"/>.</summary>
        public void Airship(Xyz centre, float distance, SignText slogan)
        {
            // The pivot is the centre of the circle and the ship hangs off it at the given
            // distance, so the spin carries it round. The hull's long axis is laid along z, which
            // is the direction of travel at that spot.
            var ship = map.Backdrop.Spinning("Airship", centre, speed: (0, 1.6, 0)).At((-distance, 0, 0));
            ship.Draw(model =>
            {
                model
                    .Paint(map.Theme.Wall.Lighter(0.3f))
                    .Sphere(default, (10, 32, 10), sides: 14, turn: (90, 0, 0));
                model.Paint(map.Theme.Metal).Box((0, -10.5, 3), (5, 4, 16), bevel: 1);
                model.Glow(map.Theme.Paints[2]).Box((0, -11, 3), (5.2, 1, 12));
                // The quarter turn lays the axis that the fins are repeated around along the hull,
                // so the four stand out from the tail like a cross.
                model
                    .At((0, 0, -24), turn: (90, 0, 0))
                    .Glow(map.Theme.Paints[0], 0.6f)
                    .Around(4)
                    .Box((0, 0, 8), (0.6, 9, 8), taper: (1, 0.3), lean: (0, -2));
            });
            // Set just outside the hull's radius of 10, on the side that faces the centre, so the
            // slogan is read from inside the circle.
            ship.Signboard(slogan, (10.2, 0, 0), height: 7, yaw: 90, map.Theme.Paints[2]);
        }

        /// <summary>A beam that sweeps the clouds.</summary>
        public void Searchlight(Xyz at, Colour colour, float speed) =>
            map
                .Backdrop.Spinning("Searchlight", at, speed: (0, speed, 0))
                .Draw(
                    Surface.Light,
                    model =>
                        model
                            .Turned(pitch: 22)
                            .Glow(colour.WithAlpha(0.22f), top: colour.WithAlpha(0))
                            .Lathe(default, [(1, 0), (13, 190)], sides: 6)
                );
    }

    /// <summary>Hovers with its belly at the origin.</summary>
    private static void FlyingCar(MeshBuilder model, Colour paint)
    {
        // The front is +z, with pale lights there and red ones at the back, and callers aim and
        // space cars by that. The body spans heights 0 to 1.6, where the cabin starts, and only
        // the glowing strip dips below 0.
        model.Glow(paint.Darker(0.2f), 0.4f).Box((0, 0.8, 0), (4.6, 1.6, 10), taper: (0.9, 0.88));
        model
            .Glow(Colour.Hex(0x182448), top: Colour.Hex(0x6CA8D8))
            .Block((0, 1.6, -0.5), (3.8, 1.4, 6), taper: (0.8, 0.5));
        model.Glow(Colour.Hex(0xFFF4D0)).Box((0, 0.7, 4.9), (4, 0.6, 0.5));
        model.Glow(Colour.Hex(0xFF3050)).Box((0, 0.8, -4.9), (4.4, 0.6, 0.5));
        model.Glow(paint.Lighter(0.4f)).Box((0, -0.1, 0), (4.2, 0.3, 8));
    }
}
