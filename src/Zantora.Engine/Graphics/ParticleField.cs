/*
 * Keeps the live particles in one list and refreshes it in each effects tick. Systems join through
 * Watch and leave once they stop playing, while the particles they emitted stay until their own
 * life is over.
 */
using System.Runtime.InteropServices;

namespace Zantora.Engine.Graphics;

/// <summary>Every particle in the air, oldest first. It stays empty in a world that nobody draws.</summary>
public sealed class ParticleField : IWorldSystem<ParticleField>
{
    private const int Capacity = 6000;

    private readonly Display display;
    private readonly List<ParticleSystem> systems = [];
    private readonly List<Particle> particles = [];
    private readonly Predicate<Particle> isOver;

    private ParticleField(World world)
    {
        display = world.GetSystem<Display>();
        isOver = particle => particle.IsOver(world.Clock.Now);
        world.On(TickPhase.Effects, Advance);
        world.Scenes.Unloaded += particles.Clear;
    }

    /// <summary>
    /// A view straight into the list's storage, so use it before the next tick or scene unload
    /// changes the list.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public static ParticleField CreateFor(World world) => new(world);

    internal void Watch(ParticleSystem system)
    {
        if (display.HasWindow && !systems.Contains(system))
            systems.Add(system);
    }

    private void Advance()
    {
        particles.RemoveAll(isOver);
        systems.RemoveAll(static system => !system.IsPlaying);
        // Watch must not add a system while this loop runs, since changing the list would make the
        // enumeration throw.
        foreach (var system in systems)
            if (system.IsActive)
                system.Advance(particles);
        // New particles are at the end, so trimming the front drops the oldest: 6100 lose the
        // first 100.
        if (particles.Count > Capacity)
            particles.RemoveRange(0, particles.Count - Capacity);
    }
}
