using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Arenas;

/// <summary>The menu's stage: a turntable at the origin, in a hangar whose doors stand open to the evening.</summary>
public static class MenuHangar
{
    private const float Floor = -0.8f;

    /// <summary>Returns the turntable, whose top is at height 0.</summary>
    public static SceneObject Build(SceneObject scene)
    {
        var theme = Themes.Hangar with { Lighting = Skies.Sunset with { SunBearing = 200 } };
        var hangar = new MapBuilder(scene, theme).At((0, Floor, 0));
        hangar.Draw(Surface.Tiles, model => model.Paint(theme.Metal).Tile((0, 0, 20), (120, 80)));
        var turntable = hangar.Movable("Turntable", (0, -Floor, 0));
        turntable.Solid((0, Floor, 0), (7, 7, 7));
        turntable.Draw(model => model.Paint(theme.Wall).Cylinder((0, Floor / 2, 0), 3.2f, -Floor, sides: 24));
        return turntable.Host;
    }
}
