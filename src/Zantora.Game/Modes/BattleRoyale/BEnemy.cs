/*
 * Drives one bot from two rhythms that share fields. Once a second CheckPlayerState scans for
 * heroes, gadgets, boxes and pickups, and CheckPlayZoneCylinder tests the zone; every frame
 * OnFrame turns what they left behind into facing, firing and walking. Startup begins this, since
 * it leads to RunPlayer, which schedules the checks and the handing over of control. The senses
 * hold the target and the drone, while box, item and inPlayZone are this class's own notes from
 * the last check. KillMe cancels the calls and takes the bot off the match's count.
 */
using System.Globalization;
using Zantora.Engine.Graphics;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Bots;
using Zantora.Game.Combat;
using Zantora.Game.Heroes;
using Zantora.Game.Matches;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.BattleRoyale;

/// <summary>
/// The battle royale's bot. It sees only what is ahead or very near, circles its target, breaks boxes for
/// what they hold, keeps inside the zone, and stays dead.
/// </summary>
public sealed class BEnemy : BotHero
{
    private const float FirstSearchRange = 150;
    private const float FullSearchRange = 250;
    private const float SensedWithin = 15;
    private const float EarshotRange = 80;
    private const float MayStandWithin = 90;
    private const int CirclingRadius = 20;
    private const float BoxShootingDistance = 10;
    private const float SecondsAsCorpse = 33;

    private readonly List<Collider> inEarshot = [];
    private float searchRange = FirstSearchRange;
    private Loot? item;
    private Loot? box;
    private bool inPlayZone = true;
    /// <summary>
    /// Refreshed by a ray only when a shot at a box is tried, and kept between tries; Steer reads
    /// it to decide how near to go.
    /// </summary>
    private bool isBoxHidden;
    private double changeMovePositionTime;

    public required WorldText powerText { get; init; }

    private BotWalker Walker => Bot.Walker;
    private BotGunner Gunner => Bot.Gunner;
    private SceneObject PlayZoneCylinder => field ??= World.GetNamed(ObjectNames.PlayZoneCylinder);
    private bool IsEngaged => Senses.isPlayerNear || Senses.isPlayerinView;

    public override void Startup(float delay)
    {
        Self.Layer = Layers.OutOfPlay;
        After(delay, RunPlayer);
    }

    public override void BotSetup(int level)
    {
        var difficulty = new BattleRoyaleDifficulty(Bot, PlayerNumber, level);
        difficulty.Apply();
        if (difficulty.DrawHeadStart())
            power++;
    }

    public override void ReceiveShootAlarm(string pid) => CheckForTarget(pid);

    public override void OnShieldPack() => Bot.Traits.DefenceLimit++;

    public override void OnMatchStar() => power++;

    protected override void OnCreated()
    {
        base.OnCreated();
        // With no waypoints in the list, the goal is the zone's centre, which stays inside however
        // small the zone gets.
        Self.Add(
            new BotWalker
            {
                ChooseWaypoint = () =>
                    Walker.Waypoints.Count > 0
                        ? Random.Pick(Walker.Waypoints).Position
                        : PlayZoneCylinder.Position,
                ArrivalDistance = 1.5f,
                LongestPause = 2,
                LookAwayEncoreBelow = 4,
            }
        );
        Self.Add(new BotGunner { FirstRocketAfter = 1 }).Fired += SendShootAlarm;
        Self.Add(new BotItems { FirstCheck = (10, 15), BetweenChecks = (5, 10) });
        Self.Add(
            new BotLife
            {
                FindRespawnPoint = null,
                StarHeight = 1,
                KeepsStarInJump = true,
                HealthBarObj = HealthBarObj,
            }
        );
        Bot.Weapons.Power = () => power;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Walker.CurrentDestination = Self.Position;
        ShowPower();
    }

    protected override void OnFrame()
    {
        if (!Vitals._canControl)
            return;
        var enemy = Senses.Target;
        // With no enemy a drone is followed only while it is in view; with one, PrefersDrone
        // decides between them. This comes before the box, which is ignored while a drone is
        // followed.
        Senses.followDrone =
            Senses.Drone is { } drone && (enemy is null ? Senses.isDroneinView : PrefersDrone(drone, enemy));
        var followedBox = !Senses.followDrone && WantsToShootBox(enemy) ? box?.Position : null;
        Walker.Face(followedBox);
        Gunner.ChooseWeapon();
        if (!isGameFinished)
            Fire(enemy, followedBox);
        Walker.Step();
        if (!isGameFinished)
            ChooseDestination(enemy);
        Steer(enemy);
        Bot.RunTimers(isGameFinished);
    }

