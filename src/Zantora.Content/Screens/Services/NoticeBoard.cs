/*
 * Keeps one persistent column at the bottom of the screen and adds a card to it for each notice
 * posted. Spawn makes the canvas and wraps its column in a board; Post hangs a new template under
 * that column. The Expiry component inside a notice removes it after a wait, unless a press on the
 * card has done so first. Timers belong to the notices, not to the board.
 */
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;

namespace Zantora.Content.Screens.Services;

/// <summary>Notices that rise at the bottom of the screen, and leave when pressed or after a while.</summary>
internal sealed class NoticeBoard(SceneObject column)
{
    /// <summary>
    /// 1001, one above the order of an open sheet, so that a notice still shows while a sheet is
    /// up.
    /// </summary>
    private const int SortOrder = Sheet.SortOrder + 1;
    private const float SecondsShown = 9;

    public static NoticeBoard Spawn(World world)
    {
        var board = Sheet.SpawnScreen(
            world,
            "Notice board",
            SortOrder,
            screen => screen.Column(Place.Bottom(0, 90, 1000, 600), gap: 14, Alignment.End)
        );
        // Single throws unless the screen holds exactly one Stack, so a second column added above
        // would break this.
        return new NoticeBoard(board.FindAllBelow<Stack>().Single().Self);
    }

    public void Post(Texture icon, string title, string text, Colour colour) =>
        column.AddChild(
            new Template(
                "Notice",
                notice =>
                {
                    var place = Place.Sized(1000, 150);
                    notice.Add(new UiRect(place));
                    var card = notice
                        .CardButton("Card", place, notice.Remove, Palette.Navy)
                        .Self.SlidesIn(y: -180);
                    card.Highlight(colour);
                    card.Icon(icon, Place.Left(36, 0, 104, 104));
                    card.Heading(title, Place.TopLeft(168, 16, 790, 50), 40, align: Alignment.Start);
                    card.Paragraph(
                        text,
                        Place.Inset(left: 168, top: 66, right: 40, bottom: 14),
                        28,
                        align: Alignment.Start
                    );
                    notice.Add(new Expiry());
                }
            )
        );

    private sealed class Expiry : Component
    {
        protected override void OnFirstFrame() => Start(Leave());

        private IEnumerator<Wait> Leave()
        {
            // Unscaled time, so the wait runs on while a sheet holds the game still.
            yield return Wait.UnscaledSeconds(SecondsShown);
            Self.Remove();
        }
    }
}
