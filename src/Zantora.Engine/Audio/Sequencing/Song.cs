using Zantora.Engine.Audio.Synthesis;

namespace Zantora.Engine.Audio.Sequencing;

/// <summary>Sections played in order, and then again for ever.</summary>
public sealed class Song(float beatsPerMinute, params Section[] sections)
{
    private const int StepsPerBeat = 4;
    private const int EchoSteps = 3;

    /// <summary>Plays the song into a seamless stereo loop whose mean (RMS) level is <paramref name="loudness"/>.</summary>
    public Waveform Record(float loudness)
    {
        var step = 60 / beatsPerMinute / StepsPerBeat;
        var tape = new LoopTape(Signal.SamplesIn(sections.Sum(section => section.Steps) * step));
        Perform(step, tape.Send);
        tape.LetRing(echoDelay: EchoSteps * step);
        Perform(step, tape.Add);
        return tape.Master(loudness);
    }

    private void Perform(float step, Action<Signal, float, float, Instrument> record)
    {
        var placed = PlaceNotes().GroupBy(each => (each.Instrument, each.Note.Pitch, each.Note.Length));

        // A song repeats few different notes many times, so each is synthesised once.
        foreach (var alike in placed)
        {
            var (instrument, pitch, length) = alike.Key;
            var sound = instrument.Voice(Notes.Hertz(pitch), length * step).Level(instrument.Level);
            foreach (var (_, note) in alike)
                record(sound, note.Start * step, note.Strength, instrument);
            sound.Discard();
        }
    }

    private IEnumerable<(Instrument Instrument, Note Note)> PlaceNotes()
    {
        var start = 0;
        foreach (var section in sections)
        {
            foreach (var line in section.Lines)
            foreach (var note in line.NotesOver(section.Chords))
                yield return (line.Instrument, note with { Start = start + note.Start });
            start += section.Steps;
        }
    }
}
