using Zantora.Engine.Animation;
using Zantora.Engine.Audio;
using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Game.Heroes;

/// <summary>What the ultimates do, for a hero or a bot. When one may be used is its owner's call.</summary>
public sealed class Powers : Component
{
    public const float BoostSpeed = 1.5f;

    /// <summary>Seconds between rockets during a multi-shot.</summary>
    public const float MultiShotRate = 0.15f;

    private const float BoostDamage = 1.3f;
    private const float Volume = 0.3f;

    private static readonly Colour BoostGlow = new(0, 1, 0);
    private static readonly Colour MultiShotGlow = Colour.Red;
    private static readonly Colour BlizzardGlow = new(1, 235f / 255, 4f / 255);

    /// <summary>A boost or multi-shot began (true) or ended.</summary>
    public event Action<bool>? BoostChanged,
        MultiShotChanged;

    /// <summary>The kind of the hero's ultimate, which its table entry gives.</summary>
    public required UltimateRules Ultimate { get; set; }

    /// <summary>The ultimate's levels.</summary>
    public required IReadOnlyList<GadgetSetting> Gadgets { get; set; }

    /// <summary>The dome of the static shield, or the shard of the blizzard.</summary>
    public Template? Stun { get; init; }

    public required SoundClip BoostSnd { get; init; }
    public required SoundClip DroneRelease { get; init; }

    /// <summary>The factor, in tenths, on the blizzard's damage.</summary>
    public Func<int> BlizzardPower { get; set; } = () => Hero.NormalPower;

    public bool inBoost { get; private set; }
    public bool InMultiShot { get; private set; }

    private bool CanControl => Self.Get<Vitals>()._canControl;
    private Weapons Weapons => Self.Get<Weapons>();
    private RimGlow Glow => Self.Get<RimGlow>();

    /// <summary>Starts the hero's timed ultimate at a level. Like each power, it may be refused.</summary>
    public void StartTimedUltimate(int level, float seconds)
    {
        switch (Ultimate.Kind)
        {
            case UltimateKind.Boost:
                StartBoost(seconds);
                break;
            case UltimateKind.StaticShield:
                StaticShield(seconds);
                break;
            case UltimateKind.MultiShot:
                StartMultiShot(seconds);
                break;
            case UltimateKind.Blizzard:
                StartBlizzard(seconds);
                break;
            case UltimateKind.Smoke:
                StartSmoke(Gadgets[level].GadgetObject!);
                break;
            case UltimateKind.Wave:
                StartWave(Gadgets[level].GadgetObject!, level);
                break;
        }
    }

    /// <summary>Sets the gadget of a level down ahead of the hero, for the caller to bind.</summary>
    public SceneObject ReleaseGadget(int level)
    {
        Play(DroneRelease);
        return World.Spawn(Gadgets[level].GadgetObject!, (Self.Position + 3 * Self.Forward).Raised(2));
    }

    /// <summary>Tells whether the boost began.</summary>
    public bool StartBoost(float seconds)
    {
        if (!CanControl || inBoost)
            return false;
        inBoost = true;
        Weapons.ScaleDamage(damage => damage * BoostDamage);
        Play(BoostSnd);
        Glow.Hold(BoostGlow);
        BoostChanged?.Invoke(true);
        After(seconds, FinishBoost);
        return true;
    }

    /// <summary>One started while another runs takes its place.</summary>
    public void StartMultiShot(float seconds)
    {
        if (!CanControl)
            return;
        Play(BoostSnd);
        CancelCalls(MultiShothFinish);
        After(seconds, MultiShothFinish);
        if (InMultiShot)
            return;
        InMultiShot = true;
        Glow.Hold(MultiShotGlow);
        MultiShotChanged?.Invoke(true);
    }

    public void StaticShield(float seconds)
    {
        Play(BoostSnd);
        Start(RunStaticShield(seconds));
    }

    public void StartBlizzard(float seconds) => Start(Blizzard(seconds));

    public void StartSmoke(Template cloud) =>
        Release(cloud, Self.Position.Raised(1.5f), Weapons.RocketDamage / 2);

    public void StartWave(Template wave, int level) =>
        Release(wave, Self.Position, Weapons.RocketDamage * (level + 1));

    private void Release(Template template, Vector3 position, int damage)
    {
        if (!CanControl)
            return;
        Play(BoostSnd);
        Weapons.Launch(template, position, Quaternion.Identity, damage);
    }

    private void FinishBoost()
    {
        inBoost = false;
        Weapons.ScaleDamage(damage => damage / BoostDamage);
        Glow.Release(BoostGlow);
        BoostChanged?.Invoke(false);
    }

    private void MultiShothFinish()
    {
        InMultiShot = false;
        Glow.Release(MultiShotGlow);
        MultiShotChanged?.Invoke(false);
    }

    private IEnumerator<Wait> RunStaticShield(float seconds)
    {
        const float GrowthPerSecond = 4;
        const float ShrinkagePerSecond = 5;

        var dome = World.Spawn(Stun!, Self.Position.Raised(3));
        Weapons.ShieldColliderStatic = dome.Get<Collider>();
        var fullSize = dome.LocalScale.Y;
        for (var size = 0f; size < fullSize; size += GrowthPerSecond * FrameTime)
        {
            dome.LocalScale = new Vector3(size);
            yield return Wait.NextFrame;
        }
        dome.LocalScale = new Vector3(fullSize);
        yield return Wait.Seconds(seconds);
        for (var size = fullSize; size > 0; size -= ShrinkagePerSecond * FrameTime)
        {
            dome.LocalScale = new Vector3(size);
            yield return Wait.NextFrame;
        }
        dome.Remove();
    }

    /// <summary>Shards leave the two launch points in turn, and in pairs at two heights.</summary>
    private IEnumerator<Wait> Blizzard(float seconds)
    {
        const float LowerRow = 2;

        yield return Wait.Seconds(0.5f);
        Glow.Hold(BlizzardGlow);
        var weapons = Weapons;
        var drop = 0f;
        for (var end = Now + seconds; Now < end && CanControl; )
        {
            var damage = Weapons.AtPower(BlizzardPower(), weapons.RocketDamage);
            weapons.Launch(
                Stun!,
                weapons.RocketPoint.Position.Raised(-drop),
                weapons.RocketPoint.Rotation,
                damage
            );
            weapons.PlayRocketSound();
            weapons.RocketPointChange = 1 - weapons.RocketPointChange;
            if (weapons.RocketPointChange == 1)
            {
                drop = LowerRow - drop;
                Self.Get<Animator>().SetTrigger(AnimatorNames.Rocket);
            }
            yield return Wait.Seconds(0.1f);
        }
        Glow.Release(BlizzardGlow);
    }

    private void Play(SoundClip clip) => Self.Get<SoundSource>().PlayOnce(clip, Volume);
}
