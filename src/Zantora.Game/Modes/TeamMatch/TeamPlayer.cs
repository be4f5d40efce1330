using Zantora.Engine.Graphics;
using Zantora.Game.Bots;
using Zantora.Game.Combat;
using Zantora.Game.Heroes;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.TeamMatch;

/// <summary>A bot of the team match: the human's teammate, or one of the two red opponents.</summary>
public sealed class TeamPlayer : RivalBot
{
    private const float ShieldSeconds = 5;

    private static readonly Livery Blue = new(
        Sides.Player,
        Outline: new(0, 1, 0),
        Frame: new(0.1f, 0.4f, 0),
        Bar: new(0, 1, 0)
    );
    private static readonly Livery Red = new(
        Sides.Enemy,
        Outline: new(1, 0, 0.4f),
        Frame: new(0.4f, 0.05f, 0.05f),
        Bar: Colour.Red
    );

    private (SceneObject First, SceneObject Second)? opponents;

    public required HealthBar HealthBar { get; init; }

    public Team teamID { get; private set; }

    /// <summary>Its slot: 1 the teammate, 2 the red leader, 3 the other red bot.</summary>
    public int PlayerId { get; set; }

    /// <summary>The red leader, who roams the whole map.</summary>
    public bool Commander { get; set; }

    /// <summary>Whom it keeps near, unless it leads.</summary>
    public SceneObject? Teammate { get; set; }

    /// <summary>The gadget that it will set down.</summary>
    public GadgetSetting Gadget => Bot.Powers.Gadgets[Bot.Traits.droneSelected];

    /// <summary>Called once by the controller.</summary>
    /// <param name="level">The level of its profile.</param>
    /// <param name="id">Its side.</param>
    /// <param name="p1">For the teammate the red leader; for a red bot the human.</param>
    /// <param name="p2">Its other opponent.</param>
    public void BotSetup(int level, Team id, SceneObject p1, SceneObject p2)
    {
        (teamID, opponents) = (id, (p1, p2));
        var livery = id == Team.Blue ? Blue : Red;
        Bot.Weapons.AiId = livery.Side;
        Self.Get<RimGlow>().playerRenderer.OwnMaterial.SetColour(MaterialKeys.OutlineColour, livery.Outline);
        HealthBar.Tint(livery.Frame, livery.Bar);
        new TeamDifficulty(Bot, PlayerNumber, level).Apply();
    }

    protected override void OnCreated()
    {
        Enlist(Eyesight.Teams, fallsAfter: 0);
        Self.Add(
            new BotWalker
            {
                ChooseWaypoint = ChooseWaypoint,
                ArrivalDistance = ArrivalDistance,
                HealthPacksRoot = ObjectNames.HealthPacks,
            }
        );
        Self.Add(
            new BotUltimate
            {
                BindGadget = BindGadget,
                ExtraRestBelow = 30,
                IsCast = false,
            }
        );
        Begin(firstWalkAfter: Random.Range(2.5f, 6));
        Every(1, CheckDrone);
        Bot.Shield.Seconds = ShieldSeconds;

        // Whatever its hero, it fires from the first launcher, and a pair of rockets together.
        (Bot.Weapons.DoubleRocketSwitch, Bot.Weapons.DoubleRocketDelay) = (false, 0);
    }

    protected override void CheckPlayerState()
    {
        if (opponents is var (first, second))
        {
            var isFirstNearer = Self.DistanceTo(first) < Self.DistanceTo(second);
            var shunsSecond = teamID == Team.Red && !IsAlive(second);
            Senses.Target = IsAlive(first) && (isFirstNearer || shunsSecond) ? first : second;
        }
        base.CheckPlayerState();

        static bool IsAlive(SceneObject hero) => hero.Get<Vitals>().health > 0;
    }

    /// <summary>A follower takes one of the two waypoints that are nearest to its teammate.</summary>
    private Vector3 ChooseWaypoint()
    {
        var waypoints = Bot.Walker.Waypoints;
        if (!Commander && Teammate is not null)
            waypoints = [.. waypoints.OrderBy(Teammate.DistanceTo).Take(2)];
        return Random.Pick(waypoints).Position;
    }

    private void BindGadget(SceneObject gadget)
    {
        if (teamID == Team.Blue)
            gadget.Tag = Tags.Teammate;
        Match.BindGadget(gadget, this);
    }

    private void CheckDrone()
    {
        var match = (ITeamMatch)Match;
        switch (teamID == Team.Blue ? match.RedDrone : match.BlueDrone)
        {
            case []:
                EnemyDroneDeactivate();
                break;
            case [var one, var other]:
                EnemyDroneActivate(Self.DistanceTo(one) < Self.DistanceTo(other) ? one : other);
                break;
            case [var first, ..]:
                EnemyDroneActivate(first);
                break;
        }
    }

    private sealed record Livery(string Side, Colour Outline, Colour Frame, Colour Bar);
}
