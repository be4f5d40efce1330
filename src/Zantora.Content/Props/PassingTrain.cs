using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Sounds;
using Zantora.Engine.Animation;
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
    private const string Shutter = "Shutter";

    private static readonly Vector3 Raised = new(0, 10.5f, 0);
    private static readonly StateMachine Lifting = new(
        new AnimationState(AnimatorNames.Idle),
        new AnimationState(
            AnimatorNames.Open,
            new KeyedClip(Track.Move(Shutter, (0, Vector3.Zero), (0.7f, Raised)))
        ),
        new AnimationState(
            AnimatorNames.Close,
            new KeyedClip(Track.Move(Shutter, (0, Raised), (1, Vector3.Zero)))
        )
    );

    public static void Add(MapBuilder map, float gatesAt)
    {
        map.Track((-Reach - Length, 0, 0), (Reach + Length, 0, 0));
        var train = map.Movable("Train", (Reach, 0, 0));
        var looks = train.Backdrop;
        looks.Locomotive((-Length / 3, 0, 0), yaw: -90, map.Theme.Paints[0]);
        looks.BoxCar((0, 0, 0), yaw: 90, map.Theme.Paints[1]);
        looks.TankCar((Length / 3, 0, 0), yaw: 90, map.Theme.Paints[2]);

        train.Host.Add(new BoxCollider { Size = new Vector3(Length, 9, 6), Centre = 4.5f * Vector3.UnitY });
        train.Host.Add(new NavObstacle());
        train.Volume("Cowcatcher", Tags.Tnt, (-Length / 2 - 1.5, 0, 0), size: (3, 6, 6));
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
    }

    private static Animator Gate(MapBuilder map, float x)
    {
        map.Gateway((x, 0, 0), yaw: 90, width: 11, height: 11.5f);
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
