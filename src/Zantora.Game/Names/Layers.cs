using Zantora.Engine.Physics;

namespace Zantora.Game.Names;

/// <summary>The layers that objects lie on, the masks that rays and searches use, and who meets whom.</summary>
public static class Layers
{
    /// <summary>Floors, walls, doors, crates, barrels and item boxes.</summary>
    public const int Default = 0;
    public const int SkippedByRays = LayerTable.SkippedByRays;

    /// <summary>Every character in play: heroes, bots, zombies and campaign enemies.</summary>
    public const int Player = 8;
    public const int Projectile = 9;

    /// <summary>Triggers that hurt for a moment: blasts, waves, smoke and strikes.</summary>
    public const int Blast = 10;
    public const int Shield = 11;
    public const int Pickup = 12;

    /// <summary>Standing triggers: pads, pushers, dead zones, platforms and level events.</summary>
    public const int Volume = 13;

    /// <summary>Body parts and wreckage, which meet only scenery.</summary>
    public const int Debris = 14;

    /// <summary>The dead, the sleeping and the just respawned.</summary>
    public const int OutOfPlay = 15;
    public const int Gadget = 16;
    public const int NoBeamHit = 17;

    /// <summary>Unseen shapes that pull the camera in, and that nothing else meets.</summary>
    public const int CameraGuard = 18;

    public const int SmallScenery = 22;
    public const int MediumScenery = 23;
    public const int LargeScenery = 24;

    /// <summary>What can be seen and stood on.</summary>
    public static readonly LayerMask Scenery = LayerMask.Of(
        Default,
        NoBeamHit,
        SmallScenery,
        MediumScenery,
        LargeScenery
    );

    /// <summary>
    /// What pulls the camera in: walls, buildings, landmarks and the camera's guards. Props and cover built small or
    /// medium do not, or a lamp post behind the hero would bring the camera to point blank; the camera passes
    /// them, and they fade while they stand between it and the hero.
    /// </summary>
    public static readonly LayerMask CameraObstacles = LayerMask.Of(
        Default,
        NoBeamHit,
        LargeScenery,
        CameraGuard
    );

    public static readonly LayerMask Players = LayerMask.Of(Player);

    /// <summary>Characters in play and their gadgets.</summary>
    public static readonly LayerMask Fighters = LayerMask.Of(Player, Gadget);

    /// <summary>What aim and line-of-sight rays stop at. They see through shields, shots and pickups.</summary>
    public static readonly LayerMask Sight = Scenery | Fighters;

    /// <summary>What a bot looks around for. Item boxes lie on the default layer.</summary>
    public static readonly LayerMask Search = Fighters | LayerMask.Of(Default, Pickup);

    /// <summary>Scenery and the unseen walls that close a map.</summary>
    public static readonly LayerMask Solid = Scenery | LayerMask.Of(SkippedByRays);

    public static void Apply(World world)
    {
        var table = world.Physics.Layers;
        table.Ground = Solid;
        table.Restrict(Projectile, to: Sight | LayerMask.Of(Shield, Pickup));
        table.Restrict(Shield, to: LayerMask.Of(Projectile));
        table.Restrict(CameraGuard, to: default);
        table.Restrict(Debris, to: Solid);
        table.Separate(OutOfPlay, Fighters | LayerMask.Of(OutOfPlay, Blast));
        table.Separate(Blast, LayerMask.Of(Blast, Volume));
        table.Separate(Pickup, LayerMask.Of(Pickup, Volume, Gadget));
        table.Separate(Volume, LayerMask.Of(Volume));

        // A gadget is set down at its owner's feet, and must not be in anybody's way.
        table.Separate(Gadget, Fighters);
    }
}
