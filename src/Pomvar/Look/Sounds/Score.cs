namespace Pomvar;

/// <summary>A sound written as notes, and synthesised as it plays.</summary>
internal sealed class Score : Sound
{
    private readonly List<Note> notes = [];
    private int endFrame;

    public override float Duration => (float)endFrame / Mixer.SampleRate;

    public Score Add(Instrument instrument, float pitch, float volume, float at = 0, float length = 0.1f, float pan = 0)
    {
        var note = new Note(instrument, at, length, pitch, volume, pan);
        notes.Add(note);
        endFrame = Math.Max(endFrame, note.EndFrame);
        return this;
    }

    /// <summary>Adds pitches one after the other, spread a little from left to right; with no gap they are a chord.</summary>
    public Score Run(Instrument instrument, int[] pitches, float volume, float gap, float at = 0, float length = 0.15f)
    {
        for (var i = 0; i < pitches.Length; i++)
        {
            Add(instrument, pitches[i], volume, at + (i * gap), length, pan: ((i + 0.5f) / pitches.Length) - 0.5f);
        }

        return this;
    }

    /// <summary>Adds a note and two echoes, one on each side, which give it room.</summary>
    public Score Echoed(Instrument instrument, float pitch, float volume, float at, float length, float echo) =>
        Add(instrument, pitch, volume, at, length)
            .Add(instrument, pitch, volume * 0.3f, at + echo, length, pan: -0.7f)
            .Add(instrument, pitch, volume * 0.12f, at + (2 * echo), length, pan: 0.7f);

    public override void Render(int firstFrame, Span<float> samples)
    {
        var lastFrame = firstFrame + (samples.Length / Mixer.Channels);
        foreach (var note in notes)
        {
            var (from, to) = (Math.Max(firstFrame, note.FirstFrame), Math.Min(lastFrame, note.EndFrame));
            if (from < to)
            {
                note.Render(from - note.FirstFrame, samples.Slice((from - firstFrame) * Mixer.Channels, (to - from) * Mixer.Channels));
            }
        }
    }
}
