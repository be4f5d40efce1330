namespace Zantora.Content.Tables;

/// <summary>A hero's weapon figures before upgrades. The rates are seconds between shots.</summary>
public sealed record HeroWeapons(
    int BulletDamage,
    float ShootTimeRate,
    int RocketDamage,
    float RocketShootRate,
    RocketPattern Rockets = RocketPattern.Plain
)
{
    public bool DoubleRocket => Rockets == RocketPattern.Paired;
    public float DoubleRocketDelay => DoubleRocket ? 0.14f : 0;
    public bool DoubleRocketSwitch => Rockets == RocketPattern.Alternating;
    public bool ShootMultiRocket => Rockets == RocketPattern.Splitting;

    /// <summary>Of the two weapons on average, if every shot hits.</summary>
    public float DamagePerSecond =>
        (BulletDamage / ShootTimeRate + RocketsPerShot * RocketDamage / RocketShootRate) / 2;

    private int RocketsPerShot =>
        Rockets switch
        {
            RocketPattern.Paired => 2,
            RocketPattern.Splitting => 5,
            _ => 1,
        };
}
