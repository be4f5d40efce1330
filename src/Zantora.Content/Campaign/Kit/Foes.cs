using Zantora.Content.Characters.Machines;
using Zantora.Game.Modes.Campaign.Enemies;

namespace Zantora.Content.Campaign.Kit;

/// <summary>The machines, as a level calls them up. Import it with <c>using static</c>.</summary>
public static class Foes
{
    public static Foe Robot(Xyz at) => new(MachineTemplates.Robot, at);

    public static Foe Shooter(Xyz at) => new(MachineTemplates.Shooter, at);

    /// <summary>A shooter that keeps to its ledge.</summary>
    public static Foe Sniper(Xyz at) => Shooter(at).Holding();

    /// <summary>A shooter that stands a head taller, and hits three times as hard.</summary>
    public static Foe Veteran(Xyz at) =>
        new Foe(
            MachineTemplates.Shooter.With(root => root.LocalScale = new Vector3(1.25f)),
            at
        ).Tuned<CShooter>(veteran => veteran.AttackDamage = 10);

    public static Foe Spider(Xyz at) => new(MachineTemplates.Spider, at);

    /// <summary>Appears in the air, and flies to the hero through whatever is in between.</summary>
    public static Foe Drone(Xyz at) => new(MachineTemplates.Drone, at);

    /// <summary>In the harbour's paint unless the level's front gives its own.</summary>
    public static Foe Mech(Xyz at, MechLook? look = null) =>
        new(look is null ? MachineTemplates.Mech : MachineTemplates.MechOf(look), at);

    /// <summary>Given points in the sky, each of its punches drops a bomb from one.</summary>
    public static Foe Boss(Xyz at, params Xyz[] bombs) =>
        new(
            bombs is []
                ? MachineTemplates.Boss
                : MachineTemplates.BossWithBombs([.. bombs.Select(point => point.Vector)]),
            at
        );
}
