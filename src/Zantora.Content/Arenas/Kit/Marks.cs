using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Arenas.Kit;

/// <summary>Marks the places that go into the <see cref="MapLayout"/>.</summary>
public static class Marks
{
    private const float Headroom = 120;
    private const float Depth = 12;

    extension(MapBuilder map)
    {
        public SceneObject Start(Xyz at, float yaw = 0) => map.Mark(map.Layout.StartRoot, "Start", at, yaw);

        public SceneObject Respawn(Xyz at, float yaw = 0) =>
            map.Mark(map.Layout.RespawnRoot, "Respawn", at, yaw);

        /// <summary>A place both to start and to respawn at.</summary>
        public void Spawn(Xyz at, float yaw = 0)
        {
            map.Start(at, yaw);
            map.Respawn(at, yaw);
        }

        public void Waypoints(params ReadOnlySpan<Xyz> points)
        {
            foreach (var point in points)
                map.Mark(map.Layout.WaypointRoot, "Waypoint", point);
        }

        /// <summary>Where a health pack falls, painted on the floor. It needs 40 units of open sky.</summary>
        public SceneObject PackSlot(Xyz at)
        {
            var green = Colour.Hex(0x4DF08C);
            map.At(at)
                .Shadowless.Draw(model =>
                {
                    var paint = model.Glow(green, strength: 0.6f).At((0, Markings.Lift + 0.02f, 0));
                    paint.Disc(default, radius: 3, hole: 2.5f, sides: 16);
                    paint.Tile(default, (3, 1)).Tile(default, (1, 3));
                });
            return map.Mark(map.Layout.PackSlotRoot, "Pack slot", at);
        }

        /// <summary>Adds a floor area to the map's bounds, with room above and below it.</summary>
        public void PlayArea(Xyz centre, Xy size)
        {
            var area = new Bounds(
                new Vector3(-size.X / 2, -Depth, -size.Y / 2),
                new Vector3(size.X / 2, Headroom, size.Y / 2)
            );
            var pose = Matrix4x4.CreateRotationY(float.DegreesToRadians(map.ToWorldYaw(0))) with
            {
                Translation = map.ToWorld(centre),
            };
            map.Layout.Bounds = map.Layout.Bounds.Including(area.Transformed(pose));
        }

        /// <summary>A place to take a screenshot from, with a hero standing at <paramref name="figure"/> if given.</summary>
        public void View(
            string name,
            Xyz from,
            Xyz lookingAt,
            float fieldOfView = 45,
            Xyz? figure = null,
            float figureYaw = 0
        ) =>
            Viewpoint.AddTo(
                map.Layout.Self,
                name,
                map.ToWorld(from),
                map.ToWorld(lookingAt),
                fieldOfView,
                figure is { } at ? (map.ToWorld(at), map.ToWorldYaw(figureYaw)) : null
            );

        /// <summary>A screenshot of what a player standing here would see.</summary>
        public void PlayerView(string name, Xyz at, float yaw) =>
            map.At(at, yaw).View(name, from: (0, 6, -12), lookingAt: (0, 6, 0), fieldOfView: 34);

        private SceneObject Mark(SceneObject root, string name, Xyz at, float yaw = 0) =>
            root.AddChild($"{name} {root.Children.Count + 1}", map.ToWorld(at), map.ToWorldYaw(yaw));
    }
}
