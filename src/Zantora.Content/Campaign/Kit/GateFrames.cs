using Zantora.Content.Arenas.Kit;
using Zantora.Content.Props;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Physics;

namespace Zantora.Content.Campaign.Kit;

/// <summary>
/// The pillars and lintel round a blast door. They turn to glass while the camera comes close, so that a hero who
/// has just passed through is not hidden behind a pillar.
/// </summary>
public static class GateFrames
{
    private const float Post = 2;
    private const float Lintel = 2.4f;
    private const float LintelDepth = 3;

    extension(MapBuilder map)
    {
        /// <summary>Stands round an opening <paramref name="width"/> across and <paramref name="height"/> high.</summary>
        public void GateFrame(Xyz at, float yaw, float width, float height)
        {
            var reach = width / 2 + Post / 2;
            foreach (var side in (float[])[-reach, reach])
                map.At(at, yaw).At((side, 0, 0)).Skirt(Post + 0.6, reach: 1.5f);

            var theme = map.Theme;
            var look = MeshBuilder.Recipe("Gate frame", model => Look(model, theme, width, height));
            var frame = map.SeeThrough("Gate frame", at, look, yaw);
            foreach (var side in (float[])[-reach, reach])
                frame.Add(
                    new BoxCollider { Size = new(Post, height, Post), Centre = new(side, height / 2, 0) }
                );
            frame.Add(
                new BoxCollider
                {
                    Size = new(width + 3 * Post, Lintel, LintelDepth),
                    Centre = new(0, height + Lintel / 2, 0),
                }
            );
        }
    }

    private static void Look(MeshBuilder model, Theme theme, float width, float height)
    {
        var pillars = model.Mirrored().At((width / 2 + Post / 2, 0, 0));
        pillars.Paint(theme.Metal.Lighter(0.15f)).Block(default, (Post, height, Post));
        pillars.Paint(theme.Accent).Block(default, (Post + 0.6, 1.6, Post + 0.6), taper: 0.85);
        pillars.Paint(theme.Metal).Block((0, height - 1, 0), (Post, 1, Post), taper: 1.5);
        model
            .Paint(theme.Wall)
            .Box((0, height + Lintel / 2, 0), (width + 3 * Post, Lintel, LintelDepth), bevel: 0.4f);
        model.Glow(theme.Glow).Box((0, height + Lintel / 2, 0), (width, 0.5, LintelDepth + 0.1));
    }
}
