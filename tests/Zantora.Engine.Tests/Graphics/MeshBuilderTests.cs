/*
 * Checks the meshes that MeshBuilder makes, by measuring solids against known volumes and by
 * reading back the vertices of two panels. The solids test takes its cases from one table, and
 * Outward gives it the facing of each triangle from the order of its corners.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Engine.Tests.Graphics;

public class MeshBuilderTests
{
    /// <summary>
    /// Volumes come from the usual formulas and show how sizes are read. The capsule's height of 4
    /// includes its caps: 2π for the middle and 4π/3 for the ends make 10.47. The concave outline
    /// is 3 * 3 less a notch of 1 * 2, times a depth of 2, which is 14.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (model => model.Box(at: 0, size: (2, 3, 4)), 24),
        ["bevelled box"] = (model => model.Box(at: 0, size: 2, bevel: 0.2f), 7.56f),
        ["pyramid"] = (model => model.Box(at: 0, size: 3, taper: 0), 9),
        ["wedge"] = (model => model.Wedge(at: 0, size: (2, 3, 4)), 12),
        ["beam"] = (model => model.Beam(from: 0, to: (0, 3, 4), thickness: 1), 5),
        ["cylinder"] = (model => model.Cylinder(at: 0, radius: 1, height: 2, sides: 40), 6.28f),
        ["cone"] = (model => model.Faceted().Cone(at: 0, radius: 1, height: 3, sides: 40), 3.14f),
        ["egg"] = (model => model.Sphere(at: 0, radius: (1, 2, 1), sides: 40), 8.38f),
        ["capsule"] = (model => model.Capsule(at: 0, radius: 1, height: 4, sides: 40), 10.47f),
        ["torus"] = (model => model.Torus(at: 0, radius: 3, thickness: 1, sides: 40, tubeSides: 30), 59.2f),
        ["pipe"] = (model => model.Pipe(from: 0, to: (3, 0, 4), radius: 1, sides: 40), 15.7f),
        ["concave outline"] = (
            model =>
                model.Extrude(
                    at: 0,
                    [(0, 0), (0, 3), (1, 3), (1, 1), (2, 1), (2, 3), (3, 3), (3, 0)],
                    depth: 2
                ),
            14
        ),
    };

    /// <summary>
    /// Hands over names rather than delegates, which lets the test runner list each solid as a case
    /// of its own.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardEvenWhenMirrored(string solid)
    {
        var (shape, volume) = Solids[solid];
        var mesh = MeshBuilder
            .Recipe(solid, model => shape(model.Mirrored().At((9, 4, 7), turn: (20, 30, 40))))
            .Data;

        // A hole or a face turned inward would throw this sum off, the more so this far from the origin.
        var triangles = mesh
            .Indices.Chunk(3)
            .Select(corners => corners.Select(i => mesh.Vertices[i]).ToArray())
            .ToArray();
        // Each term is the signed volume of the tetrahedron between the origin and a triangle. The
        // mirrored model holds the solid twice, hence the halving below. The 2% allows for flat
        // sides: a 40-sided polygon in a unit circle covers 3.129, not 3.142.
        var measured = triangles.Sum(corners => Vector3.Dot(corners[0].Position, Outward(corners)) / 6);
        Assert.InRange(measured / 2, volume * 0.98f, volume * 1.02f);
        Assert.All(
            triangles,
            corners =>
                Assert.True(
                    corners.All(corner => Vector3.Dot(corner.Normal, Outward(corners).Direction()) > 0.9f)
                )
        );
    }

    [Fact]
    public void PaintJointAndPlaceDoNotLeakBackIntoTheBuilderTheyCameFrom()
    {
        var model = new MeshBuilder();
        // Both chains start from the same builder and add to one mesh. A panel has four vertices,
        // so vertex 4 opens the second one, and the left edges lie at 10 - 1 = 9 and 0 - 1 = -1.
        model.Glow(Colour.Red).Joint(3).At((10, 0, 0)).Panel(at: 0, size: 2);
        model.Shaded(Shading.None).Panel(at: 0, size: 2);

        var vertices = model.Build().Vertices;
        Assert.Equal((Colour.Red.Pack(), 255, 3, 9f), Summary(vertices[0]));
        Assert.Equal((Colour.White.Pack(), 0, 0, -1f), Summary(vertices[4]));

        static (uint, int, int, float) Summary(Vertex vertex) =>
            (vertex.Colour, vertex.Glow, vertex.Joint, vertex.Position.X);
    }

    private static Vector3 Outward(Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
}
