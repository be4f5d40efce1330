namespace Zantora.Desktop.Rendering;

/// <summary>
/// How the followed hero's figure is drawn in a picture that measures it: in a flat colour, so that two pictures
/// that differ only in that colour tell how much of the hero shows through whatever is in front of it.
/// </summary>
public enum HeroKey
{
    /// <summary>As it is.</summary>
    None,
    White,
    Black,

    /// <summary>White, with nothing else drawn.</summary>
    Alone,
}
