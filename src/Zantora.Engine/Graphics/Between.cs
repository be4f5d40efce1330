namespace Zantora.Engine.Graphics;

/// <summary>A value drawn afresh from a range for each particle. Written as a number or a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(RandomStream random) => random.Range(Min, Max);
}
