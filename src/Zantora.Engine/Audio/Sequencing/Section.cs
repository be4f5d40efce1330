namespace Zantora.Engine.Audio.Sequencing;

/// <summary>A stretch of a song: a chord for each bar, as in "Am F C G", and the lines played over them.</summary>
public sealed class Section(string chords, params Line[] lines)
{
    internal Chord[] Chords { get; } = [.. chords.Split(' ').Select(Chord.Parse)];
    internal Line[] Lines => lines;
    internal int Steps => Chords.Length * Line.StepsPerBar;
}
