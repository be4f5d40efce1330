/*
 * Turns QuestTable into a scrolling list of two columns and returns the QuestPage that runs it.
 * AddTo builds the list, and AddRow makes one row for an entry, passing its data and its controls
 * together in a QuestSetting. The title, reward and button texts start blank here and are reached
 * through that object. Two parts look after themselves: the progress bar refreshes when its row is
 * shown, and LitWhenReady picks the button's face.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Tables;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Menu;
using Zantora.Game.Progress;
using static Zantora.Content.Screens.Menu.MenuParts;

namespace Zantora.Content.Screens.Menu;

internal static class QuestScreen
{
    /// <summary>
    /// Also the height of the strip, whose width is this times the stars, so three stars take 90.
    /// </summary>
    private const float StarSize = 30;

    /// <summary>
    /// Five rows fill the view: its 920 hold the padding of 18 above, five rows with their gaps of 16, and no sliver
    /// of a sixth, so that at rest no row is cut by its bottom edge.
    /// </summary>
    private const float RowHeight = 166;

    /// <summary>
    /// Indexed by a quest's stars less one, so QuestTable may use 1 to 3 stars; any other number
    /// throws while the page is built.
    /// </summary>
    private static readonly Colour[] Grounds = [Palette.Slate, Palette.Blue, Palette.Violet];

    public static QuestPage AddTo(SceneObject page, HomeScreen home)
    {
        // Both horizontal anchors are moved to the middle so that the X of Size acts as a fixed
        // width, set to 1840 below, while the height still follows the page: 1080 - 140 - 20 =
        // 920.
        var view = Place.Inset(top: 140, bottom: 20) with
        {
            AnchorMin = new(0.5f, 0),
            AnchorMax = new(0.5f, 1),
        };
        // Two cells of 880 and the gap of 16 between them take 1776 of the width of 1840, which
        // leaves room for the padding.
        var list = page.ScrollCells(
            "Quests",
            view with
            {
                Size = view.Size with { X = 1840 },
            },
            columns: 2,
            cell: new(880, RowHeight),
            gap: 16
        );
        list.Self.SlidesIn(y: -80);
        return new QuestPage
        {
            Quest = [.. QuestTable.All.Select((quest, index) => AddRow(list.Content.Self, quest, index + 1))],
            QuestNewAlert = home.QuestAlarm,
        };
    }

    /// <summary>
    /// The number counts from 1 in table order and is what CollectQuestReward receives, so
    /// reordering QuestTable renumbers the quests.
    /// </summary>
    private static QuestSetting AddRow(SceneObject list, QuestEntry quest, int number)
    {
        var row = list.Panel(quest.Name, Place.Fill());
        var picture = row.Card("Picture", Place.Left(18, 2, 120, 120), Grounds[quest.Stars - 1], slant: 0);
        picture.Icon(quest.Icon, Place.Inset(12, 6, 12, 22));
        picture.Strip(Icons.Star, Place.Bottom(0, 0, StarSize * quest.Stars, StarSize), StarSize);
        row.Paragraph(quest.Task, Place.Left(160, -2, 440, 38), 28, Palette.Muted, Alignment.Start);
        var bar = row.Bar(Place.BottomLeft(158, 24, 330, 22), Palette.Good);
        // The cast comes before the division, so a count of 3 towards a target of 4 fills 0.75 of
        // the bar. The counter is read again whenever the row is shown, not continuously.
        row.Add(new WhenShown(() => bar.Fill = (float)DataManager.GetData(quest.Counter) / quest.Target));
        row.Icon(Icons.Coin, Place.BottomLeft(504, 14, 44, 44));

        var button = row.Button(
            "",
            Place.Right(26, 0, 220, 84),
            () => TheMenu.Quests.CollectQuestReward(number),
            Tone.Primary
        );
        // Named after the quest because the label is blank at this point and would not tell the
        // buttons apart.
        button.Self.Name = $"Collect {quest.Name}";
        button.Greys = false;
        // Takes over the look of the disabled state, which is why Greys is off just above.
        button.Self.Add(new LitWhenReady(button));
        button.Words.Outline = button.Words.Shadow = 0;
        return new QuestSetting
        {
            questNumber = number,
            title = quest.Name,
            reward = quest.Reward,
            CounterKey = quest.Counter,
            CounterTarget = quest.Target,
            questButton = button,
            collectText = button.Words,
            titleText = row.Heading("", Place.TopLeft(160, 14, 450, 46), 38, align: Alignment.Start),
            rewardText = row.Heading(
                "",
                Place.BottomLeft(552, 14, 80, 42),
                32,
                Palette.Accent,
                Alignment.Start
            ),
            TickImage = row.Icon(Symbols.Tick, Place.Right(90, 0, 90, 90)),
        };
    }

    /// <summary>Until it can be pressed, the button is a hollow that holds the count.</summary>
    private sealed class LitWhenReady(Button button) : Component, IUiEffect
    {
        /// <summary>
        /// Leaves the look it is passed alone and sets the button's texture directly. It chooses
        /// between both faces at each call, so the button turns back into a hollow when it stops
        /// being interactable.
        /// </summary>
        public void Apply(ref UiLook look) =>
            button.Image.Texture = button.Interactable ? Tone.Primary.Face : Skins.Well;
    }
}
