/*
 * Synthesises each clip in the library and checks its left channel for level, balance and clicks,
 * with samples scaled to about -1 to 1.
 */
using Zantora.Content.Sounds;

namespace Zantora.Game.Tests.Sounds;

public sealed class SoundLibraryTests
{
    [Fact]
    public void Every_clip_is_audible_unclipped_centred_and_joins_its_own_end_and_starts_without_a_click()
    {
        // Without a known clip in the list, an empty library would pass.
        Assert.Contains(Music.Menu, SoundLibrary.All);
        Assert.All(
            SoundLibrary.All,
            clip =>
            {
                var waveform = clip.Synthesise();
                var samples = waveform
                    .Left.ToArray()
                    .Select(sample => (float)sample / short.MaxValue)
                    .ToArray();
                var peak = samples.Max(MathF.Abs);
                // The largest step between neighbouring samples is the yardstick for the jump from
                // the last sample back to the first, which may not exceed it.
                var steepest = samples.Zip(samples.Skip(1), (from, to) => MathF.Abs(to - from)).Max();

                Assert.InRange(peak, 0.04f, 0.99f);
                // The allowed offset grows with the peak: at a peak of 0.5 the mean may stray by
                // 0.01.
                Assert.InRange(samples.Average(), -0.02f * peak, 0.02f * peak);
                Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepest);
                Assert.True(!clip.IsMusic || waveform.Seconds >= 30);

                // A hit starts in silence and swells over a couple of milliseconds; a faster rise clicks.
                if (samples[0] == 0)
                    Assert.InRange(samples.Take(44).Max(MathF.Abs), 0, 0.5f * peak);
            }
        );
    }
}
