using Zantora.Engine.Animation;
using Zantora.Engine.Audio;
using Zantora.Engine.Navigation;
using Zantora.Game.Heroes;
using Zantora.Game.Progress;

namespace Zantora.Game.Bots;

/// <summary>
/// What every computer-controlled hero has, whatever its mode. The mode's own class adds the parts that it
/// needs, each with that mode's values, and steps them in its own order; they find each other through this.
/// </summary>
public sealed class Bot : Component
{
    public required BotTraits Traits { get; init; }

    /// <summary>What it drops when it dies.</summary>
    public required Template MatchStarPrefabe { get; init; }

    public BotSenses Senses => field ??= Self.Get<BotSenses>();
    public BotWalker Walker => field ??= Self.Get<BotWalker>();
    public BotGunner Gunner => field ??= Self.Get<BotGunner>();
    public BotItems Items => field ??= Self.Get<BotItems>();
    public BotUltimate Ultimate => field ??= Self.Get<BotUltimate>();
    public BotLife Life => field ??= Self.Get<BotLife>();

    public Vitals Vitals => field ??= Self.Get<Vitals>();
    public Weapons Weapons => field ??= Self.Get<Weapons>();
    public Powers Powers => field ??= Self.Get<Powers>();
    public Shield Shield => field ??= Self.Get<Shield>();
    public Roll Roll => field ??= Self.Get<Roll>();
    public LinkJump Jump => field ??= Self.Get<LinkJump>();
    public NavAgent Agent => field ??= Self.Get<NavAgent>();
    public Animator Animator => field ??= Self.Get<Animator>();

    /// <summary>The end of a fighting bot's frame: whatever it does on a timer, once it has aimed and steered.</summary>
    public void RunTimers(bool isGameFinished)
    {
        Walker.MaybeRoll();
        if (!isGameFinished)
            Ultimate.Step();
        Items.Step();
        Walker.CheckFooting();
        if (isGameFinished)
            Agent.Speed = 0;
    }

    protected override void OnFirstFrame() => Self.Get<SoundSource>().ObeyEffectsSetting();
}
