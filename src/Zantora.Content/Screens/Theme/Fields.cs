/*
 * Adds switches, sliders, text fields and scrolling lists to a scene object. A control's pictures
 * are built first, and then its component is added with references to the parts it moves or shows.
 * Toggle and InputField stand on the same Slot. ScrollList and ScrollCells differ in the layout
 * they pass to Scrolling, which builds the clipped view, the content and the thumb. The value or
 * members are the caller's to supply.
 */
using Zantora.Content.Art;
using Zantora.Engine.Ui;

namespace Zantora.Content.Screens.Theme;

/// <summary>Controls that hold a value, and lists that scroll.</summary>
public static class Fields
{
    /// <summary>Room round a list's members for their shadows, slants and swelling.</summary>
    private const float ListPadding = 18;

    extension(SceneObject parent)
    {
        /// <summary>A sliding switch, best about 150 by 60.</summary>
        public Toggle Toggle(string name, Place place, bool isOn = false)
        {
            var track = parent.Slot(name, place);
            // Both follow the height: at 60 the knob is 54 wide and the letters are 25.2 high. The
            // labels are inset by the knob's width plus 5 to keep clear of it.
            var (knob, size) = (place.Size.Y * 0.9f, place.Size.Y * 0.42f);
            track.Card("Knob", Place.Left(5, 0, knob, place.Size.Y - 12), Palette.Muted);
            track.Label("OFF", Place.Inset(left: knob + 5), size, Palette.Muted);

            // A second, complete face for the on state, with its own knob and word, laid over the
            // off face. The toggle is handed it as its mark, and the off face beneath does not
            // change.
            var mark = track.Plate(Place.Fill(2), Palette.Good.Darker(0.3f), Frames.LeanOf(place)).Self;
            mark.Card("Knob", Place.Right(3, 0, knob, place.Size.Y - 12), Colour.White).SlidesIn(x: -40);
            mark.Label("ON", Place.Inset(right: knob + 5), size);
            return track.Add(new Toggle { Mark = mark, IsOn = isOn }).Clicking();
        }

        public Slider Slider(string name, Place place, float min, float max)
        {
            // The clear image gives the whole place a surface to press, not just the bar, which is
            // 26 high.
            var track = parent.Group(name, place).With(new Image { Colour = Colour.Clear });
            var bar = track.Bar(Place.Across(0, 26), Palette.Cyan);
            var handle = track.Picture(Tone.Primary.Face, Place.Sized(38, 56), slant: Frames.Lean).Rect;
            // Starts at the minimum, so the caller sets the real value afterwards. Unlike the
            // switch and the text field, it is not given the theme's click.
            return track.Add(
                new Slider(min, max)
                {
                    Bar = bar,
                    Handle = handle,
                    Value = min,
                    Swell = 0,
                }
            );
        }

        /// <summary>It refuses letters that the typeface lacks, and says so.</summary>
        public InputField InputField(string name, Place place, string placeholder, int maxLength = 16)
        {
            var slot = parent.Slot(name, place);
            // The right inset equals the height, to leave room for the pencil. At a height of 80
            // the icon is 48 wide and 18 from the edge, so it ends at 66 and the text stops at 80.
            var (inside, size) = (Place.Inset(left: 28, right: place.Size.Y), place.Size.Y * 0.5f);
            slot.Icon(Symbols.Edit, Place.Right(18, 0, size * 1.2f, size * 1.2f));
            // Made at the first refusal, so that a field costs no more objects than it needs.
            SceneObject? refusal = null;
            var field = new InputField
            {
                Label = slot.Label("", inside, size, align: Alignment.Start),
                Placeholder = slot.Label(placeholder, inside, size, Palette.Slate, Alignment.Start).Self,
                Refused = isRefused =>
                {
                    // Builds the message once; later refusals reuse it.
                    if (isRefused)
                        refusal ??= AddRefusal(slot, place.Size.X);
                    // Does nothing while no letter has yet been refused, as there is no message to
                    // switch.
                    refusal?.SwitchedOn = isRefused;
                },
                MaxLength = maxLength,
                Swell = 0.01f,
            };
            return slot.Add(field).Clicking();
        }

        /// <summary>A row or column that scrolls. Add its members to the object of its content.</summary>
        public ScrollArea ScrollList(string name, Place place, Axis axis, float gap = 20) =>
            parent.Scrolling(
                name,
                place,
                axis,
                new Stack(axis)
                {
                    Gap = gap,
                    Padding = ListPadding,
                    FitsContent = true,
                }
            );

        /// <summary>Cells that scroll up and down. Add its members to the object of its content.</summary>
        public ScrollArea ScrollCells(string name, Place place, int columns, Vector2 cell, float gap = 20) =>
            parent.Scrolling(
                name,
                place,
                Axis.Vertical,
                new Grid(columns, cell)
                {
                    Gap = new(gap),
                    Padding = ListPadding,
                    FitsContent = true,
                }
            );

        private SceneObject Slot(string name, Place place) =>
            parent.Group(name, place).With(new Image { Texture = Skins.Well, Slant = Frames.LeanOf(place) });

        private ScrollArea Scrolling(string name, Place place, Axis axis, Layout layout)
        {
            var isUpright = axis == Axis.Vertical;
            // Clipping cuts off members that have scrolled out of the place, and the clear image
            // lets the gaps between members be grabbed too.
            var view = parent
                .AddChild(name)
                .With(new UiRect(place) { Clips = true })
                .With(new Image { Colour = Colour.Clear });
            // Starts with no length along the axis; the layout's FitsContent makes it grow with
            // its members. An upright list hangs from the top edge, a sideways one from the left.
            var content = view.Group("Content", isUpright ? Place.AcrossTop(0, 0) : Place.DownLeft(0, 0))
                .With(layout);
            var area = view.Add(new ScrollArea(axis) { Content = content.Get<UiRect>() });
            // A strip 8 thick along the right or the bottom edge, beside the content in the view,
            // so it does not scroll away.
            var rail = view.Group("Rail", isUpright ? Place.DownRight(0, 8) : Place.AcrossBottom(0, 8));
            // Needs the area to exist, as the thumb is tied to it.
            rail.Add(
                new ScrollThumb(area, axis, rail.Plate(Place.Fill(), Palette.Muted.WithAlpha(0.6f)).Rect)
            );
            return area;
        }
    }

    /// <summary>
    /// The tag hands back its words, so the step up to the parent reaches the object that frames
    /// them, and switching that hides both. The width leaves 48 of the field free, up to a limit of
    /// 700: a field of 400 gives 352.
    /// </summary>
    private static SceneObject AddRefusal(SceneObject slot, float width) =>
        slot.Tag(
                "ONLY LATIN LETTERS, DIGITS AND COMMON SIGNS",
                Place.TopRight(24, -30, MathF.Min(width - 48, 700), 44)
            )
            .Self.Parent!.PopsIn();
}
