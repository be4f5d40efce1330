using System.Globalization;
using Zantora.Game.Heroes;

namespace Zantora.Game.Matches;

/// <summary>The controller of a free-for-all match, as its heroes and gadgets know it.</summary>
public abstract class LevelManager : Component
{
    public const int KillScore = 10;

    public static LevelManager sInstance => World.Current.Get<LevelManager>();

    /// <summary>The respawn points.</summary>
    public required IReadOnlyList<SceneObject> SpawnPositions { get; init; }

    /// <summary>The human, then the bots in the order they were created. A hero's id is its index here.</summary>
    public List<Hero> players { get; } = [];

    /// <summary>Heroes move and fire only while this is set.</summary>
    public bool _running
    {
        get => Course.IsRunning;
        protected set
        {
            if (value)
                Course.Run();
            else
                Course.Hold();
        }
    }

    protected MatchCourse Course { get; } = new();

    /// <summary>The human's item uses in this match.</summary>
    public ItemSupply Items { get; } = new();

    /// <summary>Heroes still alive, where there is no respawn.</summary>
    public int PlayersCount { get; set; }

    /// <summary>The hero with that id. A hazard's empty id gives none, and so does a hero that was removed.</summary>
    public Hero? HeroWithId(string id) =>
        int.TryParse(id, CultureInfo.InvariantCulture, out var index) && !players[index].IsGone
            ? players[index]
            : null;

    public void CreditKill(string killerId) => HeroWithId(killerId)?.score += KillScore;

    /// <summary>The respawn point farthest from its nearest hero, the dead ones included.</summary>
    public SceneObject FindSpownPosition() =>
        SpawnPositions.MaxBy(point => players.Min(hero => point.DistanceTo(hero.Self)))!;

    public virtual void SetDroneIcon() { }

    public virtual void UnsetDroneIcon() { }

    public virtual void ShowKillIcon() { }

    /// <summary>The human was hurt by a shot fired from there.</summary>
    public virtual void ShotMarker(Vector3 pos) { }

    /// <summary>The human died and will come back.</summary>
    public virtual void Respawn() { }

    /// <summary>Whether the human stands outside the zone.</summary>
    public virtual void PlayZone(bool type) { }

    /// <summary>The human died for good.</summary>
    public virtual void LoseGame() { }

    /// <summary>The human's power rose.</summary>
    public virtual void PowerLevelup() { }

    protected override void OnCreated() => World.Provide(this);
}
