/*
 * Joins a rig, a kind, a health and an equipping action into templates that can be spawned. For
 * builds the playable one: the rig raises the body, the action equips it, and a rules component
 * picked by family and kind receives the health and leaves a wreck when it ends. Figure holds the
 * body alone and is kept after its first use, whereas each call to For makes a new template.
 */
using Zantora.Content.Weapons;
using Zantora.Game.Gadgets;
using Zantora.Game.Gadgets.Campaign;
using Zantora.Game.Gadgets.Offline;
using Zantora.Game.Heroes;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Gadgets;

/// <summary>One gadget, written once and dressed for whichever family of modes asks for it.</summary>
public sealed class GadgetDesign
{
    private readonly GadgetRig rig;
    private readonly Kind kind;
    private readonly int health;
    private readonly Action<SceneObject> equip;

    internal GadgetDesign(GadgetRig rig, Kind kind, int health, Action<SceneObject> equip) =>
        (this.rig, this.kind, this.health, this.equip) = (rig, kind, health, equip);

    /// <summary>Numbered as <see cref="GadgetSetting.GadgetType"/> is.</summary>
    internal enum Kind
    {
        /// <summary>
        /// SettingFor passes these numbers on as (int)kind, so inserting or reordering members
        /// changes them: Walker is 4 and Healer 5.
        /// </summary>
        Drone = 1,
        Turret,
        Tank,
        Walker,
        Healer,
    }

    public string Name => rig.Name;

    /// <summary>The animated model alone, for the menu. A flier's origin is its middle, any other's its base.</summary>
    public Template Figure => field ??= new(Name, rig.Raise);

    public bool Flies => kind is Kind.Drone or Kind.Healer;

    /// <summary>Its entry among a hero's ultimates.</summary>
    public GadgetSetting SettingFor(GadgetFamily family) => new(Name, For(family), (int)kind);

    public Template For(GadgetFamily family) =>
        new(
            Name,
            gadget =>
            {
                (gadget.Tag, gadget.Layer) = (Tags.Drone, Layers.Gadget);
                // The body comes first, because MountOf and MuzzlesOf can find the mount and the
                // muzzles only once Raise has added them.
                rig.Raise(gadget);
                equip(gadget);
                var core = gadget.Add(RulesOf(family));
                core.Health = health;
                // A ground gadget's origin is at its feet, so its wreck is lifted by 1.5 to appear
                // at the body.
                core.Ending += () =>
                    gadget.World.Spawn(Flashes.Wreck, gadget.Position.Raised(Flies ? 0 : 1.5f));
                // The bar hangs 2.5 above the mount, so at 4.65 for a tank whose mount is at 2.15.
                if (family != GadgetFamily.Campaign && kind != Kind.Healer)
                    HealthBars.AddTo(
                        gadget,
                        rig.MountAt.Y + 2.5f,
                        size: new(2.6f, 0.34f),
                        () => core.HealthFraction
                    );
            }
        );

    public override string ToString() => Name;

    private GadgetCore RulesOf(GadgetFamily family) =>
        family switch
        {
            GadgetFamily.FreeForAll => RulesAmong<DAngel, DDrone, DTurret, DTank>(),
            GadgetFamily.Offline => RulesAmong<AngelAi, DroneAi, TurretAI, TankAi>(),
            _ => RulesAmong<CAngel, CDrone, CTurret, CTank>(),
        };

    private GadgetCore RulesAmong<THealer, TDrone, TTurret, TGround>()
        where THealer : GadgetCore, new()
        where TDrone : GadgetCore, new()
        where TTurret : GadgetCore, new()
        where TGround : GadgetCore, new() =>
        kind switch
        {
            // Tanks and walkers both fall to the last case and get the same rules class within a
            // family.
            Kind.Healer => new THealer(),
            Kind.Drone => new TDrone(),
            Kind.Turret => new TTurret(),
            _ => new TGround(),
        };
}
