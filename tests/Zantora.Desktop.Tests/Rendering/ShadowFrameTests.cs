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

        Vector3[] corners = [new(80, 6, 80), new(-80, 6, 80), new(80, 6, -80), new(-80, 6, -80)];
        Assert.All(corners, corner => Assert.True(frame.Serves(corner)));
    }

    [Fact]
    public void On_a_large_map_the_frame_follows_the_camera_by_whole_texels()
    {
        var (start, later) = (new Vector3(3.3f, 6, 1.7f), new Vector3(71.21f, 9, 63.47f));
        var (first, second) = (Frame(across: 700, start), Frame(across: 700, later));

        var shift = (Vector3.Transform(start, first.ToMap) - Vector3.Transform(start, second.ToMap)) * Texels;

        Assert.False(first.Serves(later));
        Assert.True(second.Serves(later));
        Assert.Equal(MathF.Round(shift.X), shift.X, tolerance: 0.01f);
        Assert.Equal(MathF.Round(shift.Y), shift.Y, tolerance: 0.01f);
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
