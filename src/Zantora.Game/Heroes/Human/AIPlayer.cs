using Zantora.Game.Matches;
using Zantora.Game.Names;

namespace Zantora.Game.Heroes.Human;

/// <summary>
/// The player's hero wherever there are two sides: the AI, bot and team matches, zombie survival and the
/// tutorial. Whoever creates it sets <see cref="Mode"/> at once. It plays from the start, countdown included.
/// </summary>
public sealed class AIPlayer : Component, IHeroRules
{
    private const float RespawnDelay = 3;

    public IOfflineMode Mode { get; set; } = null!;

    /// <summary>One more than the hero's kills. The opponents add to it.</summary>
    public int score { get; set; } = 1;

    public HumanHero Human => field ??= Self.Get<HumanHero>();
    public int PlayerNumber => Human.PlayerNumber;

    public int health
    {
        get => Human.Vitals.health;
        set => Human.Vitals.health = value;
    }

    public bool noShooting
    {
        get => Human.Gunner.noShooting;
        set => Human.Gunner.noShooting = value;
    }

    public bool IsPlaying => true;
    public float AimRange => 800;
    public IItemSupply Supply => Mode.Supply;

    public void TakeDamage(int amount) => Human.TakeDamage(amount, "");

    public void DroneDie() => Human.Ultimate.DroneDie();

    public void GameOver() => Human.ResetSticks();

    public bool IsTarget(string tag) => tag is Tags.Enemy or Tags.Drone;

    public void BindGadget(SceneObject gadget) => Mode.BindGadget(gadget);

    public void SetShotMarker(Vector3 pos) => Mode.ShotMarker(pos);

    public void OnShieldPack() => Human.Items.StartShield();

    public void OnMatchStar() => Mode.OnMatchStar();

    public void OnKilled(string killerId)
    {
        Self.Layer = Layers.OutOfPlay;
        Mode.OnHeroKilled();
        if (Mode.HeroRespawns)
            After(RespawnDelay, Respawn);
    }

    /// <summary>Comes back far from the enemy; with no enemy, any point serves.</summary>
    public void Respawn() => Human.Respawn(RespawnPoints.FarFrom(World.FindTagged(Tags.Enemy) ?? Self));

    protected override void OnCreated() => Self.Get<Weapons>().AiId = Sides.Player;
}
