/*
 * Builds the page on which a hero's ultimate is viewed, bought and equipped, and returns its parts
 * as an UltimatePanel. AddTo lays out the showcase and the details panel once for all heroes,
 * while AddCards makes a separate, hidden group of level cards for each hero. Each level that has
 * a gadget also gets a model on the UltimateStage, whose camera supplies the moving picture in the
 * showcase. Hero and level indices tie the cards, pictures and models together, so they must keep
 * the order of HeroTable and of each ultimate's levels.
 */
using Zantora.Content.Art;
using Zantora.Content.Characters.Gadgets;
using Zantora.Content.Screens.Lobby;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Tables;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Menu;
using static Zantora.Content.Screens.Menu.MenuParts;

namespace Zantora.Content.Screens.Menu;

/// <summary>The ultimate on its stage to the left, and the hero's cards to the right.</summary>
internal static class UltimateScreen
{
    private const int RatingSegments = 5;

    /// <summary>
    /// Shared by the buy button, the equip button and the "locked" and "EQUIPPED" signs, which
    /// would cover one another if shown together.
    /// </summary>
    private static readonly Place ActionPlace = Place.BottomRight(50, 76, 420, 120);

    /// <summary>By hero, and then by level.</summary>
    private static readonly IReadOnlyList<Texture>[] Pictures =
    [
        .. HeroTable.All.Select(hero =>
            hero.Ultimate.Kind.Gadgets.Select(UltimateStage.PictureOf)
                .Concat(hero.Ultimate.Kind.Emblems)
                .ToArray()
        ),
    ];

    public static UltimatePanel AddTo(SceneObject heroPanel, HeroScreen heroes, UltimateStage stage)
    {
        // The outer group and the page inside it both start hidden, so showing the outer one alone
        // does not bring the page into view. The outer one is handed over as DroneUpgradePanel.
        var panel = heroPanel.Group("Ultimate panel").Hidden();
        var page = panel.Backdrop(MenuMotion.Ultimates).Hidden();
        page.BackButton(() => TheMenu.Ultimates.CloseDronePanel());
        page.PageTitle("ULTIMATE");
        var middle = page.Middle();

        var showcase = middle.Group("Showcase", Place.Left(50, -50, 780, 860)).SlidesIn(x: -200);
        showcase.Rays(Place.Centre(0, 90, 820, 820), Palette.Cyan.WithAlpha(0.3f));
        showcase.Glow(Place.Centre(0, 70, 760, 700), Palette.Cyan.WithAlpha(0.35f));
        // The flat picture and the stage camera's picture overlap in the showcase. A level without
        // a gadget has no model to film, so the flat one is all there is to show for it.
        var flat = showcase.Icon(Icons.Star, Place.Centre(0, 70, 500, 500));
        flat.Self.Bobs();

        var details = middle
            .Panel("Details", Place.BottomRight(56, 56, 1010, 280), slant: 0)
            .SlidesIn(y: -100);
        var buy = details.BuyButton(
            "Buy ultimate",
            ActionPlace,
            () => TheMenu.Ultimates.BuyDrone(),
            key: Key.Enter
        );
        // Starts without words and keeps the Text, so that the level limit can be written in
        // later. The "EQUIPPED" sign has fixed words, and just its object is kept.
        var (locked, levelLimit) = AddVerdict(details, Icons.Lock, "", Palette.Accent);
        return new UltimatePanel
        {
            UltimateWeapons = [.. HeroTable.All.Select((_, hero) => AddCards(middle, hero, heroes, stage))],
            DroneUpgradePanel = panel,
            DroneUpgradeBtn = heroes.Ultimate,
            UpgradeAlarm = heroes.UltimateAlarm,
            DroneNumberText = heroes.UltimateCount,
            DroneBuyBtn = buy.Self,
            DronePriceText = buy.Words,
            DroneEquipBtn = details
                .Button(
                    "EQUIP",
                    ActionPlace,
                    () => TheMenu.Ultimates.EquipDrone(),
                    Tone.Primary,
                    key: Key.Enter
                )
                .Self,
            DroneLockIcon = locked,
            DroneLevelLimitText = levelLimit,
            DroneTickIcon = AddVerdict(details, Symbols.Tick, "EQUIPPED", Palette.Good).Sign,
            DroneCamera = stage.Camera,
            UltimateMain3DIcon = showcase.Picture(stage.Camera.Target, Place.Centre(0, 90, 840, 700)),
            UltimateMain2DIcon = flat,
            DroneNameText = showcase.Heading("", Place.AcrossBottom(30, 120), 96),
            DronePowerBars =
            [
                details.Rating(
                    "STRENGTH",
                    Icons.Damage,
                    Place.Left(44, 80, 440, 64),
                    Palette.Danger,
                    RatingSegments
                ),
                details.Rating(
                    "REACH",
                    CombatIcons.Fire,
                    Place.Left(44, 2, 440, 64),
                    Palette.Cyan,
                    RatingSegments
                ),
                details.Rating(
                    "STAYING POWER",
                    Icons.Clock,
                    Place.Left(44, -76, 440, 64),
                    Palette.Good,
                    RatingSegments
                ),
            ],
        };
    }

