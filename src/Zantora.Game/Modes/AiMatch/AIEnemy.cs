/*
 * Drives a computer opponent of the AI match. Each frame it picks the hero or the hero's gadget as
 * target, turns to it, fires if a rocket is due, and keeps its walk and animation going. OnCreated
 * assembles the parts and sets provisional traits; SetDifficulty must come afterwards, because it
 * overwrites some of them.
 */
using Zantora.Game.Bots;
using Zantora.Game.Heroes;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Modes.AiMatch;

/// <summary>An opponent on the AI match's ladder. It wanders, always faces its enemy, and has only rockets.</summary>
public sealed class AIEnemy : SideBot
{
    /// <summary>
    /// Scales incoming damage, so a hit of 10 counts as 17 before rounding.
    /// </summary>
    private const float FirstTimerFrailty = 1.7f;
    private const float SidewaysWalk = 0.1f;

    /// <summary>The ladder's eased first opponent, which always misses a little and is easily hurt.</summary>
    public bool FirstTimer { get; private set; }

    private BotTraits Traits => Bot.Traits;

    /// <summary>Called once by the controller, with the ladder's difficulty from 1 to 5.</summary>
    public void SetDifficulty(int diff, bool firstTimer)
    {
        // A difficulty outside 1 to 5 has no rung and leaves the traits as they were.
        if (Rung.Of(diff) is { } rung)
        {
            Bot.Walker.SetSpeed(Traits.Speed * rung.Pace);
            Bot.Agent.Acceleration = rung.Acceleration;
            (Traits.RocketTimeRate, Traits.RocketTimeRandomizedRate) = (rung.Reload, rung.Dawdle);
            // Despite its name, the trait holds an error, where smaller is better: 6 on the first
            // rung, 1 on the fifth.
            Traits.weaponAccuracy = rung.AimError;
        }
        if (!firstTimer)
            return;
        // Set after the rung, so these values replace its reload, aim error and speed, while its
        // dawdle and acceleration stay.
        FirstTimer = true;
        Traits.RocketTimeRate = 1.5f;
        Traits.weaponAccuracy = Random.Range(7, 9);
        Bot.Walker.SetSpeed(Traits.Speed / 1.1f);
        Bot.Weapons.RocketDamage = 30;
    }

    public override void TakeDamage(int amount, string id) =>
        base.TakeDamage(FirstTimer ? Vitals.RoundDamage(amount * FirstTimerFrailty) : amount, id);

    /// <summary>A second pack does not make the shield last longer.</summary>
    public override void OnShieldPack()
    {
        if (!Bot.Shield.ShieldOn)
            Bot.Shield.ShieldEnable();
    }

    /// <summary>
    /// Better aim also means quicker reactions: an error of 1 gives 2, an error of 6 gives 7.
    /// </summary>
    protected override float DrawReactionTime() => Traits.weaponAccuracy + 1;

    protected override void OnCreated()
    {
        // A player who has yet to see the hint needs the time to read it.
        var grace = PlainData.GetInt(PlainKeys.FirstTimeAi) == 0 ? 4 : 0;
        Traits.RocketTimeRate = 1;
        Enlist(Eyesight.Duel, fallsAfter: 0);
        Self.Add(new BotWalker { ArrivalDistance = 1, LooksAway = false });
        // With a grace of 4, the first rocket waits 11 instead of 7 and the first walk 9 instead
        // of 5. The stored flag still reads 0 here, because the controller sets it only after
        // spawning its opponents.
        Self.Add(new BotGunner { FirstRocketAfter = 7 + grace, IsMatchRunning = () => Match._running });
        After(5 + grace, Bot.Walker.UpdatePosition);
        Self.Get<FighterContacts>().IgnoredTags = [Tags.DeadZone, Tags.MatchStar];
        Bot.Weapons.FiresWhenDead = true;
    }

    protected override void OnFrame()
    {
        if (!Bot.Vitals._canControl)
            return;
        var hero = _player;
        // The gadget's position is read only while one is active. At equal distances the gadget is
        // preferred to the hero.
        Senses.followDrone = isEnemyDroneActive && Self.DistanceTo(Senses.Drone!) <= Self.DistanceTo(hero);
        Self.LookAt((Senses.followDrone ? Senses.Drone! : hero).Position);
        if (Bot.Gunner.IsRocketDue && Bot.Gunner.ReadyRocket())
        {
            if (Senses.followDrone)
                ShootRocketToDrone();
            else
                ShootRocket(hero.Position);
        }

        // While a jump is in progress, its step takes the place of the walking animation; the
        // walker's checks below run either way.
        if (!Bot.Jump.Step())
        {
            Bot.Animator.SetFloat(AnimatorNames.Speed, Bot.Agent.Velocity.Length());
            Bot.Animator.SetBool(AnimatorNames.Side, MathF.Abs(Bot.Agent.Velocity.X) > SidewaysWalk);
        }
        if (Bot.Walker.HasArrived)
            Bot.Walker.UpdatePosition();
        Bot.Walker.CheckFooting();
    }

    private void ShootRocket(Vector3 hero)
    {
        // Only an empty line or the player lets the shot go. Anything else in the way makes the
        // gunner wait, and nothing is launched this frame.
        if (Senses.FirstTagToward(hero.Raised(4)) is not (null or Tags.Player))
        {
            Bot.Gunner.WaitForLineOfSight();
            return;
        }
        var error = DrawIsSloppy() ? AimError.Draw(Random, Traits.weaponAccuracy) : Vector3.Zero;
        // A hero who stands higher than the bot is aimed at 4 up instead of 1.
        Bot.Gunner.LaunchRocket(hero.Raised(hero.Y > Self.Position.Y ? 4 : 1) + error);
    }

    private void ShootRocketToDrone()
    {
        // Shots at a gadget are never exact, unlike those at the hero. A sloppy one doubles the
        // error sideways and in depth but not in height.
        var spread = DrawIsSloppy() ? new Vector3(2, 1, 2) : Vector3.One;
        Bot.Gunner.LaunchRocket(Senses.DroneCentre + spread * AimError.Draw(Random, Traits.weaponAccuracy));
    }

    /// <summary>
    /// Half of the draws are sloppy, but all of them are for a first timer.
    /// </summary>
    private bool DrawIsSloppy() => Random.OneIn(2) || FirstTimer;

    private sealed record Rung(float Pace, float Reload, float Dawdle, float Acceleration, float AimError)
    {
        public static Rung? Of(int difficulty) =>
            difficulty switch
            {
                1 => new(Pace: 1, Reload: 1.4f, Dawdle: 1, Acceleration: 30, AimError: 6),
                2 => new(Pace: 1.1f, Reload: 0.8f, Dawdle: 0.8f, Acceleration: 40, AimError: 4),
                3 => new(Pace: 1.2f, Reload: 0.4f, Dawdle: 0.7f, Acceleration: 50, AimError: 3),
                4 => new(Pace: 1.3f, Reload: 0.25f, Dawdle: 0.6f, Acceleration: 60, AimError: 2),
                5 => new(Pace: 1.4f, Reload: 0.15f, Dawdle: 0.5f, Acceleration: 70, AimError: 1),
                _ => null,
            };
    }
}
