/*
 * Drives a computer-controlled hero through a deathmatch. OnCreated fits the walker, gunner, items
 * and life components, and OnFirstFrame grants control and starts a scan that repeats every
 * second. That scan, CheckPlayerState, picks the target, the enemy gadget and a possible star,
 * while OnFrame acts on the latest picks by facing, firing and walking. Scan and frame share the
 * target through Senses, so the bot may act on a choice up to about a second old.
 */
using Zantora.Game.Bots;
using Zantora.Game.Heroes;
using Zantora.Game.Matches;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.Deathmatch;

/// <summary>The deathmatch's bot. It roams the waypoints, fights whoever is near, and goes out of its way for stars.</summary>
public sealed class DEnemy : BotHero
{
    private const float SearchRange = 250;
    private const float StarRange = 50;
    private const float SecondsBetweenStarDetours = 2;
    /// <summary>
    /// Equal to the points that DeathmatchRules gives the human for a star, so a change to one has
    /// to be made in both to keep the scoring even.
    /// </summary>
    private const int StarScore = 2;

    /// <summary>
    /// True for two seconds after a star was weighed up, whether or not the bot went for it.
    /// </summary>
    private bool starFound;

    public override void BotSetup(int level) => new DeathmatchDifficulty(Bot, PlayerNumber, level).Apply();

    public override void OnShieldPack() => Bot.Items.StartShield();

    public override void OnMatchStar() => score += StarScore;

    protected override void OnCreated()
    {
        base.OnCreated();
        Self.Add(new BotWalker { ArrivalDistance = 1.5f, HealthPacksRoot = ObjectNames.ItemSpawn });
        Self.Add(
            new BotGunner { FirstRocketAfter = 3, IsMatchRunning = () => LevelManager.sInstance._running }
        );
        Self.Add(new BotItems());
        Self.Add(
            new BotLife
            {
                FindRespawnPoint = () => LevelManager.sInstance.FindSpownPosition(),
                StarHeight = 0,
                KeepsStarInJump = true,
                HealthBarObj = HealthBarObj,
            }
        );
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Every(1, CheckPlayerState, firstAfter: 2);
        Vitals._canControl = true;
        Bot.Walker.UpdatePosition();
    }

    protected override void OnFrame()
    {
        if (!Vitals._canControl)
            return;
        var enemy = Senses.Target;
        // A drone is followed when there is no hero to fight, or when PrefersDrone ranks it above
        // the one there is.
        Senses.followDrone = Senses.Drone is { } drone && (enemy is null || PrefersDrone(drone, enemy));
        Bot.Walker.Face();
        Bot.Gunner.ChooseWeapon();
        if (enemy is null || isGameFinished)
            Bot.Gunner.HoldFire();
        else
            Bot.Gunner.FireAt(enemy);
        Bot.Walker.Step();
        // Checked after the step, so that a waypoint reached in this frame is replaced before the
        // next one.
        if (Bot.Walker.HasArrived && !isGameFinished)
            Bot.Walker.UpdatePosition();
        Bot.RunTimers(isGameFinished);
    }

    protected override void CheckForTarget(string pid) => ConsiderAttacker(pid);

    protected override void KillMe()
    {
        base.KillMe();

        // Marked as its own, so that it will not run back for it.
        Bot.Life.DroppedStar?.Name = id;
    }

    private void CheckPlayerState()
    {
        var hero = new Nearest<Hero>(Self);
        var gadget = new Nearest<SceneObject>(Self);
        // The scan reaches 250, but a star counts only within 50, which keeps detours short.
        var star = new Nearest<SceneObject>(Self, StarRange);
        foreach (var collider in BeginScan(SearchRange))
        {
            var found = collider.Self;
            if (OtherHeroOn(found) is { } other)
                hero.Offer(other, found);
            else if (IsEnemyGadget(found))
                gadget.Offer(found, found);
            else if (found.Tag == Tags.MatchStar && found.Name != id)
                star.Offer(found, found);
        }

        // Done before the return below, because a bot without a target may still fetch a star.
        if (star.Found is not null)
            ConsiderDetour(star.Found.Position);
        if (hero.Found is not null && ConsiderCandidate(hero.Found, Senses.isPlayerinView))
            Bot.Gunner.DelayRocket(SecondsToRetarget);
        if (target is null)
            return;
        Senses.LookAtTarget();
        Senses.LookAtDrone(gadget.Found);
        Bot.Walker.NoteNearestHealthPack();
    }

    /// <summary>Only a star on the main floor is worth the walk.</summary>
    private void ConsiderDetour(Vector3 star)
    {
        if (starFound || star.Y >= 1 || !Vitals._canControl || !Bot.Agent.CanReach(star.Flat()))
            return;
        // Goes in two cases out of three. The flag below is set in the third case too, otherwise
        // the scan a second later would draw again and the refusal would mean little.
        if (!Random.OneIn(3))
            Bot.Walker.GoTo(star.Flat());
        starFound = true;
        After(SecondsBetweenStarDetours, () => starFound = false);
    }
}
