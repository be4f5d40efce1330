/*
 * Builds the two touch areas of the match HUD and returns the component that reads each one. An
 * area is a group under the HUD with a clear image, and what the player sees of it is added as
 * children of that group and handed to the component. The disc in either area gets the same fade,
 * which depends on the world's input.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.Controls;
using Zantora.Game.Names;

namespace Zantora.Content.Screens.Match;

/// <summary>The two areas that a finger drags in.</summary>
internal static class Sticks
{
    /// <summary>The whole screen, with the crosshairs and the fire button. Everything else must lie over it.</summary>
    public static ShootJoystick AddAimArea(SceneObject hud)
    {
        var area = hud.Group(ControlNames.RotateJoystick).With(new Image { Colour = Colour.Clear });
        var fire = area.Picture(Skins.Disc, Place.BottomRight(190, 300, 190, 190), name: "ShootButton");
        fire.Self.Add(FaintWithoutFingers(hud.World));
        // Kept in a local so that it can start disabled; the two rocket images stay as they are
        // made.
        var gun = Crosshair(Reticles.Gun, size: 88);
        gun.Enabled = false;
        return area.Add(
            new ShootJoystick
            {
                GunCursor = gun,
                RocketCrosshair = Crosshair(Reticles.Rocket, size: 88),
                RocketCursor = Crosshair(Reticles.RocketRing, size: 155),
                ShootButton = fire.Rect,
                ShootButtonMiddle = fire.Self.Icon(CombatIcons.Fire, Place.Sized(110, 110)),
            }
        );

        Image Crosshair(Texture shape, float size) => area.Icon(shape, Place.Sized(size, size));
    }

    public static MyJoystick AddMoveStick(SceneObject hud)
    {
        // Distance from the middle of the disc to a key cap. The disc is 250 wide, so 90 of its
        // 125 radius keeps the caps inside the rim: Left lands at (-90, 0) and Forward at (0, 90).
        const float Reach = 90;
        var area = hud.Group(ControlNames.MoveJoystick, Place.BottomLeft(0, 0, 700, 640))
            .With(new Image { Colour = Colour.Clear });
        var stick = area.Picture(Skins.Disc, Place.BottomLeft(70, 60, 250, 250));
        stick.Self.Add(FaintWithoutFingers(hud.World));
        (Key Key, float X, float Y)[] keys =
        [
            (MoveKeys.Forward, 0, 1),
            (MoveKeys.Left, -1, 0),
            (MoveKeys.Back, 0, -1),
            (MoveKeys.Right, 1, 0),
        ];
        foreach (var (key, x, y) in keys)
            stick.Self.KeyCap(key, Place.Centre(x * Reach, y * Reach, 0, 0));
        var knob = stick.Self.Picture(Skins.Knob, Place.Sized(104, 104), Palette.Muted);
        return area.Add(new MyJoystick { Background = stick.Rect, Knob = knob.Rect });
    }

    /// <summary>
    /// The condition is a closure over the world, so the discs follow a change between fingers and
    /// other input during play, not the state when the HUD was built.
    /// </summary>
    private static Fade FaintWithoutFingers(World world) =>
        new(when: () => !world.Input.IsUsingFingers, to: 0.22f);
}
