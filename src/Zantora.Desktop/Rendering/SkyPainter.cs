/*
 * Paints a colour gradient over the whole screen, then the stars, the sun or moon and the clouds
 * as textured quads over it. Draw sends the gradient through its own shader and hands the quads to
 * the shared QuadPainter. Arrange lays the quads out once for each new Lighting, and later Draws
 * reuse the list. The list holds textures, so Forget must be called before those are swept; the
 * next Draw then arranges afresh.
 */
using Silk.NET.OpenGL;
using Zantora.Content.Art;
using Zantora.Desktop.Rendering.Gpu;
using Zantora.Engine.Graphics;

namespace Zantora.Desktop.Rendering;

/// <summary>Draws the sky at the far plane, wherever the solid world has left a gap.</summary>
internal sealed class SkyPainter(GpuDevice device, QuadPainter quads) : IDisposable
{
    /// <summary>
    /// Scaled by the sky's own fraction, and a part star rounds up: 0.5 gives 450 stars, 0.001
    /// gives one.
    /// </summary>
    private const int MostStars = 900;
    private const int MostClouds = 44;

    /// <summary>
    /// Depth and w are both 1, which lands on the far plane. The sight line is left unnormalised so
    /// that it interpolates evenly over the triangle; the fragment shader divides by its length.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec2 corner;
        uniform vec3 right, up, forward;
        out vec3 sight;
        void main() {
            gl_Position = vec4(corner, 1, 1);
            sight = forward + right * corner.x + up * corner.y;
        }
        """;

    // The view is narrow and mostly level, so the zenith's colour must come well down toward the horizon.
    private const string FragmentSource = """
        in vec3 sight;
        uniform vec4 horizon, zenith;
        out vec4 result;
        void main() {
            float low = 1.0 - max(sight.y * inversesqrt(dot(sight, sight)), 0.0);
            low *= low;
            result = vec4(mix(zenith.rgb, horizon.rgb, low * low * low), 1);
        }
        """;

    private readonly ShaderProgram gradient = new(device.Gl, VertexSource, FragmentSource);
    private readonly TriangleBuffer<Vector2> screen = CoverScreen(device);
    private readonly List<Quad> ornaments = [];
    /// <summary>
    /// Compared by reference; null makes the next Draw arrange everything again.
    /// </summary>
    private Lighting? arrangedFor;

    public void Draw(in View view)
    {
        var (sky, spread) = (view.Lighting.Sky, view.Camera.Spread);
        // The covering triangle winds clockwise, a back face by GL's default, so culling would
        // remove it.
        device.Gl.Disable(EnableCap.CullFace);
        gradient.Use();
        gradient.Set("right", view.Right * spread.X);
        gradient.Set("up", view.Up * spread.Y);
        gradient.Set("forward", view.Forward);
        gradient.Set("horizon", sky.Horizon);
        gradient.Set("zenith", sky.Zenith);
        screen.Draw();

        if (!ReferenceEquals(view.Lighting, arrangedFor))
            Arrange(view.Lighting);
        foreach (var ornament in ornaments)
            quads.Add(ornament);
        device.BlendOver();
        // Squeezes every depth to 1, so that the quads stay behind the world although they are
        // placed only halfway to the far plane.
        device.Gl.DepthRange(1, 1);
        // The quads lie about one unit from the origin. Scaling carries them clear of both clip
        // planes, and moving them with the eye keeps them from drawing nearer as the camera
        // travels.
        quads.Flush(
            Matrix4x4.CreateScale(view.Camera.Far / 2)
                * Matrix4x4.CreateTranslation(view.Position)
                * view.Matrix
        );
        device.Gl.DepthRange(0, 1);
    }

    /// <summary>Lets go of its textures, as it must before they are swept.</summary>
    public void Forget() => arrangedFor = null;

    public void Dispose() => screen.Dispose();

    private static TriangleBuffer<Vector2> CoverScreen(GpuDevice device)
    {
        var triangle = new TriangleBuffer<Vector2>(device, VertexField.Floats(2));
        // The long side runs through (1, 1), so this one triangle covers the square from -1 to 1
        // with no seam.
        triangle.Fill([new(-1, -1), new(-1, 3), new(3, -1)], [0, 1, 2]);
        return triangle;
    }

    private void Arrange(Lighting lighting)
    {
        arrangedFor = lighting;
        ornaments.Clear();
        // Seeded by the whole degrees of the sun's bearing, so the same sky returns each time.
        // Stars draw from the stream before clouds, so altering their draws also changes the cloud
        // widths.
        var (sky, random) = (lighting.Sky, new RandomStream((long)lighting.SunBearing));
        for (var i = 0; i < sky.Stars * MostStars; i++)
        {
            // Multiplying two fractions crowds the stars toward the horizon: two halves give 3 +
            // 17.5 = 20.5 degrees.
            var elevation = 3 + 70 * random.Fraction() * random.Fraction();
            var paint = Quad.Paint(Colour.White.WithAlpha(random.Range(0.35f, 1)), glow: 1);
            Hang(SkyArt.Halo, elevation, random.Range(0f, 360), random.Range(0.14f, 0.32f), paint);
        }

        var discElevation = sky.DiscElevation ?? lighting.SunElevation;
        var halo = Quad.Paint(sky.Disc.WithAlpha(sky.Disc.A * (sky.DiscIsMoon ? 0.25f : 0.55f)), glow: 0.7f);
        Hang(SkyArt.Halo, discElevation, lighting.SunBearing, 4 * sky.DiscSize, halo);
        Hang(
            sky.DiscIsMoon ? SkyArt.Moon : SkyArt.Sun,
            discElevation,
            lighting.SunBearing,
            sky.DiscSize,
            Quad.Paint(sky.Disc)
        );

        // Rounds down; at zero the loop is skipped, and with it the divisions by this count.
        var clouds = (int)(sky.Clouds * MostClouds);
        for (var i = 0; i < clouds; i++)
        {
            // Stepping by the golden angle spreads them evenly; the low ones are far, so small and hazy.
            const float GoldenAngle = 137.5f;
            var nearness = (float)i / clouds;
            var colour = Colour.Blend(sky.Horizon, sky.CloudColour, 0.65f + nearness);
            var width = (12 + 14 * nearness) * random.Range(0.8f, 1.25f);
            // Multiplying before dividing shares the pictures out in runs and stays in range: with
            // 22 clouds and 4 pictures, the last index is 21 * 4 / 22 = 3.
            var picture = SkyArt.Clouds[i * SkyArt.Clouds.Count / clouds];
            Hang(
                picture,
                3.5f + 30 * nearness * nearness,
                i * GoldenAngle,
                width,
                Quad.Paint(colour.WithAlpha(0.92f * sky.CloudColour.A))
            );
        }
    }

    private void Hang(
        Engine.Graphics.Texture picture,
        float elevation,
        float bearing,
        float degreesWide,
        uint paint
    )
    {
        var toward = Rotations.FromAngles(-elevation, bearing);
        // At unit distance, half the width is the tangent of half the angle: 90 degrees gives 1.
        // Height follows from the picture's proportions.
        var half = MathF.Tan(float.DegreesToRadians(degreesWide / 2));
        ornaments.Add(
            Quad.Around(
                Vector3.UnitZ.Turned(toward),
                Vector3.UnitX.Turned(toward) * half,
                Vector3.UnitY.Turned(toward) * half * picture.Height / picture.Width,
                device.Textures[picture],
                Quad.WholeTexture,
                paint
            )
        );
    }
}
