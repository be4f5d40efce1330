using Zantora.Game.Heroes;

namespace Zantora.Game.Bots;

/// <summary>Which weapon a bot holds, when it pulls the trigger, and where it aims.</summary>
public sealed class BotGunner : BotPart
{
    private const float RetryWhenHidden = 0.2f;
    private const float RetryWhenBusy = 1;

    // Heights over the target's feet.
    private const float Feet = 1;
    private const float Waist = 2;
    private const float Head = 4;

    private double rocketTime;
    private double shootTime;
    private double weaponTime;

    /// <summary>A bullet or a rocket has left.</summary>
    public event Action? Fired;

    /// <summary>The earliest first rocket; it comes up to 1.5 s later.</summary>
    public required float FirstRocketAfter { get; init; }

    /// <summary>Whether the match lets it fire. Its timers run regardless.</summary>
    public Func<bool> IsMatchRunning { get; init; } = () => true;

    public bool HoldsGun { get; private set; }

    /// <summary>In the middle of a burst from the gun.</summary>
    public bool inShoot
    {
        get => field && HoldsGun && !Bot.Walker.lookAway && !Bot.Jump.inJump;
        private set;
    }

    public bool IsRocketDue => Now > rocketTime && !Bot.Walker.lookAway;

    private Weapons Weapons => Bot.Weapons;

    public void ChooseWeapon()
    {
        if (!Traits.useWeapon || Now <= weaponTime)
            return;
        weaponTime = Now + 15 + Random.Range(0, 30);
        HoldsGun = Random.OneIn(3);
    }

    /// <summary>Fires whatever is due, at the gadget if it follows one and else at its target.</summary>
    public void FireAt(SceneObject target)
    {
        if (HoldsGun)
        {
            if (TakeGunTurn())
                LocalBullet(target);
        }
        else if (IsRocketDue && Senses.followDrone)
            ShootRocketToDrone();
        else if (IsRocketDue)
            ShootRocket(target);
    }

    public void HoldFire() => inShoot = false;

    /// <summary>Tells whether a bullet is due, and if so sets the time of the next.</summary>
    public bool TakeGunTurn()
    {
        if (Now <= shootTime || Bot.Walker.lookAway || Bot.Jump.inJump)
            return false;
        var endsBurst = Random.OneIn(10);
        shootTime = Now + Weapons.ShootTimeRate + (endsBurst ? Random.Range(0, Traits.gunLongWaitLimit) : 0);
        inShoot = !endsBurst;
        return true;
    }

    /// <summary>Shoots along the line from a point on the bot to another.</summary>
    public void LocalBullet(Vector3 aimPoint, SceneObject sight)
    {
        Weapons.LocalBullet(Weapons.Toward(aimPoint, sight));
        Fired?.Invoke();
    }

    /// <summary>Tells whether a rocket may leave now. A jump or a roll puts it off.</summary>
    public bool ReadyRocket()
    {
        if (!IsMatchRunning())
            return false;
        var isBusy = Bot.Jump.inJump || Bot.Roll.inRoll;
        if (isBusy)
            DelayRocket(RetryWhenBusy);
        return !isBusy;
    }

    public void ShootRocketToDrone()
    {
        if (ReadyRocket())
            LaunchRocket(Senses.DroneCentre + DrawAimError());
    }

    /// <summary>Fires, and sets the time of the next rocket.</summary>
    public void LaunchRocket(Vector3 aimPoint)
    {
        Weapons.ShootRocket(aimPoint);
        var dawdle = Random.Range(Traits.RocketTimeRandomizedRateMin, Traits.RocketTimeRandomizedRate);
        DelayRocket(
            Bot.Powers.InMultiShot ? Powers.MultiShotRate + dawdle / 2 : Traits.RocketTimeRate + dawdle
        );
        Fired?.Invoke();
    }

    public void DelayRocket(float seconds) => rocketTime = Now + seconds;

    public void WaitForLineOfSight() => DelayRocket(RetryWhenHidden);

    /// <summary>A hit brings a bot that was looking away back to the fight, after a moment's start.</summary>
    public void Startle(bool byBlast)
    {
        if (!Bot.Walker.lookAway)
            return;
        Bot.Walker.lookAway = false;
        if (byBlast)
            DelayRocket(Random.Range(0.5f, 1.5f));
        else
            shootTime = Now + Random.Range(0.5f, 1);
    }

    protected override void OnCreated()
    {
        DelayRocket(FirstRocketAfter + Random.Range(0, 1.5f));
        weaponTime = Now + 30 + Random.Range(0, 30);
    }

    private void LocalBullet(SceneObject target)
    {
        if (!IsMatchRunning())
            return;
        var offset = DrawAimError().Raised(target.Position.Y > Self.Position.Y ? Head : Feet);
        if (Senses.followDrone)
            LocalBullet(Senses.DroneCentre + offset, sight: Weapons.RocketPoints[0]);
        else
            LocalBullet(target.Position + offset, sight: Weapons.ShootPoints[0]);
    }

    private void ShootRocket(SceneObject target)
    {
        if (!ReadyRocket())
            return;
        if (!Senses.isPlayerinView)
        {
            WaitForLineOfSight();
            return;
        }

        var rise = target.Position.Y - Self.Position.Y;
        var height =
            Traits.shootUnderFeet && MathF.Abs(rise) < 1 ? Feet
            : rise > 0 ? Head
            : Waist;
        LaunchRocket(target.Position.Raised(height) + DrawAimError());
        if (Traits.multiShoot && Random.OneIn(5))
            DelayRocket(0.1f + Random.Range(0, 0.2f));
    }

    private Vector3 DrawAimError() =>
        Random.OneIn(Traits.accuracyLevel) ? AimError.Draw(Random, Traits.weaponAccuracy) : Vector3.Zero;
}
