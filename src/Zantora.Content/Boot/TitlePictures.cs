/*
 * Lays out the pictures of the two boot scenes. AddOpening shows a badge and lettering; AddTitle
 * stacks scenery, heroes, footer, logo and progress bar, each added later to lie nearer the front.
 * The bar and the offline sign are handed to components that update them while the scene runs.
 */
using Zantora.Content.Art;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Screens.Lobby;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Boot;

namespace Zantora.Content.Boot;

/// <summary>What the two boot scenes show.</summary>
internal static class TitlePictures
{
    private const float Ground = -455;

    // From the back to the front: who stands where, and how large.
    private static readonly (int Hero, float X, float Size)[] Cast =
    [
        (6, -780, 0.56f),
        (7, 780, 0.56f),
        (5, -570, 0.66f),
        (4, 570, 0.66f),
        (1, -310, 0.76f),
        (2, 325, 0.76f),
        (0, 0, 0.88f),
    ];

    /// <summary>Only flat pictures, so that the window's first one comes quickly.</summary>
    public static void AddOpening(SceneObject scene)
    {
        var page = scene.Screen("Opening").Backdrop("Page");
        // The delays set the order of arrival: badge at 0.1, rays at 0.3, name at 0.45, line at
        // 0.7 and caption at 0.8.
        page.Rays(Place.Centre(0, 110, 1300, 1300), Palette.Blue.WithAlpha(0.3f)).FadesIn(delay: 0.3f);
        page.Glow(Place.Centre(0, 110, 800, 800), Palette.Accent.WithAlpha(0.3f));
        page.Icon(Emblem.Badge, Place.Centre(0, 110, 420, 420)).Self.PopsIn(delay: 0.1f).Pulses(0.012f);
        page.Heading("FENWRATH", Place.Centre(0, -200, 900, 120), 104).Self.SlidesIn(y: -40, delay: 0.45f);
        page.Streak(Place.Centre(0, -272, 700, 4), Palette.Accent).Self.FadesIn(delay: 0.7f);
        page.Caption("P R E S E N T S", Place.Centre(0, -316, 700, 50), 36).Self.FadesIn(delay: 0.8f);
    }

    public static void AddTitle(SceneObject scene)
    {
        var page = scene.Screen("Title").Backdrop("Page");
        page.Scenery(Vistas.Desert, brightness: 1);
        page.Rays(Place.Centre(0, -60, 2000, 2000), Colour.White.WithAlpha(0.16f));
        foreach (var (hero, x, size) in Cast)
        {
            var (width, height) = (720 * size, 900 * size);
            // Smaller figures stand higher, as if further off: size 0.88 has its feet at -455,
            // size 0.56 at about -372. Place.Centre wants the middle, hence the half height added
            // below.
            var standsAt = Ground + 260 * (0.88f - size);
            var figure = page.Group("Hero", Place.Centre(x, standsAt + height / 2, width, height))
                .SlidesIn(x: x / 5, y: -30, delay: MathF.Abs(x) / 4000);
            // The shadow goes in before the picture, so that the hero stands on top of it. Smaller
            // heroes are tinted more: size 0.56 is blended 0.7 of the way to white.
            figure.Glow(Place.AcrossBottom(0, 110 * size, margin: 10), Palette.Ink);
            figure.Picture(
                HeroPictures.FullLength[hero],
                Place.Fill(),
                Colour.Blend(Colour.Hex(0xD898A0), Colour.White, size / 0.8f)
            );
        }
        // Added after the cast, to cover their feet and give the bar a ground.
        page.Footer(Place.AcrossBottom(0, 260));
        AddLogo(page);

        var bar = page.Bar(Place.Bottom(0, 36, 720, 26), Palette.Accent);
        page.Add(new TitleProgress(bar));
        AddOfflineSign(page);
    }

    private static void AddLogo(SceneObject page)
    {
        var logo = page.Group("Logo", Place.Centre(0, 385, 1300, 260))
            .With(new Entrance { FromScale = 1.8f });
        logo.Icon(Emblem.Badge, Place.Left(20, 0, 250, 250));
        logo.Heading("ZANTORA", Place.Right(0, 0, 1030, 240), 220, align: Alignment.Start);
    }

    private static void AddOfflineSign(SceneObject page)
    {
        // Hides the parent of what Counter returns, so that the icon disappears along with the
        // words.
        var sign = page.Counter(Symbols.Offline, Place.BottomLeft(50, 24, 330, 54), "NO NETWORK")
            .Self.Parent!.Hidden();
        page.Add(new Check_Internet { Internet_Check = sign });
    }

    private sealed class TitleProgress(Image bar) : Component
    {
        protected override void OnCreated() => bar.Fill = 0;

        /// <summary>
        /// Follows the scene's clock and not any loading work: halfway through TitleSeconds the bar
        /// is half full.
        /// </summary>
        protected override void OnFrame() => bar.Fill = (float)World.Scenes.SceneTime / Startup.TitleSeconds;
    }
}
