using Zantora.Game.Heroes;

namespace Zantora.Content.Effects;

/// <summary>Marks a fighter's death and its return, whichever mode's rules brought them about.</summary>
public sealed class LifeEffects(Template death) : Component
{
    private bool isDown;

    private Vitals Vitals => field ??= Self.Get<Vitals>();

    protected override void OnFrame()
    {
        var isChange = isDown ? Vitals is { health: > 0, _canControl: true } : Vitals.health == 0;
        if (!isChange)
            return;
        isDown = !isDown;
        World.Spawn(isDown ? death : Bursts.Respawn, Self.Position);
    }
}
