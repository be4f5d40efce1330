/*
 * Turns a rig and a few numbers into a gadget's design, whose last argument is a callback that
 * adds the components to each object built. The callback gives it a collider, a way of moving, a
 * gun where it has one, and a looping motor sound where it makes one. Those that go on the ground
 * share the helper for standing up, and those that chase also share the one for pathfinding.
 */
using Zantora.Content.Sounds;
using Zantora.Content.Weapons;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Bots;
using Zantora.Game.Gadgets;
using Zantora.Game.Props;
using static Zantora.Content.Characters.Gadgets.GadgetDesign;

namespace Zantora.Content.Characters.Gadgets;

/// <summary>Gives each kind of gadget its body and its way of moving.</summary>
internal static class Chassis
{
    public static GadgetDesign Drone(GadgetRig rig, int health, Armament armament) =>
        new(
            rig,
            Kind.Drone,
            health,
            drone =>
            {
                drone.Add(new SphereCollider { Radius = 1.6f });
                drone.Add(
                    new DroneHover
                    {
                        DroneHight = 8.5f,
                        RandomOffset = new(3, 0.8f, 3),
                        smoothDampTime = 28,
                    }
                );
                armament.Fit(drone, rig);
                Hum(drone, GadgetSounds.Hover);
            }
        );

    // It keeps above the camera's line of sight.
    public static GadgetDesign Healer(GadgetRig rig, int health, float secondsPerPoint) =>
        new(
            rig,
            Kind.Healer,
            health,
            healer =>
            {
                healer.Add(new SphereCollider { Radius = 0.9f });
                // The rate is given as seconds per point, so a smaller number means faster
                // healing. There is no armament: a healer carries no gun.
                healer.Add(
                    new HealerOrbit
                    {
                        HealRate = secondsPerPoint,
                        baseHightDistance = 6.6f,
                        hightDistance = 0.8f,
                        hightSpeed = 0.6f,
                    }
                );
                Hum(healer, GadgetSounds.Hover);
            }
        );

    // It is let go in mid-air, and drops onto its feet.
    public static GadgetDesign Turret(GadgetRig rig, int health, Armament armament) =>
        new(
            rig,
            Kind.Turret,
            health,
            turret =>
            {
                StandUp(turret, radius: 1.7f, height: 3.4f);
                // The loose body is what lets it fall; with tumbling off it stays upright as it
                // lands.
                turret.Add(new LooseBody { Tumbles = false, Bounciness = 0.15f });
                turret.Add(
                    new TurretAim
                    {
                        Barrel = GadgetRig.MountOf(turret),
                        HightY = 3,
                        ShootHightY = 3,
                    }
                );
                armament.Fit(turret, rig);
            }
        );

    public static GadgetDesign Tank(GadgetRig rig, int health, float speed, Armament armament) =>
        new(
            rig,
            Kind.Tank,
            health,
            tank =>
            {
                StandUp(tank, radius: 1.6f, height: 3.2f);
                Chase(tank, GroundUnit.Tank, speed, keepsOff: 16);
                armament.Fit(tank, rig);
                Hum(tank, GadgetSounds.Treads);
            }
        );

    public static GadgetDesign Walker(
        GadgetRig rig,
        int health,
        float speed,
        Armament armament,
        bool stopsToFire = false
    ) =>
        new(
            rig,
            Kind.Walker,
            health,
            walker =>
            {
                // The collider follows the model, ending one unit above the gun's mount: a mount
                // at height 3 gives a collider 4 high, centred at 2.
                StandUp(walker, radius: 1.4f, height: rig.MountAt.Y + 1);
                Chase(
                    walker,
                    stopsToFire ? GroundUnit.StopAndFireWalker : GroundUnit.Walker,
                    speed,
                    keepsOff: 14
                );
                armament.Fit(walker, rig);
            }
        );

    /// <summary>
    /// The design counts as a tank, but the chase is told that it is a bomb, and that second kind
    /// is what decides its movement below.
    /// </summary>
    public static GadgetDesign Bomb(GadgetRig rig, int health, float speed, int damage) =>
        new(
            rig,
            Kind.Tank,
            health,
            bomb =>
            {
                StandUp(bomb, radius: 1.4f, height: 2.8f);
                // A stopping distance of 0 brings it right up to its target, where tanks and
                // walkers halt well short.
                Chase(bomb, GroundUnit.Bomb, speed, keepsOff: 0);
                // The blast takes the place of a bullet. The gun is added directly and not through
                // an armament, so it gets no flash, muzzles or shot sound here.
                bomb.Add(new GadgetGun { BulletObject = Blasts.RollingBomb, BulletDamage = damage });
                Hum(bomb, GadgetSounds.Treads);
            }
        );

    /// <summary>
    /// The origin is at the ground, so the collider is raised by half its height. The shadow is a
    /// little wider than the body: a radius of 1.6 casts one of 2.08.
    /// </summary>
    private static void StandUp(SceneObject gadget, float radius, float height)
    {
        gadget.Add(
            new CapsuleCollider
            {
                Radius = radius,
                Height = height,
                Centre = new(0, height / 2, 0),
            }
        );
        gadget.Add(new BlobShadow { Radius = 1.3f * radius });
    }

    private static void Chase(SceneObject gadget, GroundUnit kind, float speed, float keepsOff)
    {
        // The agent is added disabled, so adding it does not by itself set the gadget moving.
        gadget.Add(
            new NavAgent
            {
                Enabled = false,
                Speed = speed,
                StoppingDistance = keepsOff,
                Radius = 1.5f,
                TurnSpeed = 300,
            }
        );
        gadget.Add(
            new GroundChase
            {
                Kind = kind,
                Barrel = GadgetRig.MountOf(gadget),
                HightY = 3,
                ShootHightY = 3,
            }
        );
        // This tests the ground unit and not the design's kind, so a rolling bomb gets the jump
        // although its design is a tank's.
        if (kind != GroundUnit.Tank)
            gadget.Add(new LinkJump { LandingTrigger = null });
    }

    /// <summary>
    /// The loop has a child object and a source of its own, apart from the source that an armament
    /// puts on the gadget for its shots.
    /// </summary>
    private static void Hum(SceneObject gadget, SoundClip loop)
    {
        var motor = gadget.AddChild("Motor");
        motor.Add(
            new SoundPlayer { AudioS = motor.Add(SoundSources.Placed(loop, loop: true)), dontDestroy = true }
        );
    }
}
