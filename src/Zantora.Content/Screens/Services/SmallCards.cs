/*
 * Builds a small panel that shows one of the game's heroes at the size and position asked for.
 * Spawn settles the place, picks a feature and hands it to FurnishBanner or FurnishRectangle,
 * which add pictures and text but no control. The root object goes back to the caller, which
 * decides how long the card stays.
 */
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Ui;
using Zantora.Platform.Ads;

namespace Zantora.Content.Screens.Services;

/// <summary>The banner and the medium rectangle. They take no presses, so they never block a control.</summary>
internal static class SmallCards
{
    /// <summary>
    /// 999, one below the sheets, so that an open sheet covers the card.
    /// </summary>
    private const int SortOrder = Sheet.SortOrder - 1;

    public static SceneObject Spawn(World world, AdSize size, AdPosition position) =>
        Sheet.SpawnScreen(
            world,
            "Small card",
            SortOrder,
            screen =>
            {
                // A size other than Banner gets the rectangle's measures, and the same test below
                // picks the matching contents, so the two must agree.
                var (width, height) = size == AdSize.Banner ? (720, 112) : (420, 350);
                // A position other than Top lands in the bottom left corner.
                var place =
                    position == AdPosition.Top
                        ? Place.Top(0, 12, width, height)
                        : Place.BottomLeft(24, 24, width, height);
                var card = screen.Panel("Card", place, slant: 0).FadesIn();
                if (size == AdSize.Banner)
                    FurnishBanner(card, Feature.Pick(world));
                else
                    FurnishRectangle(card, Feature.Pick(world));
            }
        );

    private static void FurnishBanner(SceneObject card, Feature feature)
    {
        var hero = feature.Hero;
        // The feature's number is also its index in the portraits, so both must follow the same
        // order of heroes.
        card.Card("Portrait", Place.Left(10, 0, 92, 92), slant: 0)
            .Icon(HeroPictures.Portraits[feature.Number], Place.Fill(3));
        card.Heading(
            hero.Name.ToUpperInvariant(),
            Place.TopLeft(120, 10, 240, 52),
            44,
            Palette.Accent,
            Alignment.Start
        );
        card.Caption(feature.Availability, Place.TopRight(20, 20, 330, 32), align: Alignment.End);
        card.Paragraph(hero.Blurb, Place.BottomLeft(120, 12, 585, 36), 24, align: Alignment.Start);
    }

    private static void FurnishRectangle(SceneObject card, Feature feature)
    {
        // Cropped to the same 400 by 240 as its place, so the picture keeps its proportions.
        card.Picture(feature.Landscape.Cropped(400, 240), Place.Top(0, 10, 400, 240));
        // Added after the landscape, to stand in front of it.
        card.Icon(HeroPictures.Portraits[feature.Number], Place.Top(0, 10, 240, 240));
        card.Heading(
            feature.Hero.Name.ToUpperInvariant(),
            Place.AcrossBottom(44, 56, margin: 20),
            52,
            Palette.Accent
        );
        card.Caption(feature.Availability, Place.AcrossBottom(14, 30, margin: 20));
    }
}
