using Zantora.Content.Art;
using Zantora.Content.Screens.Lobby;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Menu;

namespace Zantora.Content.Screens.Menu;

/// <summary>The words that the menu adds to the theme.</summary>
internal static class MenuParts
{
    private const float ArrowSize = 110;

    /// <summary>For what a button does; the menu does not exist yet while its screens are built.</summary>
    public static MainMenu TheMenu => MainMenu.sInstance;

    extension(SceneObject parent)
    {
        /// <summary>A titled page, which starts hidden.</summary>
        public SceneObject Page(string title)
        {
            var page = parent.Group($"{title} page").Hidden();
            page.PageTitle(title);
            return page;
        }

        /// <summary>The reference screen, in the middle of any window.</summary>
        public SceneObject Middle() => parent.Group("Middle", Place.Sized(1920, 1080));

        /// <summary>A dark panel that can be pressed.</summary>
        public SceneObject PanelButton(string name, Place place, Action action) =>
            parent
                .Group(name, place)
                .With(new Image { Texture = Skins.Panel, Slant = Frames.LeanOf(place) })
                .Add(new Button { Swell = 0.025f })
                .Does(action)
                .Self;

        /// <summary>A pulsing mark on the corner of something that wants attention. It starts hidden.</summary>
        public SceneObject Alarm() =>
            parent.Badge("!", Place.TopRight(-12, -14, 50, 50)).Self.Parent!.Pulses(0.1f).Hidden();

        /// <summary>The plus beside the coins.</summary>
        public void MoreCoinsButton() =>
            parent.IconButton(
                "More coins",
                Symbols.Plus,
                Place.TopRight(44, 36, 84, 74),
                () => TheMenu.Properties.OpenPropertiesPage(PropertiesPage.Coins),
                Tone.Good
            );

        /// <summary>A green button that shows a price.</summary>
        public Button BuyButton(string name, Place place, Action action, int price = 0, Key key = Key.None)
        {
            var button = parent.Button($"{price}", place, action, Tone.Good, Icons.Coin, key);
            button.Self.Name = name;
            button.Words.FontSize = place.Size.Y * 0.54f;
            return button;
        }

        /// <summary>A violet button that offers something for an ad.</summary>
        public Button AdButton(string name, string words, Place place, Action action)
        {
            var button = parent.Button(words, place, action, Tone.Bonus, Icons.Video);
            button.Self.Name = name;
            return button;
        }

        /// <summary>An icon and a name over a notched bar.</summary>
        public Image Rating(string name, Texture icon, Place place, Colour colour, int segments)
        {
            var row = parent.Group(name, place);
            row.Icon(icon, Place.Left(0, 0, 58, 58));
            row.Caption(name, Place.TopLeft(76, 0, 260, 30), align: Alignment.Start);
            return row.Bar(Place.BottomLeft(70, 4, place.Size.X - 70, 26), colour, segments);
        }

        /// <summary>A hollow in which a reward pops up over its amount.</summary>
        public RewardSlot Prize(Place place, Texture? icon = null, string amount = "")
        {
            var well = parent.Well(place);
            var size = place.Size.X * 0.62f;
            well.Glow(Place.Fill(6), Palette.Blue.WithAlpha(0.55f));
            var picture = well.Icon(icon ?? Icons.Coin, Place.Centre(0, place.Size.Y * 0.1f, size, size));
            picture.Self.PopsIn();
            return new RewardSlot(
                picture,
                well.Heading(amount, Place.AcrossBottom(12, place.Size.Y * 0.24f), place.Size.Y * 0.22f)
            );
        }

        /// <summary>A bobbing arrow that points at this object from outside it, and starts hidden.</summary>
        public SceneObject Guide(Toward way, string? words = null)
        {
            var place = way switch
            {
                Toward.Down => Place.Top(0, -ArrowSize - 14, ArrowSize, ArrowSize),
                Toward.Up => Place.Bottom(0, -ArrowSize - 30, ArrowSize, ArrowSize),
                _ => Place.Left(-ArrowSize - 8, 0, ArrowSize, ArrowSize),
            };
            var guide = parent.Group("Guide", place).Hidden();
            var arrow = guide.Group("Arrow").Bobs(way == Toward.Right ? 12 : 0, way == Toward.Right ? 0 : 12);
            arrow.Icon(Symbols.Guide, Place.Fill()).Rect.Angle = (float)way;
            if (words is not null)
                guide.Speech(words, Place.Top(0, -124, 480, 100));
            return guide;
        }

        /// <summary>A hint that hangs under this object, and starts hidden.</summary>
        public SceneObject Bubble(string words) =>
            parent.Speech(words, Place.Bottom(0, -124, 470, 108)).Hidden();

        private SceneObject Speech(string words, Place place)
        {
            var card = parent.Plate(place, Palette.Ink).Self.PopsIn();
            card.Plate(Place.Fill(4), Palette.Text, Frames.LeanOf(place));
            card.Icon(Icons.Hint, Place.Left(18, 2, 66, 66));
            card.Paragraph(words, Place.Inset(96, 8, 20, 12), 29, Palette.Navy, Alignment.Start).Shadow = 0;
            return card;
        }
    }
}
