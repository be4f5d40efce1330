using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Navigation;
using Zantora.Game.Combat;
using Zantora.Game.Names;
using Zantora.Game.Props;

namespace Zantora.Content.Arenas.Kit;

/// <summary>The parts of a map that throw, shove and hurt, and the links that let bots use them.</summary>
public static class Fixtures
{
    private static readonly Colour PadGlow = Colour.Hex(0x38F0D8);
    private static readonly Colour WindGlow = Colour.Hex(0xB8F0FF);

    extension(MapBuilder map)
    {
        /// <summary>
        /// A pad that throws a hero onto <paramref name="landing"/>, with the bots' link. A hero sets it off
        /// from its rim, so leave 4 units of floor all round the landing.
        /// </summary>
        public SceneObject JumpPad(Xyz at, Xyz landing, float clearance = 6)
        {
            var pad = map.Volume(ObjectNames.Jumper, Tags.Jumper, at, size: (2.6, 1, 2.6));
            var end = map.ToWorld(landing);
            pad.Add(new Jumper { JumpDirection = JumpArc.Launch(pad.Position, end, clearance) });
            pad.Add(new NavLink { To = end });
            map.At(at, Rotations.YawOf(landing.Vector - at.Vector)).PadLook();
            return pad;
        }

        /// <summary>Lets bots jump down from a ledge, and back up if it is <paramref name="twoWay"/>.</summary>
        public void Ledge(Xyz from, Xyz to, bool twoWay = false) =>
            map.Add("Ledge", from).Add(new NavLink { To = map.ToWorld(to), IsTwoWay = twoWay });

        /// <summary>An unseen box, standing on <paramref name="at"/>, that sweeps heroes off their feet along <paramref name="yaw"/>.</summary>
        public SceneObject Pusher(Xyz at, Xyz size, float yaw, float speed = 34, float lift = 9)
        {
            var pusher = map.At(at, yaw).Volume("Pusher", Tags.Pusher, default, size);
            pusher.Add(new Jumper { JumpDirection = (pusher.Forward * speed) with { Y = -lift } });
            pusher.Add(new PusherWall());
            return pusher;
        }

        /// <summary>A great fan whose wind is a pusher, blowing along <paramref name="yaw"/>.</summary>
        public void WindTunnel(Xyz at, float yaw, float reach = 22)
        {
            const float Radius = 4.2f,
                Hub = 5;
            var (fan, theme) = (map.At(at, yaw), map.Theme);
            fan.Pusher((0, 0, 2.5 + reach / 2), size: (5, 7, reach), yaw: 0);
            fan.Solid(default, (9, 9, 4))
                .Skirt((9, 5))
                .Draw(model =>
                {
                    model.Paint(theme.Metal).Block(default, (9, 2.4, 5), bevel: 0.3f, taper: (0.75, 0.85));
                    var duct = model.At((0, Hub, 0), turn: (90, 0, 0));
                    duct.Paint(theme.Accent)
                        .Lathe(
                            default,
                            [
                                (0, -2),
                                (Radius - 0.6, -2),
                                (Radius + 0.3, -1),
                                (Radius + 0.6, 2),
                                (Radius - 0.3, 2),
                                (Radius - 0.5, 0.2),
                            ],
                            sides: 14
                        );
                    duct.Paint(theme.Metal.Darker(0.5f)).Disc((0, 0.3, 0), Radius, sides: 14);
                    duct.Glow(theme.Glow).Disc((0, 2.05, 0), Radius + 0.1f, hole: Radius - 0.3f, sides: 14);
                });
            fan.Shadowless.Spinning("Blades", (0, Hub, 1.2), speed: (0, 0, 520))
                .Draw(model => Blades(model.Turned(pitch: 90), Radius - 0.6f, theme));
            for (var side = -1; side <= 1; side += 2)
                fan.HazardLine((side * 4.2, 0, 3), (side * 4.2, 0, 3 + reach), width: 1);
            fan.Chevrons(
                (0, 0, 3 + reach / 2),
                yaw: 0,
                count: (int)(reach / 3.4f),
                colour: theme.Glow,
                glow: 0.7f
            );
            for (var gust = 0; gust < 3; gust++)
            {
                fan.Passing("Gust", (0, Hub, 2), (0, Hub, 2 + reach), speed: 26, headStart: gust / 3f)
                    .Draw(
                        Surface.Light,
                        model =>
                            model
                                .Glow(WindGlow.WithAlpha(0.3f))
                                .Disc(
                                    default,
                                    Radius - 0.6f,
                                    hole: Radius - 0.85f,
                                    sides: 14,
                                    turn: (90, 0, 0)
                                )
                    );
            }
        }

        /// <summary>
        /// An unseen box that deals 200 damage and carries a survivor toward the world's +z. It needs a floor
        /// under it, and ground or another dead zone at that end.
        /// </summary>
        public SceneObject DeadZone(Xyz at, Xyz size)
        {
            var zone = map.Volume("Dead zone", Tags.DeadZone, at, size);
            zone.Add(new NavObstacle());
            return zone;
        }

        /// <summary>An unseen box that hurts whoever enters it.</summary>
        public SceneObject Hazard(Xyz at, Xyz size, int damage)
        {
            var zone = map.Volume("Hazard", Tags.DamageTrigger, at, size);
            zone.Add(new DamageTrigger { damage = damage });
            return zone;
        }

        private void PadLook()
        {
            map.LightPool(default, radius: 6.5f, PadGlow, strength: 0.3f)
                .Shadowless.Draw(model =>
                {
                    model.Paint(map.Theme.Metal).Lathe(default, [(3.4, 0), (2.9, 0.4), (0, 0.4)], sides: 12);
                    model
                        .Paint(map.Theme.Accent)
                        .Turned(yaw: 45)
                        .Around(4)
                        .Block((0, 0, 3), (1.3, 0.75, 1.2), bevel: 0.15f, taper: 0.75);
                    var light = model.Glow(PadGlow).At((0, 0.44, 0));
                    light.Disc(default, radius: 2.5f, hole: 2);
                    light
                        .Row(2, (0, 0, 1.1))
                        .Mirrored()
                        .Face((0, 0, 0), (0, 0, 0.7), (1.2, 0, -0.1), (1.2, 0, -0.8));
                });
            map.Draw(
                Surface.Light,
                model =>
                    model
                        .Glow(PadGlow.WithAlpha(0.17f), top: PadGlow.WithAlpha(0))
                        .Lathe(default, [(2.4, 0.4), (2.6, 4)], sides: 12)
            );
            map.Animated(
                    "Pulse",
                    (0, 0.5, 0),
                    static (rings, seconds) =>
                        rings.LocalPosition = Vector3.UnitY * Scalar.Wrap(seconds * 2.4f, 1.6f)
                )
                .Draw(
                    Surface.Light,
                    model =>
                        model
                            .Glow(PadGlow.WithAlpha(0.3f))
                            .Row(2, (0, 1.6, 0))
                            .Lathe((0, 0.8, 0), [(2.3, 0), (2.3, 0.2)], sides: 12)
                );
        }
    }

    /// <summary>A fan's hub and blades, to be spun about y.</summary>
    public static void Blades(MeshBuilder model, float radius, Theme theme)
    {
        model.Paint(theme.Accent).Dome(default, radius / 4, sides: 6);
        model
            .Paint(theme.Steel.Lighter(0.3f))
            .Around(4)
            .Box((0, 0, radius * 0.55), (radius * 0.42, 0.12, radius * 0.85), turn: (0, 0, 22));
    }
}
