using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Sounds;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Modes.Campaign.Movers;

namespace Zantora.Content.Campaign.Kit;

/// <summary>
/// What moves through a level. A platform's stops are the middle of its top; let its edge come within half a unit
/// of the floor or platform that it meets, level with it. No machine rides one.
/// </summary>
public static class Transport
{
    private const float Thickness = 1.2f;

    extension(MapBuilder map)
    {
        /// <summary>Goes round its stops for ever, resting at each.</summary>
        public MovingDeck Shuttle(Xy size, float speed, float rest, params Xyz[] stops) =>
            map.Platform(size, speed, rest, stops);

        /// <summary>Waits at its first stop for the hero's first step aboard, and from then on goes round for ever.</summary>
        public MovingDeck Ferry(Xy size, float speed, float rest, params Xyz[] stops) =>
            map.Platform(size, speed, rest, stops, waitsForHero: true);

        /// <summary>
        /// Leaves a stop only on the story's <c>Ride</c>. It halts when the hero steps off, so wall its shaft in or
        /// let the fall kill.
        /// </summary>
        public MovingDeck Elevator(Xy size, float speed, params Xyz[] stops) =>
            map.Platform(size, speed, rest: 0.5f, stops, isStepByStep: true);

        /// <summary>
        /// Something that sails or flies from the first point through the others. Draw on what this gives, bow toward
        /// +z, and <c>Reveal</c> its host to time it.
        /// </summary>
        public MapBuilder Ship(float speed, bool loops, params Waypoint[] path)
        {
            var ship = map.Backdrop.Movable("Ship", path[0].Position);
            Waypoint[] course =
            [
                .. path.Select(point => point with { Position = map.ToWorld(point.Position) }),
            ];
            ship.Host.LookAt(course[1].Position);

            // A fast ship has left its first point before it looks for it, and would circle back for ever.
            var isUnderWay = !loops && path[0].WaitTime == 0;
            ship.Host.Add(
                new CShip
                {
                    path = isUnderWay ? course[1..] : course,
                    speed = speed,
                    turnSpeed = Math.Min(speed / 8, 2.5f),
                    oneWay = !loops,
                }
            );
            return ship;
        }

        /// <summary>
        /// Land that streams toward -z, in five pieces centred on x 0 and y 0. A piece lasts 30 s, so it should take
        /// 8 s or less to pass: 560 long at a speed of 70. Nothing in a piece may move of itself.
        /// </summary>
        public SceneObject StreamingLand(float speed, float length, params Action<MapBuilder>[] pieces)
        {
            var strip = map.Add("Streaming land");
            strip.Add(
                new EnvGenerator
                {
                    Speed = -speed,
                    Range = length,
                    FirstCount = -3,
                    Objects = [.. pieces.Select(piece => map.ModelledOnce(piece))],
                }
            );
            return strip;
        }

        /// <summary>Every copy shares the meshes of one hidden original, so that laying a piece costs nothing.</summary>
        private Template ModelledOnce(Action<MapBuilder> piece)
        {
            var original = map.Backdrop.Movable("Land");
            piece(original);
            original.Host.SwitchedOn = false;
            MeshRenderer[] looks = [.. original.Host.Children.Select(look => look.Get<MeshRenderer>())];
            return new Template(
                "Land",
                root =>
                {
                    foreach (var look in looks)
                        root.AddChild("Look")
                            .Add(
                                new MeshRenderer
                                {
                                    Mesh = look.Mesh,
                                    Material = look.Material,
                                    CastsShadow = false,
                                }
                            );
                }
            );
        }

        private MovingDeck Platform(
            Xy size,
            float speed,
            float rest,
            Xyz[] stops,
            bool isStepByStep = false,
            bool waitsForHero = false
        )
        {
            map.Layout.IsOnePiece = false;
            var host = map.Volume(
                "Platform",
                tag: "",
                stops[0],
                (size.X - 2 * MovingDeck.Rim, 6, size.Y - 2 * MovingDeck.Rim)
            );
            host.Add(
                new CElevator
                {
                    Speed = speed,
                    Points = [.. stops.Select(stop => new Waypoint(map.ToWorld(stop), rest))],
                    OneWay = isStepByStep,
                    StepByStep = isStepByStep,
                    StartWithTrigger = waitsForHero,
                    audioS = host.AddMotor(),
                    StopSnd = ScenerySounds.LiftStop,
                }
            );
            var deck = MapBuilder.On(host, map.Theme);
            deck.Solid((0, -Thickness, 0), (size.X, Thickness, size.Y)).PlatformLook(size);
            return host.Add(new MovingDeck(deck, size));
        }

        private void PlatformLook(Xy size) =>
            map.Draw(
                    Surface.Grating,
                    model => model.Paint(map.Theme.Steel).Tile((0, 0.06, 0), size.Vector - new Vector2(2))
                )
                .Draw(
                    Surface.Hazard,
                    model => model.Paint(map.Theme.Accent).Box((0, -0.3, 0), (size.X, 0.66, size.Y))
                )
                .Draw(model =>
                {
                    model
                        .Paint(map.Theme.Metal)
                        .Block((0, -2.4, 0), (size.X * 0.7, 1.8, size.Y * 0.7), taper: 1.38);
                    var light = model
                        .Glow(map.Theme.Glow)
                        .Box((0, -0.85, 0), (size.X - 0.3, 0.3, size.Y - 0.3));
                    light
                        .Mirrored()
                        .MirroredInZ()
                        .Block((size.X / 2 - 0.7, 0, size.Y / 2 - 0.7), (0.9, 0.7, 0.9), taper: 0.6);
                });
    }

    internal static SoundSource AddMotor(this SceneObject lift) =>
        lift.Add(
            new SoundSource
            {
                Clip = ScenerySounds.LiftMotor,
                Loop = true,
                IsPlaced = true,
                FarDistance = 70,
                Volume = 0, // Until the lift has read the effects setting.
                PlaysWhenSwitchedOn = true,
            }
        );
}
