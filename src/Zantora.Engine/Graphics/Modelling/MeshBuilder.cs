namespace Zantora.Engine.Graphics.Modelling;

/// <summary>
/// Models a mesh from shapes. A builder never changes: <see cref="Paint"/>, <see cref="At"/> and the like
/// each give another that adds to the same mesh, so they chain, and can be kept in a variable.
/// </summary>
/// <example>
/// <code>
/// static readonly Mesh Helmet = MeshBuilder.Recipe("Helmet", model =>
/// {
///     model.Paint(steel).Box(at: (0, 0.5, 0), size: (1, 1, 1.2), bevel: 0.15f, taper: 0.8);
///     model.Glow(cyan).Mirrored().Cylinder(at: (0.5, 0.5, 0), radius: 0.2f, height: 0.1f, turn: (0, 0, 90));
/// });
/// </code>
/// </example>
public sealed record MeshBuilder
{
    private static readonly Matrix4x4 MirrorInX = Matrix4x4.CreateScale(-1, 1, 1);

    // Kept apart until the end: one growing list would leave several times a large map's size in garbage.
    private readonly List<(Vertex[] Vertices, int[] Indices)> shapes = [];

    public int TriangleCount => shapes.Sum(shape => shape.Indices.Length) / 3;

    internal bool IsFaceted { get; private init; }

    /// <summary>Every shape is added once for each of these.</summary>
    private Matrix4x4[] Placements { get; init; } = [Matrix4x4.Identity];
    private Colour Colour { get; init; } = Colour.White;
    private Colour? TopColour { get; init; }
    private Shading Shading { get; init; } = Shading.Soft;
    private Vector2 TileSize { get; init; } = Vector2.One;
    private byte GlowLevel { get; init; }
    private byte JointIndex { get; init; }

    /// <summary>A mesh that is modelled when it is first drawn.</summary>
    public static Mesh Recipe(string name, Action<MeshBuilder> model) =>
        new(
            name,
            () =>
            {
                var builder = new MeshBuilder();
                model(builder);
                return builder.Build();
            }
        );

