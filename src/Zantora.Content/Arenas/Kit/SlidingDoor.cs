using Zantora.Engine.Animation;
using Zantora.Game.Names;

namespace Zantora.Content.Arenas.Kit;

public static class SlidingDoor
{
    /// <summary>The states in which the rules open and close a door, whose named part slides out of the way.</summary>
    public static StateMachine States(string part, Vector3 slide, float secondsToOpen = 1) =>
        new(
            new AnimationState(AnimatorNames.Idle),
            new AnimationState(
                AnimatorNames.Open,
                new KeyedClip(Track.Move(part, (0, Vector3.Zero), (secondsToOpen, slide)))
            ),
            new AnimationState(
                AnimatorNames.Close,
                new KeyedClip(Track.Move(part, (0, slide), (1, Vector3.Zero)))
            )
        );
}
