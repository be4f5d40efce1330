/*
 * Paints the renderer's own material in the hit colour and sets a timer that whitens it again;
 * Creature calls it for hits that do not kill.
 */
using Zantora.Engine.Graphics;

namespace Zantora.Game.Creatures;

/// <summary>Tints a target for a moment when it is hit.</summary>
public sealed class HitFlash : Component
{
    public required Renderer CharacterRenderer { get; init; }
    public required Colour hitColor { get; init; }
    public float Seconds { get; init; } = 0.15f;

    /// <summary>For a flinch.</summary>
    public double ShownAt { get; private set; } = double.NegativeInfinity;

    public void Show()
    {
        ShownAt = Now;
        CharacterRenderer.OwnMaterial.SetColour(MaterialKeys.Colour, hitColor);
        After(Seconds, SetColor);
    }

    /// <summary>
    /// Writes white whatever the colour was before the hit.
    /// </summary>
    private void SetColor() => CharacterRenderer.OwnMaterial.SetColour(MaterialKeys.Colour, Colour.White);
}
