/*
 * Checks layout, pointer and keyboard input, scrolling, text fields, text fitting and sliders
 * through a real world with one canvas. A test builds its controls, queues input through Player
 * and then runs the world, because queued input takes effect only in a tick. AddButton records
 * clicks by name, so most tests on input compare the clicked list. Screen positions count from the
 * bottom left, with y upward.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;

namespace Zantora.Engine.Tests.Ui;

public sealed class UiTests : IDisposable
{
    private static readonly Vector2 Centre = new(960, 540);

    private readonly World world = new();
    private readonly SceneObject canvas;
    private readonly List<string> clicked = [];

    public UiTests()
    {
        // The display is shared by all tests and one of them resizes it, so each starts by setting
        // the size that Centre is the middle of.
        Resize(1920, 1080);
        canvas = world.Spawn("Canvas").Add(new Canvas()).Self;
    }

    private InputQueue Player => world.Input.Queue;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1920, 1080, 1740, 975)]
    [InlineData(1280, 960, 1160, 890)]
    [InlineData(2520, 1080, 2340, 975)]
    public void A_rectangle_keeps_to_its_corner_in_any_window(int width, int height, float x, float y)
    {
        // The canvas scales by the smaller of width / 1920 and height / 1080. At 1280 by 960 that
        // is 2/3, so the centre, 30 + 150 from the right and 30 + 75 from the top, ends up at
        // (1280 - 120, 960 - 70) = (1160, 890).
        Resize(width, height);
        var corner = canvas.AddRect("Corner", Place.TopRight(30, 30, 300, 150)).Get<UiRect>();

        Assert.True(Vector2.Distance(new(x, y), corner.Frame.ScreenCentre) < 0.01f);
    }

    [Fact]
    public void Only_the_topmost_button_is_clicked_and_only_by_a_release_inside()
    {
        var above = world.Spawn("Above").Add(new Canvas { SortOrder = 1 }).Self;
        AddButton(above, "Top", Place.Sized(100, 100));
        AddButton(canvas, "Bottom", Place.Sized(400, 400));

        // The press starts on Top and ends 150 to the right, outside Top but over Bottom, so
        // neither may count it.
        Drag(Centre, to: Centre + new Vector2(150, 0));
        Player.TouchDown(1, Centre);
        // Losing the focus drops the finger that is still down.
        Player.SetFocus(false);
        Player.SetFocus(true);
        Settle();
        Assert.Empty(clicked);

        Player.Click(Centre);
        Player.Click(Centre + new Vector2(150, 0));
        Settle();
        Assert.Equal(["Top", "Bottom"], clicked);
    }

    [Theory]
    [InlineData("open")]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("covered")]
    public void A_hotkey_works_only_where_a_finger_would_and_is_then_not_polled(string state)
    {
        var button = AddButton(canvas, "Back", Place.Sized(100, 100));
        button.Self.Add(new Hotkey(Key.Escape));
        button.Self.SwitchedOn = state != "hidden";
        button.Interactable = state != "disabled";
        // Added after the button and so drawn over it; it only blocks the button when it takes the
        // pointer.
        canvas.AddRect("Shade", Place.Fill()).Add(new Image { TakesPointer = state == "covered" });

        // A hotkey is refused in the same cases as a finger. When the button does take the key,
        // BackPressed stays false, so that one press is not answered twice.
        Player.Tap(Key.Escape);
        world.Tick();

        var works = state == "open";
        Assert.Equal(works ? 1 : 0, clicked.Count);
        Assert.Equal(works ? 1 : 0, world.Ui.ListPressables().Count);
        Assert.Equal(!works, world.Input.BackPressed);
    }

    [Fact]
    public void A_list_scrolls_to_its_ends_without_clicking_and_hides_what_sticks_out()
    {
        var view = canvas.AddChild("View");
        view.Add(new UiRect(Place.Sized(200, 200)) { Clips = true });
        view.Add(new Image());
        var content = view.AddRect("Content", Place.AcrossTop(0, 0));
        content.Add(new Stack(Axis.Vertical) { FitsContent = true });
        view.Add(new ScrollArea(Axis.Vertical) { Content = content.Get<UiRect>() });
        // Five buttons of 100 make a content of 500 in a view of 200, so two are in reach at a
        // time. They are listed topmost first, which puts the later one ahead.
        foreach (var name in "abcde")
            AddButton(content, $"{name}", Place.Sized(200, 100));
        Assert.Equal("ba", Reachable());

        // Moving the finger up by 100 scrolls by one button. The press began on a button, but
        // having become a scroll it does not click.
        Drag(Centre - new Vector2(0, 50), to: Centre + new Vector2(0, 50));
        Assert.Equal("cb", Reachable());
        Assert.Empty(clicked);

        Player.MoveMouseTo(Centre);
        // Far more than the remaining way, so the list must stop with its last two buttons in
        // view.
        Player.TurnWheel(-50);
        Settle();
        Assert.Equal("ed", Reachable());

        string Reachable() => string.Concat(world.Ui.ListPressables().Select(found => found.Name));
    }

    [Fact]
    public void A_field_takes_the_keys_and_whole_characters_of_any_script()
    {
        // Enter is also this button's hotkey; the empty clicked list later shows that the field
        // kept the key to itself.
        AddButton(canvas, "Play", Place.Bottom(0, 0, 100, 100)).Self.Add(new Hotkey(Key.Enter));
        var slot = canvas.AddRect("Name", Place.Sized(300, 60)).Add(new Image()).Self;
        var field = slot.Add(new InputField { Label = slot.Add(new Text()), MaxLength = 4 });
        string? finished = null;
        field.Finished += name => finished = name;

        Player.Click(Centre);
        // The line break is dropped. The last character before "vas" takes two UTF-16 units but
        // counts as one, so it fills the fourth place and "vas" no longer fits.
        Player.Type("N\u4e16o\n\U0001F381vas");
        // Must remove both units of that character; half of it would otherwise stay in the value.
        Player.Tap(Key.Backspace);
        Player.Tap(Key.Enter);
        Settle();

        Assert.Equal("N\u4e16o", finished);
        Assert.Empty(clicked);
        Assert.False(world.Input.WantsText);
    }

    [Fact]
    public void A_field_with_a_refusal_takes_only_what_its_typeface_draws_and_says_so()
    {
        var slot = canvas.AddRect("Name", Place.Sized(300, 60)).Add(new Image()).Self;
        var isRefused = false;
        // With Refused set, the field leaves out characters its typeface lacks, where the field in
        // the test above accepts them. The callback gets true for such input and false once the
        // next input is fine.
        var field = slot.Add(
            new InputField { Label = slot.Add(new Text()), Refused = said => isRefused = said }
        );

        Player.Click(Centre);
        Player.Type("N\u4e16\U0001F381");
        Settle();
        Assert.Equal(("N", true), (field.Value, isRefused));

        Player.Type("o");
        Settle();
        Assert.Equal(("No", false), (field.Value, isRefused));
    }

    [Theory]
    [InlineData("stays", 0.2, "Button Button")]
    [InlineData("buys", 0.2, "Button")]
    [InlineData("buys", 0.4, "Button Button")]
    [InlineData("closes", 0.2, "Button")]
    [InlineData("closes", 0.4, "Button Below")]
    public void A_second_click_soon_after_one_that_acted_for_good_is_taken_for_the_same(
        string kind,
        double apart,
        string clicks
    )
    {
        AddButton(canvas, "Below", Place.Sized(400, 400));
        var panel = canvas.AddRect("Panel", Place.Sized(200, 200));
        // This handler runs after the one that records the name, so a click is noted even when it
        // closes the panel.
        AddButton(panel, "Button", Place.Fill()).Clicked += kind switch
        {
            "buys" => world.Ui.Settle,
            "closes" => () => panel.SwitchedOn = false,
            _ => () => { },
        };

        Player.Click(Centre);
        // At 0.2 seconds the second click is swallowed after a purchase or a closing, and at 0.4
        // it counts again. In the closing case it would otherwise hit Below, which the panel had
        // covered.
        world.RunFor(apart);
        Player.Click(Centre);
        Settle();

        Assert.Equal(clicks, string.Join(' ', clicked));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Words_that_cannot_fit_even_when_shrunk_are_cut_short_inside_their_box(bool wraps)
    {
        var words = string.Concat(Enumerable.Repeat("Far too many words for so small a box. ", 10));
        var text = canvas
            .AddRect("Text", Place.Sized(160, 80))
            .Add(new Text { Value = words, Wraps = wraps });

        var layout = text.LayOut(text.Rect.Size);

        Assert.False(text.Fits);
        // Heights and widths of a layout are in units of the font size, so they are multiplied by
        // it before being compared with the box.
        Assert.InRange(layout.Height * layout.FontSize, 0, 80);
        Assert.All(layout.Lines, line => Assert.InRange(line.Width * layout.FontSize, 0, 160));
        Assert.EndsWith("\u2026", layout.Lines[^1].Letters);
    }

    [Fact]
    public void A_slider_follows_a_drag_and_stops_at_its_end()
    {
        var track = canvas.AddRect("Track", Place.Sized(400, 40));
        var handle = track.AddRect("Handle", Place.Sized(20, 40)).Get<UiRect>();
        var slider = track.Add(new Slider(min: 1, max: 5) { Bar = track.Add(new Image()), Handle = handle });

        // The end point is 100 from the left end of a track of 400, a quarter of the way, which
        // gives 1 + 4 / 4 = 2. It is also far below the track, since a drag holds on to the slider
        // it began on.
        Drag(Centre, to: Centre - new Vector2(100, 300));
        Assert.Equal(2, slider.Value);
        Drag(Centre, to: Centre + new Vector2(900, 0));
        Assert.Equal(5, slider.Value);
    }

    [Theory]
    [InlineData("Play", false, true, 1)]
    [InlineData("Two long lines", true, true, 2)]
    [InlineData("Far too many words for so small a box", false, false, 1)]
    public void Text_wraps_and_shrinks_but_not_without_limit(string words, bool wraps, bool fits, int lines)
    {
        var text = canvas
            .AddRect("Text", Place.Sized(160, 80))
            .Add(new Text { Value = words, Wraps = wraps });

        Assert.Equal((fits, lines), (text.Fits, text.LayOut(text.Rect.Size).Lines.Count));
    }

    [Fact]
    public void What_one_press_could_show_is_laid_out_ahead_and_no_further()
    {
        Picture(canvas, "Shown");
        var page = Picture(canvas, "Page");
        var tab = Picture(page, "Tab");
        // Page and Tab are now one switch away from being seen. The disabled image inside the tab
        // and the switched-off dialog would need a second one, and are left out.
        page.SwitchedOn = false;
        Picture(tab, "Inside tab").Get<Image>().Enabled = false;
        Picture(page, "Dialog").SwitchedOn = false;
        var popup = world.Spawn("Popup").Add(new Canvas()).Self;
        Picture(popup, "On popup");
        // A whole canvas that is switched off also counts as one switch away.
        popup.SwitchedOn = false;

        var laidOut = world.Ui.LayOutNearlyShown().ToArray().Select(item => item.Graphic.Self.Name);

        Assert.Equal(["Shown", "Page", "Tab", "On popup"], laidOut);

        static SceneObject Picture(SceneObject parent, string name) =>
            parent.AddRect(name, Place.Sized(100, 100)).Add(new Image()).Self;
    }

    private static void Resize(int width, int height) =>
        (Display.Current.Width, Display.Current.Height) = (width, height);

    private Button AddButton(SceneObject parent, string name, Place place)
    {
        var button = parent.AddRect(name, place).Add(new Image()).Self.Add(new Button());
        button.Clicked += () => clicked.Add(name);
        return button;
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        // The three events are queued together, and Settle then lets the world work through them.
        Player.TouchDown(1, from);
        Player.TouchMoved(1, to);
        Player.TouchUp(1, to);
        Settle();
    }

    private void Settle() => world.RunFor(0.2);
}
