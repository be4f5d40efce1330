/*
 * Checks a Camera's conversions between screen and world, and which camera counts as the main one,
 * with a fresh world for each test.
 */
using Zantora.Engine.Graphics;

namespace Zantora.Engine.Tests.Graphics;

public sealed class CameraTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(640, 360)]
    [InlineData(1100, 90)]
    public void A_point_on_a_screen_ray_shows_where_the_ray_began(float x, float y)
    {
        using var world = new World();
        var camera = world.Spawn("Eye", new Vector3(3, 8, -20)).Add(new Camera { FieldOfView = 34 });
        camera.Self.Angles = new Vector3(20, 130, 0);

        // Goes from a pixel to a point 50 along its ray and back again, so the two conversions
        // must undo each other even for a turned camera.
        var shown = camera.WorldToScreen(camera.ScreenRay(new Vector2(x, y)).At(50));

        Assert.Equal(x, shown.X, tolerance: 0.05f);
        Assert.Equal(y, shown.Y, tolerance: 0.05f);
        Assert.True(shown.Z > 0);
    }

    [Fact]
    public void The_top_right_of_the_view_follows_the_field_of_view_and_the_screens_shape()
    {
        using var world = new World();
        var camera = world.Spawn("Eye").Add(new Camera { FieldOfView = 90 });
        (Display.Current.Width, Display.Current.Height) = (2000, 1000);

        // The field of view is vertical: 90 degrees reach tan 45° = 1 up at depth 1, and the 2:1
        // screen doubles that sideways, hence (2, 1, 1).
        var direction = camera.ViewportRay(Vector2.One).Direction;

        Assert.True(Vectors.Angle(direction, new Vector3(2, 1, 1)) < 0.01f);
    }

    [Fact]
    public void The_main_camera_is_the_last_one_switched_on_that_draws_the_screen()
    {
        using var world = new World();
        var first = world.Spawn("First").Add(new Camera());
        var second = world.Spawn("Second").Add(new Camera());
        // Spawned last, yet passed over because it draws to a texture.
        world.Spawn("Portrait").Add(new Camera { Target = new RenderTexture("Portrait", 8, 8) });
        Assert.Same(second, Camera.Main);

        second.Self.SwitchedOn = false;
        Assert.Same(first, Camera.Main);
    }
}
