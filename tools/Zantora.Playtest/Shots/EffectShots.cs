using Zantora.Content;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Effects;
using Zantora.Content.Props;
using Zantora.Content.Weapons;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;
using Zantora.Game.Names;
using Projectiles = Zantora.Content.Weapons.Shots;

namespace Zantora.Playtest.Shots;

/// <summary>
/// Each effect as a player sees it over a hero's shoulder in an arena: cast by the hero whose weapon or ultimate
/// it is, in that hero's pose, at rivals who take it.
/// </summary>
public static class EffectShots
{
    public const string Name = "Effects";

    private const int Rook = 0;
    private const int Dart = 1;
    private const int Forge = 2;
    private const int Aegis = 3;
    private const int Salvo = 4;
    private const int Sleet = 5;
    private const int Haze = 6;
    private const int Mender = 7;
    private const int Rivet = 8;
    private const int Tremor = 9;

    /// <summary>Where the effect is aimed, from the hero's feet.</summary>
    private static readonly Xyz Ahead = (5, 0, 24);
    private static readonly Xyz Eye = (3, 5.5f, -18.5f);
    private static readonly Xyz Chest = (0, 2.4f, 0);

    private static readonly Staging[] Takes =
    [
        new("gun", ArenaStage.Docks, Rook, Gunfire),
        new("multi-rocket", ArenaStage.Rooftops, Salvo, MultiShot),
        new("blast", ArenaStage.Docks, Rook, set => Blast(set, seconds: 0.15f)),
        new("blast-near", ArenaStage.Docks, Rook, BlastNear),
        new("blast-after", ArenaStage.Docks, Rook, set => Blast(set, seconds: 1.5f)),
        new("tnt", ArenaStage.Desert, Forge, Tnt),
        new("blizzard", ArenaStage.Ice, Sleet, Blizzard),
        new("wave", ArenaStage.Square, Tremor, Wave),
        new("smoke", ArenaStage.Jungle, Haze, Smoke),
        new("shields", ArenaStage.Foundry, Aegis, Shielded) { Eye = (5, 8, -27) },
        new("heal", ArenaStage.Rooftops, Mender, Heal),
        new("death", ArenaStage.Desert, Rivet, Death),
        new("impacts", ArenaStage.Quay, Rook, set => Impacts(set, seconds: 0.08f)),
        new("impacts-after", ArenaStage.Quay, Rook, set => Impacts(set, seconds: 1.2f)),
    ];

    public static void Take(Shoot shoot)
    {
        foreach (var take in Takes)
        {
            var set = new StageSet(shoot, take.Stage, take.Hero, Ahead);
            take.Script(set);
            take.Stage.TakeFrom(shoot, take.What, take.Eye, Ahead.Vector + Chest.Vector);
            if (take.What == "multi-rocket")
                take.Stage.TakeFrom(shoot, "multi-rocket-side", (-13, 12, -5), (2, 2, 11), fieldOfView: 44);
        }
    }

    private static void Gunfire(StageSet set)
    {
        var foe = set.Foe(Dart, Ahead);
        set.Hero.Animator.SetBool(AnimatorNames.Shoot, true);
        set.Run(0.2f);
        set.FireGun(at: StageSet.ChestOf(foe));
        set.Spawn(Flashes.Impact, StageSet.ChestOf(foe) + set.Facing(-2, 0.5f, -1), towards: set.HeroChest);
        foe.Animator.SetTrigger(AnimatorNames.Hit);
        set.Run(0.05f);
    }

    /// <summary>Under the ultimate every rocket fans out into five; a few volleys, from the two pods in turn.</summary>
    private static void MultiShot(StageSet set)
    {
        var foe = set.Foe(Rook, Ahead);
        set.Foe(Tremor, Ahead.Vector + set.Local(8, 0, 10));
        set.Run(0.1f);
        for (var volley = 0; volley < 3; volley++)
        {
            set.FireRocket(Projectiles.MultiRocket, at: StageSet.ChestOf(foe), pod: volley);
            set.Run(0.12f);
        }
    }

