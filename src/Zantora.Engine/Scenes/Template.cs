namespace Zantora.Engine.Scenes;

/// <summary>A recipe for a fresh object tree: <paramref name="furnish"/> fills in its empty root.</summary>
public sealed class Template(string name, Action<SceneObject> furnish)
{
    public string Name => name;

    /// <summary>The same tree with changes made on top.</summary>
    public Template With(Action<SceneObject> change) => new(name, furnish + change);

    /// <summary>Puts this template's parts straight on an object, which saves making a child for them.</summary>
    public void Furnish(SceneObject root) => furnish(root);

    public override string ToString() => name;

    internal SceneObject Build(World world)
    {
        var root = new SceneObject(world, name);
        furnish(root);
        return root;
    }
}
