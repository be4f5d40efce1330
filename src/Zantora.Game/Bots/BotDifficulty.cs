/*
 * Turns the level, the matches started and the winning streak into traits and part settings that
 * make a bot easier or harder. Apply sets the plain traits first, then speed, rocket timing,
 * pauses, upgrades, damage and armour, and last the streak's answer, which shifts values that the
 * earlier steps have set. The protected virtual members are the tables and draws that a mode can
 * replace, while Apply and the private steps stay fixed. Results land in the bot's shared traits
 * and directly in its walker, weapons and vitals.
 */
using Zantora.Game.Heroes;
using Zantora.Game.Progress;

namespace Zantora.Game.Bots;

/// <summary>
/// Draws a bot's traits from its level, from how many matches the player has started and from the player's
/// winning streak. These are the tables of a bot match; each other mode overrides the ones it has otherwise.
/// </summary>
public class BotDifficulty(Bot bot, int playerNumber, int level)
{
    private const float SpeedBonus = 1.5f;
    private const float DamageBonus = 1.2f;
    /// <summary>
    /// Added where the damage bonus multiplies, so a lucky armour draw and a streak of two wins
    /// make 0.4 together.
    /// </summary>
    private const float ArmourBonus = 0.2f;
    private const int HighestLevelWithRelief = 14;

    protected Bot Bot => bot;
    protected BotTraits Traits => bot.Traits;
    protected RandomStream Random => bot.Random;
    protected int Level => level;

    /// <summary>The matches that the player has started, this one included.</summary>
    protected int Matches { get; } = DataManager.GetData(GuardedKeys.MatchStart);

    /// <summary>
    /// True for match counts up to 4, the current match included.
    /// </summary>
    protected bool IsNewcomer => Matches < 5;

    /// <summary>One bot in this many changes weapons.</summary>
    protected virtual int GunOdds => 4;

    /// <summary>
    /// BotGunner strays when a draw of one in this many succeeds, so a higher number means a better
    /// shot: at 2 about half go astray, at 5 a fifth. The newcomer case stands first to overrule
    /// the level, so a newcomer at level 12 gets 2, not 4.
    /// </summary>
    protected virtual int AccuracyLevel =>
        Level switch
        {
            _ when IsNewcomer => 2,
            <= 4 => 2,
            <= 6 => 3,
            <= 14 => 4,
            _ => 5,
        };

    /// <summary>One bot in this many is faster, from level 4.</summary>
    protected virtual int SpeedOdds =>
        Level switch
        {
            <= 4 => 12,
            <= 9 => 7,
            <= 19 => 5,
            _ => 2,
        };

    /// <summary>Whether bots walk slower in the player's first three matches.</summary>
    protected virtual bool StartsSlow => false;

    /// <summary>One bot in so many hits harder, from level 5, and one of those in so many harder still.</summary>
    protected virtual (int Once, int Twice) DamageOdds =>
        Level switch
        {
            <= 9 => (7, 5),
            <= 19 => (5, 4),
            <= 29 => (3, 3),
            _ => (2, 2),
        };

    /// <summary>How many levels of its ultimate the bot may have.</summary>
    protected virtual int UltimateLevels =>
        Level switch
        {
            _ when playerNumber != 0 => 3,
            <= 3 => Level + 1,
            <= 5 => 5,
            _ => Math.Min(Level, 8),
        };

    private int ArmourOdds =>
        Level switch
        {
            <= 9 => 7,
            <= 19 => 5,
            <= 29 => 3,
            _ => 2,
        };

    private int UpgradeOdds =>
        Level switch
        {
            <= 5 => 10,
            <= 11 => 7,
            <= 19 => 5,
            _ => 4,
        };

    private float SlowestReaction =>
        Level switch
        {
            <= 2 => 8,
            <= 4 => 6,
            <= 9 => 5.2f,
            <= 19 => 4.5f,
            _ => 4.3f,
        };

    /// <summary>
    /// Speed, armour and damage are changed in place, so a second call would stack its bonuses on
    /// the first's.
    /// </summary>
    public void Apply()
    {
        // This only allows a change of weapon; BotGunner still draws one in three, each time its
        // timer runs out, for holding the gun.
        Traits.useWeapon = Random.OneIn(Level == 1 ? 6 : GunOdds);
        Traits.multiShoot = !IsNewcomer && DrawMultiShoot();
        Traits.canRoll = Level != 1 && !Random.OneIn(4);
        Traits.shootUnderFeet = !Random.OneIn(3);
        Traits.noDrone = Matches <= 2 && DrawNoDrone();
        Traits.accuracyLevel = AccuracyLevel;
        // The size of a miss, not its likelihood, so smaller is better.
        Traits.weaponAccuracy = DrawAimError();
        Traits.ignoreDroneTime = SlowestReaction;
        (Traits.DefenceLimit, Traits.SupportLimit) = DrawItemUses();
        Traits.droneSelected = Random.Range(0, UltimateLevels);
        DrawSpeed();
        DrawRocketTiming();
        DrawPauses();
        DrawUpgrades();
        DrawDamageAndArmour();
        AnswerStreak(DataManager.GetData(GuardedKeys.WinInRow));
    }

    protected virtual bool DrawMultiShoot() => Random.OneIn(4);

    protected virtual bool DrawNoDrone() => Random.OneIn(3);

