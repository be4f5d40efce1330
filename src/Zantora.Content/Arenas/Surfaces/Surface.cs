using Zantora.Engine.Graphics;

namespace Zantora.Content.Arenas.Surfaces;

/// <summary>
/// What scenery is made of. Nearly all are painted in pale greys and take their colour from the shape's
/// paint, so one surface serves every palette and a whole map is a handful of batches.
/// </summary>
/// <param name="Material">Shared by everything with this surface.</param>
/// <param name="Tile">How many units one repeat of the texture covers.</param>
public sealed record Surface(Material Material, float Tile = 1)
{
    /// <summary>Paint alone: the cheapest to draw.</summary>
    public static readonly Surface Plain = new(Material.Plain);

    /// <summary>See-through paint, for baked shadows, stains and glass.</summary>
    public static readonly Surface Tint = new(new Material { Blending = Blending.Transparent, Unlit = true });

    /// <summary>Light added to what is behind: pools under lamps, beams, holograms.</summary>
    public static readonly Surface Light = new(
        new Material
        {
            Blending = Blending.Additive,
            Unlit = true,
            TwoSided = true,
        }
    );

    /// <summary>Glare round a light, in the colour of its glowing paint: a picture that turns to the camera.</summary>
    public static readonly Surface Glare = new(
        new Material
        {
            Texture = BuiltTextures.Flare,
            Blending = Blending.Additive,
            Unlit = true,
            TwoSided = true,
        }
    );

    public static readonly Surface Panels = Of(BuiltTextures.Panels, tile: 8);
    public static readonly Surface Concrete = Of(BuiltTextures.Concrete, tile: 10);
    public static readonly Surface Asphalt = Of(BuiltTextures.Asphalt, tile: 20);
    public static readonly Surface Tiles = Of(BuiltTextures.Tiles, tile: 10);
    public static readonly Surface Grating = Of(BuiltTextures.Grating, tile: 4);
    public static readonly Surface Planks = Of(BuiltTextures.Planks, tile: 8);
    public static readonly Surface Corrugated = Of(BuiltTextures.Corrugated, tile: 8);
    public static readonly Surface Brick = Of(BuiltTextures.Brick, tile: 8);
    public static readonly Surface Masonry = Of(BuiltTextures.Masonry, tile: 12);

    /// <summary>Dark stripes on the paint, which is usually yellow.</summary>
    public static readonly Surface Hazard = Of(BuiltTextures.Hazard, tile: 2.5f);

    /// <summary>Four storeys of 6 units, by day.</summary>
    public static readonly Surface Windows = Of(BuiltTextures.Windows, tile: 24);

    /// <summary>Eight storeys of 6 units by night; give it glowing paint.</summary>
    public static readonly Surface LitWindows = Of(BuiltTextures.LitWindows, tile: 48);

    public static readonly Surface Sand = Of(NaturalTextures.Sand, tile: 24);
    public static readonly Surface Rock = Of(NaturalTextures.Rock, tile: 20);
    public static readonly Surface Snow = Of(NaturalTextures.Snow, tile: 28);
    public static readonly Surface Ice = Of(NaturalTextures.Ice, tile: 24);
    public static readonly Surface Grass = Of(NaturalTextures.Grass, tile: 20);
    public static readonly Surface Dirt = Of(NaturalTextures.Dirt, tile: 16);

    /// <summary>
    /// Heat that boils, in the colour of its glowing paint, once an <c>ExplosionAnim</c> on its look turns the
    /// heat round. Until then it is drawn as plain light.
    /// </summary>
    public static readonly Surface Boiling = new(
        new Material
        {
            Texture = HeatTexture.Churn,
            Blending = Blending.Additive,
            Unlit = true,
        },
        Tile: 4
    );

    /// <summary>In its own colours, as lava is; paint it white.</summary>
    public static readonly Surface Water = Of(NaturalTextures.Water, tile: 48);
    public static readonly Surface Lava = Of(NaturalTextures.Lava, tile: 72);

    public bool IsSolid => Material.Blending == Blending.Opaque;

    /// <summary>The same texture, showing only as far as its paint's alpha.</summary>
    public Surface? Fading { get; private init; }

    public static Surface Of(Texture texture, float tile = 1) =>
        new(new Material { Texture = texture }, tile)
        {
            Fading = new(new Material { Texture = texture, Blending = Blending.Transparent }, tile),
        };
}