    private static void Blast(StageSet set, float seconds)
    {
        var foe = set.Foe(Forge, Ahead);
        set.Foe(Aegis, Ahead.Vector + set.Local(7, 0, 10));
        set.Hero.Animator.SetTrigger(AnimatorNames.Rocket);
        set.Run(0.3f);
        set.Spawn(Blasts.Rocket, set.Place(Ahead.Vector + set.Local(-1, 0, -1.5f)));
        foe.Animator.SetTrigger(seconds > 1 ? AnimatorNames.Die : AnimatorNames.Hit);
        set.Run(seconds);
    }

    /// <summary>A blast by the camera, which must thin out rather than fill the screen.</summary>
    private static void BlastNear(StageSet set)
    {
        set.Foe(Forge, Ahead);
        set.Hero.Animator.SetBool(AnimatorNames.Shoot, true);
        set.Run(0.2f);
        set.Spawn(Blasts.Rocket, set.Place(new(3.5f, 2.5f, -11)));
        set.Run(0.15f);
    }

    private static void Tnt(StageSet set)
    {
        var at = Ahead.Vector * 1.6f;
        var foes = new[]
        {
            set.Foe(Dart, at + set.Local(-4, 0, 2)),
            set.Foe(Sleet, at + set.Local(5, 0, -1)),
        };
        set.Spawn(Barrels.Explosive, set.Place(at + set.Local(1.5f, 0, 4)));
        set.Spawn(BreakableCrate.Template, set.Place(at + set.Local(-1, 0, 5)));
        set.Hero.Animator.SetTrigger(AnimatorNames.Rocket);
        set.Run(0.3f);
        set.Spawn(Blasts.Tnt, set.Place(at));
        foreach (var foe in foes)
            foe.Animator.SetTrigger(AnimatorNames.Hit);
        set.Run(0.3f);
    }

    /// <summary>As the ultimate fires it: shards from the two launch points in turn, a row high and a row low.</summary>
    private static void Blizzard(StageSet set)
    {
        var foes = new[] { set.Foe(Salvo, (3, 0, 14)), set.Foe(Dart, (-5, 0, 17)) };
        set.Hero.Animator.SetTrigger(AnimatorNames.Ultimate);
        set.Run(0.5f);
        for (var shard = 0; shard < 9; shard++)
        {
            var point = set.Hero.RocketFlashPos[shard % set.Hero.RocketFlashPos.Length];
            var drop = shard / 2 % 2 == 0 ? 0 : 2;
            var target = StageSet.ChestOf(foes[shard / 3 % 2]);
            var from = point.Position.Raised(-drop);
            set.Spawn(Projectiles.BlizzardShard, from, towards: target);
            if (shard % 2 == 1)
                set.Hero.Animator.SetTrigger(AnimatorNames.Rocket);
            if (shard == 3)
                set.Spawn(Blasts.Ice, set.Place((3, 0, 14)));
            set.Run(0.1f);
        }
        foreach (var foe in foes)
            foe.Animator.SetTrigger(AnimatorNames.Hit);
        set.Run(0.05f);
    }

    private static void Wave(StageSet set)
    {
        var foes = new[]
        {
            set.Foe(Rook, (-6, 0, 11)),
            set.Foe(Dart, (7, 0, 13)),
            set.Foe(Rivet, (1, 0, 18)),
        };
        set.Hero.Animator.SetTrigger(AnimatorNames.Ultimate);
        set.Run(0.35f);
        set.Spawn(Blasts.Waves[2], set.Place(default));
        set.Run(0.1f);
        foreach (var foe in foes)
            foe.Animator.SetTrigger(AnimatorNames.Hit);
        set.Run(0.1f);
    }

