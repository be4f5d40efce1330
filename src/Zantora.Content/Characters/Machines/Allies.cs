/*
 * Makes the template for a soldier who fights beside the hero. Look and Model describe its mesh in
 * the same way as a hero's, Figure joins them to the battle animations and skeleton, and Furnish
 * equips a new object with that figure, movement, a gun, a health bar and the CFriend that ties
 * them together. The static members depend on their order, because Figure reads Look while it is
 * being initialised.
 */
using Zantora.Content.Characters.Creatures;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;
using Zantora.Content.Effects;
using Zantora.Content.Sounds;
using Zantora.Content.Weapons;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Navigation;
using Zantora.Game.Bots;
using Zantora.Game.Combat;
using Zantora.Game.Creatures;
using Zantora.Game.Modes.Campaign;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Machines;

/// <summary>The coast guard, in olive drab, who fight on the hero's side.</summary>
public static class Allies
{
    private static readonly HeroLook Look = new(
        Livery.Hex(main: 0x5E9B45, second: 0xE4D9B0, accent: 0x2F8CFF, light: 0x62F0FF),
        Model
    )
    {
        Grip = Grip.Rifle,
        Muzzle = (0.1, 0.36, 2),
        Launchers = (0, 0),
    };

    private static readonly CreatureFigure Figure = new(
        Look.Recipe("Soldier", Model),
        HeroMachines.InBattle(Look),
        root => Humanoid.Assemble(root, Look.Build),
        Pieces: []
    );

    private static readonly Template Bullet = Shots.BulletOf(Hues.Shield);
    private static readonly Template Flash = Flashes.GunOf(Hues.Shield);

    /// <summary>Stands still, and leaves most of the killing to the hero. Its <see cref="CFriend"/> can be retuned.</summary>
    public static Template Soldier { get; } = new("Ally", Furnish);

    private static void Furnish(SceneObject root)
    {
        (root.Tag, root.Layer) = (Tags.Teammate, Layers.Player);
        Figure.Dress(root);
        root.Add(CreatureKit.Standing(1.2f, 4.6f));
        root.Add(new BlobShadow { Radius = 1.6f });
        root.Add(SoundSources.Placed());
        root.Add(new NavAgent { Speed = 7 });
        root.Add(
            new LinkJump
            {
                Approaches = true,
                JumpTrigger = AnimatorNames.Jump,
                LandingTrigger = AnimatorNames.JumpEnd,
            }
        );
        root.Add(new GroundRecovery());
        // The firing point is worked out from the look's wrist and muzzle, so changing Muzzle
        // shifts both the shots and the drawn barrels. It hangs from the root and not the hand, so
        // arm animation does not move it.
        var rifle = root.AddChild(
            "Rifle",
            (Look.Wrist + Look.Muzzle.Vector.Flat()).Raised(Look.Build.WaistHeight)
        );
        // Side needs its longer name below because the Rigging namespace, also imported here, has
        // a Sides of its own.
        root.Add(
            new Muzzles
            {
                Bullet = Bullet,
                ShootPoints = rifle.AddMuzzles((0.1, 0.3, 0)),
                WeaponFlash = Flash,
                ShootSnd = WeaponSounds.Smg,
                Volume = 0.15f,
                ShootTimeRate = 0.22f,
                Side = Game.Names.Sides.Player,
            }
        );
        // The bar and the CFriend need each other: the component below takes bar.Self, while the
        // bar reads its health. The lambda breaks the circle by looking CFriend up when called, so
        // it must not run before that component has been added.
        var bar = HealthBars.AddTo(
            root,
            5.8f,
            new Vector2(3, 0.4f),
            () => root.Get<CFriend>().HealthFraction
        );
        bar.Tint(CreatureKit.FriendBacking, CreatureKit.FriendBar);
        root.Add(
            new CFriend
            {
                BulletDamage = 3,
                SearchDistance = 60,
                MoveRange = 4,
                HealthBarObj = bar.Self,
            }
        );
    }

    private static void Model(Suit suit)
    {
        Armour.Plated(suit);
        Coats head = new(suit.Head, Look.Livery),
            pack = new(suit.Pack, Look.Livery);
        // The skin tone is given directly because the livery has no paint for it.
        suit.Head.Paint(Colour.Hex(0xE8B088)).Box((0, 0.42, 0.05), (0.82, 0.8, 0.85), bevel: 0.2f);
        head.Main.Lathe(
            (0, 0.58, 0),
            [(0, 0), (0.72, -0.04), (0.58, 0.1), (0.5, 0.38), (0.28, 0.55), (0, 0.6)]
        );
        // Between the band's edges the helmet narrows from a radius of about 0.574 to 0.54, so
        // 0.575 just clears it. Reshaping the helmet means refitting the band.
        head.Accent.Hoop((0, 0.76, 0), 0.575f, 0.12f, sides: 10);
        head.Light.Box((0, 0.46, 0.42), (0.72, 0.18, 0.2), bevel: 0.05f);
        head.Dark.Box((0, 0.12, 0.14), (0.8, 0.24, 0.8), bevel: 0.08f);
        pack.Second.Box((0, -0.1, -0.25), (1.05, 0.95, 0.55), bevel: 0.14f);
        pack.Accent.Axle((0, 0.55, -0.28), 0.24f, 1.3f, bevel: 0.06f);
        foreach (var side in suit.Both)
            side.Shoulder.Paint(suit.Accent)
                .Dome((0.1, 0, 0), (0.46, 0.42, 0.46), sides: 8, turn: (0, 0, -20));
        Ordnance.RifleBody(suit, suit.Right.Hand, suit.Main);
        // Mirrored turns one barrel into a pair at x 0.1 and -0.1. Their tips are 0.07 * 1.4 =
        // 0.098 in radius, so they almost touch, and their rear ends at z 1.4 are buried in the
        // rifle body.
        Ordnance.Barrel(suit, suit.Right.Hand.Mirrored(), suit.Muzzle, 0.07f, 0.6f);
    }
}
