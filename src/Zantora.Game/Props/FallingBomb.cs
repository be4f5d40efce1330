/*
 * Runs a bomb's whole life in one coroutine, Warn, started as soon as the bomb is created and
 * pushed down. Warn waits for the bomb to come low, arms it, blinks, and then sets it off. A
 * subclass adds harm by overriding Strike, and listeners to Exploded hear of it last.
 */
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;
using Zantora.Game.Progress;

namespace Zantora.Game.Props;

/// <summary>Comes down hard, blinks and beeps three times, and goes off.</summary>
public class FallingBomb : Component
{
    private const float Push = 20000;
    private const float DownHeight = 20;
    private const float HeardBelowHeight = 10;
    private const float SecondsBetweenLooks = 0.2f;
    private const float SecondsToArm = 1.5f;
    private const float SecondsLit = 0.3f;
    private const float SecondsDark = 1;
    private const int Blinks = 3;

    public event Action? Exploded;

    public required Renderer TntLight { get; init; }

    /// <summary>The dial, which shows the next of <see cref="_textures"/> after each blink.</summary>
    public required Renderer ren { get; init; }
    public required IReadOnlyList<Texture> _textures { get; init; }

    /// <summary>The beep.</summary>
    public required SoundSource sAudio { get; init; }
    public required Template Explode { get; init; }

    protected override void OnCreated()
    {
        Self.Get<LooseBody>().AddForce(-Vector3.UnitY * Push);
        Start(Warn());
    }

    /// <summary>Whatever harm it does beyond that of its explosion.</summary>
    protected virtual void Strike() { }

    private IEnumerator<Wait> Warn()
    {
        while (Self.Position.Y > DownHeight)
            yield return Wait.Seconds(SecondsBetweenLooks);
        // From here to the explosion takes 1.5 + 3 × (0.3 + 1) = 5.4 seconds, besides frame
        // rounding.
        yield return Wait.Seconds(SecondsToArm);
        for (var blink = 0; blink < Blinks; blink++)
        {
            TntLight.Enabled = true;
            // Height is checked anew at each blink, so a bomb still between 10 and 20 blinks in
            // silence.
            if (EffectsSetting.Volume != 0 && Self.Position.Y < HeardBelowHeight)
                sAudio.Play();
            yield return Wait.Seconds(SecondsLit);
            TntLight.Enabled = false;
            // _textures needs at least as many entries as Blinks, or the index throws before the
            // bomb goes off.
            ren.OwnMaterial.SetTexture(MaterialKeys.MainTexture, _textures[blink]);
            yield return Wait.Seconds(SecondsDark);
        }
        // Strike runs while the bomb is still in place; Exploded is raised only after the removal
        // is asked for.
        Strike();
        World.Spawn(Explode, Self.Position, Self.Rotation);
        Self.Remove();
        Exploded?.Invoke();
    }
}
