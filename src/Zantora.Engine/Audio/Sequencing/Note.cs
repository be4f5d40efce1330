namespace Zantora.Engine.Audio.Sequencing;

/// <summary>One note of a line. Its start and length are in steps, sixteen to the bar.</summary>
internal readonly record struct Note(int Start, int Length, int Pitch, float Strength = 1);
