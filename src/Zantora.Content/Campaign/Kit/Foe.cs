namespace Zantora.Content.Campaign.Kit;

/// <summary>One enemy of a fight: <c>Shooter((4, 0, 90)).After(2).To((0, 0, 70))</c>.</summary>
/// <param name="Kind">Its template.</param>
/// <param name="At">Where it appears. A walker needs walkable ground.</param>
public sealed record Foe(Template Kind, Xyz At)
{
    /// <summary>Seconds after the foe listed before it.</summary>
    public float Delay { get; private init; } = 0.4f;
    public float Yaw { get; private init; } = 180;
    public Xyz? Post { get; private init; }
    public bool IsStatic { get; private init; }

    /// <summary>How wide its lift is, if it comes by one.</summary>
    public float? LiftWidth { get; private init; }

    public Foe After(float seconds) => this with { Delay = seconds };

    public Foe Facing(float yaw) => this with { Yaw = yaw };

    /// <summary>It goes to a post before it fights.</summary>
    public Foe To(Xyz post) => this with { Post = post };

    /// <summary>A shooter or a drone stays where it is.</summary>
    public Foe Holding() => this with { IsStatic = true };

    /// <summary>It rises out of a hatch in the floor, which must have solid ground under it.</summary>
    public Foe ByLift(float width = 7) => this with { LiftWidth = width };

    /// <summary>Changes the enemy's own values: <c>Tuned&lt;Mec&gt;(mech => mech.health = 500)</c>.</summary>
    public Foe Tuned<T>(Action<T> change)
        where T : class => this with { Kind = Kind.With(root => change(root.Get<T>())) };
}
