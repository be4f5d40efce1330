/*
 * Models a curtain once, as 72 flat panels around a circle, and lets Add place it in a scene at a
 * given diameter. Colour and fading are carried by the vertices that Band lays down. The caller
 * gets the object back and can resize the zone through its x and z scale.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Names;

namespace Zantora.Content.Effects;

/// <summary>
/// The edge of the battle royale's zone: a violet curtain with a bright hem, ribs and hoops. It can fill the view,
/// so it has no texture and no lighting.
/// </summary>
public static class ZoneWall
{
    private const int Sides = 72;
    /// <summary>
    /// In world units, since the object's y scale stays 1 whatever the diameter.
    /// </summary>
    private const float Height = 64;

    private static readonly Colour Violet = Colour.Hex(0xA838FF);
    private static readonly Colour Hem = Colour.Hex(0xFFB8FF);
    private static readonly Material Haze = new()
    {
        Blending = Blending.Transparent,
        Unlit = true,
        TwoSided = true,
    };

    /// <summary>One unit across, so that its object's scale is the zone's diameter.</summary>
    private static readonly Mesh Curtain = MeshBuilder.Recipe(
        "Zone wall",
        model =>
        {
            const float Side = 360f / Sides;
            var wall = model.Shaded(Shading.None).Around(Sides);
            // Starts below zero, so that slightly uneven ground shows no gap.
            Band(wall, Side, (-1, Hem), (0.6f, Hem));
            Band(wall, Side, (0.6f, Hem.WithAlpha(0.7f)), (3, Violet.WithAlpha(0.4f)));
            // Begins with the height and colour that the band below ends with, so no seam shows,
            // and fades to nothing at the top.
            Band(wall, Side, (3, Violet.WithAlpha(0.4f)), (Height, Violet.WithAlpha(0)));
            // A rib at one edge of each panel, about 0.2 of its 5 degrees wide.
            Band(wall, Side / 24, (0, Hem.WithAlpha(0.8f)), (Height, Hem.WithAlpha(0)));
            // Higher hoops are fainter: the top edge's alpha is about 0.66 at 9 and 0.38 at 27.
            foreach (var hoop in (float[])[9, 18, 27])
                Band(
                    wall,
                    Side,
                    (hoop, Hem.WithAlpha(0.1f)),
                    (hoop + 0.7f, Hem.WithAlpha(0.8f - hoop / Height))
                );
        }
    );

    public static SceneObject Add(SceneObject scene, float diameter)
    {
        var zone = scene.AddChild(ObjectNames.PlayZoneCylinder);
        zone.LocalScale = new Vector3(diameter, 1, diameter);
        zone.Add(new MeshRenderer { Mesh = Curtain, Material = Haze });
        // Turns one degree a second, so the ribs drift slowly round.
        zone.Add(new Motion((wall, seconds) => wall.Rotation = Rotations.FromAngles(yaw: seconds)));
        return zone;
    }

    private static void Band(
        MeshBuilder wall,
        float degrees,
        (float Y, Colour Paint) foot,
        (float Y, Colour Paint) top
    )
    {
        // Halved to give a radius of 0.5, and so a width of one.
        var (left, right) = (Groundwork.Bearing(0) / 2, Groundwork.Bearing(degrees) / 2);
        wall.Fade(
            (left.Raised(foot.Y), foot.Paint),
            (left.Raised(top.Y), top.Paint),
            (right.Raised(top.Y), top.Paint),
            (right.Raised(foot.Y), foot.Paint)
        );
    }
}
