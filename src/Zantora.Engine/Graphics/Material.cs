namespace Zantora.Engine.Graphics;

/// <summary>
/// How a surface looks. A material as authored is shared and cannot be changed; a renderer hands out a
/// private copy to write to, as <see cref="Renderer.OwnMaterial"/>.
/// </summary>
public sealed class Material
{
    /// <summary>Lit and opaque, in the mesh's own vertex colours.</summary>
    public static readonly Material Plain = new();

    private const float RestingRimPower = 3;

    // Colours, floats and texture offsets are all kept as vectors.
    private Dictionary<string, Vector4> values = [];
    private Dictionary<string, Texture?> textures = [];
    private bool isWritable;

    public Blending Blending { get; init; }
    public bool Unlit { get; init; }
    public bool TwoSided { get; init; }

    /// <summary>In world units; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>The strength of the sun's highlight, 0..1.</summary>
    public float Gloss { get; init; }

    /// <summary>Multiplies the texture and the vertex colours.</summary>
    public Colour Colour
    {
        get => GetColour(MaterialKeys.Colour);
        init => values[MaterialKeys.Colour] = value.ToVector();
    }

    public Texture? Texture
    {
        get => GetTexture(MaterialKeys.MainTexture);
        init => textures[MaterialKeys.MainTexture] = value;
    }

    /// <summary>Light added at grazing angles. On a see-through surface it adds to the alpha as well.</summary>
    public Colour RimColour
    {
        get => Colour.From(GetVector(MaterialKeys.RimColour));
        init => values[MaterialKeys.RimColour] = value.ToVector();
    }

    public float RimPower
    {
        get => GetFloat(MaterialKeys.RimPower);
        init => values[MaterialKeys.RimPower] = new Vector4(value);
    }

    public Colour OutlineColour
    {
        get => Colour.From(GetVector(MaterialKeys.OutlineColour));
        init => values[MaterialKeys.OutlineColour] = value.ToVector();
    }

    public Colour GetColour(string key) => Colour.From(GetVector(key));

    public float GetFloat(string key) => GetVector(key).X;

    public Vector2 GetTextureOffset(string key) => GetVector(key).AsVector2();

    public Texture? GetTexture(string key) => textures.GetValueOrDefault(key);

    public Vector4 GetVector(string key) => values.TryGetValue(key, out var value) ? value : DefaultOf(key);

    public void SetColour(string key, Colour value) => SetVector(key, value.ToVector());

    public void SetFloat(string key, float value) => SetVector(key, new Vector4(value));

    public void SetTextureOffset(string key, Vector2 offset) => SetVector(key, new Vector4(offset, 0, 0));

    public void SetVector(string key, Vector4 value) => Writable().values[key] = value;

    public void SetTexture(string key, Texture? texture) => Writable().textures[key] = texture;

    internal Material WritableCopy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.values, copy.textures, copy.isWritable) = (new(values), new(textures), true);
        return copy;
    }

    private static Vector4 DefaultOf(string key) =>
        key switch
        {
            MaterialKeys.Colour or MaterialKeys.LineLength => Vector4.One,
            MaterialKeys.RimPower => new Vector4(RestingRimPower),
            MaterialKeys.OutlineColour => Vector4.UnitW,
            _ => Vector4.Zero,
        };

    private Material Writable() =>
        isWritable
            ? this
            : throw new InvalidOperationException("This material is shared; write to a renderer's own.");
}
