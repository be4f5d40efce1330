/*
 * Builds the play HUD's controls under one HUD object and hands back the components that drive
 * them. The constructor makes the aim area and move stick first, then the item, roll, weapon and
 * ultimate buttons, each on a disc from the same helper, which then gets its picture, key and
 * button component. Order matters where one part feeds another: the weapon button takes the aim
 * area, and the item panel takes the finished item buttons. Visual states are mostly conditions
 * that read live values, such as a count or readiness.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.Controls;
using Zantora.Game.Matches;
using Zantora.Game.Names;

namespace Zantora.Content.Screens.Match;

/// <summary>
/// Everything that a hero binds by name: the sticks, the buttons along the bottom right, and the red of a hit. To
/// hide a button, key and all, disable the image on its object.
/// </summary>
public sealed class ControlCluster
{
    /// <summary>
    /// The distance from the bottom edge that all the discs share, so buttons of different sizes
    /// stand on one line.
    /// </summary>
    private const float Floor = 52;

    /// <summary>
    /// Idle holds the scale at 1. Alarm swells to 1.22 at time 0.25 and is back at 1 by 0.5, so the
    /// loop joins without a jump.
    /// </summary>
    private static readonly StateMachine Urging = new(
        new AnimationState(AnimatorNames.Idle, new KeyedClip(Track.Scale(Track.Self, (0, 1), (0.1f, 1)))),
        new AnimationState(
            AnimatorNames.Alarm,
            new KeyedClip(Track.Scale(Track.Self, (0, 1), (0.25f, 1.22f), (0.5f, 1))) { Loops = true }
        )
    );

    public ControlCluster(SceneObject hud)
    {
        // Starts fully transparent, and takes no pointer so that a full-screen picture can't
        // swallow aiming or clicks.
        hud.Group(ControlNames.BloodUI)
            .Add(
                new Image
                {
                    Texture = Reticles.Blood,
                    Colour = Colour.White.WithAlpha(0),
                    BorderScale = 5,
                    TakesPointer = false,
                }
            );
        // Must come before the weapon button, which is given this same aim area.
        AimArea = Sticks.AddAimArea(hud);
        MoveStick = Sticks.AddMoveStick(hud);

        var defence = ItemButton(
            hud,
            ControlNames.DefenceButton,
            right: 730,
            CombatIcons.Shield,
            ControlKeys.Defence
        );
        var support = ItemButton(
            hud,
            ControlNames.SupportButton,
            right: 596,
            CombatIcons.Heal,
            ControlKeys.Support
        );
        (Defence, Support) = (defence.Button, support.Button);
        // Needs both item buttons finished: it takes their icons and counts, and the heal alarm
        // hangs from the support button's own object. Only the support icon gets the urging
        // animator.
        Items = new ItemPanel
        {
            DefenceButton = defence.Icon,
            SupportButton = support.Icon,
            HeroDefenceNumber = defence.Count,
            HeroSupportNumber = support.Count,
            PowerupButtonImage = CombatIcons.PowerUps,
            HealAlarm = AddHealAlarm(Support.Self),
            SupportButtonAnimation = support.Icon.Self.Add(new Animator(Urging)),
        };

        var roll = Disc(hud, ControlNames.RollButton, right: 440, size: 118);
        roll.Icon(CombatIcons.Roll, Place.Fill(20));
        Roll = roll.AnswersTo(ControlKeys.Roll).Add(new Button { Swell = 0.1f });

        var weapon = Disc(hud, ControlNames.WeaponChange, right: 266, size: 152);
        var weaponIcon = weapon.Icon(CombatIcons.Rocket, Place.Fill(20));
        // Two keys press this one button. The component also holds the icon it can change and the
        // list of weapon pictures.
        Weapon = weapon
            .AnswersTo(ControlKeys.Weapon, Key.MouseRight)
            .Add(
                new WeaponChange
                {
                    buttonTextures = CombatIcons.Weapons,
                    btnImage = weaponIcon,
                    AimArea = AimArea,
                }
            );

        (Ultimate, UltimateIcon) = AddUltimate(hud);
        // Sits just over the ultimate's disc: that disc reaches 52 + 194 = 246 from the bottom,
        // and this starts at 250.
        GadgetIcon = hud.Icon(CombatIcons.Drone, Place.BottomRight(30, 250, 84, 84));
        GadgetIcon.Self.PopsIn().Bobs(y: 6).Hidden();
    }

    public ShootJoystick AimArea { get; }
    public MyJoystick MoveStick { get; }
    public WeaponChange Weapon { get; }
    public DroneButton Ultimate { get; }
    public Button Roll { get; }
    public Button Defence { get; }
    public Button Support { get; }
    public ItemPanel Items { get; }
    public Image UltimateIcon { get; }

    /// <summary>Its object is switched on while the human's gadget is out.</summary>
    public Image GadgetIcon { get; }

    /// <summary>
    /// `right` is the gap to the screen's right edge, so moving or resizing one disc affects its
    /// neighbour's gap. The ultimate covers 48 to 242 and the weapon starts at 266, which leaves 24
    /// between them.
    /// </summary>
    private static SceneObject Disc(SceneObject hud, string name, float right, float size)
    {
        var disc = hud.Group(name, Place.BottomRight(right, Floor, size, size));
        var glass = disc.Add(new Image { Texture = Skins.Disc });
        // The condition is a delegate over the image, so it follows later changes to Enabled
        // instead of fixing the state at build time.
        return disc.With(new Fade(when: () => !glass.Enabled));
    }

    private static (Button Button, Image Icon, Text Count) ItemButton(
        SceneObject hud,
        string name,
        float right,
        Texture picture,
        Key key
    )
    {
        var disc = Disc(hud, name, right, size: 112);
        var icon = disc.Icon(picture, Place.Fill(19));
        // Starts empty, not "0", so the button isn't grey until a count of zero is written.
        var count = disc.Badge("", Place.TopRight(-8, -8, 46, 46), Palette.Blue);
        // Compares the text itself, so a zero written any other way, such as "x0", would not grey
        // the button.
        disc.Add(new GreyWhen(() => count.Value == "0"));
        return (disc.AnswersTo(key).Add(new Button { Swell = 0.1f }), icon, count);
    }

    private static SceneObject AddHealAlarm(SceneObject button)
    {
        // Starts 124 above the button's top edge and is 110 high, which leaves a gap of 14. As a
        // child of the button, it moves with it.
        var alarm = button.Group("HealAlarm", Place.Top(0, -124, 260, 110)).PopsIn().Bobs(y: 6).Hidden();
        alarm.Icon(Symbols.Guide, Place.Bottom(0, 0, 56, 56));
        // The key's name comes from the binding, so the words stay right if the support key
        // changes.
        alarm.Tag($"PRESS {Lettering.NameOf(ControlKeys.Support)} TO HEAL", Place.Top(0, 0, 300, 50));
        return alarm;
    }

    /// <summary>
    /// Builds the parts first, then the component that takes them, and last the effects, whose
    /// conditions capture that component.
    /// </summary>
    private static (DroneButton Button, Image Icon) AddUltimate(SceneObject hud)
    {
        var disc = Disc(hud, ControlNames.DroneButton, right: 48, size: 194);
        var glow = disc.Glow(Place.Fill(-34), Palette.Accent).Self.Pulses(0.1f);
        disc.Picture(Skins.Ring, Place.Fill(2), Palette.Ink);
        // Lies exactly over the dark ring and starts at fill 0, so the accent colour covers the
        // dark one clockwise as the fill grows.
        var charge = disc.Group("Charge", Place.Fill(2))
            .Add(
                new Image
                {
                    Texture = Skins.Ring,
                    Colour = Palette.Accent,
                    FillStyle = FillStyle.Clockwise,
                    Fill = 0,
                    TakesPointer = false,
                }
            );
        var icon = disc.Icon(CombatIcons.Drone, Place.Fill(34));
        var percentage = disc.Heading("%0", Place.Sized(140, 50), 42);
        // Can't be pressed at first. Its own greying is off because the icon's readiness condition
        // below does that job.
        var button = disc.AnswersTo(ControlKeys.Ultimate)
            .Add(
                new Button
                {
                    Interactable = false,
                    Greys = false,
                    Swell = 0.1f,
                }
            );
        var ultimate = disc.Add(
            new DroneButton
            {
                PUButton = button,
                Downimage = button.Image,
                Topimage = charge,
                PercentageText = percentage,
            }
        );

        // The glow and the percentage test IsReady in opposite senses, so the number gives way to
        // the glow when the charge is complete.
        glow.Add(new Fade(when: () => !ultimate.IsReady));
        percentage.Self.Add(new Fade(when: () => ultimate.IsReady));
        icon.Self.Add(new GreyWhen(() => !ultimate.IsReady));
        return (ultimate, icon);
    }
}
