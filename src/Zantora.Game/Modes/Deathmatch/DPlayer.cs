/*
 * Connects the human's hero to the match and to the rules of the mode being played. Shots, pickups
 * and deaths arrive through the IHeroRules methods, which do what is common to the modes and then
 * leave scoring and the aftermath of a death to Rules. OnFirstFrame hands the hero's identity and
 * power to its weapons and calls Rules.Begin, so Rules has to be set before then.
 */
using Zantora.Engine.Physics;
using Zantora.Game.Gadgets;
using Zantora.Game.Heroes;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Matches;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Modes.Deathmatch;

/// <summary>The player's hero in the deathmatch and in the battle royale, which gives it rules of its own.</summary>
public sealed class DPlayer : Hero, IHeroRules
{
    private const float Earshot = 80;

    /// <summary>
    /// Reused by each alarm, so that a shot need not allocate a new list.
    /// </summary>
    private readonly List<Collider> listeners = [];

    public required Template MatchStarPrefabe { get; init; }

    /// <summary>The deathmatch's, unless the match that creates the hero gives its own before the first frame.</summary>
    public IDPlayerRules Rules { get; set; } = DeathmatchRules.Instance;

    public HumanHero Human => field ??= Self.Get<HumanHero>();
    public bool IsPlaying => Match._running;
    public float AimRange => 2000;
    public IItemSupply Supply => Match.Items;

    private LevelManager Match => field ??= LevelManager.sInstance;

    public override void GameOver() => Human.GameOver();

    public override void DroneDie() => Human.Ultimate.DroneDie();

    public void SetMyName(string newValue, int newLevel) => (playerName, playerLevel) = (newValue, newLevel);

    public bool IsTarget(string tag) => tag is Tags.Player or Tags.Drone or Tags.ItemBox;

    public void OnFired() => SendShootAlarm();

    public void BindGadget(SceneObject gadget) => gadget.Get<Gadget>().SetGadget(Self, id);

    public void SetShotMarker(Vector3 pos) => Match.ShotMarker(pos);

    public void OnShieldPack() => Match.Items.AddDefenceUse();

    /// <summary>
    /// The star is counted here for any mode, while its worth in points is left to Rules.
    /// </summary>
    public void OnMatchStar()
    {
        starNumber++;
        Rules.OnMatchStar(this);
    }

    public void OnKilled(string killerId)
    {
        Match.CreditKill(killerId);
        HumanHero.ReleaseCamera();
        // A hero that dies in mid-jump leaves no star.
        if (!Human.Motor.inJump)
            World.Spawn(MatchStarPrefabe, Self.Position.Raised(1));
        Rules.OnKilled(this);
    }

    public void Respawn() => Human.Respawn(Match.FindSpownPosition());

    protected override void OnFirstFrame()
    {
        var weapons = Self.Get<Weapons>();
        weapons.AiId = id;
        // Both get a function rather than a number, so a later change of power reaches them
        // without another assignment.
        weapons.Power = Self.Get<Powers>().BlizzardPower = () => power;
        SetMyName(DataManager.playerName, DataManager.GetData(GuardedKeys.MyLevel));
        Rules.Begin(this);
    }

    private void SendShootAlarm()
    {
        World.Physics.OverlapSphere(Self.Position, Earshot, Layers.Players, listeners);
        // Layers.Players narrows the search and the tag narrows it further. A collider without a
        // Hero is passed over.
        foreach (var listener in listeners)
            if (listener.Tag == Tags.Player)
                listener.Self.Find<Hero>()?.ReceiveShootAlarm(id);
    }
}
