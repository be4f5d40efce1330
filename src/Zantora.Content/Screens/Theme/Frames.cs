using Zantora.Content.Art;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;

namespace Zantora.Content.Screens.Theme;

/// <summary>
/// What holds things and what lies behind them. Like the rest of the theme, each word adds a child to the object it
/// is said to. Only backdrops, shades and controls take the pointer, so decoration never covers a control.
/// </summary>
public static class Frames
{
    /// <summary>The slant that the whole theme shares.</summary>
    public const float Lean = 0.18f;

    /// <summary>A tall thing leans less, so that its top is never further out than this.</summary>
    private const float GreatestLeanReach = 22;

    /// <summary>How far something of that place should lean. One that stretches with its parent stands upright.</summary>
    public static float LeanOf(Place place) =>
        place.AnchorMin.Y == place.AnchorMax.Y ? MathF.Min(Lean, GreatestLeanReach / place.Size.Y) : 0;

    extension(SceneObject parent)
    {
        /// <summary>A canvas, with the source that its buttons click through.</summary>
        public SceneObject Screen(string name, int sortOrder = 0) =>
            parent.AddChild(name).With(new Canvas { SortOrder = sortOrder }).With(new SoundSource());

        /// <summary>An unseen holder; with no place it covers its parent.</summary>
        public SceneObject Group(string name, Place? place = null) =>
            parent.AddRect(name, place ?? Place.Fill());

        public SceneObject Row(Place place, float gap = 20, Alignment align = Alignment.Centre) =>
            parent.Group("Row", place).With(new Stack(Axis.Horizontal) { Gap = gap, Align = align });

        public SceneObject Column(Place place, float gap = 20, Alignment align = Alignment.Start) =>
            parent.Group("Column", place).With(new Stack(Axis.Vertical) { Gap = gap, Align = align });

        public SceneObject Cells(Place place, int columns, Vector2 cell, float gap = 20) =>
            parent.Group("Cells", place).With(new Grid(columns, cell) { Gap = new(gap) });

        /// <summary>A texture stretched over a place, or with none a plain colour.</summary>
        public Image Picture(
            Texture? texture,
            Place place,
            Colour? tint = null,
            float slant = 0,
            string? name = null
        ) =>
            parent
                .Group(name ?? texture?.Name ?? "Colour", place)
                .Add(
                    new Image
                    {
                        Texture = texture,
                        Colour = tint ?? Colour.White,
                        Slant = slant,
                        TakesPointer = false,
                    }
                );

        /// <summary>A texture fitted into a place.</summary>
        public Image Icon(Texture texture, Place place) =>
            parent
                .Group(texture.Name, place)
                .Add(
                    new Image
                    {
                        Texture = texture,
                        KeepsAspect = true,
                        TakesPointer = false,
                    }
                );

        /// <summary>One icon for each <paramref name="size"/> of the strip's width, such as stars or lives.</summary>
        public UiRect Strip(Texture icon, Place place, float size) =>
            parent
                .Group($"{icon.Name} strip", place)
                .Add(
                    new Image
                    {
                        Texture = icon,
                        Tile = new(size),
                        TakesPointer = false,
                    }
                )
                .Rect;

        /// <summary>Dark slanted glass.</summary>
        public SceneObject Panel(string name, Place place, float? slant = null) =>
            parent.Picture(Skins.Panel, place, slant: slant ?? LeanOf(place), name: name).Self;

        /// <summary>A raised tile in a colour.</summary>
        public SceneObject Card(string name, Place place, Colour? colour = null, float? slant = null) =>
            parent.Picture(Skins.Card, place, colour ?? Palette.Slate, slant ?? LeanOf(place), name).Self;

        /// <summary>A flat slanted slab of colour.</summary>
        public Image Plate(Place place, Colour colour, float? slant = null) =>
            parent.Picture(Skins.Plate, place, colour, slant ?? LeanOf(place));

        /// <summary>A dark hollow.</summary>
        public SceneObject Well(Place place, float? slant = null) =>
            parent.Picture(Skins.Well, place, slant: slant ?? LeanOf(place)).Self;

        /// <summary>A glowing frame round its parent, leaning as the parent does.</summary>
        public Image Highlight(Colour? colour = null) =>
            parent.Picture(
                Skins.Frame,
                Place.Fill(),
                colour ?? Palette.Accent,
                parent.Find<Image>()?.Slant ?? 0
            );

        public Image Glow(Place place, Colour colour) => parent.Picture(Skins.Glow, place, colour);

        /// <summary>Slowly turning rays, to put behind a prize.</summary>
        public SceneObject Rays(Place place, Colour colour) =>
            parent.Picture(Skins.Rays, place, colour).Self.Spins(-12);

        /// <summary>A band of colour that fades out at both ends; a thin one is a rule.</summary>
        public Image Streak(Place place, Colour colour) => parent.Picture(Skins.Streak, place, colour);

        /// <summary>An opaque page that hides and shields whatever is under it.</summary>
        public SceneObject Backdrop(string name) =>
            parent.Group(name).With(new Image { Texture = Skins.Backdrop });

        /// <summary>Dims and shields whatever is under it: hotkeys there fall silent, and the mouse is set free.</summary>
        public SceneObject Shade(string name, float darkness = 0.72f) =>
            parent.Group(name).With(new Image { Colour = Palette.Dusk.WithAlpha(darkness) }).FadesIn();
    }
}
