/*
 * Writes the music into a Synth as a loop. Play walks the table of bars, and for each one
 * Accompany lays down the chord and Sing the melody, both counted from the start of that bar.
 * Closing the loop at the exact length of the table keeps the beat steady when it comes round.
 */
namespace Spinneret.Content.Sounds;

/// <summary>The game's music: sixteen bars on tiptoe in A minor, for mallets over a plucked bass.</summary>
internal static class Tune
{
    private const float Eighth = 0.28f;
    /// <summary>
    /// 2.24 seconds, so the sixteen bars last 35.84.
    /// </summary>
    private const float Bar = 8 * Eighth;
    /// <summary>
    /// Zero is middle C and negative numbers are lower notes, so a rest needs a value far outside
    /// both.
    /// </summary>
    private const int Rest = int.MinValue;

    // Notes are semitones from middle C; a chord is its root, third and fifth.
    private static readonly int[] s_aMinor = [-3, 0, 4];
    private static readonly int[] s_c = [0, 4, 7];
    private static readonly int[] s_dMinor = [2, 5, 9];
    private static readonly int[] s_e = [-8, -4, -1];
    private static readonly int[] s_f = [-7, -3, 0];
    private static readonly int[] s_g = [-5, -1, 2];

    /// <summary>
    /// Each melody has eight slots, one per eighth. A ninth would sound over the next bar.
    /// </summary>
    private static readonly (int[] Chord, int[] Melody)[] s_bars =
    [
        (s_aMinor, [9, Rest, 12, 16, Rest, 12, 16, Rest]),
        (s_f, [17, 16, 12, Rest, 9, Rest, Rest, Rest]),
        (s_c, [7, Rest, 12, 16, Rest, 12, 19, Rest]),
        (s_g, [14, 12, 11, Rest, 7, Rest, Rest, Rest]),
        (s_aMinor, [9, Rest, 12, 16, Rest, 12, 16, Rest]),
        (s_f, [21, 19, 17, Rest, 12, Rest, 16, Rest]),
        (s_dMinor, [14, Rest, 17, 14, Rest, 12, 9, Rest]),
        (s_e, [11, Rest, 8, Rest, 4, Rest, Rest, Rest]),
        (s_f, [12, Rest, Rest, 17, 21, Rest, 17, Rest]),
        (s_g, [19, Rest, Rest, 14, 11, Rest, 14, Rest]),
        (s_c, [16, Rest, 19, 16, 12, Rest, 14, Rest]),
        (s_aMinor, [16, Rest, Rest, Rest, Rest, 9, 11, 12]),
        (s_dMinor, [14, Rest, 17, Rest, 21, 19, 17, Rest]),
        (s_aMinor, [16, Rest, 12, Rest, 9, Rest, 12, Rest]),
        (s_e, [11, 12, 14, Rest, 11, Rest, 8, Rest]),
        (s_aMinor, [9, Rest, Rest, Rest, Rest, Rest, 4, Rest]),
    ];

    public static Synth Play(Synth synth)
    {
        for (var bar = 0; bar < s_bars.Length; bar++)
        {
            Accompany(synth, bar * Bar, s_bars[bar].Chord);
            Sing(synth, bar * Bar, s_bars[bar].Melody);
        }

        // The last melody note starts at 35.28 seconds and rings for 0.7, so its final 0.14
        // seconds fall on the opening of the loop.
        return synth.Loop(s_bars.Length * Bar);
    }

    private static void Accompany(Synth synth, float at, int[] chord)
    {
        // The root, then the fifth half a bar later, both an octave down: -15 and -8 for A minor.
        synth.Notes(Timbre.Plucked, at, 4 * Eighth, 0.9f, [chord[0] - 12, chord[2] - 12], 0.6f);
        // The whole chord sounds on the third and seventh eighths, between the bass notes.
        foreach (var note in chord)
            synth.Notes(Timbre.Hollow, at + 2 * Eighth, 4 * Eighth, 0.4f, [note, note], 0.18f);
        // Ticks fall on the second, fourth, sixth and eighth eighths, off the beat.
        synth.Repeat(4, 2 * Eighth, beat => synth.Noise(at + Eighth + beat, 0.07f, 3400, 3000, 0.05f, 0.015f));
    }

    private static void Sing(Synth synth, float at, int[] melody)
    {
        for (var i = 0; i < melody.Length; i++)
        {
            // Taken as a note, a rest would come out at zero hertz, which leaves a voice no ratio
            // to slide by.
            if (melody[i] == Rest)
                continue;

            // A faint echo stands in for a room.
            synth.Notes(Timbre.Wood, at + i * Eighth, 0, 0.7f, [melody[i]], 0.6f)
                .Notes(Timbre.Pure, at + (i + 1) * Eighth, 0, 0.4f, [melody[i]], 0.1f);
        }
    }
}
