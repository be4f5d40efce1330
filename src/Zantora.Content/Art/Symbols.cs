/*
 * Draws the interface's signs once each, as static textures, from short path strings and the
 * shared shapes of Sketch and Shapes. Later calls in a chain paint over earlier ones, so the order
 * of a chain matters. Signs that differ only in direction turn one drawing: arrows and chevrons
 * point right until turned, and a positive angle turns clockwise.
 */
using Zantora.Engine.Graphics;
using static Zantora.Content.Art.Inks;
using static Zantora.Content.Art.Shapes;
using static Zantora.Content.Art.Sketch;

namespace Zantora.Content.Art;

/// <summary>The signs on buttons. Most are white, to stand on any colour.</summary>
public static class Symbols
{
    /// <summary>
    /// Shared by the signs for something switched off or missing, so that their strokes match. It
    /// goes last in each chain, to lie on top.
    /// </summary>
    private const string StrikeThrough = "M16 14L86 86";

    public static readonly Texture Play = Icon(s =>
        s.Solid(Paper, "M22 16Q22 6 31 11L87 44Q95 50 87 56L31 89Q22 94 22 84z")
    );
    /// <summary>
    /// One bar from x 18 to 41; its mirror image fills 59 to 82.
    /// </summary>
    public static readonly Texture Pause = Icon(s =>
        s.BothSides(side => side.Solid(Paper, Box(18, 12, 23, 76, 5)))
    );
    public static readonly Texture Skip = Icon(s =>
        s.Solid(Paper, "M8 18L50 50L8 82z").Solid(Paper, "M50 18L92 50L50 82z")
    );
    public static readonly Texture Back = Icon(s => s.Turned(180, turned => turned.Arrow(Paper)));
    public static readonly Texture Close = Icon(s =>
        s.Turned(45, turned => turned.Solid(Paper, Cross(50, 50, 46, 11)))
    );
    public static readonly Texture Plus = Icon(s => s.Solid(Paper, Cross(50, 50, 40, 12)));
    public static readonly Texture Tick = Icon(s => s.Solid(Green, "M5 54L21 38L39 56L79 14L95 30L39 88z"));
    public static readonly Texture Right = Icon(s => s.Chevron());
    public static readonly Texture Down = Icon(s => s.Turned(90, turned => turned.Chevron()));
    public static readonly Texture Left = Icon(s => s.Turned(180, turned => turned.Chevron()));
    public static readonly Texture Up = Icon(s => s.Turned(270, turned => turned.Chevron()));

    /// <summary>A golden arrow that points down, for showing the way.</summary>
    public static readonly Texture Guide = Icon(s => s.Turned(90, turned => turned.Arrow(Gold)));

    public static readonly Texture Home = Icon(s => s.Solid(Paper, "M50 8L95 50H82V90H60V62H40V90H18V50H5z"));

    /// <summary>
    /// One closed outline: an arc of radius 40 runs round, the straight lines make the arrowhead,
    /// and an arc of radius 24 runs back, leaving a band 16 wide.
    /// </summary>
    public static readonly Texture Retry = Icon(s =>
        s.Solid(Paper, "M88 62A40 40 0 1 1 74 18L86 6L91 46L51 41L62 30A24 24 0 1 0 72 57z")
    );

    public static readonly Texture Exit = Icon(s =>
        s.Solid(Paper, "M10 8H58V24H26V76H58V92H10z").At(68, 50, 0.62f, 0, arrow => arrow.Arrow(Paper))
    );

    /// <summary>
    /// Drawn upright with the tip at the bottom, then turned. The tip at y 102 is 52 from the
    /// middle, so it lands near (13, 87), inside the picture.
    /// </summary>
    public static readonly Texture Edit = Icon(s =>
        s.Turned(
            45,
            pencil =>
                pencil
                    .Solid(Paper, "M37 76H63L50 102z")
                    .Solid(Gold, Box(37, 14, 26, 62))
                    .Solid(Pink, Box(37, -1, 26, 17, 4))
        )
    );

    /// <summary>
    /// The second stroke is only 0.1 long; its width of 12 makes it the dot of the i.
    /// </summary>
    public static readonly Texture Info = Icon(s =>
        s.Solid(Blue, Circle(50, 50, 43)).Line(Paper, 12, "M50 48V73M50 28v0.1")
    );

    public static readonly Texture Sound = Icon(s =>
        s.Speaker().Rod(Cyan, 7, "M63 36Q72 50 63 64M77 22Q98 50 77 78")
    );
    public static readonly Texture SoundOff = Icon(s =>
        s.Speaker().At(77, 50, 0.5f, 45, cross => cross.Solid(Red, Cross(50, 50, 44, 10)))
    );
    public static readonly Texture Music = Icon(s => s.Notes(Paper));
    public static readonly Texture MusicOff = Icon(s => s.Notes(Steel).Rod(Red, 10, StrikeThrough));

    public static readonly Texture Offline = Icon(s =>
        s.Rod(Silver, 11, "M10 36Q50 2 90 36M27 57Q50 37 73 57")
            .Solid(Silver, Circle(50, 78, 10))
            .Rod(Red, 10, StrikeThrough)
    );
}
