using Zantora.Game.Combat;
using Zantora.Game.Creatures;

namespace Zantora.Game.Modes.Campaign.Enemies;

/// <summary>Walks to its place, turns to the hero, and fights from there until it falls. It never sleeps.</summary>
public abstract class HeavyMachine : CEnemy
{
    protected const float BodyTurnFactor = 0.06f;

    private const float SecondsToSettle = 2;

    private Vector3 place;
    private int defaultHealth;

    /// <summary>Where it makes its stand. Left out, it is its spawner's post, or else where it appears.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>Switched on when it dies.</summary>
    public SceneObject? DieEventObject { get; set; }
    public float HealthFraction => defaultHealth > 0 ? (float)health / defaultHealth : 1;

    /// <summary>It has arrived.</summary>
    protected bool lookAtPlayer { get; private set; }

    /// <summary>It has settled, and attacks.</summary>
    protected bool inRange { get; private set; }

    protected override HitTable Hits => new(Tnt: 100);
    protected override float SecondsToClear => 7;
    protected override bool HuntsOnlyTheHero => true;

    protected override void OnFirstFrame()
    {
        defaultHealth = health;
        base.OnFirstFrame();
    }

    protected override void Begin() =>
        Legs.agent.Destination = place = Destination ?? (goToPosition ?? Self).Position;

    protected override bool FlashesAt(int damage) => true;

    protected override void OnDeath()
    {
        DieEventObject?.SwitchedOn = true;
        base.OnDeath();
    }

    /// <summary>One frame of the walk to its place, where it has arrived once it is this near.</summary>
    protected void Advance(float within)
    {
        if (!lookAtPlayer && Self.DistanceTo(place) < within)
        {
            lookAtPlayer = true;
            After(SecondsToSettle, AttackStart);
        }
        if (!inRange)
            Legs.FaceTheWay();
        Legs.Step();
    }

    /// <summary>Turns by the factor times the clock, so the longer the player has played, the quicker it is.</summary>
    protected void TurnToHero(SceneObject part, float factor) =>
        part.Rotation = Rotations.TurnToward(
            part.Rotation,
            Rotations.Along((Prey.Position - Self.Position).Flat(), part.Rotation),
            factor * (float)Now
        );

    private void AttackStart() => inRange = true;
}