    private static (SceneObject Sign, Text Words) AddVerdict(
        SceneObject details,
        Texture icon,
        string words,
        Colour colour
    )
    {
        var sign = details.Well(ActionPlace);
        sign.Icon(icon, Place.Left(22, 0, 72, 72));
        // Empty words mean that a longer sentence will be filled in later, so they get size 30
        // where a fixed word gets 48.
        return (sign, sign.Heading(words, Place.Inset(left: 100, right: 20), words == "" ? 30 : 48, colour));
    }

    /// <summary>
    /// The group starts hidden because the groups of all heroes lie in the same place. It is paired
    /// with the hero's class badge from the hero screen, found by the same index.
    /// </summary>
    private static UltimateWeaponList AddCards(
        SceneObject middle,
        int hero,
        HeroScreen heroes,
        UltimateStage stage
    )
    {
        var ultimate = HeroTable.All[hero].Ultimate;
        var page = middle.Group(ultimate.Title, Place.TopRight(56, 130, 1010, 598)).SlidesIn(x: 200).Hidden();
        page.Heading(
            ultimate.Title.ToUpperInvariant(),
            Place.AcrossTop(0, 62),
            54,
            Palette.Accent,
            Alignment.Start
        );
        page.Paragraph(ultimate.Description, Place.AcrossTop(62, 44), 31, align: Alignment.Start);
        // Both grids fill the 1010 by 470 left under the text. Four columns take 4 × 239 + 3 × 18
        // = 1010, and two rows take 2 × 222 + 18 = 462; three columns take 1008 in a single row of
        // 462. More than eight levels would therefore run off the page.
        var (columns, cell) =
            ultimate.Levels.Count > 3 ? (4, new Vector2(239, 222)) : (3, new Vector2(324, 462));
        var cells = page.Cells(Place.Inset(top: 128), columns, cell, gap: 18);
        return new(heroes.ClassBadges[hero], page, [.. ultimate.Levels.Select(AddCard)]);

        // The number is the level's index within this ultimate, counted from zero. SelectDrone
        // receives that number alone, without the hero.
        UltimateWeaponSetting AddCard(UltimateLevel level, int number)
        {
            var card = cells.PanelButton(
                level.Name,
                Place.Fill(),
                () => TheMenu.Ultimates.SelectDrone(number)
            );
            card.Glow(Place.Inset(6, 6, 6, 30), Palette.Blue.WithAlpha(0.75f));
            // Pictures lists the gadgets first and the emblems after them. With two gadgets and
            // three emblems, level index 3 shows the second emblem.
            card.Icon(Pictures[hero][number], Place.Inset(20, 12, 20, 48));

            // The lock and the level label are children of this plate, so switching the plate
            // hides or shows all three at once.
            var locked = card.Plate(Place.Inset(4, 4, 4, 6), Palette.Ink.WithAlpha(0.35f)).Self;
            locked.Icon(Icons.Lock, Place.TopRight(8, 8, 52, 52));
            locked.Label(
                $"LV {level.UnlockLevel}",
                Place.TopLeft(14, 12, 100, 34),
                26,
                Palette.Accent,
                Alignment.Start
            );
            // Place and letter size follow the cell: a cell 239 wide gives letters of about 30,
            // and one 324 wide gives 40.5.
            card.Heading(level.Name, Place.AcrossBottom(cell.Y * 0.05f, 46, margin: 14), cell.X * 0.125f);
            // The model is null for a level index past the last gadget, so readers of this setting
            // must allow for that. The boughtIcon is the parent of what Tag returns, which makes
            // it depend on how Tag nests its parts.
            return new UltimateWeaponSetting
            {
                name = level.Name.ToUpperInvariant(),
                price = level.Price,
                unlookLevel = level.UnlockLevel,
                power = level.Power.Vector,
                lockIcon = locked,
                selectIcon = card.Highlight().Self,
                tickIcon = card.Icon(Symbols.Tick, Place.TopRight(10, 10, 52, 52)).Self,
                boughtIcon = card.Tag("OWNED", Place.TopRight(12, 12, 112, 34), Palette.Slate).Self.Parent!,
                model = HeroTable.All[hero].Ultimate.Kind.Gadgets.ElementAtOrDefault(number) is { } gadget
                    ? stage.Add(gadget)
                    : null,
                icon = Pictures[hero][number],
            };
        }
    }
}
