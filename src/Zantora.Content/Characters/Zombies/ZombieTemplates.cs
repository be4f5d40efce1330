/*
 * Describes the five zombies as templates, each a name and a function that furnishes a fresh root
 * object with components. Every furnisher calls AddCorpse for the body and the rising effect, adds
 * a strike or a spit, and ends with the component that carries damage, score or health settings.
 * Walker and Runner share Striker and differ in figure, health, speed and score. Gunner, Flyer and
 * Brute share one bullet and one flash through AddSpit. All reads the five properties as it is
 * initialised, so they must stay above it.
 */
using Zantora.Content.Characters.Creatures;
using Zantora.Content.Characters.Rigging;
using Zantora.Content.Effects;
using Zantora.Content.Sounds;
using Zantora.Content.Weapons;
using Zantora.Engine.Audio;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Bots;
using Zantora.Game.Creatures;
using Zantora.Game.Modes.Zombies;

namespace Zantora.Content.Characters.Zombies;

/// <summary>The horde. All but the runner are slower than any hero, and their spit can be sidestepped.</summary>
public static class ZombieTemplates
{
    /// <summary>
    /// One bullet template serves all the spitters, so a change of speed or look here reaches the
    /// Gunner, the Flyer and the Brute alike.
    /// </summary>
    private static readonly Template Spit = Shots.BulletWith(
        ShotLooks.Tracer(Hues.Poison, width: 0.8f, length: 5),
        speed: 60,
        Flashes.ImpactOf(Hues.Poison)
    );
    private static readonly Template Spray = Flashes.GunOf(Hues.Poison);

    /// <summary>
    /// Plays as a child of the new zombie. Since effects remove their own object when they are
    /// done, it has to be a separate child, so that the zombie itself stays.
    /// </summary>
    private static readonly Template Unearthing = Effect.Heard(
        "Unearthing",
        ZombieSounds.Groan,
        volume: 0.25f,
        Emitters.Shock(Hues.Poison, radius: 5, seconds: 0.6f),
        Emitters.Smoke(Hues.Poison.Darker(0.4f), count: 4, radius: 3),
        Emitters.Debris(Motes.Chunk, Hues.Soot, count: 8, speed: 15, size: 0.7f)
    );

    public static Template Walker { get; } =
        Striker("Walker", ShamblerFigures.Walker, health: 100, speed: 7.5f, score: 100);
    public static Template Runner { get; } =
        Striker("Runner", ShamblerFigures.Runner, health: 60, speed: 13, score: 150);
    public static Template Gunner { get; } = new("Gunner", FurnishGunner);
    public static Template Flyer { get; } = new("Flyer", FurnishFlyer);
    public static Template Brute { get; } = new("Brute", FurnishBrute);

    /// <summary>In the order in which they join in.</summary>
    public static IReadOnlyList<Template> All { get; } = [Walker, Runner, Gunner, Flyer, Brute];

    /// <summary>
    /// The speed goes both to the NavAgent and to Zombie1, and the two are meant to agree, which is
    /// why it is a single parameter. Collider, footsteps, damage and reach are the same for both
    /// strikers.
    /// </summary>
    private static Template Striker(string name, CreatureFigure figure, int health, float speed, int score) =>
        new(
            name,
            root =>
            {
                AddCorpse(root, figure, CreatureKit.Standing(1.3f, 4.8f));
                root.AddLegs(
                    new NavAgent { Speed = speed, StoppingDistance = 3.5f },
                    new Footsteps { StepSnd = ZombieSounds.Shuffle, StepAudioRate = 0.32f }
                );
                // The reach of 6.5 exceeds the agent's stopping distance of 3.5, so a striker that
                // has halted is still 3 units inside its range. Raising the stopping distance past
                // the reach would leave it standing too far off to hit.
                root.AddStrike(damage: 10, reach: 6.5f, ZombieSounds.WalkerAttack);
                root.Add(
                    new Zombie1
                    {
                        health = health,
                        Speed = speed,
                        ScoreValue = score,
                        DieSnd = ZombieSounds.WalkerDeath,
                    }
                );
            }
        );

