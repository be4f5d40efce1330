using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Painting;
using Zantora.Game.Combat;

namespace Zantora.Content.Characters;

/// <summary>
/// The bars that float over fighters and machines: a dark rim, a back in the owner's colour, and a glossy filling
/// notched in tenths, so that how much is left reads at a glance and from across an arena.
/// </summary>
public static class HealthBars
{
    private const float Border = 0.12f;
    private const float Rim = 0.09f;
    private const int Notches = 10;

    private static readonly Colour RimColour = Colour.Hex(0x0B1024, 0.9f);

    private static readonly Texture Slab = Painter.Picture(
        "Health bar slab",
        128,
        24,
        paint => paint.Rect((0, 0), (128, 24), Colour.White, round: 7)
    );

    private static readonly Texture Back = Painter.Picture(
        "Health bar back",
        128,
        24,
        paint =>
            paint
                .Rect((0, 0), (128, 24), Colour.White, round: 5)
                .Fade((0, 0), (128, 24), Painter.Shadow(0.35f), Painter.Light(0.12f))
    );

    private static readonly Texture Filling = Painter.Picture(
        "Health bar filling",
        256,
        24,
        paint =>
        {
            paint
                .Fill(Painter.Grey(0.82f))
                .Rect((0, 0), (256, 10), Colour.White)
                .Rect((0, 3), (256, 3), Painter.Light(1));
            paint.Rect((0, 19), (256, 5), Painter.Grey(0.62f));
            for (var notch = 1; notch < Notches; notch++)
                paint.Rect((256 * notch / Notches - 2, 0), (4, 24), Painter.Shadow(0.45f));
        }
    );

    /// <summary>Floats a bar over an object, in an enemy's colours until it is tinted.</summary>
    public static HealthBar AddTo(SceneObject root, float height, Vector2 size, Func<float> health)
    {
        var bar = root.AddChild("HealthBar", new Vector3(0, height, 0));
        var rim = new SpriteRenderer
        {
            Texture = Slab,
            Size = size + new Vector2(2 * Rim),
            Colour = RimColour,
            FacesCamera = true,
            SortOrder = -1,
        };
        var back = new SpriteRenderer
        {
            Texture = Back,
            Size = size,
            Colour = Colour.Hex(0x2A0C12, 0.95f),
            FacesCamera = true,
        };
        var filling = new SpriteRenderer
        {
            Texture = Filling,
            Size = size - new Vector2(Border),
            Colour = Colour.Hex(0xFF3B3B),
            FacesCamera = true,
            SortOrder = 1,
        };
        return bar.Add(
            new HealthBar
            {
                Rim = bar.Add(rim),
                Frame = bar.Add(back),
                HealthBarSprit = bar.Add(filling),
                Health = health,
            }
        );
    }
}
