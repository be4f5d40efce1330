using Zantora.Content.Art;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;

namespace Zantora.Content.Screens.Theme;

/// <summary>Things that show a figure. Each returns the part that the rules write to.</summary>
public static class Readouts
{
    extension(SceneObject parent)
    {
        /// <summary>A slanted bar, notched into segments if there are several. Its fill starts full.</summary>
        public Image Bar(Place place, Colour colour, int segments = 1, FillStyle grows = FillStyle.Rightward)
        {
            var inside = parent.Well(place, Frames.Lean).Group("Inside", Place.Fill(3));
            var fill = inside
                .Group("Fill")
                .Add(
                    new Image
                    {
                        Texture = Skins.BarFill,
                        Colour = colour,
                        Slant = Frames.Lean,
                        FillStyle = grows,
                        TakesPointer = false,
                    }
                );
            for (var notch = 1f; notch < segments; notch++)
            {
                var across = Place.DownLeft(-2, 4) with
                {
                    AnchorMin = new(notch / segments, 0),
                    AnchorMax = new(notch / segments, 1),
                };
                inside.Picture(Skins.Streak, across, Palette.Ink.WithAlpha(0.7f), Frames.Lean);
            }
            return fill;
        }

        /// <summary>A count in a dark slot, with an icon over its left end.</summary>
        public Text Counter(Texture icon, Place place, string value = "0", Colour? colour = null)
        {
            var height = place.Size.Y;
            var slot = parent.Well(place);
            slot.Icon(icon, Place.Left(-0.25f * height, 0, 1.25f * height, 1.25f * height));
            return slot.Heading(value, Place.Inset(left: height, right: 14), 0.62f * height, colour);
        }

        /// <summary>A small round count or mark. Its text's parent is the whole badge.</summary>
        public Text Badge(string value, Place place, Colour? colour = null) =>
            parent
                .Picture(Skins.Knob, place, colour ?? Palette.Danger)
                .Self.Label(value, Place.Fill(4), 0.58f * place.Size.Y);

        /// <summary>A word on a slab of colour, such as "NEW". Its text's parent is the whole tag.</summary>
        public Text Tag(string words, Place place, Colour? colour = null) =>
            parent
                .Card("Tag", place, colour ?? Palette.Danger)
                .Heading(words, Place.Inset(left: 12, right: 12), 0.62f * place.Size.Y);

        /// <summary>A level's number on its hexagon.</summary>
        public Text LevelBadge(Place place, string level = "1") =>
            parent
                .Icon(Icons.LevelBadge, place)
                .Self.Label(
                    level,
                    Place.Inset(left: 0.2f * place.Size.X, right: 0.2f * place.Size.X, bottom: 2),
                    0.42f * place.Size.Y
                );
    }
}
