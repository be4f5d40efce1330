/*
 * Asks whether the player's level may be used to choose hero cards, and passes the reply to the
 * caller's answer callback once the sheet is closed.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;

namespace Zantora.Content.Screens.Services;

internal static class ConsentForm
{
    private const string Explanation =
        "Now and then Zantora shows a card about one of its heroes. May it use your level to pick the ones you have yet to unlock?";
    private const string Assurance = "Nothing leaves this computer, and bonuses pay the same either way.";

    public static void Furnish(Sheet sheet, Action<bool> answer)
    {
        var body = sheet.Popup("YOUR PRIVACY", width: 1160, height: 600).Body;
        body.Icon(CombatIcons.Shield, Place.TopLeft(70, 130, 210, 210));
        body.Paragraph(Explanation, Place.TopLeft(320, 100, 770, 190), 38, align: Alignment.Start);
        body.Paragraph(Assurance, Place.TopLeft(320, 296, 770, 84), 30, Palette.Muted, Alignment.Start);

        // The two answers look alike, so that neither is the easy one.
        body.Button("NO THANKS", Place.Bottom(-230, 64, 400, 108), () => Answer(false), key: Key.Escape);
        body.Button("ALLOW", Place.Bottom(230, 64, 400, 108), () => Answer(true), key: Key.Enter);

        void Answer(bool agrees)
        {
            // Closing comes first, so that anything the callback opens does not meet this sheet
            // still in place.
            sheet.Close();
            answer(agrees);
        }
    }
}
