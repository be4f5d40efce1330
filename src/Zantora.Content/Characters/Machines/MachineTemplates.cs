/*
 * Defines the templates from which the campaign's machines are spawned. Each template pairs a name
 * with a Furnish method, which fits an empty root object with a body, a way to move, weapons and
 * the behaviour that runs them. The shots, blasts and death effects are static and shared by the
 * machines that name them. The mech and the boss both finish in AddHeavy, which adds the body,
 * legs, behaviour and health bar that they have in common.
 */
using Zantora.Content.Characters.Creatures;
using Zantora.Content.Effects;
using Zantora.Content.Sounds;
using Zantora.Content.Weapons;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Bots;
using Zantora.Game.Creatures;
using Zantora.Game.Modes.Campaign.Enemies;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Machines;

/// <summary>The campaign's enemies. Their shots are slow enough to be seen coming, and stepped out of.</summary>
public static class MachineTemplates
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the shots, blasts and deaths stay above the
    /// templates whose furnishing reads them. The shooter and the drone share this bolt; their
    /// damage is set on their own behaviours.
    /// </summary>
    private static readonly Template Bolt = Shots.BulletWith(
        ShotLooks.Tracer(Hues.Hostile, width: 0.9f, length: 7),
        speed: 95,
        Flashes.ImpactOf(Hues.Hostile)
    );
    private static readonly Template Shell = Shots.BulletWith(
        ShotLooks.Tracer(Hues.Fire, width: 1.5f, length: 11),
        speed: 120,
        Flashes.ImpactOf(Hues.Fire)
    );
    private static readonly Template Fireball = Shots.RocketWith(
        ShotLooks.Orb(Hues.Fire, radius: 1.2f),
        Blasts.Rocket,
        speed: 55
    );
    private static readonly Template BoltFlash = Flashes.GunOf(Hues.Hostile);
    /// <summary>
    /// The blast counts to a radius of 8, a little beyond the 7 given to the fire that shows it.
    /// </summary>
    private static readonly Template SpiderBlast = Blasts.Hazard(
        "SpiderBlast",
        radius: 8,
        damage: 25,
        Explosions.Fire(radius: 7)
    );
    /// <summary>
    /// The wave is drawn with the same 28 as the radius of the harm, so change both together. It is
    /// measured from the Punch child, which stands at BossFigure.Anvil and not at the boss's
    /// middle.
    /// </summary>
    private static readonly Template Quake = Blasts.Hazard(
        "Quake",
        radius: 28,
        damage: 30,
        Explosions.Wave(28, Hues.Fire)
    );
    /// <summary>
    /// These heights set the size and spread of the explosions and are apart from the 12.5 and 20
    /// that FurnishMech and FurnishBoss pass for the bodies.
    /// </summary>
    private static readonly Template MechDeath = MachineDeaths.Of(height: 10, blasts: 4);
    private static readonly Template BossDeath = MachineDeaths.Of(height: 17, blasts: 8);

    /// <summary>
    /// Starts from a burning fire and turns it into a jet: no area, so that it leaves from one
    /// point, and a narrow cone along local z, so that turning the object that carries it aims the
    /// flames.
    /// </summary>
    private static readonly Emitter Flames = Emitters.Burning(radius: 2, rate: 55) with
    {
        Area = Vector3.Zero,
        Direction = Vector3.UnitZ,
        Cone = 7,
        Speed = (62, 80),
        Drag = 1.3f,
        Gravity = -6,
        Growth = 3.6f,
        LargestOnScreen = 0.8f,
    };

    /// <summary>Runs at its prey and strikes. A hero can outrun it.</summary>
    public static Template Robot { get; } = new("Robot", FurnishRobot);

    /// <summary>Stops about 35 from its prey, and fires volleys from as far as 150.</summary>
    public static Template Shooter { get; } = new("Shooter", FurnishShooter);

    /// <summary>Its origin is its middle, so it is spawned in the air.</summary>
    public static Template Drone { get; } = new("Drone", FurnishDrone);
    /// <summary>
    /// Stops 3 from its goal, well within the 8 of the blast it carries.
    /// </summary>
    public static Template Spider { get; } = new("Spider", FurnishSpider);

    /// <summary>Stands 12 tall and 9 wide, at its spawner's post or its own destination.</summary>
    public static Template Mech { get; } = MechOf(MechLook.Harbour);

    /// <summary>The mech in another front's paint and fittings; it fights the same.</summary>
    public static Template MechOf(MechLook look) => new("Mech", root => FurnishMech(root, look));

    /// <summary>Stands 20 tall and 16 wide. Its flames reach 45, its quake 36, and its fireballs any distance.</summary>
    public static Template Boss { get; } = new("Boss", FurnishBoss);

    /// <summary>The boss, whose every punch drops a bomb from one of these points in the sky.</summary>
    public static Template BossWithBombs(params Vector3[] dropPoints) =>
        Boss.With(root =>
        {
            // Bob is there to be found only once FurnishBoss has added it, so this step has to run
            // after the boss's own furnishing. The same array of points is handed to each boss
            // made from this template.
            var boss = root.Get<Bob>();
            (boss.GenerateBomb, boss.BombPositions) = (true, dropPoints);
        });

    private static void FurnishRobot(SceneObject root)
    {
        root.AddBody(RobotFigure.Figure, CreatureKit.Standing(1.6f, 5), Bursts.RobotDeath);
        root.AddLegs(
            new NavAgent
            {
                Speed = 10,
                StoppingDistance = 4,
                Radius = 1.6f,
            },
            new Footsteps { StepSnd = MachineSounds.RobotStep }
        );
        // The reach of 6 is longer than the stopping distance of 4, so the robot halts with its
        // prey already in range and 2 to spare. Raising the stopping distance past the reach would
        // leave it standing too far off to hit.
        root.AddStrike(damage: 12, reach: 6, MachineSounds.RobotAttack);
        root.Add(new CRobot1 { health = 60, DieSnd = MachineSounds.RobotDeath });
    }

    private static void FurnishShooter(SceneObject root)
    {
        root.AddBody(ShooterFigure.Figure, CreatureKit.Standing(1.4f, 5.4f), Bursts.RobotDeath);
        root.AddLegs(
            new NavAgent
            {
                Speed = 9,
                StoppingDistance = 35,
                Radius = 1.5f,
            },
            new Footsteps { StepSnd = MachineSounds.RobotStep, Volume = 0.15f }
        );
        root.Add(
            new Muzzles
            {
                Bullet = Bolt,
                ShootPoints = root.AddMuzzles(ShooterFigure.Muzzle),
                WeaponFlash = BoltFlash,
                ShootSnd = MachineSounds.ShooterShot,
            }
        );
        root.Add(new StopAndFire { WaitTimeRang = 4.5f });
        // The speed of 9 is given twice, here and to the NavAgent above.
        root.Add(
            new CShooter
            {
                health = 180,
                Speed = 9,
                AttackDamage = 3,
                Head = root.AddChild("Gaze", ShooterFigure.Neck),
                DieSnd = MachineSounds.RobotDeath,
            }
        );
    }

    /// <summary>
    /// Has no NavAgent and no footsteps, unlike the other machines: CEnemyDrone gets the orbit and
    /// height settings instead. The sphere is centred on the root, which is why the root has to be
    /// spawned in the air. No health is set here, so the behaviour's own starting value stands.
    /// </summary>
    private static void FurnishDrone(SceneObject root)
    {
        root.AddBody(
            DroneFigure.Figure,
            new SphereCollider { Radius = 2.4f },
            Flashes.Wreck,
            tag: Tags.Drone
        );
        root.Add(
            new Muzzles
            {
                Bullet = Bolt,
                ShootPoints = root.AddMuzzles(DroneFigure.Muzzle),
                WeaponFlash = BoltFlash,
                ShootSnd = MachineSounds.DroneShot,
                Volume = 0.2f,
                ShootTimeRate = 0.22f,
            }
        );
        root.Add(
            new CEnemyDrone
            {
                AttackDamage = 2,
                orbitDistance = 34,
                rotateSpeed = 22,
                rotateRange = 18,
                hightDistance = 3,
                WaitTimeRang = 4.5f,
                DieSnd = MachineSounds.DroneDeath,
            }
        );
    }

    private static void FurnishSpider(SceneObject root)
    {
        var collapse = root.AddBody(SpiderFigure.Figure, CreatureKit.Standing(1.8f, 3.8f), Bursts.RobotDeath);
        // AddBody has to come first, since it returns the collapse and the renderer is looked up
        // on the root after it. Listing the charge's joint makes it vanish with the collapse,
        // apart from the rest of the wreck.
        collapse.Vanishing.Add(root.Get<JointedRenderer>().Joints[SpiderFigure.Charge]);
        root.AddLegs(
            new NavAgent
            {
                Speed = 11,
                StoppingDistance = 3,
                Radius = 1.8f,
            },
            new Footsteps { StepSnd = MachineSounds.SpiderStep, StepAudioRate = 0.16f }
        );
        root.Add(
            new Spider
            {
                health = 30,
                Explode = SpiderBlast,
                AttackSnd = MachineSounds.SpiderAlert,
                DieSnd = MachineSounds.DroneDeath,
            }
        );
    }

    private static void FurnishMech(SceneObject root, MechLook look)
    {
        // Stands at the root's own origin with no offset. The muzzle hangs below it, so turning
        // the head swings the muzzle round the mech's middle, and MechFigure.Walk turns the hull
        // by the same angle to keep the drawn gun in line.
        var head = root.AddChild("Gaze");
        root.Add(
            new Muzzles
            {
                Bullet = Shell,
                ShootPoints = [head.AddChild("Muzzle", MechFigure.Muzzle)],
                WeaponFlash = Flashes.Rocket,
                ShootSnd = MachineSounds.MechShot,
                ShootTimeRate = 2,
            }
        );
        // WaitForShoot takes the figure's own spin-up time, so that the wait before firing and the
        // turning of the barrels stay in step.
        var mech = new Mec
        {
            health = 800,
            Head = head,
            HeadFollow = true,
            BulletDamage = 9,
            Mistake = 2,
            WaitForShoot = MechFigure.SpinUpSeconds,
            DieSnd = MachineSounds.MechDeath,
        };
        AddHeavy(root, mech, MechFigure.Of(look), radius: 3.8f, height: 12.5f, MechDeath);
    }

    private static void FurnishBoss(SceneObject root)
    {
        // One object serves three ends: fireballs leave from it, the flames hang under it, and it
        // is listed below to vanish when the boss collapses, which takes the flames along.
        var mouth = root.AddChild("Mouth", BossFigure.Mouth);
        root.Add(
            new Muzzles
            {
                Bullet = Fireball,
                ShootPoints = [mouth],
                WeaponFlash = Flashes.Rocket,
                ShootSnd = WeaponSounds.HeavyRocket,
                ShootTimeRate = 0.3f,
            }
        );
        var punch = root.AddChild("Punch", BossFigure.Anvil);
        // The shockwave's object starts switched off and is handed to Bob as PunchEventObject, so
        // that a fresh boss does not begin with a quake.
        punch.SwitchedOn = false;
        punch.Add(new Shockwave { Blast = Quake });
        var boss = new Bob
        {
            health = 2400,
            AttackDamage = 15,
            AttackTimeRate = 9.5f,
            Fire = AddFire(mouth),
            PunchEventObject = punch,
            Bomb = Bombs.OfTheBoss,
            YellSnd = MachineSounds.BossYell,
            PunchSnd = MachineSounds.BossPunch,
            DieSnd = MachineSounds.BossDeath,
        };
        AddHeavy(root, boss, BossFigure.Figure, radius: 6, height: 20, BossDeath).Vanishing.Add(mouth);
    }

    /// <summary>
    /// Builds the flame jet as a child of the mouth and returns it switched off, for Bob to hold as
    /// Fire. The particles, the barrage and the harm all sit on or under this one object, so a
    /// single switch governs them.
    /// </summary>
    private static SceneObject AddFire(SceneObject mouth)
    {
        var fire = mouth.AddChild("Fire");
        fire.SwitchedOn = false;
        // The tilt of 16 degrees turns the drawn flames and the harmful box together, since both
        // run along local z.
        fire.LocalAngles = new Vector3(16, 0, 0);
        fire.Add(new ParticleSystem(Flames));
        fire.Add(new Barrage { Scatter = 7 });
        // The box runs from 4 to 40 ahead of the mouth (22 less and plus half of 36) and 4 to each
        // side. It is a trigger, so it touches without blocking.
        fire.AddHarm(
            "Flames",
            new BoxCollider
            {
                Centre = new(0, 0, 22),
                Size = new(8, 8, 36),
                IsTrigger = true,
            },
            damage: 25
        );
        return fire;
    }

    /// <summary>
    /// Gives a heavy machine its body, legs, behaviour and health bar. The caller makes the machine
    /// but must not add it, as that is done here. Returns the collapse so that the caller can list
    /// more objects to vanish, as the boss does with its mouth.
    /// </summary>
    private static Collapse AddHeavy(
        SceneObject root,
        HeavyMachine machine,
        CreatureFigure figure,
        float radius,
        float height,
        Template death
    )
    {
        var collapse = root.AddBody(figure, CreatureKit.Standing(radius, height), death, isHeavy: true);
        root.AddLegs(
            new NavAgent
            {
                Speed = 7,
                Acceleration = 14,
                Radius = radius,
            },
            new Footsteps
            {
                StepSnd = MachineSounds.MechStep,
                Volume = 1,
                StepAudioRate = 0.58f,
            },
            jumps: false
        );
        root.Add(machine);
        // The bar hangs 12 per cent above the body and is as wide as its collider: 14 up and 7.6
        // wide for the mech, 22.4 up and 12 wide for the boss. It is given a function, not a
        // number, so it can read the machine's health as it changes.
        var bar = HealthBars.AddTo(
            root,
            1.12f * height,
            new Vector2(2 * radius, 0.8f),
            () => machine.HealthFraction
        );
        bar.Tint(CreatureKit.BarBacking, Colour.Red);
        // Without this the empty bar would stay hanging over the wreck.
        collapse.Vanishing.Add(bar.Self);
        return collapse;
    }
}
