namespace Zantora.Engine.Graphics.Modelling;

/// <summary>
/// Shapes turned about their y axis, centred on <c>at</c> unless they say otherwise. A pitch of 90 points
/// that axis forward, and a roll of 90 lays it across like an axle.
/// </summary>
public static class RoundShapes
{
    extension(MeshBuilder model)
    {
        /// <summary>
        /// Turns a profile of (radius, height) points, listed from the bottom up. It is closed wherever the
        /// radius reaches 0; gentle bends are smoothed and sharp ones kept.
        /// </summary>
        public MeshBuilder Lathe(Xyz at, ReadOnlySpan<Xy> profile, int sides = 10, Xyz turn = default) =>
            model.Add(new Revolution(profile, sides, model.IsFaceted).Surface(), at, turn);

        public MeshBuilder Cylinder(
            Xyz at,
            float radius,
            float height,
            float? topRadius = null,
            float bevel = 0,
            int sides = 10,
            Xyz turn = default
        )
        {
            var (top, half) = (topRadius ?? radius, height / 2);
            Xy[] profile =
                bevel > 0
                    ?
                    [
                        (0, -half),
                        (radius - bevel, -half),
                        (radius, bevel - half),
                        (top, half - bevel),
                        (MathF.Max(0, top - bevel), half),
                        (0, half),
                    ]
                    : [(0, -half), (radius, -half), (top, half), (0, half)];
            return model.Add(
                new Revolution(profile, sides, model.IsFaceted) { IsBevelled = bevel > 0 }.Surface(),
                at,
                turn
            );
        }

        public MeshBuilder Cone(Xyz at, float radius, float height, int sides = 8, Xyz turn = default) =>
            model.Cylinder(at, radius, height, topRadius: 0, sides: sides, turn: turn);

        /// <summary>Three radii make it an egg or a lens.</summary>
        public MeshBuilder Sphere(Xyz at, Xyz radius, int sides = 10, Xyz turn = default) =>
            model.Rounded(
                at,
                radius,
                [.. Arc(default, 1, -90, 90, Math.Max(2, (sides + 1) / 2))],
                sides,
                turn
            );

        /// <summary>The top half of a sphere, standing open on <paramref name="at"/>.</summary>
        public MeshBuilder Dome(Xyz at, Xyz radius, int sides = 10, Xyz turn = default) =>
            model.Rounded(at, radius, [.. Arc(default, 1, 0, 90, QuarterSteps(sides))], sides, turn);

        /// <summary><paramref name="height"/> includes both round ends.</summary>
        public MeshBuilder Capsule(Xyz at, float radius, float height, int sides = 8, Xyz turn = default)
        {
            var (half, steps) = (MathF.Max(1e-3f, height / 2 - radius), QuarterSteps(sides));
            return model.Rounded(
                at,
                1,
                [.. Arc((0, -half), radius, -90, 0, steps), .. Arc((0, half), radius, 0, 90, steps)],
                sides,
                turn
            );
        }

        /// <summary>A ring lying level; <paramref name="thickness"/> is the radius of its tube.</summary>
        public MeshBuilder Torus(
            Xyz at,
            float radius,
            float thickness,
            int sides = 12,
            int tubeSides = 5,
            Xyz turn = default
        ) => model.Rounded(at, 1, [.. Arc((radius, 0), thickness, -180, 180, tubeSides)], sides, turn);

        /// <summary>A cylinder between two points, which may narrow toward the second.</summary>
        public MeshBuilder Pipe(Xyz from, Xyz to, float radius, float? endRadius = null, int sides = 6)
        {
            var span = to.Vector - from.Vector;
            var upright = Rotations.Along(span) * Rotations.FromAngles(pitch: 90);
            return model.Cylinder(
                from.Vector + span / 2,
                radius,
                span.Length(),
                endRadius,
                sides: sides,
                turn: upright.ToAngles()
            );
        }

        /// <summary>Pipes through several points, each run a little long so that the elbows are closed.</summary>
        public MeshBuilder Pipe(ReadOnlySpan<Xyz> through, float radius, int sides = 6)
        {
            for (var i = 1; i < through.Length; i++)
            {
                var (from, to) = (through[i - 1].Vector, through[i].Vector);
                var overrun = (to - from).Direction() * radius * 0.6f;
                model.Pipe(from - overrun, to + overrun, radius, sides: sides);
            }
            return model;
        }

        private MeshBuilder Rounded(Xyz at, Xyz scale, Xy[] profile, int sides, Xyz turn)
        {
            model
                .At(at, turn, scale)
                .Add(new Revolution(profile, sides, model.IsFaceted) { CreaseAngle = 180 }.Surface());
            return model;
        }
    }

    private static int QuarterSteps(int sides) => Math.Max(2, (sides + 2) / 4);

    private static IEnumerable<Xy> Arc(Xy centre, float radius, float from, float to, int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180))
            .Select(angle => new Xy(centre.X + angle.CosPi * radius, centre.Y + angle.SinPi * radius));
}
