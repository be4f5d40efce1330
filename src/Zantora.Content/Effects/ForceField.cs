/*
 * Builds a template for a glowing ball whose mesh is shared and whose material is made anew for
 * each call to Of. Model starts from the 20 faces of an icosahedron, lets Quarter split each into
 * four, and cuts all 80 into fans of triangles whose points OnBall places at distance one from the
 * centre. The cells come from texture coordinates alone: 0 at a face's corner, 1 along the lines
 * where neighbouring cells meet. Faces keep one winding from start to end, which matters whenever
 * the material is not two-sided.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Painting;

namespace Zantora.Content.Effects;

/// <summary>A ball of glowing six-sided cells, clear in the middle and bright at its rim.</summary>
public static class ForceField
{
    /// <summary>Runs from a cell's centre, on the left, to its wall.</summary>
    private static readonly Texture Cell = Painter.Picture(
        "Cell",
        64,
        4,
        paint =>
            paint
                .Fill(Painter.Light(0.08f))
                .Fade((24, 0), (40, 4), Painter.Light(0), Painter.Light(0.3f), across: true)
                .Rect((61, 0), (3, 4), Painter.Light(0.8f))
    );

    private static readonly Mesh Ball = new("ForceField", Model);

    public static Template Of(Colour colour, float radius, bool seenFromInside = false)
    {
        var material = new Material
        {
            Blending = Blending.Transparent,
            Unlit = true,
            TwoSided = seenFromInside,
            Texture = Cell,
            Colour = colour.WithAlpha(seenFromInside ? 0.55f : 0.8f),
            RimColour = colour.WithAlpha(0.9f),
            RimPower = 2.5f,
        };
        return new Template(
            "Field",
            field =>
            {
                // The mesh has a radius of one, so the scale is the radius in world units.
                field.LocalScale = new Vector3(radius);
                field.Add(new MeshRenderer { Mesh = Ball, Material = material });
            }
        );
    }

    /// <summary>Every corner of a geodesic sphere is the centre of a cell, which reaches to the faces' middles.</summary>
    private static MeshData Model()
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var face in Icosahedron().SelectMany(Quarter))
        {
            var middle = vertices.Count;
            // Only the direction of the sum counts, so it need not be divided by three. Six rim
            // points follow the middle, corner and edge midpoint by turns.
            vertices.Add(OnBall(face[0] + face[1] + face[2], isWall: true));
            for (var i = 0; i < 3; i++)
                vertices.AddRange(
                    OnBall(face[i], isWall: false),
                    OnBall(face[i] + face[(i + 1) % 3], isWall: true)
                );
            // Joins the middle to each pair of neighbouring rim points. The remainder closes the
            // fan: at i = 5 the triangle is middle, middle + 6, middle + 1.
            for (var i = 0; i < 6; i++)
                indices.AddRange(middle, middle + 1 + i, middle + 1 + (i + 1) % 6);
        }
        return new MeshData([.. vertices], [.. indices]);
    }

    private static Vertex OnBall(Vector3 toward, bool isWall) =>
        new(toward.Direction(), toward.Direction(), new Vector2(isWall ? 1 : 0, 0.5f), Colour.White.Pack());

    private static Vector3[][] Quarter(Vector3[] face)
    {
        var (a, b, c) = (face[0], face[1], face[2]);
        var (ab, bc, ca) = ((a + b).Direction(), (b + c).Direction(), (c + a).Direction());
        return
        [
            [a, ab, ca],
            [ab, b, bc],
            [ca, bc, c],
            [ab, bc, ca],
        ];
    }

    /// <summary>
    /// Each of five steps yields one face at the top, two in the belt and one at the bottom. The
    /// lower ring is turned by 36 degrees, half a step, so its corners lie between the upper ones.
    /// </summary>
    private static IEnumerable<Vector3[]> Icosahedron()
    {
        const float Latitude = 26.565f;
        for (var yaw = 0; yaw < 360; yaw += 72)
        {
            var (upper, nextUpper) = (Corner(-Latitude, yaw), Corner(-Latitude, yaw + 72));
            var (lower, nextLower) = (Corner(Latitude, yaw + 36), Corner(Latitude, yaw + 108));
            yield return [Vector3.UnitY, upper, nextUpper];
            yield return [upper, lower, nextUpper];
            yield return [nextUpper, lower, nextLower];
            yield return [lower, -Vector3.UnitY, nextLower];
        }

        static Vector3 Corner(float pitch, float yaw) =>
            Vector3.UnitZ.Turned(Rotations.FromAngles(pitch, yaw));
    }
}
