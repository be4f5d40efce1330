/*
 * Checks how many particles are alive after set times, for emitters derived from one long-lived
 * base whose particles last 10 seconds.
 */
using Zantora.Engine.Graphics;

namespace Zantora.Engine.Tests.Graphics;

public sealed class ParticleTests : IDisposable
{
    private static readonly Emitter Lasting = new(new Texture("Mote", 1, 1, _ => { }))
    {
        Life = 10,
        Speed = (1, 2),
    };

    private readonly World world = new();

    private int Count => world.GetSystem<ParticleField>().Particles.Length;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// With a window, the burst of 5 and 40 a second for half a second make 25, all still alive at
    /// 2.15 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 0)]
    public void Particles_exist_only_for_a_window_and_never_touch_the_rules_randomness(
        bool hasWindow,
        int expected
    )
    {
        Display.Current.HasWindow = hasWindow;
        world
            .Spawn("Effect")
            .Add(new ParticleSystem(Lasting with { Burst = 5, Rate = 40, Duration = 0.5f, Delay = 0.2f }));

        world.RunFor(0.15);
        Assert.Equal(0, Count);
        world.RunFor(2);
        Assert.Equal(expected, Count);
        // The world's stream must still give the first number of seed 0, so a single draw by the
        // particles would fail this.
        Assert.Equal(new RandomStream(0).Fraction(), world.Random.Fraction());
    }

    [Fact]
    public void A_wake_outlives_its_source_but_particles_that_follow_end_with_it()
    {
        Display.Current.HasWindow = true;
        var rocket = world.Spawn("Rocket");
        rocket.Add(
            new ParticleSystem(Lasting with { Burst = 3 }, Lasting with { Burst = 4, Follows = true })
        );
        rocket.Remove();

        world.RunFor(1);
        Assert.Equal(3, Count);
        // Eleven seconds in all exceed the life of 10, so the wake has died out too.
        world.RunFor(10);
        Assert.Equal(0, Count);
    }
}
