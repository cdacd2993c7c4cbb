/*
 * Turns one note into stereo samples by summing its instrument's overtones, each a table sine
 * shaped by a decay, an envelope, a pitch bend and perhaps noise. Score uses FirstFrame and
 * EndFrame to find the notes that overlap a block, and passes the age in frames at which to
 * resume. A note keeps no state between calls, so consecutive blocks join without a seam.
 */
namespace Pomvar;

/// <summary>One note, computed from time alone. Pitch is in semitones, 60 being middle C; pan goes from -1 (left) to 1.</summary>
internal readonly record struct Note(Instrument Instrument, float Start, float Length, float Pitch, float Volume, float Pan)
{
    private const float FrameTime = 1f / Mixer.SampleRate;
    /// <summary>
    /// Must stay a power of two, because the mask in Render wraps the phase with TableSize - 1.
    /// </summary>
    private const int TableSize = 4096;

    // A table and running products stand in for a sine and two exponentials on every sample.
    private static readonly float[] Sines = [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(i * MathF.Tau / TableSize))];

    public int FirstFrame { get; } = Mixer.Frames(Start);

    /// <summary>
    /// Exclusive; beyond it the release ramp would turn negative.
    /// </summary>
    public int EndFrame { get; } = Mixer.Frames(Start + Length + Instrument.Release);

    /// <summary>Adds the note to interleaved samples that begin some frames after it does.</summary>
    public void Render(int age, Span<float> samples)
    {
        var frequency = 440 * MathF.Pow(2, (Pitch - 69) / 12);
        foreach (var overtone in Instrument.Overtones)
        {
            Render(overtone, frequency * overtone.Ratio, age, samples);
        }
    }

    private void Render(Overtone overtone, double frequency, int age, Span<float> samples)
    {
        var (attack, release, noise) = (Instrument.Attack, Instrument.Release, Instrument.Noise);
        // Equal-power pan: at 0 each side gets about 0.71, at -1 the left gets 1 and the right 0.
        var (right, left) = MathF.SinCos((Pan + 1) * MathF.PI / 4);
        var end = Length + release;
        var level = Volume * overtone.Gain * MathF.Exp(-age * FrameTime / overtone.Decay);
        var decay = MathF.Exp(-FrameTime / overtone.Decay);
        // The bend fades exponentially and the phase needs its integral, so cycles adds wholeBend
        // - bendLeft. For Kick that grows from 0 towards 1.8 * 0.02 = 0.036 seconds.
        var wholeBend = (double)Instrument.Bend * Instrument.BendTime;
        var bendLeft = wholeBend * Math.Exp(-(double)age * FrameTime / Instrument.BendTime);
        var bendDecay = Math.Exp(-(double)FrameTime / Instrument.BendTime);

        for (var i = 0; i < samples.Length; i += Mixer.Channels, age++)
        {
            var time = age * FrameTime;
            var cycles = frequency * (((double)age * FrameTime) + wholeBend - bendLeft);
            var wave = Sines[(long)(cycles * TableSize) & (TableSize - 1)] * (noise > 0 ? SmoothNoise(time * noise) : 1);
            var envelope = time < attack ? time / attack : 1;
            if (time > Length)
            {
                envelope *= (end - time) / release;
            }

            samples[i] += wave * level * envelope * left;
            samples[i + 1] += wave * level * envelope * right;
            level *= decay;
            bendLeft *= bendDecay;
        }
    }

    private float SmoothNoise(float position)
    {
        // Seeded by the note's start, so a note repeats the same noise in whatever blocks it is
        // rendered.
        var index = (int)position;
        var t = position - index;
        return float.Lerp(Scramble(FirstFrame + index), Scramble(FirstFrame + index + 1), t * t * (3 - (2 * t)));
    }

    private static float Scramble(int seed)
    {
        var bits = (uint)seed * 0x9E3779B1;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA6B;
        return (int)(bits ^ (bits >> 13)) / (float)int.MaxValue;
    }
}