    protected override void CheckForTarget(string pid)
    {
        if (ConsiderAttacker(pid))
            Gunner.DelayRocket(SecondsToRetarget);
    }

    protected override void KillMe()
    {
        base.KillMe();
        // The manager ends the match when this count is down to one, so a bot that died without
        // lowering it would keep the match going.
        LevelManager.sInstance.PlayersCount--;
        CancelCalls();
        Self.RemoveAfter(SecondsAsCorpse);
    }

    /// <summary>
    /// Counted from the call to Startup, a bot with a delay of 12 seconds wakes at 12, gains
    /// control at 15, scans from 16 and searches the full range from 22.
    /// </summary>
    private void RunPlayer()
    {
        Self.Layer = Layers.Player;
        After(3, ActivatePlayer);
        Every(1, CheckPlayerState, firstAfter: 4);
        Every(1, CheckPlayZoneCylinder, firstAfter: 4);
        After(10, () => searchRange = FullSearchRange);
    }

    private void ActivatePlayer()
    {
        Vitals._canControl = true;
        Walker.UpdatePosition();
    }

    /// <summary>
    /// A hero that starts with 4 shows 1, and each star adds one.
    /// </summary>
    private void ShowPower() =>
        powerText.Text = (power - BattleRoyaleManager.BasePower).ToString(CultureInfo.InvariantCulture);

    private void CheckPlayerState()
    {
        ShowPower();
        var hero = new Nearest<Hero>(Self);
        var gadget = new Nearest<SceneObject>(Self);
        var nearestBox = new Nearest<SceneObject>(Self, Loot.Range);
        var nearestItem = new Nearest<SceneObject>(Self, Loot.Range);
        foreach (var collider in BeginScan(searchRange))
        {
            var found = collider.Self;
            if (OtherHeroOn(found) is { } other && hero.WouldTake(found) && Notices(found))
                hero.Offer(other, found);
            else if (IsEnemyGadget(found))
                gadget.Offer(found, found);
            else if (found.Tag is Tags.ItemBox && PlayZoneCylinder.Holds(found.Position))
                nearestBox.Offer(found, found);
            else if (IsPickupWithinReach(found))
                nearestItem.Offer(found, found);
        }

        (box, item) = (Loot.From(nearestBox), Loot.From(nearestItem));
        if (hero.Found is not null)
            ConsiderCandidate(hero.Found);
        Senses.LookAtDrone(gadget.Found);
        Senses.LookAtTarget();
    }

    private bool IsPickupWithinReach(SceneObject found) =>
        found.Tag is Tags.MatchStar or Tags.HealthPack or Tags.ShieldPack
        && PlayZoneCylinder.Holds(found.Position)
        && Bot.Agent.CanReach(found.Position);

    /// <summary>
    /// Within 15 it notices a hero on any side, even behind; farther off the hero must be less than
    /// 90 degrees from straight ahead and visible.
    /// </summary>
    private bool Notices(SceneObject hero) =>
        Self.DistanceTo(hero) < SensedWithin || (AngleTo(hero) < 90 && Senses.TargetVisibility(hero));

    private void CheckPlayZoneCylinder()
    {
        // The shrinking zone can leave the goal outside. Choosing again also forgets the loot,
        // which Steer could otherwise prefer to the new goal until the next scan.
        if (!PlayZoneCylinder.Holds(Walker.CurrentDestination))
        {
            Walker.UpdatePosition();
            box = item = null;
        }
        inPlayZone = PlayZoneCylinder.Holds(Self.Position);
        if (!inPlayZone)
            TakeDamage(HazardDamage.OutsideZone, "");
    }

    /// <summary>
    /// Subscribed to the gunner's Fired. Heroes within 80 are told this bot's id, and another
    /// BEnemy answers by weighing it as a target in CheckForTarget.
    /// </summary>
    private void SendShootAlarm()
    {
        World.Physics.OverlapSphere(Self.Position, EarshotRange, Layers.Players, inEarshot);
        foreach (var collider in inEarshot)
            if (collider.Tag == Tags.Player)
                collider.Self.Find<Hero>()?.ReceiveShootAlarm(id);
    }

