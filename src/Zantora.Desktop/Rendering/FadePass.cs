namespace Zantora.Desktop.Rendering;

/// <summary>Which part of a surface that may be faded one draw of it shows.</summary>
internal enum FadePass
{
    /// <summary>Nothing of it is faded.</summary>
    None,

    /// <summary>The part that is drawn solid, among the solid surfaces.</summary>
    Unfaded,

    /// <summary>The rest of a solid surface, blended among the see-through ones.</summary>
    Faded,

    /// <summary>All of a see-through surface, fainter where it is faded.</summary>
    Thinned,
}
