/*
 * Describes three state machines for the menu as tables, each pairing a state with the one section
 * it shows, or null for none. Showing turns a table into states whose clips switch every section
 * of that table on or off. The machines are built once and shared, and each handles only the
 * sections named in its own table.
 */
using Zantora.Engine.Animation;
using Zantora.Game.FrontEnd.Menu;
using Zantora.Game.Names;

namespace Zantora.Content.Screens.Menu;

/// <summary>
/// Which sections of the menu each state shows. A section goes at once, so that a second click cannot land on it,
/// and its members slide in by themselves when it returns.
/// </summary>
internal static class MenuMotion
{
    /// <summary>
    /// Each clip targets its section by this text, so the objects must carry the same names.
    /// </summary>
    public const string Home = "Home";
    public const string DownPanel = "Down panel";
    public const string HeroCard = "Hero card";
    public const string Upgrades = "Upgrade cards";
    public const string Ultimates = "Ultimate cards";
    public const string Frame = "Frame";

    public static StateMachine MainPage { get; } =
        Showing(
            (AnimatorNames.Open, Home),
            (AnimatorNames.Close, null),
            (AnimatorNames.OpenToHeroPanel, DownPanel),
            (AnimatorNames.CloseToHeroPanel, Home),
            (AnimatorNames.HideDownPanel, null),
            (AnimatorNames.ShowDownPanel, DownPanel)
        );

    public static StateMachine HeroPanel { get; } =
        Showing(
            (AnimatorNames.CloseHeroPanel, null),
            (AnimatorNames.OpenHeroPanel, HeroCard),
            (AnimatorNames.OpenUpgradePanel, Upgrades),
            (AnimatorNames.CloseUpgradePanel, HeroCard),
            (AnimatorNames.OpenDronePanel, Ultimates),
            (AnimatorNames.CloseDronePanel, HeroCard)
        );

    public static StateMachine Properties { get; } =
        Showing((AnimatorNames.Close, null), (AnimatorNames.Open, Frame));

    /// <summary>
    /// Each state sets all the sections, not just its own, so the result does not depend on the
    /// state before. In MainPage, Open turns Home on and Down panel off, while Close, with null,
    /// matches neither and turns both off. OfType drops the nulls, and Distinct keeps a section
    /// used by several states to one track.
    /// </summary>
    private static StateMachine Showing(params (string Name, string? Section)[] states)
    {
        var sections = states.Select(state => state.Section).OfType<string>().Distinct();
        return new StateMachine([
            .. states.Select(state => new AnimationState(
                state.Name,
                new KeyedClip([.. sections.Select(section => Switch(section, section == state.Section))])
            )),
        ]);
    }

    /// <summary>
    /// A single key at time 0 applies the switch at once. The driven value is ignored, since isOn
    /// is already fixed for the state.
    /// </summary>
    private static Track Switch(string section, bool isOn) =>
        Track.Drive(section, (member, _) => member.SwitchedOn = isOn, (0, 0f));
}
