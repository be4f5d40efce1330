/*
 * Picks the formula by which Synth computes a tone's samples.
 */
namespace Zantora.Engine.Audio.Synthesis;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}
