/*
 * Shows a full-screen card that advertises a hero while a countdown runs, and then offers a button
 * to go on. Furnish builds the page and adds the HouseCard component last, since it needs the
 * finished countdown parts. From then on OnFrame advances the CardViewing and copies its state to
 * the screen. CardViewing holds the time and decides when the card counts as watched; this class
 * keeps no count of its own.
 */
using Zantora.Content.Art;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Screens.Lobby;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Tables;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Platform.Ads;

namespace Zantora.Content.Screens.Services;

/// <summary>The full-screen card: a hero, a tip and a countdown.</summary>
internal sealed class HouseCard(
    CardViewing viewing,
    SceneObject waiting,
    SceneObject done,
    Text seconds,
    Image bar
) : Component
{
    /// <summary>
    /// The countdown and the finished button share this corner, and OnFrame shows exactly one of
    /// them.
    /// </summary>
    private static readonly Place Corner = Place.BottomRight(60, 50, 560, 160);

    public static void Furnish(Sheet sheet, CardViewing viewing)
    {
        // A combined delegate runs its parts in order: the sheet closes, and then the viewing is
        // told. The cross and the finished button use the same one, so the viewing does not learn
        // from the call which was pressed.
        var close = (Action)sheet.Close + viewing.Close;
        var page = sheet.Screen.Backdrop("Page");
        Advertise(page, Feature.Pick(page.World));
        AddTip(page);
        page.IconButton(
            "Close",
            Symbols.Close,
            Place.TopRight(50, 40, 104, 88),
            close,
            Tone.Danger,
            Key.Escape
        );

        var waiting = page.Panel("Waiting", Corner);
        waiting.Icon(viewing.IsRewarded ? Icons.Gift : Icons.Clock, Place.Left(30, 0, 104, 104));
        waiting.Label(
            viewing.IsRewarded ? "YOUR BONUS IN" : "CONTINUE IN",
            Place.TopLeft(156, 26, 280, 56),
            36,
            align: Alignment.Start
        );
        var seconds = waiting.Heading(
            $"{CardViewing.Seconds}",
            Place.TopRight(40, 16, 80, 76),
            72,
            Palette.Accent
        );
        var bar = waiting.Bar(Place.BottomLeft(152, 30, 360, 32), Palette.Accent);
        bar.Fill = 0;

        // Starts hidden and is switched on by OnFrame once the viewing is watched. A rewarded
        // viewing differs in its words and icon alone.
        var done = page.Group("Done", Corner).PopsIn().Hidden();
        var (words, icon) = viewing.IsRewarded ? ("COLLECT", Icons.Gift) : ("CONTINUE", Symbols.Play);
        done.Button(words, Place.Sized(520, 136), close, Tone.Primary, icon, Key.Enter).Self.Pulses(0.025f);
        page.Add(new HouseCard(viewing, waiting, done, seconds, bar));
    }

    protected override void OnFrame()
    {
        // The tick comes before the reads below, so that text, bar and panels all show the same
        // moment.
        viewing.CountTick();
        // Rounds up, so that a second stays on show until it has run out. Half a step is taken off
        // first because a tiny rounding error, such as 3.00001 for 3, would otherwise show as 4.
        seconds.Show((int)MathF.Ceiling(viewing.SecondsLeft - GameClock.Step / 2));
        // Grows from 0 to 1 as time runs out: with a quarter of the time left, the bar is at 0.75.
        bar.Fill = 1 - viewing.SecondsLeft / CardViewing.Seconds;
        waiting.SwitchedOn = !viewing.IsWatched;
        done.SwitchedOn = viewing.IsWatched;
    }

    /// <summary>
    /// The feature's number indexes the full-length pictures as well as the hero table, so the two
    /// must keep the same order.
    /// </summary>
    private static void Advertise(SceneObject page, Feature feature)
    {
        var hero = feature.Hero;
        page.Scenery(feature.Landscape, brightness: 0.62f);
        page.Rays(Place.Centre(-470, 70, 1300, 1300), Colour.White.WithAlpha(0.22f));
        page.Picture(HeroPictures.FullLength[feature.Number], Place.Centre(-470, 50, 768, 960))
            .Self.SlidesIn(x: -160);
        page.Footer(Place.AcrossBottom(0, 400));

        var pitch = page.Group("Pitch", Place.Centre(400, 110, 860, 640)).SlidesIn(x: 160, delay: 0.1f);
        pitch.Tag(feature.Availability, Place.TopLeft(20, 0, 440, 54), Palette.Blue);
        pitch.Heading(
            hero.Name.ToUpperInvariant(),
            Place.TopLeft(0, 66, 860, 180),
            180,
            Palette.Accent,
            Alignment.Start
        );
        pitch.Paragraph(hero.Blurb, Place.TopLeft(6, 250, 850, 110), 44, align: Alignment.Start).Outline =
            0.06f;

        var ultimate = pitch.Panel("Ultimate", Place.BottomLeft(0, 20, 840, 230));
        ultimate.Icon(feature.Hero.Ultimate.Kind.Icon, Place.Left(36, 0, 156, 156));
        ultimate.Caption("ULTIMATE", Place.TopLeft(224, 24, 400, 32), align: Alignment.Start);
        ultimate.Heading(hero.Ultimate.Title, Place.TopLeft(220, 56, 580, 64), 54, align: Alignment.Start);
        ultimate.Paragraph(
            hero.Ultimate.Description,
            Place.TopLeft(222, 124, 570, 84),
            32,
            align: Alignment.Start
        );
    }

    private static void AddTip(SceneObject page)
    {
        var panel = page.Panel("Tip", Place.BottomLeft(60, 50, 1120, 160));
        panel.Icon(Icons.Hint, Place.Left(34, 0, 104, 104));
        var tip = page.World.EffectsRandom.Pick(Tips.All);
        // The text starts at 165 to clear the icon, which ends at 34 + 104 = 138.
        panel.Paragraph(
            tip,
            Place.Inset(left: 165, top: 16, right: 40, bottom: 16),
            36,
            align: Alignment.Start
        );
    }
}
