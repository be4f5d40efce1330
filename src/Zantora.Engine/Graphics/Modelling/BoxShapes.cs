namespace Zantora.Engine.Graphics.Modelling;

/// <summary>Shapes with flat faces. <c>turn</c> is (pitch, yaw, roll) in degrees about <c>at</c>.</summary>
public static class BoxShapes
{
    extension(MeshBuilder model)
    {
        /// <summary>
        /// A box round its centre: 12 triangles, or 44 with a bevel. <paramref name="taper"/> scales its top
        /// in x and z, and <paramref name="lean"/> shifts its top in x and z.
        /// </summary>
        public MeshBuilder Box(
            Xyz at,
            Xyz size,
            float bevel = 0,
            Xy? taper = null,
            Xy lean = default,
            Xyz turn = default
        ) =>
            model.Add(new Cuboid(size, -size.Y / 2, bevel, taper ?? 1, lean).Surface(closed: true), at, turn);

        /// <summary>A box that stands on <paramref name="at"/> and has no underside: 10 triangles, or 30 with a bevel.</summary>
        public MeshBuilder Block(
            Xyz at,
            Xyz size,
            float bevel = 0,
            Xy? taper = null,
            Xy lean = default,
            Xyz turn = default
        ) => model.Add(new Cuboid(size, 0, bevel, taper ?? 1, lean).Surface(closed: false), at, turn);

        /// <summary>Half of a box round <paramref name="at"/>: a slope that rises toward +z.</summary>
        public MeshBuilder Wedge(Xyz at, Xyz size, Xyz turn = default) =>
            model.Box(at, size, taper: (1, 0), lean: (0, size.Z / 2), turn: turn);

        /// <summary>A bar between two points; <paramref name="thickness"/> is its width and height.</summary>
        public MeshBuilder Beam(Xyz from, Xyz to, Xy thickness, float bevel = 0)
        {
            var span = to.Vector - from.Vector;
            return model.Box(
                from.Vector + span / 2,
                (thickness.X, thickness.Y, span.Length()),
                bevel,
                turn: Rotations.Along(span).ToAngles()
            );
        }

        /// <summary>
        /// An outline in x and y, concave or not and in either order, given depth along z. Turn it by a yaw
        /// of −90 to draw a side view, whose x then runs forward.
        /// </summary>
        public MeshBuilder Extrude(
            Xyz at,
            ReadOnlySpan<Xy> outline,
            float depth,
            float bevel = 0,
            Xyz turn = default
        )
        {
            var edge = new Outline(outline);
            var (face, shoulder) = (depth / 2, MathF.Max(0, depth / 2 - bevel));
            var (back, front) = (edge.Loop(-face, bevel), edge.Loop(face, bevel));
            var shell = new Shell();
            shell.Band(back, edge.Loop(-shoulder), onBevel: true);
            shell.Band(edge.Loop(-shoulder), edge.Loop(shoulder));
            shell.Band(edge.Loop(shoulder), front, onBevel: true);
            foreach (var (a, b, c) in edge.Triangulate())
            {
                shell.Face([front[a], front[b], front[c]]);
                shell.Face([back[c], back[b], back[a]]);
            }
            return model.Add(shell, at, turn);
        }

        /// <summary>A faceted boulder that stands on <paramref name="at"/>; each seed gives another.</summary>
        public MeshBuilder Rock(Xyz at, Xyz size, int seed = 0, int sides = 6, Xyz turn = default)
        {
            var random = new RandomStream(seed);
            var loops = new[] { Loop(0, 0.86f, 0), Loop(0.45f, 1, 0.5f), Loop(0.86f, 0.62f, 1) };
            var peak = new Vector3(random.Range(-0.1f, 0.1f), 1, random.Range(-0.1f, 0.1f)) * size.Vector;
            var shell = new Shell();
            for (var i = 0; i < sides; i++)
            {
                var next = (i + 1) % sides;
                for (var level = 1; level < loops.Length; level++)
                {
                    var (below, above) = (loops[level - 1], loops[level]);
                    shell.Face([below[i], below[next], above[i]]);
                    shell.Face([below[next], above[next], above[i]]);
                }
                shell.Face([loops[^1][i], loops[^1][next], peak]);
            }
            shell.Face([.. Enumerable.Reverse(loops[0])]);
            return model.Add(shell, at, turn);

            Vector3[] Loop(float height, float width, float twist) =>
                [
                    .. Enumerable
                        .Range(0, sides)
                        .Select(i =>
                        {
                            var (sin, cos) = MathF.SinCos(
                                MathF.Tau * (i + twist + random.Range(-0.2f, 0.2f)) / sides
                            );
                            var reach = width * random.Range(0.42f, 0.56f);
                            return new Vector3(sin * reach, height * random.Range(0.86f, 1.12f), cos * reach)
                                * size.Vector;
                        }),
                ];
        }
    }
}
