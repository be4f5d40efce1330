using Zantora.Content;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Effects;
using Zantora.Content.Weapons;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Physics;
using Projectiles = Zantora.Content.Weapons.Shots;

namespace Zantora.Playtest.Shots;

/// <summary>Each effect at its height, as a player sees it over a hero's shoulder.</summary>
public static class EffectShots
{
    public const string Name = "Effects";

    private static readonly Vector3 Feet = Vector3.Zero;
    private static readonly Vector3 Chest = new(0, 2, 0);
    private static readonly Vector3 Muzzle = new(1.2f, 3.4f, 2);
    private static readonly Vector3 Ahead = new(5, 0, 24);
    private static readonly Mesh Wall = MeshBuilder.Recipe(
        "Wall",
        model => model.Paint(Colour.Hex(0xB8BEC8)).Box(at: 0, size: (8, 6, 1))
    );

    private static readonly (string What, float Seconds, (Template Effect, Vector3 At)[] Cast)[] Takes =
    [
        (
            "gun",
            0.05f,
            [(Flashes.Gun, Muzzle), (Projectiles.Bullet, Muzzle), (Flashes.Impact, Ahead + Chest)]
        ),
        ("multi-rocket", 0.4f, [(Projectiles.MultiRocket, Muzzle)]),
        ("blast", 0.15f, [(Blasts.Rocket, Ahead)]),
        ("blast-near", 0.15f, [(Blasts.Rocket, new(3.5f, 2.5f, -11))]),
        ("blast-after", 1.5f, [(Blasts.Rocket, Ahead), (Blasts.Tnt, Ahead * 1.6f)]),
        ("tnt", 0.3f, [(Blasts.Tnt, Ahead * 1.6f)]),
        ("blizzard", 0.13f, [(Projectiles.BlizzardShard, Muzzle), (Blasts.Ice, Ahead)]),
        ("wave", 0.2f, [(Blasts.Waves[2], Feet)]),
        ("smoke", 4, [(SmokeClouds.Item, Feet)]),
        (
            "shields",
            1,
            [(Shields.Bubble.With(bubble => bubble.SwitchedOn = true), Feet), (Shields.Dome, Ahead)]
        ),
        (
            "heal",
            0.35f,
            [
                (Flashes.Heal, Chest),
                (Pickups.HealthPack, Ahead / 2),
                (Pickups.MatchStar, Ahead),
                (Pickups.ShieldPack, new(9, 0, 14)),
            ]
        ),
        (
            "death",
            0.13f,
            [(Bursts.HeroDeath, Ahead), (Bursts.RobotDeath, new(14, 0, 24)), (Bursts.Respawn, Feet)]
        ),
    ];

    public static void Take(Shoot shoot)
    {
        foreach (var (what, seconds, cast) in Takes)
        {
            var world = PhotoStage.Open(shoot);
            world.Spawn(new Template("Hero", root => HeroFigure.Dress(root, hero: 0)));
            foreach (var (effect, at) in cast)
                world.Spawn(effect, at, Rotations.FromAngles(yaw: 4));
            world.RunFor(seconds);
            shoot.TakeFrom(what, new Vector3(3, 5.5f, -18.5f), Ahead + Chest, fieldOfView: 34);
        }
        Volley(shoot);
        Impacts(shoot, "impacts", seconds: 0.08f);
        Impacts(shoot, "impacts-after", seconds: 1.2f);
    }

    /// <summary>The multi-shot from beside, where its rockets part.</summary>
    private static void Volley(Shoot shoot)
    {
        var world = PhotoStage.Open(shoot);
        world.Spawn(new Template("Hero", root => HeroFigure.Dress(root, hero: 4)));
        world.Spawn(Projectiles.MultiRocket, Muzzle, Rotations.FromAngles(yaw: 4));
        world.RunFor(0.3);
        shoot.TakeFrom("multi-rocket-side", new Vector3(-26, 9, 18), new Vector3(2, 2, 20), fieldOfView: 40);
    }

    /// <summary>Bullets and rockets striking the floor and a wall; each bullet's faces out of what it struck.</summary>
    private static void Impacts(Shoot shoot, string what, float seconds)
    {
        var world = PhotoStage.Open(shoot);
        world.Spawn(new Template("Hero", root => HeroFigure.Dress(root, hero: 0)));
        var wall = world.Spawn("Wall", new Vector3(-6, 3, 16));
        wall.Add(new BoxCollider { Size = new Vector3(8, 6, 1) });
        wall.Add(new MeshRenderer { Mesh = Wall });
        for (var i = 0; i < 4; i++)
        {
            world.Spawn(
                Flashes.Impact,
                new Vector3(2 + 2.5f * i, 0, 9 + 3 * i),
                Rotations.Along(Vector3.UnitY)
            );
            world.Spawn(
                Flashes.Impact,
                new Vector3(-8 + 1.6f * i, 1.5f + i, 15.5f),
                Rotations.Along(-Vector3.UnitZ)
            );
        }
        // A rocket flying into the wall, and one falling onto the floor.
        world.Spawn(Blasts.Rocket, new Vector3(-3.5f, 3.5f, 15.4f), Rotations.Along(Vector3.UnitZ));
        world.Spawn(Blasts.Rocket, new Vector3(9, 0, 20), Rotations.Along(new Vector3(0, -1, 2)));
        world.RunFor(seconds);
        shoot.TakeFrom(what, new Vector3(3, 5.5f, -18.5f), Ahead + Chest, fieldOfView: 34);
    }
}
