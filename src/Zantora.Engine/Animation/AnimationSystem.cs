/*
 * Keeps the world's animators and, in each animation phase, drops those that are gone and advances
 * the active ones.
 */
namespace Zantora.Engine.Animation;

/// <summary>Advances a world's animators once a tick, in the order they came to life.</summary>
internal sealed class AnimationSystem : IWorldSystem<AnimationSystem>
{
    private readonly World world;
    private readonly List<Animator> animators = [];

    private AnimationSystem(World world)
    {
        this.world = world;
        world.On(TickPhase.Animation, Advance);
    }

    public static AnimationSystem CreateFor(World world) => new(world);

    public void Add(Animator animator) => animators.Add(animator);

    private void Advance()
    {
        animators.RemoveAll(static animator => animator.IsGone);
        // Counting by index lets an animator be added during the loop, which would break a
        // foreach; it is reached in the same pass.
        for (var i = 0; i < animators.Count; i++)
        {
            // Caught for each animator, so one fault does not stop the rest.
            try
            {
                if (animators[i].IsActive)
                    animators[i].Advance();
            }
            catch (Exception exception)
            {
                world.ReportFault(animators[i], exception);
            }
        }
    }
}
