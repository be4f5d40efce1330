using Zantora.Content.Arenas.Kit;
using Zantora.Content.Props;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Campaign.Kit;

/// <summary>
/// Cover that the camera sees through: a steel crate that turns to glass while the camera is in it or close behind
/// it, so that a hero who hides there is not hidden from the player too.
/// </summary>
public static class SteelCrates
{
    extension(MapBuilder map)
    {
        /// <summary>Stands on the ground, <paramref name="size"/> across, deep and high.</summary>
        public SceneObject SteelCrate(Xyz at, Xyz size, float yaw = 0)
        {
            var crate = map.SeeThrough("Steel crate", at, Look(size, map.Theme), yaw);
            SteelBoxes.Furnish(crate, size.Vector, shadow: MathF.Max(size.X, size.Z) * 0.6f);
            return crate;
        }
    }

    private static Mesh Look(Xyz size, Theme theme) =>
        MeshBuilder.Recipe(
            "Steel crate",
            model =>
            {
                var (x, y, z) = (size.X, size.Y, size.Z);
                model
                    .Paint(theme.Steel.Lighter(0.25f))
                    .Shaded(Shading.Deep)
                    .Block(default, size, bevel: 0.35f);
                var corners = model.Paint(theme.Metal).Mirrored().MirroredInZ();
                corners.Block((x / 2 - 0.35, 0, z / 2 - 0.35), (0.8, y + 0.15, 0.8), bevel: 0.2f);
                model
                    .Paint(theme.Metal)
                    .Row(2, (0, y * 0.5, 0))
                    .Block((0, y * 0.22, 0), (x + 0.15, 0.4, z + 0.15));
                var faces = model.MirroredInZ().At((0, 0, z / 2 + 0.04));
                faces.Paint(theme.Accent).Panel((0, y * 0.5, 0), (x * 0.55, y * 0.16));
                faces.Glow(theme.Glow, 0.7f).Panel((0, y * 0.82, 0), (x * 0.4, 0.22));
                var sides = model.Turned(yaw: 90).MirroredInZ().At((0, 0, x / 2 + 0.04));
                sides.Paint(theme.Accent).Panel((0, y * 0.5, 0), (z * 0.55, y * 0.16));
            }
        );
}
