namespace Zantora.Engine.Audio.Synthesis;

/// <summary>A reverberation. Two rooms of slightly different <paramref name="size"/> make a stereo one.</summary>
internal sealed class Room(float ringing, int size = 0)
{
    private const float Dullness = 0.35f;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] WallDelays = [1087, 1213, 1361, 1499, 1667, 1831];

    private readonly DelayLine[] walls = [.. WallDelays.Select(delay => new DelayLine(delay + size))];
    private readonly DelayLine[] diffusers = [new(211 + size), new(367), new(541)];

    // Each wall's echoes have fallen by 60 dB after the ringing time.
    private readonly float[] feedbacks =
    [
        .. WallDelays.Select(delay => MathF.Pow(0.001f, Signal.TimeOf(delay + size) / ringing)),
    ];

    public float Reflect(float input)
    {
        var sum = 0f;
        for (var i = 0; i < walls.Length; i++)
            sum += walls[i].Echo(input, feedbacks[i], Dullness);
        foreach (var diffuser in diffusers)
            sum = diffuser.Diffuse(sum);
        return sum / walls.Length;
    }
}
