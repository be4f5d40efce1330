namespace Zantora.Engine.Audio.Synthesis;

/// <summary>Gives samples back a fixed time later, alone or fed back into itself.</summary>
internal sealed class DelayLine(int length)
{
    private readonly float[] line = new float[length];
    private int position;
    private float dulled;

    /// <summary>Repeats that grow fainter and duller.</summary>
    public float Echo(float input, float feedback, float dullness)
    {
        var output = line[position];
        dulled = output + (dulled - output) * dullness;
        Push(input + dulled * feedback + Filters.Whisper);
        return output;
    }

    /// <summary>Smears the input in time without colouring it.</summary>
    public float Diffuse(float input)
    {
        const float Feedback = 0.6f;
        var delayed = line[position];
        var fed = input + delayed * Feedback;
        Push(fed);
        return delayed - fed * Feedback;
    }

    private void Push(float sample)
    {
        line[position] = sample;
        position = position + 1 == line.Length ? 0 : position + 1;
    }
}
