using Zantora.Content.Characters.Heroes;
using Zantora.Content.Tables;
using Zantora.Content.Weapons;
using Zantora.Engine.Animation;
using Zantora.Game.Names;
using Projectiles = Zantora.Content.Weapons.Shots;

namespace Zantora.Playtest.Shots;

/// <summary>One picture being staged: the world on its stage, the hero at the spot facing where it aims.</summary>
public sealed class StageSet
{
    private readonly ArenaStage stage;
    private readonly World world;
    private readonly float aim;
    private readonly HeroEntry entry;

    public StageSet(Shoot shoot, ArenaStage stage, int hero, Xyz aimedAt)
    {
        this.stage = stage;
        world = stage.Open(shoot);
        aim = Rotations.YawOf(aimedAt);
        entry = HeroTable.All[hero];
        Hero = stage.Stand(world, hero, default, aim);
    }

    public HeroRig Hero { get; }

    public Vector3 HeroChest => ChestOf(Hero);

    public static Vector3 ChestOf(HeroRig rig) => rig.Animator.Self.Position.Raised(3);

    /// <summary>A rival facing the hero, outlined as the game outlines rivals.</summary>
    public HeroRig Foe(int hero, Xyz at) =>
        stage.Stand(world, hero, at, Rotations.YawOf(-at.Vector), outline: Colour.Red);

    public Vector3 Place(Xyz local) => stage.At(local);

    /// <summary>Turns an offset given from where the hero aims into one from the spot.</summary>
    public Vector3 Local(float x, float y, float z) =>
        new Vector3(x, y, z).Turned(Rotations.FromAngles(yaw: aim));

    public Vector3 Facing(float x, float y, float z) => stage.At(Local(x, y, z)) - stage.At(default);

    public Quaternion Turned(Quaternion local) => stage.Turned(local);

    public void Spawn(Template template, Vector3 at, Quaternion? turn = null) =>
        world.Spawn(template, at, turn ?? stage.Turned(Quaternion.Identity));

    public void Spawn(Template template, Vector3 at, Vector3 towards) =>
        world.Spawn(template, at, Rotations.Along(towards - at));

    public void Run(float seconds) => world.RunFor(seconds);

    /// <summary>A bullet and its flash from the gun's muzzle.</summary>
    public void FireGun(Vector3 at) => FireGun(Hero, entry, at);

    /// <summary>A bullet and its flash from the muzzle of any figure on the stage.</summary>
    public void FireGun(HeroRig rig, HeroEntry of, Vector3 at)
    {
        var muzzle = rig.WeaponFlashPos[0];
        HeroPoses.Flash(rig, Flashes.GunOf(of.Colours.Light), muzzle);
        Spawn(Projectiles.BulletOf(of.Colours.Light), muzzle.Position, towards: at);
    }

    /// <summary>A rocket and its flash from one of the hero's launch points.</summary>
    public void FireRocket(Template rocket, Vector3 at, int pod = 0)
    {
        Hero.Animator.SetTrigger(AnimatorNames.Rocket);
        var point = Hero.RocketFlashPos[pod % Hero.RocketFlashPos.Length];
        HeroPoses.Flash(Hero, Flashes.RocketOf(entry.Colours.Light), point);
        Spawn(rocket, point.Position, towards: at);
    }
}
