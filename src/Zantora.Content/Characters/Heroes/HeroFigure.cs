using Zantora.Content.Characters.Rigging;
using Zantora.Content.Tables;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;

namespace Zantora.Content.Characters.Heroes;

/// <summary>Dresses objects as one hero. Its meshes and machines are shared by every copy.</summary>
public sealed class HeroFigure
{
    private const float OutlineWidth = 0.06f;

    /// <summary>
    /// Shots start within the body's radius, so that a barrel poked through a wall cannot fire beyond it and
    /// parallel shots from two guns cannot pass either side of their target.
    /// </summary>
    private const float FarthestShot = 1.1f;

    private static readonly Colour RestingRim = new(0.2f, 0.25f, 0.34f);
    private static readonly Material Armour = new()
    {
        Gloss = 0.45f,
        RimColour = RestingRim,
        RimPower = 3,
    };
    private static readonly HeroFigure[] All = [.. HeroTable.All.Select(hero => new HeroFigure(hero))];

    private readonly HeroEntry hero;
    private readonly Mesh body;
    private readonly Mesh[] items;

    private HeroFigure(HeroEntry hero)
    {
        this.hero = hero;
        body = Look.Recipe(hero.Name, Look.Model);
        items = [.. hero.Items.Select(item => Look.Recipe(item.Title, item.Model))];
    }

    private HeroLook Look => hero.Look;
    private StateMachine InBattle => field ??= HeroMachines.InBattle(Look);
    private StateMachine OnStage => field ??= HeroMachines.OnStage(Look);

    /// <summary>Dresses a root, whose origin is at the feet, to fight. An outline tells its side.</summary>
    public static HeroRig Dress(SceneObject root, int hero, Colour? outline = null) =>
        All[hero].Dress(root, All[hero].InBattle, outline is { } colour ? Outlined(colour) : Armour);

    /// <summary>Dresses a root to stand in the menu, where the trigger "Select" makes it show off.</summary>
    public static HeroRig DressForStage(SceneObject root, int hero) =>
        All[hero].Dress(root, All[hero].OnStage, Armour);

    private static Material Outlined(Colour colour) =>
        new()
        {
            Gloss = Armour.Gloss,
            RimColour = Armour.RimColour,
            RimPower = Armour.RimPower,
            OutlineColour = colour,
            OutlineWidth = OutlineWidth,
        };

    private static SceneObject[] Points(SceneObject mount, string name, IEnumerable<Vector3> places) =>
        [.. places.Select(place => mount.AddChild(name, place))];

    private static Vector3 DrawnIn(Vector3 place) => place.Flat().NoLongerThan(FarthestShot).Raised(place.Y);

    private HeroRig Dress(SceneObject root, StateMachine machine, Material material)
    {
        var renderer = root.Add(
            new JointedRenderer
            {
                Mesh = body,
                Joints = Humanoid.Assemble(root, Look.Build),
                Material = material,
            }
        );
        root.Add(new BlobShadow { Radius = 1.6f * Look.Build.Shoulders });

        var waist = Look.Build.WaistHeight - Look.Gait.Crouch * Look.Build.Leg;
        var mount = root.AddChild("Aim", Vector3.UnitY * waist);
        mount.Add(new AimMount(waist));
        return new HeroRig
        {
            Renderer = renderer,
            Animator = root.Add(new Animator(machine)),
            ShootPoints = Points(mount, "Shoot point", Muzzles().Select(DrawnIn)),
            WeaponFlashPos = GunMouths(renderer.Joints),
            RocketPoints = Points(mount, "Rocket point", Launchers().Select(DrawnIn)),
            RocketFlashPos = Points(mount, "Rocket flash", Launchers()),
            PlayerItems1 = [.. items.Select(item => AddItem(renderer, item))],
        };
    }

    private static SceneObject AddItem(JointedRenderer renderer, Mesh item)
    {
        var @switch = renderer.Self.AddChild(item.Name);
        @switch.SwitchedOn = false;
        renderer.AddPart(@switch, item);
        return @switch;
    }

    private Vector3[] Muzzles()
    {
        var (wrist, muzzle) = (Look.Wrist, Look.Muzzle.Vector);
        return
        [
            wrist + muzzle,
            (Look.Grip == Grip.Rifle ? wrist : Side.Left.Mirror(wrist)) + Side.Left.Mirror(muzzle),
        ];
    }

    /// <summary>
    /// Where the flashes show: at the ends of the barrels as they are drawn, so that they follow the recoil.
    /// Shots still start from the muzzles on the aim, which read no pose.
    /// </summary>
    private SceneObject[] GunMouths(IReadOnlyList<SceneObject> joints)
    {
        var muzzle = Look.Muzzle.Vector;
        var second = Look.Grip == Grip.Rifle ? Side.Right : Side.Left;
        return
        [
            joints[Bone.Hand.Index(Side.Right)].AddChild("Gun flash", muzzle),
            joints[Bone.Hand.Index(second)].AddChild("Gun flash", Side.Left.Mirror(muzzle)),
        ];
    }

    private IEnumerable<Vector3> Launchers() =>
        new[] { Look.Launchers.First, Look.Launchers.Second }.Select(mouth =>
            mouth.Vector + Look.Build.RestOf(Bone.Mount)
        );
}
