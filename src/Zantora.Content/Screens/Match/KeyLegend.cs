/*
 * Draws a table of actions and their key caps, one line per entry, with the action on the left and
 * the caps on the right.
 */
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.Controls;

namespace Zantora.Content.Screens.Match;

/// <summary>What each key does in a match.</summary>
public static class KeyLegend
{
    /// <summary>
    /// Shown from top to bottom in this order. Keys written here directly, such as the right mouse
    /// button, must be kept in step with the bindings by hand.
    /// </summary>
    private static readonly (string Action, Key[] Keys)[] Lines =
    [
        ("Move", [MoveKeys.Forward, MoveKeys.Left, MoveKeys.Back, MoveKeys.Right]),
        ("Fire", [Key.MouseLeft]),
        ("Change weapon", [ControlKeys.Weapon, Key.MouseRight]),
        ("Roll", [ControlKeys.Roll]),
        ("Ultimate", [ControlKeys.Ultimate]),
        ("Items", [ControlKeys.Defence, ControlKeys.Support]),
        ("Free the pointer", [Key.LeftAlt]),
    ];

    /// <summary>It needs about 480 by 420.</summary>
    public static void Add(SceneObject parent, Place place)
    {
        // Seven lines of 46 and six gaps of 10 take 382 in height, so another line needs 56 more.
        var column = parent.Well(place, slant: 0).Column(Place.Fill(), gap: 10, Alignment.Centre);
        foreach (var (action, keys) in Lines)
        {
            var line = column.Group(action, Place.Across(0, 46, margin: 28));
            line.Paragraph(action, Place.Fill(), 29, Palette.Muted, Alignment.Start);
            var caps = line.Row(Place.Fill(), gap: 9, Alignment.End);
            foreach (var key in keys)
                caps.KeyCap(key, Place.Sized(0, 0));
        }
    }
}
