using Microsoft.Extensions.Logging;
using Zantora.Engine.Navigation;
using Zantora.Game.Heroes;
using Zantora.Game.Names;

namespace Zantora.Game.Bots;

/// <summary>Walks a bot from waypoint to waypoint, with the pauses, rolls and glances that make it seem human.</summary>
public sealed class BotWalker : BotPart
{
    public const float StoppingDistance = 0.2f;

    private const float TurnRate = 10;
    private const float WaitTimeRang = 10;
    private const float RollSpeed = 1.5f;
    private const float SidewaysWalk = 4;
    private const float SidewaysRoll = 5;
    private const int HurtHealth = 50;

    private double waitTime;
    private double rollTime;
    private double checkNavMeshPathTime;
    private bool hasNowhereToGo;

    /// <summary>A new destination was set: true for a plain waypoint, false for a detour or with a look away.</summary>
    public event Action<bool>? SetOut;

    /// <summary>The next waypoint. Unless given, any of the scene's.</summary>
    public Func<Vector3>? ChooseWaypoint { get; init; }

    public required float ArrivalDistance { get; init; }

    /// <summary>The object whose children are the pack slots that it runs to when hurt; none if it never does.</summary>
    public string? HealthPacksRoot { get; init; }

    public float LongestPause { get; init; } = 3;
    public bool LooksAway { get; init; } = true;

    /// <summary>A look away that goes on does so for fewer whole seconds than this.</summary>
    public int LookAwayEncoreBelow { get; init; } = 5;

    public Vector3 CurrentDestination { get; set; }

    /// <summary>It faces the way it walks, and holds its fire.</summary>
    public bool lookAway { get; set; }

    /// <summary>Also true at the end of the way to a destination that it cannot reach.</summary>
    public bool HasArrived => hasNowhereToGo || Self.DistanceTo(CurrentDestination) < ArrivalDistance;

    public IReadOnlyList<SceneObject> Waypoints => field ??= World.GetNamed(ObjectNames.AiPath).Children;

    private Vector3? NearestHealthPackPos { get; set; }
    private NavAgent Agent => Bot.Agent;

    public void SetSpeed(float speed) => Agent.Speed = Traits.BotSpeed = speed;

    /// <summary>Turns toward a point if one is given; else toward the gadget, the target or the way ahead.</summary>
    public void Face(Vector3? point = null)
    {
        var enemy =
            Senses.followDrone ? Senses.Drone
            : lookAway ? null
            : Senses.Target;
        var lookPoint = point ?? enemy?.Position ?? Agent.SteeringTarget;
        var wanted = Rotations.Along(lookPoint - Self.Position, Self.Rotation);
        Self.Rotation = Rotations.Blend(Self.Rotation, wanted, TurnRate * FrameTime);
    }

    /// <summary>Takes links, keeps the animator in step, and now and then stands still.</summary>
    public void Step()
    {
        if (!Bot.Jump.Step())
        {
            Bot.Animator.SetFloat(AnimatorNames.Speed, Agent.Velocity.Length());
            Bot.Animator.SetBool(
                AnimatorNames.Side,
                MathF.Abs(Self.ToLocalDirection(Agent.Velocity).X) > SidewaysWalk
            );
            Bot.Animator.SetBool(AnimatorNames.Shoot, Bot.Gunner.inShoot);
        }

        if (Now <= waitTime)
            return;
        waitTime = Now + Random.Range(4, WaitTimeRang);
        if (Random.OneIn(Traits.WaitChance))
            BotWait();
    }

    public void UpdatePosition()
    {
        if (!Agent.Enabled)
            return;
        var waypoint = ChooseWaypoint?.Invoke() ?? Random.Pick(Waypoints).Position;
        var isDetour = WantsHealthPack();
        lookAway = LooksAway && Random.OneIn(4);
        if (lookAway)
            After(Random.Range(1, 5), LookAwayProcess);
        GoTo(isDetour ? NearestHealthPackPos!.Value : waypoint);
        SetOut?.Invoke(!isDetour && !lookAway);
    }

    public void GoTo(Vector3 destination, float stoppingDistance = StoppingDistance)
    {
        Agent.Destination = CurrentDestination = destination;
        Agent.StoppingDistance = stoppingDistance;
        hasNowhereToGo = false;
    }

    /// <summary>The slots are fixed points: it does not know whether a pack lies there.</summary>
    public void NoteNearestHealthPack()
    {
        var nearest = new Nearest<SceneObject>(Self);
        var slots = World.GetNamed(HealthPacksRoot!).Children;
        for (var i = 0; i < slots.Count; i++)
            nearest.Offer(slots[i], slots[i]);
        NearestHealthPackPos = nearest.Found?.Position;
    }

    public void MaybeRoll()
    {
        if (!Traits.canRoll || Now <= rollTime)
            return;
        rollTime = Now + Random.Range(5, 10);
        if (!Random.OneIn(3))
            return;
        StartRoll();
        if (Random.OneIn(2))
            rollTime = Now + 1;
    }

    /// <summary>Every other second, looks whether it is off the map or at a dead end.</summary>
    public void CheckFooting()
    {
        if (Now <= checkNavMeshPathTime)
            return;
        checkNavMeshPathTime = Now + 2;
        hasNowhereToGo = Agent.IsAtPathEnd && Agent.StoppingDistance <= StoppingDistance;
        Self.Get<GroundRecovery>().CheckNavMeshPath();
    }

    protected override void OnCreated()
    {
        SetSpeed(Traits.Speed);
        waitTime = Now + Random.Range(5, WaitTimeRang);
        rollTime = Now + Random.Range(5, 10);
        checkNavMeshPathTime = Now + 5;

        var recovery = Self.Get<GroundRecovery>();
        recovery.Recovered += UpdatePosition;
        Bot.Jump.Landed += recovery.CheckNavMeshPath;
        Bot.Roll.Ended += ResumeSpeed;
        Bot.Powers.BoostChanged += isOn => SetSpeed(Traits.Speed * (isOn ? Powers.BoostSpeed : 1));
    }

    private bool WantsHealthPack()
    {
        if (NearestHealthPackPos is not { } slot || Bot.Vitals.health >= HurtHealth)
            return false;
        var distance = Self.DistanceTo(slot);
        if (distance is > 2 and < 15)
            return true;
        if (distance >= 30 || !Random.OneIn(3))
            return false;
        World.Log.LogInformation("State = Find HP");
        return true;
    }

    private void LookAwayProcess()
    {
        lookAway = Random.OneIn(12);
        if (lookAway)
            After(Random.Range(1, LookAwayEncoreBelow), LookAwayProcess);
        else
            Bot.Gunner.DelayRocket(Random.Range(0.5f, 1));
    }

    private void BotWait()
    {
        Agent.Speed = 0;
        After(Random.Range(0.5f, LongestPause), ResumeSpeed);
    }

    private void ResumeSpeed() => Agent.Speed = Traits.BotSpeed;

    private void StartRoll()
    {
        if (Bot.Roll.inRoll || Bot.Jump.inJump || Agent.Speed == 0)
            return;
        Agent.Speed *= RollSpeed;
        Bot.Roll.Begin(
            Self.ToLocalDirection(Agent.Velocity) switch
            {
                { X: > SidewaysRoll } => RollType.Right,
                { X: < -SidewaysRoll } => RollType.Left,
                { Z: < 0 } => RollType.Back,
                _ => RollType.Forward,
            }
        );
    }
}
