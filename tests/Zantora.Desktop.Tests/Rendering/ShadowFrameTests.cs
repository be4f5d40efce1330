/*
 * Checks where a ShadowFrame lies and how far it reaches, using its map transform, its fade and
 * its answers about points and boxes. Every frame comes from the Frame helper with the same sun,
 * distance and map size, so only the width of the scenery and the focus differ.
 */
using Zantora.Desktop.Rendering;

namespace Zantora.Desktop.Tests.Rendering;

public sealed class ShadowFrameTests
{
    private const int Texels = 2048;

    private static readonly Vector3 TowardSun = new Vector3(1, 2, -1).Direction();

    [Fact]
    public void An_arena_is_framed_once_for_all_its_corners()
    {
        var frame = Frame(across: 160, focus: new Vector3(70, 6, 70));

        // The scenery is 160 across, so its corners lie 80 from the middle; a frame made near one
        // must serve all four.
        Vector3[] corners = [new(80, 6, 80), new(-80, 6, 80), new(80, 6, -80), new(-80, 6, -80)];
        Assert.All(corners, corner => Assert.True(frame.Serves(corner)));
    }

    [Fact]
    public void On_a_large_map_the_frame_follows_the_camera_by_whole_texels()
    {
        var (start, later) = (new Vector3(3.3f, 6, 1.7f), new Vector3(71.21f, 9, 63.47f));
        var (first, second) = (Frame(across: 700, start), Frame(across: 700, later));

        // Sending one point through both frames leaves only their offset, here in texels. A
        // fraction in it would make shadow edges crawl as the camera moves.
        var shift = (Vector3.Transform(start, first.ToMap) - Vector3.Transform(start, second.ToMap)) * Texels;

        Assert.False(first.Serves(later));
        Assert.True(second.Serves(later));
        Assert.Equal(MathF.Round(shift.X), shift.X, tolerance: 0.01f);
        Assert.Equal(MathF.Round(shift.Y), shift.Y, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(0, true)] // At the focus.
    [InlineData(90, true)] // Where shadows thin out.
    [InlineData(220, false)] // Past the end of the fade, where nothing is shadowed.
    public void Shadows_reach_a_box_only_short_of_the_end_of_their_fade(float away, bool reaches)
    {
        var focus = new Vector3(3, 6, 2);
        var frame = Frame(across: 700, focus);
        var box = Bounds.Around(focus + new Vector3(away, 0, 0), new Vector3(4));

        Assert.Equal(reaches, frame.Reaches(box, focus));
        // X and Y are the fade's middle on the map; Z scales the distance from it and W is taken
        // off, so that 1 is the end of the fade.
        var fade = frame.FadeAround(focus);
        var onMap = Vector3.Transform(box.Centre, frame.ToMap).AsVector2() - new Vector2(fade.X, fade.Y);
        // The larger of the two axes counts, so the fade is square on the map, not round.
        var faded = MathF.Max(MathF.Abs(onMap.X), MathF.Abs(onMap.Y)) * fade.Z - fade.W;
        Assert.Equal(reaches, faded < 1);
    }

    private static ShadowFrame Frame(float across, Vector3 focus) =>
        new(
            TowardSun,
            focus,
            distance: 80,
            [Bounds.Around(Vector3.UnitY * 10, new Vector3(across, 20, across))],
            Texels
        );
}
