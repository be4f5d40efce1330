using Zantora.Engine.Graphics;
using Zantora.Game.Combat;

namespace Zantora.Content.Characters;

public static class HealthBars
{
    private const float Border = 0.12f;

    /// <summary>Floats a bar over an object, in an enemy's colours until it is tinted.</summary>
    public static HealthBar AddTo(SceneObject root, float height, Vector2 size, Func<float> health)
    {
        var bar = root.AddChild("HealthBar", new Vector3(0, height, 0));
        var frame = new SpriteRenderer
        {
            Size = size,
            Colour = Colour.Hex(0x2A0C12, 0.85f),
            FacesCamera = true,
        };
        var filling = new SpriteRenderer
        {
            Size = size - new Vector2(Border),
            Colour = Colour.Hex(0xFF3B3B),
            FacesCamera = true,
            SortOrder = 1,
        };
        return bar.Add(
            new HealthBar
            {
                Frame = bar.Add(frame),
                HealthBarSprit = bar.Add(filling),
                Health = health,
            }
        );
    }
}
