/*
 * Adds building blocks to SceneObject through an extension block, so lobby pages call them as if
 * they were the object's own methods, and `parent` is whatever object they are called on. Both
 * poster methods start from Framed, which makes the clickable card, and then draw onto that card
 * with Pose, Footer and the theme's calls. What is added later lies over what came before, so the
 * order of calls decides what covers what. Nothing is stored here: whatever a caller may still
 * need to move, hide or animate is handed back.
 */
using Zantora.Content.Art;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;

namespace Zantora.Content.Screens.Lobby;

/// <summary>The words that the lobby adds to the theme.</summary>
internal static class LobbyParts
{
    private const float Border = 7;

    extension(SceneObject parent)
    {
        public Text PageTitle(string title)
        {
            var heading = parent.Heading(title, Place.TopLeft(200, 28, 1000, 88), 68, align: Alignment.Start);
            heading.Self.SlidesIn(x: -60);
            return heading;
        }

        /// <summary>A card with the poster's heroes in its landscape, and its words along the bottom.</summary>
        public Button TallPoster(Poster poster, Place place, Action action, float titleSize)
        {
            var button = parent.Framed(poster, place, action);
            var card = button.Self;
            // The heroes take 70% of the card's height unless the card is narrow, when 1.25 times
            // its width caps them. An 850 by 820 card gives min(574, 1062.5) = 574; a 430 by 820
            // card gives min(574, 537.5) = 537.5.
            var height = MathF.Min(place.Size.Y * 0.7f, place.Size.X * 1.25f);
            card.Pose(poster.Cast, Place.Bottom(0, 175, height * 0.8f, height), spread: place.Size.X * 0.26f);
            // Comes after the heroes so that the ink covers their lower parts, and before the
            // words that stand on it. Footer raises the position by half the height and turns the
            // picture about its centre, so it needs a place measured from its bottom edge: 7 and
            // 330 put the centre at 172.
            card.Footer(Place.AcrossBottom(Border, 330, margin: Border));
            card.Icon(poster.Emblem, Place.TopLeft(22, 22, 104, 104));
            card.Heading(poster.Title, Place.AcrossBottom(118, titleSize * 1.2f, margin: 22), titleSize);
            card.Streak(Place.AcrossBottom(112, 4, margin: 30), poster.Vista.Accent);
            card.Paragraph(poster.Pitch, Place.AcrossBottom(26, 76, margin: 30), 29);
            return button;
        }

        /// <summary>A card with the poster's heroes on the right, and its words on the left.</summary>
        public Button WidePoster(Poster poster, Place place, Action action)
        {
            var button = parent.Framed(poster, place, action);
            var card = button.Self;
            // Here the ink goes down before the heroes, the reverse of TallPoster, so they stand
            // in front of it.
            card.Footer(Place.AcrossBottom(Border, 210, margin: Border));
            card.Pose(poster.Cast, Place.BottomRight(0, 4, place.Size.Y * 0.8f, place.Size.Y), spread: 0);
            card.Icon(poster.Emblem, Place.TopLeft(22, 22, 104, 104));
            card.Heading(poster.Title, Place.BottomLeft(34, 68, 560, 76), 62, align: Alignment.Start);
            card.Paragraph(poster.Pitch, Place.BottomLeft(34, 24, 580, 44), 28, align: Alignment.Start);
            return button;
        }

        /// <summary>Dims and shields the card at a place, and says what opens it.</summary>
        public SceneObject Lock(Place place, string condition)
        {
            // The cover shares the card's place and has to be added after the card to lie on top
            // of it.
            var cover = parent
                .Group("Lock", place)
                .With(new Image { Texture = Skins.Plate, Colour = Palette.Ink.WithAlpha(0.68f) });
            cover.Icon(Icons.Lock, Place.Centre(0, 110, 170, 170));
            // The label stays 70 units narrower than the card, up to a limit of 560: 360 on a card
            // 430 wide, 560 on one 850 wide.
            cover.Tag(condition, Place.Centre(0, -30, MathF.Min(place.Size.X - 70, 560), 58), Palette.Slate);
            return cover.FadesIn(delay: 0.1f);
        }

        /// <summary>A landscape large enough to cover any window from 4:3 to 21:9.</summary>
        public Image Scenery(Vista vista, float brightness) =>
            parent.Picture(
                vista.Whole,
                Place.Sized(2580, 1451),
                Colour.Blend(Palette.Navy, Colour.White, brightness)
            );

        /// <summary>A ring of dots that chase each other.</summary>
        public SceneObject Spinner(Place place)
        {
            const int Dots = 8;
            var spinner = parent.Group("Spinner", place).Spins(-270);
            for (var dot = 0; dot < Dots; dot++)
            {
                // SinCos gives the sine first, hence y before x. The dots stand 45 degrees apart
                // and their weight falls by 0.09 each, from 1 to 0.37; it sets both size and
                // opacity, which makes the tail.
                var (y, x) = MathF.SinCos(MathF.Tau * dot / Dots);
                var (reach, weight) = (place.Size.X * 0.38f, 1 - 0.09f * dot);
                var size = place.Size.X * 0.24f * weight;
                spinner.Picture(
                    Skins.Knob,
                    Place.Centre(x * reach, y * reach, size, size),
                    Palette.Accent.WithAlpha(weight)
                );
            }
            return spinner;
        }

        /// <summary>Ink that fades upward, for words to stand on.</summary>
        public void Footer(Place place) =>
            parent
                .Picture(
                    Skins.Fall,
                    place with
                    {
                        Pivot = new(0.5f),
                        Position = place.Position + new Vector2(0, place.Size.Y / 2),
                    },
                    Palette.Ink
                )
                .Rect.Angle = 180;

        // The base of either poster. The landscape is inset by Border, so the card image behind it
        // shows as a rim in the vista's accent. Callers reach the card through the returned
        // button's Self.
        private Button Framed(Poster poster, Place place, Action action)
        {
            var card = parent
                .Group(poster.Title, place)
                .With(new Image { Texture = Skins.Card, Colour = poster.Vista.Accent });
            card.Picture(poster.Vista.Cropped((int)place.Size.X, (int)place.Size.Y), Place.Fill(Border));
            return card.Add(new Button { Swell = 0.025f }).Does(action);
        }

        /// <summary>Stands the heroes side by side; of three, the two outer ones are a step behind.</summary>
        private void Pose(int[] cast, Place place, float spread)
        {
            (float Side, float Size)[] marks = cast.Length switch
            {
                1 => [(0, 1)],
                2 => [(-0.62f, 0.76f), (0.56f, 0.76f)],
                _ => [(-1, 0.84f), (1, 0.84f), (0, 1.04f)],
            };
            // Zip stops at the shorter list, so a cast of more than three shows its first three
            // and an empty one shows nobody. A cast of 2, 7, 0 puts 2 on the left, 7 on the right
            // and 0 in the middle, drawn last. Side is a share of spread: with a spread of 221 the
            // outer two stand 221 units off centre.
            foreach (var (hero, (side, size)) in cast.Zip(marks))
            {
                var figure = parent.Group(
                    "Hero",
                    place with
                    {
                        Position = place.Position + new Vector2(side * spread, 0),
                        Size = place.Size * size,
                    }
                );
                figure.Glow(Place.AcrossBottom(0, 90, margin: 20), Palette.Ink);
                figure.Picture(HeroPictures.FullLength[hero], Place.Fill());
            }
        }
    }
}
