/*
 * Builds the tutorial's hints, hidden, and returns them in one TutorialHints for other code to
 * switch on in turn. Hint makes the common panel, KeyHint adds a key cap to it, and MoveKeys draws
 * the four walking keys. Pointer hangs an arrow on the real control that a hint speaks of, tied to
 * that hint's state. ForFingers marks the parts that are meant for touch play only.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Match;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.Modes.Tutorial;

namespace Zantora.Content.Screens.Tutorial;

/// <summary>The tutorial's hints. Each names the key, and the control that a finger would use.</summary>
internal static class HintLayer
{
    /// <summary>
    /// The hints share this one spot, so two shown together would cover each other.
    /// </summary>
    private static readonly Place AtTheTop = Place.Top(100, 36, 940, 180);

    /// <summary>
    /// The controls must exist already, since the arrows become children of them.
    /// </summary>
    public static TutorialHints Add(SceneObject layer, ControlCluster controls)
    {
        var move = Hint(layer, "MOVE", "Press W, A, S and D, or drag the stick. Walk into the hangar.");
        // The move hint was made without an icon, which leaves its picture empty for the keys.
        MoveKeys(move.FindChild("Picture")!);
        // The arrow is a child of the control and not of the hint, so switching the hint off does
        // not reach it. It watches the hint's IsOn instead, and it stays with the control wherever
        // that is laid out.
        Pointer(move, controls.MoveStick.Background);

        // The cap is drawn from ControlKeys, but the key named in the words is plain text, so
        // change the two together.
        var weapon = KeyHint(
            layer,
            ControlKeys.Weapon,
            "CHANGE WEAPON",
            "Press Q, the right mouse button or the weapon button."
        );
        Pointer(weapon, controls.Weapon.Self.Get<UiRect>());

        var ultimate = KeyHint(
            layer,
            ControlKeys.Ultimate,
            "YOUR ULTIMATE",
            "It is charged! Press E or the big round button."
        );
        Pointer(ultimate, controls.Ultimate.Self.Get<UiRect>());

        var jump = Hint(
            layer,
            "JUMP PAD",
            "Run onto the pad under the arrow. Space, or the roll button, dodges.",
            Symbols.Up
        );
        Pointer(jump, controls.Roll.Self.Get<UiRect>());

        var powerUps = Hint(
            layer,
            "POWER-UPS",
            "Press 1 for a shield and 2 to heal, or use their buttons.",
            CombatIcons.Heal
        );
        // One hint explains two buttons, so it gets an arrow on each.
        Pointer(powerUps, controls.Defence.Self.Get<UiRect>());
        Pointer(powerUps, controls.Support.Self.Get<UiRect>());

        // Sits just below the hints, which end at 36 + 180 = 216, so that it can show together
        // with one of them.
        var aimAdvice = layer
            .Plate(Place.Top(86, 226, 930, 54), Palette.Ink.WithAlpha(0.85f))
            .Self.FadesIn()
            .Hidden();
        aimAdvice.Label(
            "Fire with the left mouse button. With auto-fire on, aiming is enough.",
            Place.Fill(8),
            27,
            Palette.Accent
        );

        // Everything handed over starts switched off, the finger parts included.
        return new TutorialHints
        {
            MoveTutorial = move,
            RotateTutorial = Hint(
                layer,
                "LOOK AROUND",
                "Move the mouse, or drag on the right of the screen.",
                Icons.Mouse
            ),
            AimText = Hint(
                layer,
                "AIM AND FIRE",
                "Put the crosshair on each of the three targets.",
                CombatIcons.Rocket
            ),
            AimTutorial = aimAdvice,
            LeftFinger = ForFingers(
                layer.Icon(Icons.Finger, Place.Right(420, -120, 130, 130)).Self.Bobs(x: 70, y: 0)
            ),
            HalfBox = ForFingers(
                layer.Picture(null, Place.DownRight(0, 900), Palette.Cyan.WithAlpha(0.12f)).Self
            ),
            ChangeWeaponTutorial = weapon,
            AimText2 = Hint(
                layer,
                "MOVING TARGET",
                "Bullets fly faster than rockets. Shoot it down!",
                CombatIcons.Weapons[1]
            ),
            DroneTutorial = ultimate,
            HeroAbility = Hint(
                layer,
                "UNLEASH IT",
                "Every hero has an ultimate of its own. Take the target out!",
                Icons.Star
            ),
            JumpTutorialText = jump,
            PowerUpTutorial = powerUps,
            ItemsText = Hint(
                layer,
                "HEALTH PACKS",
                "Take the second pad, and run into the pack.",
                Icons.Heart
            ),
        };
    }

    /// <summary>
    /// The title serves as both the object's name and its heading. The outer group is what gets
    /// hidden and returned, while the panel inside it does the sliding. The picture holder is made
    /// even without an icon, because KeyHint and the move hint look it up by the name "Picture" and
    /// fill it themselves.
    /// </summary>
    private static SceneObject Hint(SceneObject layer, string title, string words, Texture? icon = null)
    {
        var hint = layer.Group(title).Hidden();
        var panel = hint.Panel("Panel", AtTheTop).SlidesIn(y: 80);
        var picture = panel.Group("Picture", Place.Left(36, 0, 170, 130));
        if (icon is not null)
            picture.Icon(icon, Place.Sized(120, 120));
        panel.Heading(title, Place.TopLeft(226, 16, 660, 60), 54, Palette.Accent, Alignment.Start);
        panel.Paragraph(
            words,
            Place.Inset(left: 226, top: 76, right: 40, bottom: 12),
            32,
            align: Alignment.Start
        );
        return hint;
    }

    /// <summary>
    /// A zero size will do, as the cap sizes itself. The scale then enlarges it to suit the panel:
    /// a one-letter cap of 34 units comes out at about 75.
    /// </summary>
    private static SceneObject KeyHint(SceneObject layer, Key key, string title, string words)
    {
        var hint = Hint(layer, title, words);
        hint.FindChild("Picture")!.KeyCap(key, Place.Sized(0, 0)).Pulses(0.08f).LocalScale = new Vector3(
            2.2f
        );
        return hint;
    }

    /// <summary>
    /// W stands above S, with A and D on either side. Centres 46 apart leave 12 units between caps
    /// of 34. The block is 126 by 80, or about 145 by 92 once scaled, which fits the picture's 170
    /// by 130.
    /// </summary>
    private static void MoveKeys(SceneObject picture)
    {
        picture.LocalScale = new Vector3(1.15f);
        picture.KeyCap(Key.W, Place.Centre(0, 23, 0, 0));
        picture.KeyCap(Key.A, Place.Centre(-46, -23, 0, 0));
        picture.KeyCap(Key.S, Place.Centre(0, -23, 0, 0));
        picture.KeyCap(Key.D, Place.Centre(46, -23, 0, 0));
    }

    /// <summary>An arrow over a control, for as long as the hint shows.</summary>
    private static void Pointer(SceneObject hint, UiRect control) =>
        control
            .Self.Icon(Symbols.Guide, Place.Top(0, -96, 80, 80))
            .Self.Bobs(y: 12)
            .Add(new Fade(when: () => !hint.IsOn));

    /// <summary>
    /// Two conditions must hold before the part is seen: the tutorial has switched it on, and the
    /// player is using fingers. The second is asked again as play goes on, so changing to a mouse
    /// fades the part out.
    /// </summary>
    private static SceneObject ForFingers(SceneObject part) =>
        part.With(new Fade(when: () => !part.World.Input.IsUsingFingers)).Hidden();
}