    /// <summary>The cloud rises round its caster, who stands in it, and chokes those who come in.</summary>
    private static void Smoke(StageSet set)
    {
        var foes = new[] { set.Foe(Forge, (-5, 0, 9)), set.Foe(Salvo, (6, 0, 12)) };
        set.Hero.Animator.SetTrigger(AnimatorNames.Ultimate);
        set.Run(0.3f);
        set.Spawn(SmokeClouds.Levels[0], set.Place((0, 1.5f, 0)));
        set.Run(2.2f);
        foreach (var foe in foes)
            foe.Animator.SetTrigger(AnimatorNames.Hit);
        set.Run(0.1f);
    }

    private static void Shielded(StageSet set)
    {
        // The static shield round its caster, fired on by a rival under the shield item's bubble.
        var foe = set.Foe(Rook, Ahead);
        set.Spawn(Shields.Dome, set.Place((0, 3, 0)));
        set.Spawn(Shields.Bubble.With(bubble => bubble.SwitchedOn = true), set.Place(Ahead));
        set.Hero.Animator.SetTrigger(AnimatorNames.Ultimate);
        foe.Animator.SetBool(AnimatorNames.Shoot, true);
        set.Run(0.8f);
        for (var i = 0; i < 3; i++)
            set.Spawn(
                Flashes.Impact,
                set.Place(new(-1.5f + 1.6f * i, 3 + 0.8f * i, 8.6f)),
                towards: StageSet.ChestOf(foe)
            );
        set.Run(0.05f);
    }

    private static void Heal(StageSet set)
    {
        set.Foe(Dart, Ahead.Vector * 1.6f);
        set.Spawn(Pickups.HealthPack, set.Place(Ahead.Vector / 2));
        set.Spawn(Pickups.MatchStar, set.Place(Ahead));
        set.Spawn(Pickups.ShieldPack, set.Place((9, 0, 14)));
        set.Run(0.2f);
        set.Spawn(Flashes.Heal, set.HeroChest);
        set.Run(0.35f);
    }

    /// <summary>A rival falls and bursts; the hero who felled it is still firing.</summary>
    private static void Death(StageSet set)
    {
        Xyz falling = (3, 0, 16);
        var foe = set.Foe(Aegis, falling);
        set.Foe(Mender, Ahead.Vector + set.Local(9, 0, 6));
        set.Hero.Animator.SetBool(AnimatorNames.Shoot, true);
        foe.Animator.SetTrigger(AnimatorNames.Die);
        set.Run(0.9f);
        set.Spawn(Bursts.HeroDeath, set.Place(falling));
        set.FireGun(at: StageSet.ChestOf(foe));
        set.Run(0.13f);
    }

    /// <summary>Bullets and rockets striking the quay and a container; each bullet's faces out of what it struck.</summary>
    private static void Impacts(StageSet set, float seconds)
    {
        const float Wall = 16;
        set.Hero.Animator.SetBool(AnimatorNames.Shoot, true);
        set.Run(0.2f);
        set.FireGun(at: set.Place(new(0, 3, Wall)));
        for (var i = 0; i < 4; i++)
        {
            set.Spawn(
                Flashes.Impact,
                set.Place(new(2 + 2.5f * i, 0, 7 + 2 * i)),
                Rotations.Along(Vector3.UnitY)
            );
            set.Spawn(
                Flashes.Impact,
                set.Place(new(-5 + 2.4f * i, 1.5f + i * 0.8f, Wall - 0.1f)),
                set.Turned(Rotations.Along(-Vector3.UnitZ))
            );
        }
        // A rocket flying into the container, and one falling onto the quay.
        set.Spawn(
            Blasts.Rocket,
            set.Place(new(-2.5f, 3.5f, Wall - 0.2f)),
            set.Turned(Rotations.Along(Vector3.UnitZ))
        );
        set.Spawn(Blasts.Rocket, set.Place(new(8, 0, 19)), Rotations.Along(Vector3.UnitY));
        set.Run(seconds);
    }

    private sealed record Staging(string What, ArenaStage Stage, int Hero, Action<StageSet> Script)
    {
        /// <summary>Over the hero's shoulder, unless what is cast is too big to be seen from there.</summary>
        public Xyz Eye { get; init; } = EffectShots.Eye;
    }
}
