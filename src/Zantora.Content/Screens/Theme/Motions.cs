using Zantora.Engine.Animation;
using Zantora.Game.Names;

namespace Zantora.Content.Screens.Theme;

/// <summary>How things arrive and draw attention. Each returns its object, so that they chain.</summary>
public static class Motions
{
    /// <summary>For an animator that the rules tell to "Come": its object slams down from a great size.</summary>
    public static readonly StateMachine Slam = new(
        new AnimationState(AnimatorNames.Idle),
        new AnimationState(
            AnimatorNames.Come,
            new KeyedClip(
                Track.Scale(Track.Self, (0, 2.6f), (0.18f, 0.9f, Ease.In), (0.36f, 1, Ease.Overshoot))
            )
        )
    )
    {
        IgnoresTimeScale = true,
    };

    extension(SceneObject member)
    {
        public SceneObject PopsIn(float delay = 0) =>
            member.With(new Entrance { FromScale = 0.7f, Delay = delay });

        public SceneObject FadesIn(float delay = 0) => member.With(new Entrance { Delay = delay });

        /// <summary>From so far to the right of, and above, its place.</summary>
        public SceneObject SlidesIn(float x = 0, float y = 0, float delay = 0) =>
            member.With(new Entrance { From = new(x, y), Delay = delay });

        public SceneObject Pulses(float swell = 0.05f) => member.With(new Fidget { Swell = swell });

        public SceneObject Bobs(float x = 0, float y = 10) => member.With(new Fidget { Bob = new(x, y) });

        public SceneObject Spins(float degreesPerSecond) =>
            member.With(new Fidget { DegreesPerSecond = degreesPerSecond });

        /// <summary>Starts switched off.</summary>
        public SceneObject Hidden()
        {
            member.SwitchedOn = false;
            return member;
        }

        public SceneObject With(Component component) => member.Add(component).Self;
    }
}
