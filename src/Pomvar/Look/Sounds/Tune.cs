/*
 * Composes the music of a draw from a compact description: a key, two instruments, four chords and
 * a melody string. Compose walks the bars of Form, and WriteBar adds the layers that the section's
 * Band flags switch on, over a pad that is in every bar. The bar number runs on through the
 * sections and selects both the chord and the place in the melody, so these stay aligned while
 * sections with melody start on a multiple of four bars. Scale degrees become semitones only in
 * Pitch.
 */
using static Pomvar.Instrument;

namespace Pomvar;

/// <summary>
/// The music of a draw, in a major key. Chords are scale degrees counted from 0. The melody has a character for each eighth of
/// four bars: a digit is a scale degree, '-' holds the note and '.' rests.
/// </summary>
internal sealed record Tune(int Key, Instrument Lead, Instrument Ripple, int[] Chords, string Melody)
{
    /// <summary>A ball comes out every two bars.</summary>
    private const float Bar = 2.25f;
    private const float Eighth = Bar / 8;

    private static readonly int[] Scale = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] RippleShape = [0, 2, 4, 7, 4, 2, 7, 4];

    /// <summary>The show in bars: the opening, the blue balls, the interlude, the red balls and the results.</summary>
    private static readonly (int Bars, Band Band)[] Form =
    [
        (4, Band.Ripple),
        (4, Band.Ripple | Band.Bass | Band.Beat),
        (8, Band.Ripple | Band.Bass | Band.Beat | Band.Melody),
        (4, Band.Melody),
        (4, Band.Ripple | Band.Bass),
        (8, Band.Ripple | Band.Bass | Band.Beat | Band.Melody | Band.Drive),
        (4, Band.Ripple | Band.Bass | Band.Beat | Band.Melody),
        (3, Band.Ripple),
    ];

    [Flags]
    private enum Band
    {
        Ripple = 1,
        Bass = 2,
        Beat = 4,
        Melody = 8,
        Drive = 16,
    }

    public static Tune Bronze { get; } = new(60, Marimba, Pluck, [0, 5, 3, 4], "4-24-7-." + "5-42-0-." + "3-57-53." + "4--61--.");

    public static Tune Silver { get; } = new(62, Keys, Marimba, [0, 4, 5, 3], "2--4-74." + "6--4-1-." + "2-45-79." + "7--53--.");

    public static Tune Gold { get; } = new(58, Horn, Pluck, [0, 3, 5, 4], "0.047--." + "7-753--." + "5.579--." + "8-764--.");

    public static Tune Diamond { get; } = new(64, Bell, Keys, [5, 3, 0, 4], "9--75-2." + "7--53-5." + "4--24-7." + "8--6--4.");

    public Score Compose()
    {
        var score = new Score();
        var bar = 0;
        foreach (var band in Form.SelectMany(section => Enumerable.Repeat(section.Band, section.Bars)))
        {
            WriteBar(score, bar++, band);
        }

        // Form adds up to 39 bars, so this closing chord on the key note starts at 39 * 2.25 =
        // 87.75 seconds. Changing Form moves it along.
        return score
            .Run(Pad, Triad(0), 0.1f, 0, bar * Bar, 1.5f)
            .Run(Bell, [.. Triad(0), .. Triad(7)], 0.11f, Eighth / 3, bar * Bar, 1.2f)
            .Add(Bass, Key - 24, 0.3f, bar * Bar, 2);
    }

    private void WriteBar(Score score, int bar, Band band)
    {
        var (start, chord) = (bar * Bar, Chords[bar % Chords.Length]);
        // Seven degrees down is one octave, which keeps the pad below the ripple. The degree is
        // often negative here, and Pitch allows for that.
        score.Run(Pad, Triad(chord - 7), 0.09f, 0, start, Bar);
        for (var eighth = 0; eighth < 8; eighth++)
        {
            var at = start + (eighth * Eighth);
            if (band.HasFlag(Band.Ripple))
            {
                score.Add(Ripple, Pitch(chord + RippleShape[eighth]), 0.09f, at, Eighth, pan: eighth % 2 == 0 ? -0.5f : 0.5f);
            }

            // Without Drive the bass plays on eighths 0, 3 and 6 with long notes; with it, on all
            // eight with short ones.
            if (band.HasFlag(Band.Bass) && (eighth % 3 == 0 || band.HasFlag(Band.Drive)))
            {
                score.Add(Bass, Pitch(chord) - 24, 0.24f, at, Eighth * (band.HasFlag(Band.Drive) ? 0.7f : 1.6f));
            }

            if (band.HasFlag(Band.Beat))
            {
                WriteBeat(score, eighth, at, band.HasFlag(Band.Drive));
            }

            if (band.HasFlag(Band.Melody))
            {
                WriteMelody(score, ((bar * 8) + eighth) % Melody.Length, at);
            }
        }
    }

    private static void WriteBeat(Score score, int eighth, float at, bool drives)
    {
        score.Add(Shaker, 117, eighth % 2 == 0 ? 0.04f : 0.075f, at, 0.05f, pan: 0.3f);
        // The kick falls on eighths 0 and 4, or on 0, 2, 4 and 6 when the section drives; the clap
        // stays on 2 and 6.
        if (eighth % (drives ? 2 : 4) == 0)
        {
            score.Add(Kick, 33, 0.36f, at, 0.15f);
        }

        if (eighth % 4 == 2)
        {
            score.Add(Clap, 90, 0.16f, at, pan: -0.15f);
        }
    }

    private void WriteMelody(Score score, int step, float at)
    {
        // Only a digit starts a note; holds and rests add nothing when their own step comes.
        if (char.IsAsciiDigit(Melody[step]))
        {
            // In "4-24-7-." the first 4 has one hold after it, so it lasts 2 eighths, shortened by
            // the 0.9 to about 0.51 seconds. The count stops at the end of the string and does not
            // wrap.
            var eighths = 1 + Melody.Skip(step + 1).TakeWhile(mark => mark == '-').Count();
            score.Echoed(Lead, Pitch(Melody[step] - '0') + 12, 0.2f, at, eighths * Eighth * 0.9f, echo: 1.5f * Eighth);
        }
    }

    private int[] Triad(int degree) => [Pitch(degree), Pitch(degree + 2), Pitch(degree + 4)];

    /// <summary>
    /// Rounds the octave down and keeps the index within 0 to 6 for negative degrees too. Degree -2
    /// gives octave -1 and Scale[5], so Key - 12 + 9 = Key - 3.
    /// </summary>
    private int Pitch(int degree) => Key + (12 * (int)Math.Floor(degree / 7.0)) + Scale[((degree % 7) + 7) % 7];
}
