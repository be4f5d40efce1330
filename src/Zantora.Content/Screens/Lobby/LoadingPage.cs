/*
 * Builds the full-screen loading page and refreshes it whenever it is shown. AddTo lays out the
 * page hidden and gives the component the three parts that vary. Switching the page on then runs
 * OnSwitchedOn, which fills them, so callers need only switch it.
 */
using Zantora.Content.Art;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Tables;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.Progress;

namespace Zantora.Content.Screens.Lobby;

/// <summary>Covers a change of scene with a different place, hero and tip each time.</summary>
internal sealed class LoadingPage(Image scenery, Image hero, Text tip) : Component
{
    private static readonly Vista[] Places =
    [
        Vistas.Docks,
        Vistas.Desert,
        Vistas.Ice,
        Vistas.Rooftops,
        Vistas.Jungle,
    ];

    public static SceneObject AddTo(SceneObject screen)
    {
        var page = screen.Backdrop("Loading page").Hidden();
        // This picture, the hero's and the empty tip are only fillers until the page is first
        // shown.
        var scenery = page.Scenery(Places[0], brightness: 0.9f);
        var hero = page.Picture(HeroPictures.FullLength[0], Place.Centre(470, 10, 800, 1000));
        page.Footer(Place.AcrossBottom(0, 420));
        page.Icon(Emblem.Badge, Place.TopLeft(50, 40, 150, 150));
        page.Heading("ZANTORA", Place.TopLeft(215, 60, 600, 110), 96, align: Alignment.Start);
        page.Spinner(Place.BottomRight(60, 60, 90, 90));
        page.Heading("LOADING", Place.BottomRight(170, 70, 300, 70), 54, align: Alignment.End);

        var panel = page.Panel("Tip", Place.BottomLeft(60, 50, 1120, 160));
        panel.Icon(Icons.Hint, Place.Left(34, 0, 104, 104));
        var tip = panel.Paragraph(
            "",
            Place.Inset(left: 165, top: 16, right: 40, bottom: 16),
            38,
            align: Alignment.Start
        );
        return page.With(new LoadingPage(scenery, hero, tip));
    }

    protected override void OnSwitchedOn()
    {
        // Place and tip are drawn at random and may repeat.
        scenery.Texture = World.EffectsRandom.Pick(Places).Whole;
        // The hero is the one saved as selected, not a random one. The index is bounded by the
        // hero table, so FullLength needs a picture for each hero, in the table's order.
        hero.Texture = HeroPictures.FullLength[
            DataManager.GetIndex(GuardedKeys.HeroSelect, HeroTable.All.Count)
        ];
        tip.Value = World.EffectsRandom.Pick(Tips.All);
    }
}
