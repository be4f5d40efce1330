using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Props;

namespace Zantora.Content.Arenas.Kit;

/// <summary>Scenery that moves for the eye alone. Each word gives a builder to model the moving part on.</summary>
public static class Movers
{
    extension(MapBuilder map)
    {
        /// <summary>Builds what the lowest quality presets go without.</summary>
        public MapBuilder Trimmings()
        {
            var trimmings = map.Backdrop.Movable("Trimmings");
            trimmings.Host.Add(new DeepOptimizer { RemoveItems = [trimmings.Host] });
            return trimmings;
        }

        /// <summary>The glare of a light at night, <paramref name="size"/> across, which turns to face the camera.</summary>
        public void Halo(Xyz at, float size, Colour colour)
        {
            var halo = map
                .Shadowless.Movable("Halo", at)
                .Draw(Surface.Glare, model => model.Glow(colour).Picture(default, size));
            halo.Host.Children[0].Add(new BillBoard { RandomRotate = 30 });
        }

        /// <summary>Turns for ever, by (pitch, yaw, roll) degrees a second. Model off-centre to make an orbit.</summary>
        public MapBuilder Spinning(string name, Xyz at, Xyz speed) =>
            map.Animated(name, at, (part, seconds) => part.LocalAngles = speed.Vector * seconds);

        /// <summary>Eases there and back, resting at each end, once in <paramref name="period"/> seconds.</summary>
        public MapBuilder Shuttling(string name, Xyz from, Xyz to, float period) =>
            map.Animated(
                name,
                from,
                (part, seconds) =>
                    part.LocalPosition =
                        (to.Vector - from.Vector)
                        * Scalar.SmoothStep(Scalar.PingPong(2 * seconds / period, 1) * 1.2f - 0.1f)
            );

        /// <summary>Faces and travels from one point to the other, and starts over; both should be out of sight.</summary>
        public MapBuilder Passing(string name, Xyz from, Xyz to, float speed, float headStart = 0)
        {
            var length = from.Vector.DistanceTo(to);
            return map.At(from, Rotations.YawOf(to.Vector - from.Vector))
                .Animated(
                    name,
                    default,
                    (part, seconds) =>
                        part.LocalPosition =
                            Vector3.UnitZ * Scalar.Wrap(headStart * length + seconds * speed, length)
                );
        }

        /// <summary>Rides a swell, or hovers.</summary>
        public MapBuilder Bobbing(string name, Xyz at, float height = 0.4f, float tilt = 3) =>
            map.Animated(
                name,
                at,
                (part, seconds) =>
                {
                    var phase = seconds * 1.3f + at.X;
                    part.LocalPosition = Vector3.UnitY * height * MathF.Sin(phase);
                    part.LocalAngles = new Vector3(MathF.Sin(phase * 0.7f), 0, MathF.Cos(phase)) * tilt;
                }
            );

        /// <summary>A part that <paramref name="pose"/> places, relative to <paramref name="at"/>, from the time in seconds.</summary>
        public MapBuilder Animated(string name, Xyz at, Action<SceneObject, float> pose)
        {
            var part = map.Movable(name, at).Movable("Moving part");
            part.Host.Add(new Motion(pose));
            return part;
        }
    }
}