    /// <summary>
    /// With no enemy any found box will do. With one, the box must be nearer than 60, the bot must
    /// not be engaged, and no drone may be in view.
    /// </summary>
    private bool WantsToShootBox(SceneObject? enemy) =>
        box is { } found && (enemy is null || !(IsEngaged || Senses.isDroneinView || found.IsFar));

    private void Fire(SceneObject? enemy, Vector3? followedBox)
    {
        if (enemy is not null && followedBox is null && !Senses.followDrone)
            Gunner.FireAt(enemy);
        else if (Gunner.HoldsGun)
        {
            // The turn is asked for first, so the ray is cast and isBoxHidden refreshed only when
            // a shot is due.
            if (
                Gunner.TakeGunTurn()
                && (Senses.followDrone ? Senses.DroneCentre : ClearShotAt(followedBox)) is { } aimPoint
            )
                Gunner.LocalBullet(aimPoint, sight: Bot.Weapons.RocketPoints[0]);
        }
        else if (Gunner.IsRocketDue && Senses.followDrone)
            Gunner.ShootRocketToDrone();
        else if (
            Gunner.IsRocketDue
            && followedBox is not null
            && Gunner.ReadyRocket()
            && ClearShotAt(followedBox) is { } aimPoint
        )
            Gunner.LaunchRocket(aimPoint);
    }

    /// <summary>The box's place, unless something else stands straight ahead.</summary>
    private Vector3? ClearShotAt(Vector3? boxPosition)
    {
        if (boxPosition is null)
            return null;
        // The ray goes along the bot's own facing from 3.5 above its position, not towards the
        // box, so it relies on Walker.Face having turned the bot. A ray that hits nothing counts
        // as clear.
        isBoxHidden =
            World.Physics.Raycast(Self.Position.Raised(3.5f), Self.Forward, 250, Layers.Sight, out var hit)
            && hit.Collider.Tag is not (Tags.Drone or Tags.Teammate or Tags.ItemBox);
        return isBoxHidden ? null : boxPosition;
    }

    private void ChooseDestination(SceneObject? enemy)
    {
        if (enemy is not null)
            MoveAroundTarget(enemy);
        else if (Walker.HasArrived)
            Walker.UpdatePosition();
    }

    private void MoveAroundTarget(SceneObject enemy)
    {
        if (Now <= changeMovePositionTime)
            return;
        // A new spot is drawn every one to three seconds; drawing one each frame would make the
        // bot jitter.
        changeMovePositionTime = Now + Random.Range(1f, 3);
        if (!inPlayZone)
            Walker.UpdatePosition();
        else if (Self.DistanceTo(enemy) < MayStandWithin && Random.OneIn(2))
            Walker.CurrentDestination = Self.Position;
        else
            Walker.CurrentDestination = CheckDestinationPosition(
                enemy.Position + new Vector3(DrawOffset(), 0, DrawOffset())
            );

        int DrawOffset() => Random.Range(-CirclingRadius, CirclingRadius);
    }

    /// <summary>
    /// An unreachable spot is swapped for the nearest navigable one within 100, and failing that
    /// the bot stays where it is.
    /// </summary>
    private Vector3 CheckDestinationPosition(Vector3 pos) =>
        Bot.Agent.CanReach(pos) ? pos : World.Navigation.Nearest(pos, within: 100) ?? Self.Position;

    /// <summary>Loot comes before the destination that it had chosen, when there is time for it.</summary>
    private void Steer(SceneObject? enemy)
    {
        // Only local copies are changed, so once the loot is gone the bot resumes its own
        // destination. A pickup wins over a box; with an enemy about, either must be nearer than
        // 30, and the box also needs a bot that is not engaged.
        var (destination, stoppingDistance) = (Walker.CurrentDestination, BotWalker.StoppingDistance);
        if (inPlayZone && item is { } pickup && (enemy is null || pickup.IsClose))
            destination = pickup.Position;
        else if (
            inPlayZone
            && item is null
            && box is { } crate
            && (enemy is null || (crate.IsClose && !IsEngaged))
        )
        {
            destination = crate.Position;

            // It would wait for ever at a corner that hides the box.
            stoppingDistance = isBoxHidden ? stoppingDistance : BoxShootingDistance;
        }
        if (!Bot.Jump.inJump)
            Walker.GoTo(destination, stoppingDistance);
    }
}
