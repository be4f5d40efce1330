using Zantora.Engine.Audio;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.Campaign.Enemies;

/// <summary>The boss. Each of its attacks is a yell, a gout of fire, and a punch that may bring a bomb down.</summary>
public sealed class Bob : HeavyMachine
{
    // The moments of an attack, in seconds from its start.
    public const float YellsAt = 1.5f;
    public const float FireStartsAt = 1.7f;
    public const float FireEndsAt = 3.7f;
    public const float PunchesAt = 6.6f;
    public const float AttackEndsAt = 8.6f;

    private double attackTime;
    private bool inAttack;

    public required SceneObject Fire { get; init; }
    public required SceneObject PunchEventObject { get; init; }
    public required Template Bomb { get; init; }
    public required SoundClip YellSnd { get; init; }
    public required SoundClip PunchSnd { get; init; }

    /// <summary>Seconds from the start of one attack to that of the next, whether or not it has ended.</summary>
    public float AttackTimeRate { get; set; } = 5;
    public bool GenerateBomb { get; set; }
    public IReadOnlyList<Vector3> BombPositions { get; set; } = [];

    protected override void Act()
    {
        if (!Level._running)
            return;
        if (lookAtPlayer && !inAttack)
            TurnToHero(Self, BodyTurnFactor);
        if (inRange && Now > attackTime)
        {
            attackTime = Now + AttackTimeRate;
            CharacterAnimator.SetTrigger(AnimatorNames.Creature.Attack);
            Start(Attack());
        }
        Advance(within: 5);
    }

    protected override void OnDeath()
    {
        DieEventObject?.SetParent(null);
        base.OnDeath();
    }

    private IEnumerator<Wait> Attack()
    {
        yield return Wait.Seconds(YellsAt);
        if (!dead)
        {
            PlayerAudio.PlayOnce(YellSnd, 2);
            yield return Wait.Seconds(FireStartsAt - YellsAt);
            Fire.SwitchedOn = inAttack = true;
        }
        yield return Wait.Seconds(FireEndsAt - FireStartsAt);
        Fire.SwitchedOn = false;
        yield return Wait.Seconds(PunchesAt - FireEndsAt);
        if (!dead)
            Punch();
        yield return Wait.Seconds(AttackEndsAt - PunchesAt);
        PunchEventObject.SwitchedOn = inAttack = false;
    }

    private void Punch()
    {
        PlayerAudio.PlayOnce(PunchSnd, 3);
        PunchEventObject.SwitchedOn = true;
        if (GenerateBomb && BombPositions.Count > 0)
            World.Spawn(Bomb, Random.Pick(BombPositions));
    }
}