    protected virtual float DrawAimError() =>
        Level switch
        {
            <= 2 => Random.Range(3f, 5),
            <= 4 => IsNewcomer ? Random.Range(3f, 4) : Random.Range(2.5f, 3.5f),
            <= 9 => Random.Range(2f, 3),
            <= 19 => Random.Range(1f, 2),
            _ => 1,
        };

    /// <summary>From level 10: whether it carries three of each item.</summary>
    protected virtual bool DrawFullKit() => !Random.OneIn(3);

    /// <summary>
    /// Below level 10 the full kit is not even drawn for, and each item gets its own count.
    /// </summary>
    protected virtual (int Shields, int Heals) DrawItemUses() =>
        Level >= 10 && DrawFullKit() ? (3, 3) : (Random.Range(1, 4), Random.Range(1, 4));

    /// <summary>
    /// The pair bounds the random wait that BotGunner adds to the weapon's own rate after a rocket.
    /// </summary>
    protected virtual void DrawRocketTiming()
    {
        var (least, most) = Level switch
        {
            <= 3 when Matches <= 2 => (1, 1.4f),
            <= 3 when Matches == 3 => (0.8f, 1.3f),
            <= 3 => (0.7f, 1.2f),
            <= 5 => (0.6f, 1.2f),
            <= 7 => (0.5f, 1.1f),
            <= 10 => (0.4f, Random.Range(0.8f, 1)),
            <= 14 => (0.25f, Random.Range(0.7f, 0.9f)),
            <= 19 => (0.1f, Random.Range(0.5f, 0.8f)),
            <= 29 => (0, Random.Range(0.3f, 0.5f)),
            _ => (0f, Random.Range(0.2f, 0.3f)),
        };
        Traits.RocketTimeRate = Bot.Weapons.RocketShootRate;
        // A fast launcher would lose its pace to the usual waits, so it gets no least wait and
        // half the longest: at level 6, 0.5 to 1.1 becomes 0 to 0.55.
        var isRapidFire = Traits.RocketTimeRate < 0.2f;
        (Traits.RocketTimeRandomizedRateMin, Traits.RocketTimeRandomizedRate) = isRapidFire
            ? (0, most / 2)
            : (least, most);
    }

    protected virtual void DrawPauses() =>
        (Traits.WaitChance, Traits.gunLongWaitLimit) = Level switch
        {
            <= 10 => (2, 3),
            <= 14 => (3, 3),
            <= 19 => (3, Random.Range(2.5f, 3)),
            <= 29 => (Random.Range(3, 5), Random.Range(2, 2.5f)),
            _ => (Random.Range(3, 5), Random.Range(1.5f, 2.5f)),
        };

    /// <summary>A player who keeps winning meets harder bots, and one who has just lost softer ones.</summary>
    protected virtual void AnswerStreak(int wins)
    {
        if (wins >= 1)
        {
            Traits.RocketTimeRandomizedRate -= 0.1f;
            // The check keeps the least wait above 0.1: 0.25 drops to 0.15, while 0.1 stays.
            if (Traits.RocketTimeRandomizedRateMin > 0.2f)
                Traits.RocketTimeRandomizedRateMin -= 0.1f;
        }

        if (wins >= 2)
        {
            // Builds on the trait that DrawSpeed has settled, so it must run after it.
            Bot.Walker.SetSpeed(Traits.Speed + 1);
            Traits.accuracyLevel++;
            Bot.Vitals.myArmorPower += ArmourBonus;
        }
        else if (wins == 0 && Level <= HighestLevelWithRelief)
            GoEasy();
    }

    private void GoEasy()
    {
        Bot.Walker.SetSpeed(Traits.Speed - 1);
        Traits.accuracyLevel--;
        // Set rather than lowered, which also wipes out any armour bonus drawn earlier.
        Bot.Vitals.myArmorPower = 1;
        Traits.RocketTimeRandomizedRate += 0.2f;
        Traits.RocketTimeRandomizedRateMin += 0.2f;
        // Two bots in three hit softer; one that drew a single damage bonus ends at 1.2 / 1.25 =
        // 0.96 of its normal damage.
        if (!Random.OneIn(3))
            Bot.Weapons.ScaleDamage(damage => damage / 1.25f);
    }

    private void DrawSpeed()
    {
        if (Level >= 4 && Random.OneIn(SpeedOdds))
            Traits.Speed += SpeedBonus;
        if (StartsSlow && Matches <= 3)
            Traits.Speed--;
        Bot.Walker.SetSpeed(Traits.Speed);
    }

    private void DrawUpgrades()
    {
        if (Level < 4)
            return;
        // Each item has its own draw, so a bot may show several or none.
        for (var item = 0; item < UpgradeParts.ItemCount; item++)
            if (Random.OneIn(UpgradeOdds))
                Bot.Self.Get<UpgradeParts>().Show(item);
    }

    private void DrawDamageAndArmour()
    {
        if (Level < 5)
            return;
        if (Random.OneIn(DamageOdds.Once))
        {
            Bot.Weapons.ScaleDamage(damage => damage * DamageBonus);
            // Nested, so at levels 5 to 9 one bot in 7 deals 1.2 times the damage or more, and one
            // in 35 deals 1.44 times.
            if (Random.OneIn(DamageOdds.Twice))
                Bot.Weapons.ScaleDamage(damage => damage * DamageBonus);
        }
        if (Random.OneIn(ArmourOdds))
            Bot.Vitals.myArmorPower += ArmourBonus;
    }
}
