/*
 * Plays every playable scene with either effects or music turned down to zero and collects the
 * clips that were still audible. The switched-off kind must be absent and the other kind present.
 * Hear does the playing and the listening for one scene.
 */
using Zantora.Content;
using Zantora.Engine.Audio;
using Zantora.Game.Progress;
using Zantora.Playtest.Runs;

namespace Zantora.Game.Tests.Sounds;

public sealed class SoundSwitchTests
{
    [Theory]
    [InlineData(GuardedKeys.SfxVolume, false)]
    [InlineData(GuardedKeys.MusicVolume, true)]
    public void A_switch_silences_its_own_kind_of_sound_and_no_other_in_every_scene(string key, bool isMusic)
    {
        // Leaks are gathered over all scenes, so one failure names every clip and scene at once.
        SortedSet<string> leaks = [];
        foreach (var (index, scene) in SceneCatalogue.Playable.Index())
        {
            var heard = Hear(
                new RunPlan(scene.Name) { Hero = index % 10, IsSturdy = true },
                switchedOff: key
            );
            // Without this a scene that makes no sound at all would pass.
            Assert.True(heard.Any(clip => clip.IsMusic != isMusic), scene.Name);
            leaks.UnionWith(
                heard.Where(clip => clip.IsMusic == isMusic).Select(clip => $"{clip.Name} in {scene.Name}")
            );
        }
        Assert.True(leaks.Count == 0, string.Join(", ", leaks));
    }

    /// <summary>The mixer reads volumes once a tick is over, so a sound that is turned down in its first tick is silent.</summary>
    private static HashSet<SoundClip> Hear(RunPlan plan, string switchedOff)
    {
        // The volume is set while the world is being prepared, before the scene is entered.
        using var world = plan.Boot(
            new GameOptions { Prepare = _ => DataManager.SetDataFloat(switchedOff, 0) }
        );
        List<PlayedSound> started = [];
        HashSet<SoundClip> heard = [];
        world.GetSystem<SoundStage>().Played += started.Add;
        world.On(
            TickPhase.Save,
            () =>
            {
                heard.UnionWith(started.Where(sound => sound.Volume > 0).Select(sound => sound.Clip));
                // Clearing the list means that a sound is judged once, by its volume at the end of
                // the tick it started in.
                started.Clear();
            }
        );
        new StandIn(plan.Enter(world), plan).Play(seconds: 60);
        return heard;
    }
}
