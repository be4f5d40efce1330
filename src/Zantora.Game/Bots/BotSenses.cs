using Zantora.Engine.Physics;
using Zantora.Game.Heroes;
using Zantora.Game.Names;

namespace Zantora.Game.Bots;

/// <summary>
/// What a bot knows of its enemies. Rays are cast once a second; every frame in between acts on these flags.
/// </summary>
public sealed class BotSenses : BotPart
{
    private const float Near = 20;

    public required Eyesight Eyesight { get; init; }

    /// <summary>The hero that it fights. One that was removed counts as none.</summary>
    public SceneObject? Target
    {
        get => field is { IsGone: false } ? field : null;
        set;
    }

    /// <summary>The enemy gadget that it knows of. One that is gone counts as none.</summary>
    public SceneObject? Drone
    {
        get => field is { IsGone: false } ? field : null;
        set;
    }

    /// <summary>It faces and shoots the gadget in place of the hero.</summary>
    public bool followDrone
    {
        get => field && Drone is not null;
        set;
    }

    public bool isPlayerNear { get; private set; }
    public bool isPlayerinView { get; private set; }
    public bool isDroneinView { get; private set; }

    /// <summary>It is healthier than its rival.</summary>
    public bool isInPower { get; private set; }

    /// <summary>Where shots at the gadget are aimed.</summary>
    public Vector3 DroneCentre => Drone!.Get<Collider>().Bounds.Centre;

    private Vector3 Eye => Bot.Weapons.RocketFlashPos[0].Position;

    /// <param name="rival">Whose health it weighs its own against; the target, unless given.</param>
    public void LookAtTarget(SceneObject? rival = null)
    {
        if (Target is not { } target)
            return;
        isPlayerNear = Self.DistanceTo(target) < Near;
        isInPower = Bot.Vitals.health > (rival ?? target).Get<Vitals>().health;
        isPlayerinView = TargetVisibility(target);
    }

    /// <summary>Looks whether a gadget is in view. With none, the one that it knew of stays known, but unseen.</summary>
    public void LookAtDrone(SceneObject? drone)
    {
        Drone = drone ?? Drone;
        isDroneinView = drone is not null && Eyesight.GadgetTags.Contains(FirstTagToward(drone.Position));
    }

    public bool TargetVisibility(SceneObject obj)
    {
        foreach (var glance in Eyesight.Glances)
            if (Eyesight.HeroTags.Contains(FirstTagToward(obj.Position + glance)))
                return true;
        return false;
    }

    /// <summary>The tag of what its eye meets first on the way to a point; none if the way is empty.</summary>
    public string? FirstTagToward(Vector3 point) =>
        World.Physics.Raycast(Eye, point - Eye, Eyesight.Range, Layers.Sight, out var hit)
            ? hit.Collider.Tag
            : null;
}
