namespace Zantora.Engine.Graphics;

/// <summary>A shape as a recipe. It is built when a window first needs it, so a headless game builds none.</summary>
public sealed class Mesh(string name, Func<MeshData> build)
{
    private readonly Lazy<MeshData> data = new(build);

    public string Name => name;
    public MeshData Data => data.Value;

    public override string ToString() => name;
}
