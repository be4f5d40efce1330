/*
 * Joins the human hero to the campaign level: damage and gadget events are passed on to the hero,
 * while play state, items and HUD calls go to the level's CampaignManager. A death enters at
 * OnKilled, which takes a life and then loses the level, schedules Respawn, or has the level open
 * its revive offer. An accepted offer comes back through Revive. The level's playerActive stays
 * false from OnKilled until Respawn restores it.
 */
using Zantora.Game.Gadgets.Campaign;
using Zantora.Game.Heroes;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.Campaign;

/// <summary>
/// The player's hero in the campaign. It has four lives: it comes back from its first death by itself, from the
/// next two for an ad, and not from the last.
/// </summary>
public sealed class CPlayer : Component, IHeroRules, ICampaignGadgetOwner
{
    public const int Lives = 4;

    private const float RespawnDelay = 2;
    private const float OfferDelay = 1.5f;

    /// <summary>Lives left. A revive gives none back.</summary>
    public int Heart { get; private set; } = Lives;

    public HumanHero Human => field ??= Self.Get<HumanHero>();
    public int health => Human.Vitals.health;

    public bool IsPlaying => Level._running;
    public float AimRange => 1200;
    public IItemSupply Supply => Level.Items;

    private CampaignManager Level => field ??= CampaignManager.sInstance;

    public void TakeDamage(int amount) => Human.TakeDamage(amount, "");

    public void Revive() => Respawn();

    public void GameOver() => Human.GameOver();

    public bool IsTarget(string tag) => tag is Tags.Enemy or Tags.Drone;

    public void BindGadget(SceneObject gadget) => gadget.Get<CGadget>().SetGadget(Self);

    public void ShowDroneIcon(bool isLit) => Level.ShowDroneIcon(isLit);

    public void DroneDie() => Human.Ultimate.DroneDie();

    public void SetShotMarker(Vector3 pos) => Level.ShotMarker(pos);

    public void OnShieldPack() => Human.Items.StartShield();

    public void OnKilled(string killerId)
    {
        Heart--;
        // Machines read this in their check once a second, so one may go on fighting for up to a
        // second after the death.
        Level.playerActive = false;
        HumanHero.ReleaseCamera();
        if (Heart <= 0)
            Level.Lose();
        else if (Heart == Lives - 1)
            After(RespawnDelay, Respawn);
        else
            After(OfferDelay, Level.ShowReviveMenu);
    }

    protected override void OnCreated()
    {
        Self.Get<Weapons>().AiId = Sides.Player;
        Self.Get<FighterContacts>().DeadZonesPierceShield = true;
    }

    protected override void OnFirstFrame() => Objective.sInstance.player = Self;

    private void Respawn()
    {
        // The level can end during the two-second wait, for instance by a win, and the hero then
        // stays down.
        if (Level.gameOver)
            return;
        Human.Respawn(Level.LastCheckpoint);
        Level.playerActive = true;
    }
}
