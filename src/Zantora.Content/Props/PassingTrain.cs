/*
 * Puts a freight train, its track, two gates and the warning signals on a map. Add builds one
 * movable train and hands AIWagon its path, its sound and the Animator of each gate; AIWagon then
 * drives them. The signals, edge lights and horn share one test, IsComing, which reads the train's
 * position whenever it is called. Flashing turns that test and the clock into blinking lamps.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Sounds;
using Zantora.Engine.Animation;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Names;
using Zantora.Game.Props;

namespace Zantora.Content.Props;

/// <summary>The freight that runs west through z 0, in at one gate and out at the other, and hurts whoever it hits.</summary>
public static class PassingTrain
{
    private const float Reach = 260;
    private const float Length = 3 * (Railway.WagonLength + 1);
    private const float FlashesASecond = 4;
    private const string Shutter = "Shutter";

    private static readonly Colour Danger = Colour.Hex(0xFF3020);
    /// <summary>
    /// Both gates' Animators use this one state machine. It refers to the moving part by name, so
    /// the part made in Gate must carry the same Shutter name.
    /// </summary>
    private static readonly StateMachine Lifting = SlidingDoor.States(
        Shutter,
        slide: new(0, 10.5f, 0),
        secondsToOpen: 0.7f
    );

    /// <param name="signalAt">Where one half's crossing signal stands; the other's is turned round the middle.</param>
    public static void Add(MapBuilder map, float gatesAt, Xyz? signalAt = null)
    {
        // The train's middle travels between Reach and -Reach, so the track runs a whole train
        // length further to stay under both ends.
        map.Track((-Reach - Length, 0, 0), (Reach + Length, 0, 0));
        var train = map.Movable("Train", (Reach, 0, 0));
        var looks = train.Backdrop;
        looks.Locomotive((-Length / 3, 0, 0), yaw: -90, map.Theme.Paints[0]);
        looks.BoxCar((0, 0, 0), yaw: 90, map.Theme.Paints[1]);
        looks.TankCar((Length / 3, 0, 0), yaw: 90, map.Theme.Paints[2]);

        foreach (var half in map.Halves)
        {
            CrossingSignal(half.At(signalAt ?? (-29, 0, -6.5)), IsComing);
            // Each strip is centred halfway to the gate and is as long as the way there, so the
            // two halves together cover the line from gate to gate.
            foreach (var edge in (float[])[-4.9f, 4.9f])
                WarningLights(half.At((gatesAt / 2, 0, edge)), gatesAt, IsComing);
        }

        train.Host.Add(new BoxCollider { Size = new Vector3(Length, 9, 6), Centre = 4.5f * Vector3.UnitY });
        train.Host.Add(new NavObstacle());
        // The volume is 3 long and ends at the train's front, the -x end, because the train runs
        // west.
        train.Volume("Cowcatcher", Tags.Tnt, (-Length / 2 - 1.5, 0, 0), size: (3, 6, 6));
        // The two pushers split the train along its middle and face opposite ways. Each is 4.4
        // wide and so reaches 1.4 beyond the collider's side at 3; both also reach 4 ahead of the
        // front.
        train.Pusher((-2, 0, 2.2), size: (Length + 4, 7, 4.4), yaw: 0);
        train.Pusher((-2, 0, -2.2), size: (Length + 4, 7, 4.4), yaw: 180);
        train.Host.Add(
            new AIWagon
            {
                FirstPos = Reach,
                EndPos = -Reach,
                WaitTime = 12,
                Speed = 42,
                _audio = train.Host.Add(SoundSources.Placed(ScenerySounds.Train, loop: true)),
                Train_Door_1 = Gate(map, gatesAt),
                Train_Door_2 = Gate(map, -gatesAt),
                DistanceToOpenDoor = 110,
                DistanceToCloseDoor = 112,
            }
        );

        map.Add("Horn")
            .With(new SoundSource { Volume = 0.5f })
            .Add(new SoundWhen(IsComing, ScenerySounds.TrainHorn));

        // False while the train waits at Reach, and false again once its tail has passed the west
        // gate. With gates at 40 and a train 60 long, that is when its middle reaches -70.
        bool IsComing() => train.Host.Position.X < Reach && train.Host.Position.X > -gatesAt - Length / 2;
    }

    /// <summary>A crossbuck whose two lamps flash by turns.</summary>
    private static void CrossingSignal(MapBuilder post, Func<bool> isComing)
    {
        post.Medium.Solid(default, (0.6, 10, 0.6))
            .Draw(model =>
            {
                model
                    .Paint(Colour.White)
                    .Block(default, (0.45, 11, 0.45))
                    .Mirrored()
                    .Box((0, 9.8, 0), (4.4, 0.7, 0.55), turn: (0, 0, 32));
                model.Paint(Danger).Row(3, (0, 1.8, 0)).Block((0, 2, 0), (0.55, 0.9, 0.55));
                model.Paint(post.Theme.Metal.Darker(0.5f)).Box((0, 7.2, 0), (3.4, 1.6, 0.6), bevel: 0.25f);
                model.Paint(Danger.Darker(0.6f)).Mirrored().Sphere((0.9, 7.2, 0), 0.5, sides: 6);
            });
        // The index of each half, 0 or 1, is its lamp's beat, which makes the two lamps alternate.
        // The glowing sphere is larger than the dark one and hides it while lit.
        foreach (var (beat, side) in post.Halves.Index())
            Flashing(side.At((0.9, 7.2, 0)), beat, isComing)
                .Draw(model => model.Glow(Danger).Sphere(default, 0.75, sides: 8));
    }

    /// <summary>Studs along the edge of the line, for a player who is not facing the signals.</summary>
    private static void WarningLights(MapBuilder edge, float length, Func<bool> isComing) =>
        Flashing(edge, beat: 0, isComing)
            .Draw(model =>
                model.Glow(Danger).Row((int)(length / 4), (4, 0, 0)).Tile((0, 0.15, 0), (2.4, 0.7))
            );

    /// <summary>
    /// Scales the lamp to nothing when it is off. Time is cut into quarter seconds, even ones for
    /// beat 0 and odd ones for beat 1: at 0.3 seconds the count is 1, so beat 1 is lit. Each lamp
    /// therefore lights twice a second.
    /// </summary>
    private static MapBuilder Flashing(MapBuilder place, int beat, Func<bool> isComing) =>
        place.Shadowless.Animated(
            "Warning",
            default,
            (lamp, seconds) =>
                lamp.LocalScale =
                    isComing() && (int)(seconds * FlashesASecond) % 2 == beat ? Vector3.One : Vector3.Zero
        );

    private static Animator Gate(MapBuilder map, float x)
    {
        map.Gateway((x, 0, 0), yaw: 90, width: 11, height: 11.5f);
        map.At((x, 0, 0), yaw: 90)
            .Draw(model =>
                model
                    .Paint(map.Theme.Metal)
                    .Box((0, 22, 0), (14, 0.9, 1.2))
                    .Mirrored()
                    .Block((5.9, 13, 0), (0.8, 9, 0.9))
            );
        // The Animator sits on this parent and slides only the child, so the movement starts from
        // the gate's own position. Raised by 10.5, the shutter's top goes from 11 to 21.5, just
        // under the crossbar.
        var gate = map.Movable("Train door", (x, 0, 0), yaw: 90);
        gate.Movable(Shutter)
            .Draw(
                Surface.Corrugated,
                model => model.Paint(map.Theme.Paints[1]).Box((0, 6.5, 0), (11, 9, 0.5))
            )
            .Draw(
                Surface.Hazard,
                model => model.Paint(Colour.Hex(0xFFC828)).Box((0, 1.2, 0), (11, 1.8, 0.7))
            );
        return gate.Host.Add(new Animator(Lifting));
    }
}
