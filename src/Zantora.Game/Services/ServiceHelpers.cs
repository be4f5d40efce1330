using Microsoft.Extensions.Logging;

namespace Zantora.Game.Services;

/// <summary>What the components that talk to outside services have in common.</summary>
internal static class ServiceHelpers
{
    extension(World world)
    {
        public void Note(string line) => world.Log.LogInformation("{Line}", line);

        public void Warn(string line) => world.Log.LogWarning("{Line}", line);

        public void Error(string line) => world.Log.LogError("{Line}", line);

        /// <summary>Wraps a handler so that a service may call it from any thread.</summary>
        public Action<T> OnMainThread<T>(Action<T> handler) => answer => world.Post(() => handler(answer));
    }

    /// <summary>Makes the component the world's one of its class. A later one removes its object instead.</summary>
    public static bool BecomeInstance<T>(this T component)
        where T : Component
    {
        var isFirst = component.World.Find<T>() is null;
        if (isFirst)
            component.World.Provide(component);
        else
            component.Self.SwitchOffAndRemove();
        return isFirst;
    }

    // Switched off first, so that it gets no first frame on its way out.
    private static void SwitchOffAndRemove(this SceneObject member)
    {
        member.SwitchedOn = false;
        member.Remove();
    }
}
