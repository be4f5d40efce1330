namespace Zantora.Engine.Graphics;

/// <summary>Something drawn with a material, while it is enabled and its object is on.</summary>
public abstract class Renderer : Component
{
    private Material material = Material.Plain;
    private bool ownsMaterial;

    /// <summary>What it is drawn with now. Read from this; write to <see cref="OwnMaterial"/>.</summary>
    public Material Material
    {
        get => material;
        set => (material, ownsMaterial) = (value, ownsMaterial && value == material);
    }

    /// <summary>This renderer's private copy of its material, made at the first asking.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsMaterial)
                (material, ownsMaterial) = (material.WritableCopy(), true);
            return material;
        }
    }

    /// <summary>Only opaque surfaces ever do.</summary>
    public bool CastsShadow { get; set; } = true;
}
