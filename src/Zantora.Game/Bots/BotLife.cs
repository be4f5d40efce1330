using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Heroes;
using Zantora.Game.Names;

namespace Zantora.Game.Bots;

/// <summary>How a bot is hurt, dies and comes back.</summary>
public sealed class BotLife : BotPart
{
    private const float SecondsDead = 3;
    private const float SecondsUntouchable = 0.5f;

    /// <summary>Where it comes back; none for a bot that stays dead.</summary>
    public required Func<SceneObject>? FindRespawnPoint { get; init; }

    /// <summary>How far over its feet it drops its star.</summary>
    public required float StarHeight { get; init; }

    /// <summary>Whether a star would hang in the air over a jump, and so is not dropped there.</summary>
    public bool KeepsStarInJump { get; init; }

    /// <summary>Seconds from the fatal hit to the fall.</summary>
    public float FallsAfter { get; init; } = 0.2f;

    /// <summary>The floating bar, if it is to be hidden while the bot is dead.</summary>
    public SceneObject? HealthBarObj { get; init; }

    /// <summary>The star that it dropped at its last death.</summary>
    public SceneObject? DroppedStar { get; private set; }

    private Collider Body => field ??= Self.Get<Collider>();

    /// <summary>Takes health unless it is shielded or dead, and tells whether it did.</summary>
    public bool TryHurt(int amount)
    {
        if (!Bot.Vitals._canControl || !DamageIntake.TryTake(Self, amount, BoostHalving.RawDamage))
            return false;
        if (Bot.Vitals.health > 0)
            Bot.Animator.SetTrigger(AnimatorNames.Hit);
        return true;
    }

    public void KillMe()
    {
        Body.Enabled = Bot.Vitals._canControl = Bot.Agent.Enabled = false;
        Self.Layer = Layers.OutOfPlay;
        Self.Get<GroundRecovery>().Cancel();
        HealthBarObj?.SwitchedOn = false;
        Bot.Animator.SetFloat(AnimatorNames.Speed, 0);
        Bot.Animator.SetBool(AnimatorNames.Shoot, false);
        After(FallsAfter, () => Bot.Animator.SetTrigger(AnimatorNames.Die));
        if (!(KeepsStarInJump && Bot.Agent.IsOnLink))
            DroppedStar = World.Spawn(Bot.MatchStarPrefabe, Self.Position.Raised(StarHeight));
        if (FindRespawnPoint is not null)
            After(SecondsDead, Respawn);
    }

    private void Respawn()
    {
        var point = FindRespawnPoint!();
        (Self.Position, Self.Rotation) = (point.Position, point.Rotation);
        Bot.Vitals.health = Vitals.FullHealth;
        Bot.Vitals._canControl = Bot.Agent.Enabled = true;
        Bot.Agent.Speed = 0;
        Bot.Animator.SetTrigger(AnimatorNames.Restart);
        HealthBarObj?.SwitchedOn = true;
        After(SecondsUntouchable, EnablePlayerCollider);
    }

    private void EnablePlayerCollider()
    {
        Self.Layer = Layers.Player;
        Body.Enabled = true;
        Bot.Agent.Speed = Traits.BotSpeed;
        Bot.Walker.UpdatePosition();
    }
}
