using Zantora.Game.Heroes;

namespace Zantora.Game.Gadgets;

/// <summary>Circles and bobs over its owner, and mends it a point at a time.</summary>
public sealed class HealerOrbit : GadgetMotion
{
    private double healTime = 1;
    private Vitals patient = null!;

    /// <summary>Seconds between two points of health.</summary>
    public float HealRate { get; init; } = 0.5f;
    public float orbitDistance { get; init; } = 3;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed { get; init; } = 100;

    /// <summary>It bobs from <see cref="baseHightDistance"/> to this much higher.</summary>
    public float hightDistance { get; init; } = 5;
    public float baseHightDistance { get; init; } = 5;
    public float hightSpeed { get; init; } = 2;

    /// <summary>Whether its owner is alive and hurt.</summary>
    public bool IsHealing => patient?.health is > 0 and < Vitals.FullHealth;

    public override void Deploy(SceneObject owner) => patient = owner.Get<Vitals>();

    public void Step()
    {
        var centre = patient.Self.Position;
        var around = Rotations.FromAngles(yaw: (float)(Now * rotateSpeed % 360));
        var height = baseHightDistance + Scalar.PingPong((float)Now * hightSpeed, hightDistance);
        Self.Position = centre + new Vector3(0, height, orbitDistance).Turned(around);
        Self.LookAt(centre);

        if (Now <= healTime)
            return;
        healTime = Now + HealRate;
        if (IsHealing)
            patient.health++;
    }
}