    public MeshData Build()
    {
        var vertices = new Vertex[shapes.Sum(shape => shape.Vertices.Length)];
        var indices = new int[3 * TriangleCount];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var shape in shapes)
        {
            shape.Vertices.CopyTo(vertices, vertexCount);
            foreach (var index in shape.Indices)
                indices[indexCount++] = vertexCount + index;
            vertexCount += shape.Vertices.Length;
        }
        return new MeshData(vertices, indices);
    }

    /// <summary>Lit paint, which may fade to another colour at the top of each shape.</summary>
    public MeshBuilder Paint(Colour colour, Colour? top = null) =>
        this with
        {
            Colour = colour,
            TopColour = top,
            GlowLevel = 0,
        };

    /// <summary>Paint that shines in its own colour and takes no baked shading.</summary>
    public MeshBuilder Glow(Colour colour, float strength = 1, Colour? top = null) =>
        this with
        {
            Colour = colour,
            TopColour = top,
            GlowLevel = (byte)(Scalar.Clamp01(strength) * byte.MaxValue),
        };

    public MeshBuilder Joint(int joint) => this with { JointIndex = checked((byte)joint) };

    public MeshBuilder Shaded(Shading shading) => this with { Shading = shading };

    /// <summary>Round shapes show their facets instead of being smoothed.</summary>
    public MeshBuilder Faceted() => this with { IsFaceted = true };

    /// <summary>How many units one repeat of the texture covers, across and down.</summary>
    public MeshBuilder Tiled(Xy size) => this with { TileSize = size };

    /// <summary>Moves the origin. <paramref name="turn"/> is (pitch, yaw, roll) in degrees.</summary>
    public MeshBuilder At(Xyz at, Xyz turn = default, Xyz? scale = null) =>
        Placed(Matrix4x4.CreateScale(scale?.Vector ?? Vector3.One) * Placement(at, turn));

    public MeshBuilder Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        At(default, (pitch, yaw, roll));

    public MeshBuilder Scaled(Xyz scale) => At(default, scale: scale);

    /// <summary>Swaps left and right, to make a left arm from a right one.</summary>
    public MeshBuilder Flipped(bool flip = true) => flip ? Placed(MirrorInX) : this;

    /// <summary>Adds each shape as given, and again on the other side of x = 0.</summary>
    public MeshBuilder Mirrored() => Placed(Matrix4x4.Identity, MirrorInX);

    /// <summary>Adds each shape as given, and again on the other side of z = 0.</summary>
    public MeshBuilder MirroredInZ() => Placed(Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Adds each shape several times in a row that is centred on the origin.</summary>
    public MeshBuilder Row(int count, Xyz step) =>
        Repeated(count, i => Matrix4x4.CreateTranslation(step.Vector * (i - (count - 1) / 2f)));

    /// <summary>Adds each shape several times, evenly round the y axis.</summary>
    public MeshBuilder Around(int count) =>
        Repeated(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Adds what follows once for each placement, within the present ones.</summary>
    public MeshBuilder Placed(params Matrix4x4[] placements) =>
        this with
        {
            Placements = [.. Placements.SelectMany(outer => placements.Select(inner => inner * outer))],
        };

    /// <summary>Adds a finished mesh with its own paint, on the present joint.</summary>
    public MeshBuilder Include(Mesh mesh)
    {
        foreach (var placement in Placements)
        {
            var forNormals = ForNormals(placement);
            var vertices = AddShape(mesh.Data.Vertices.Length, mesh.Data.Indices, placement);
            for (var i = 0; i < vertices.Length; i++)
            {
                var vertex = mesh.Data.Vertices[i];
                vertices[i] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placement),
                    Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Direction(),
                    Joint = JointIndex,
                };
            }
        }
        return this;
    }

    internal MeshBuilder Add(Shell shell, Xyz at = default, Xyz turn = default)
    {
        var local = Placement(at, turn);
        foreach (var placement in Placements)
            Add(shell, local * placement);
        return this;
    }

    private void Add(Shell shell, in Matrix4x4 placement)
    {
        var extent = Bounds.Empty;
        foreach (var corner in shell.Corners)
            extent = extent.Including(Vector3.Transform(corner.Position, placement));

        var forNormals = ForNormals(placement);
        var across = placement.X.AsVector3().Flat().Direction();
        var vertices = AddShape(shell.Corners.Count, shell.Triangles, placement);
        for (var i = 0; i < vertices.Length; i++)
        {
            var corner = shell.Corners[i];
            var position = Vector3.Transform(corner.Position, placement);
            var normal = Vector3.TransformNormal(corner.Normal, forNormals).Direction();
            var height = extent.Size.Y < 1e-3f ? 1 : (position.Y - extent.Min.Y) / extent.Size.Y;
            var paint = corner.Paint ?? Colour.Blend(Colour, TopColour ?? Colour, height);
            if (GlowLevel == 0)
                paint = Shading.Apply(paint, height, normal, corner.OnBevel);
            var uv = corner.Uv ?? Project(position, normal, across);
            vertices[i] = new Vertex(
                position,
                normal,
                shell.FitsTexture ? uv : uv / TileSize,
                paint.Pack(),
                GlowLevel,
                JointIndex
            );
        }
    }

    /// <summary>Gives the vertices, to be filled in. A mirroring placement would turn the triangles inside out.</summary>
    private Vertex[] AddShape(int vertexCount, IReadOnlyList<int> triangles, in Matrix4x4 placement)
    {
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var (vertices, indices) = (new Vertex[vertexCount], new int[triangles.Count]);
        for (var i = 0; i < indices.Length; i += 3)
        {
            indices[i] = triangles[i];
            indices[i + 1] = triangles[i + second];
            indices[i + 2] = triangles[i + third];
        }
        shapes.Add((vertices, indices));
        return vertices;
    }

    private MeshBuilder Repeated(int count, Func<int, Matrix4x4> placement) =>
        Placed([.. Enumerable.Range(0, count).Select(placement)]);

    /// <summary>
    /// Lays the texture upright on a face, measured from the mesh's origin so that it runs on across
    /// neighbouring shapes. On a level face it follows the shape's own x axis.
    /// </summary>
    private static Vector2 Project(Vector3 position, Vector3 normal, Vector3 across)
    {
        var right =
            MathF.Abs(normal.Y) < 0.999f ? Vector3.Cross(normal, Vector3.UnitY).Direction()
            : across == Vector3.Zero ? Vector3.UnitX
            : across;
        return new Vector2(Vector3.Dot(position, right), Vector3.Dot(position, Vector3.Cross(normal, right)));
    }

    private static Matrix4x4 Placement(Xyz at, Xyz turn) =>
        Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(turn.Vector)) * Matrix4x4.CreateTranslation(at);

    private static Matrix4x4 ForNormals(in Matrix4x4 placement) =>
        Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
}
