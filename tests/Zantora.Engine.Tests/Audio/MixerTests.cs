/*
 * Checks what the Mixer makes of the sounds in a world, by comparing the gains heard with expected
 * numbers. The constructor prepares the clips and places a listener at the origin; each test then
 * starts sounds through SoundSource components and calls Listen, which ticks the world and mixes
 * in step. As world and mixer carry on from one Listen to the next, the calls in a test add up to
 * one stretch of time, and their order and lengths matter.
 */
using Zantora.Engine.Audio;
using Zantora.Engine.Audio.Mixing;

namespace Zantora.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private const int FramesPerTick = Waveform.SampleRate / GameClock.TicksPerSecond;

    // Level clips make the mix a plain readout of the gains.
    private static readonly SoundClip Hum = new("hum", () => Level(0.1f));
    private static readonly SoundClip Faint = new("faint", () => Level(0.01f));
    private static readonly SoundClip Calm = new("calm", () => Level(0.1f)) { IsMusic = true };
    /// <summary>
    /// The negative level lets the sign of the mix tell which of the two tracks is heard.
    /// </summary>
    private static readonly SoundClip Action = new("action", () => Level(-0.1f)) { IsMusic = true };

    private readonly World world = new();
    private readonly Mixer mixer;

    public MixerTests()
    {
        mixer = new Mixer(world);
        mixer.Prepare([Hum, Faint, Calm, Action]).Wait();
        world.Spawn("Ears").Add(new SoundListener());
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Panning keeps the power steady: at a distance of 36, both 0.1² + 0.1² and 0.039² + 0.136²
    /// come to about 0.02.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0.2f, 0.2f)]
    [InlineData(0, 36, 0.1f, 0.1f)]
    [InlineData(36, 0, 0.039f, 0.136f)]
    [InlineData(-36, 0, 0.136f, 0.039f)]
    [InlineData(0, 200, 0, 0)]
    public void A_placed_sound_fades_with_distance_and_comes_from_its_side(
        float x,
        float z,
        float left,
        float right
    )
    {
        world.Spawn("Gun", new Vector3(x, 0, z)).Add(new SoundSource { IsPlaced = true }).PlayOnce(Hum);

        var heard = Listen(0.1f);
        Assert.Equal(left, heard.X, 0.002f);
        Assert.Equal(right, heard.Y, 0.002f);
    }

    [Fact]
    public void Volume_and_mute_reach_one_shots_that_are_already_sounding()
    {
        var source = Source();
        source.PlayOnce(Hum, 0.5f);
        Assert.Equal(0.1f, Listen(0.1f).X, 0.002f);
        source.Volume = 0.5f;
        Assert.Equal(0.05f, Listen(0.1f).X, 0.002f);
        source.Mute = true;
        Assert.Equal(0, Listen(0.1f).X, 0.002f);
    }

    [Fact]
    public void Removing_a_source_ends_its_loop_and_lets_its_one_shots_ring_out()
    {
        var source = Source(Hum);
        // This outlasts the one-second clip, so it can be heard only if it loops.
        Assert.Equal(0.2f, Listen(2.5f).X, 0.002f);
        source.PlayOnce(Faint);
        source.Self.Remove();
        Assert.Equal(0.02f, Listen(0.5f).X, 0.002f);
        Assert.Equal(0, Listen(1).X);
    }

    [Fact]
    public void A_crowd_is_held_to_the_voice_limit_and_a_din_never_clips()
    {
        for (var i = 0; i < 100; i++)
            Source().PlayOnce(Faint);
        // A source at full volume gives twice the clip's level, so each Faint voice that is let
        // through adds 0.02.
        Assert.Equal(Mixer.VoiceLimit * 0.02f, Listen(0.1f).X, 0.005f);

        for (var i = 0; i < 100; i++)
            Source().PlayOnce(Hum);
        Assert.InRange(Listen(0.1f).X, 0.9f, 1);
    }

    [Fact]
    public void A_sound_keeps_its_place_while_the_game_is_covered()
    {
        Source().PlayOnce(Hum);
        world.Tick();
        var card = world.Spawn("Card").Add(new Cover());
        // Three seconds would use up the one-second clip, so hearing it afterwards shows that it
        // stood still under the cover.
        Assert.Equal(0, Listen(3).X);
        card.Enabled = false;
        Assert.Equal(0.2f, Listen(0.5f).X, 0.002f);
    }

    [Fact]
    public void A_newer_track_takes_over_until_it_stops()
    {
        Source(Calm);
        Listen(1);
        var action = Source(Action);
        Assert.Equal(-0.2f, Listen(1).X, 0.002f);
        action.Stop();
        Assert.Equal(0.2f, Listen(1).X, 0.002f);
    }

    [Fact]
    public void A_slow_recipe_holds_up_neither_the_game_nor_the_other_sounds()
    {
        // The recipe blocks until SetResult at the end of the test. If ticking or mixing waited
        // for it, Listen would never return and the test would hang.
        var finished = new TaskCompletionSource<Waveform>();
        Source(new SoundClip("slow", () => finished.Task.GetAwaiter().GetResult()));
        Source().PlayOnce(Hum);
        Assert.Equal(0.2f, Listen(0.1f).X, 0.002f);
        finished.SetResult(Level(0));
    }

    private static Waveform Level(float level)
    {
        // The cast drops the fraction, so 0.1 becomes 3276 of 32767, a little under the level
        // asked for. The tolerances in the tests absorb this.
        var second = Enumerable.Repeat((short)(level * short.MaxValue), Waveform.SampleRate).ToArray();
        return new Waveform(second, second);
    }

    private SoundSource Source(SoundClip? loop = null) =>
        world
            .Spawn("Source")
            .Add(
                new SoundSource
                {
                    Clip = loop,
                    Loop = true,
                    PlaysWhenSwitchedOn = true,
                }
            );

    /// <summary>Runs the world and the mixer side by side, and gives the last frame heard.</summary>
    private Vector2 Listen(float seconds)
    {
        // Left and right samples alternate, and each tick overwrites the buffer. Only the last
        // pair is returned, so a fade has the whole time to settle.
        var buffer = new float[2 * FramesPerTick];
        for (var tick = 0; tick < seconds * GameClock.TicksPerSecond; tick++)
        {
            world.Tick();
            mixer.Mix(buffer);
        }
        return new Vector2(buffer[^2], buffer[^1]);
    }
}