    private static void FurnishGunner(SceneObject root)
    {
        // Made first because two later steps need it: the muzzles hang from it, and Zombie2
        // receives it as EnemyHead. Muzzles on the head rather than the root turn with the gaze.
        var head = root.AddChild("Gaze", GunnerFigure.Neck);
        AddCorpse(root, GunnerFigure.Figure, CreatureKit.Standing(1.5f, 5.2f));
        root.AddLegs(
            new NavAgent { Speed = 6, TurnSpeed = 240 },
            new Footsteps { StepSnd = ZombieSounds.Shuffle, StepAudioRate = 0.32f }
        );
        AddSpit(
            root,
            head.AddMuzzles(GunnerFigure.Nozzle),
            ZombieSounds.GunnerShot,
            volume: 0.15f,
            rate: 0.5f
        );
        root.Add(
            new Zombie2
            {
                health = 140,
                Speed = 6,
                AttackDamage = 3,
                ScoreValue = 200,
                EnemyHead = head,
                IdleSnd = ZombieSounds.Groan,
                DieSnd = ZombieSounds.GunnerDeath,
            }
        );
    }

    private static void FurnishFlyer(SceneObject root)
    {
        // With no call to AddLegs the flyer gets neither a NavAgent nor footsteps. Its sphere is
        // lifted by 1, so it spans heights from -1.4 to 3.4 about the root.
        AddCorpse(root, FlyerFigure.Figure, new SphereCollider { Radius = 2.4f, Centre = Vector3.UnitY });
        AddSpit(root, root.AddMuzzles((0.3, 0, 1)), ZombieSounds.FlyerShot, volume: 0.5f, rate: 0.6f);
        root.Add(
            new ZombieDrone1
            {
                AttackDamage = 3,
                ScoreValue = 250,
                RandomOffset = new(3, 1.2f, 3),
                smoothDampTime = 35,
                DieSnd = ZombieSounds.FlyerDeath,
            }
        );
    }

    private static void FurnishBrute(SceneObject root)
    {
        AddCorpse(root, BruteFigure.Figure, CreatureKit.Standing(2.3f, 6.2f));
        // Halts 12 units away, where a striker comes within 3.5, since it fights by spitting. The
        // agent's speed of 6.5 is repeated on Zombie3 below; change both together.
        root.AddLegs(
            new NavAgent
            {
                Speed = 6.5f,
                StoppingDistance = 12,
                Radius = 2.2f,
            },
            new Footsteps
            {
                StepSnd = ZombieSounds.BruteStep,
                Volume = 0.15f,
                StepAudioRate = 0.34f,
            }
        );
        AddSpit(root, root.AddMuzzles(BruteFigure.Muzzle), ZombieSounds.BruteShot, volume: 0.5f, rate: 0.2f);
        root.Add(new StopAndFire { WaitTimeRang = 6 });
        root.Add(
            new Zombie3
            {
                health = 360,
                Speed = 6.5f,
                AttackDamage = 4,
                ScoreValue = 400,
                DieSnd = ZombieSounds.BruteDeath,
            }
        );
    }

    /// <summary>
    /// Gives a zombie its figure, its collider and the burst for its death, then starts the effect
    /// of its rising.
    /// </summary>
    private static void AddCorpse(SceneObject root, CreatureFigure figure, Collider collider)
    {
        root.AddBody(figure, collider, Bursts.ZombieDeath);
        root.AddChild(Unearthing);
    }

    /// <summary>
    /// Takes muzzles that already hang from the zombie or its head, and varies just the sound,
    /// volume and rate. The damage is not set here but as AttackDamage on the zombie's own
    /// component.
    /// </summary>
    private static void AddSpit(
        SceneObject root,
        SceneObject[] muzzles,
        SoundClip sound,
        float volume,
        float rate
    ) =>
        root.Add(
            new Muzzles
            {
                Bullet = Spit,
                ShootPoints = muzzles,
                WeaponFlash = Spray,
                ShootSnd = sound,
                Volume = volume,
                ShootTimeRate = rate,
            }
        );
}
