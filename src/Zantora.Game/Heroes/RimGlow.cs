using Zantora.Engine.Graphics;

namespace Zantora.Game.Heroes;

/// <summary>Lights a hero's rim while a power lasts. However glows overlap, it ends in its resting colour.</summary>
public sealed class RimGlow : Component
{
    // The lower the power, the wider the rim.
    private const float RestingPower = 3;
    private const float GlowingPower = 0.6f;
    private const float PowerPerSecond = 3.5f;

    private readonly List<Colour> held = [];
    private Colour? restingColour;
    private Routine? fade;

    public required Renderer playerRenderer { get; init; }

    private Material Material => playerRenderer.OwnMaterial;

    /// <summary>Glows until the same colour is released.</summary>
    public void Hold(Colour colour)
    {
        held.Add(colour);
        Tint(colour);
        Settle();
    }

    public void Release(Colour colour)
    {
        held.Remove(colour);
        Settle();
    }

    /// <summary>Glows fully at once, and fades.</summary>
    public void Flash(Colour colour)
    {
        Tint(colour);
        Material.SetFloat(MaterialKeys.RimPower, GlowingPower);
        Settle();
    }

    private void Tint(Colour colour)
    {
        restingColour ??= Material.GetColour(MaterialKeys.RimColour);
        Material.SetColour(MaterialKeys.RimColour, colour);
    }

    private void Settle()
    {
        fade?.Stop();
        fade = Start(FadeTo(held.Count > 0 ? GlowingPower : RestingPower));
    }

    private IEnumerator<Wait> FadeTo(float goal)
    {
        for (var power = Material.GetFloat(MaterialKeys.RimPower); power != goal; )
        {
            yield return Wait.NextFrame;
            power = Scalar.MoveToward(power, goal, PowerPerSecond * FrameTime);
            Material.SetFloat(MaterialKeys.RimPower, power);
        }
        Tint(held.Count > 0 ? held[^1] : restingColour.GetValueOrDefault());
    }
}
