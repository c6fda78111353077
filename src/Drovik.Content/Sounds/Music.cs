/*
 * Writes the tune as data and mixes it into one looping clip. IslandTune walks the bars in order,
 * and for each one Accompany adds bass and chords while Play adds the melody, both from the same
 * start time. Notes are semitones from middle C until Tape.Pitch turns them into hertz. Notes may
 * ring past their bar, and past the last bar they wrap round to the start.
 */
namespace Drovik.Content.Sounds;

using Kestrix.Engine.Audio;

/// <summary>An easy stroll in C major: a marimba over a plucked bass and soft chords, sixteen bars that loop.</summary>
public static class Music
{
    private const float Beat = 0.6f;
    private const float Bar = 4 * Beat;

    // A tune has one character to a quaver: a degree of this scale, or a rest.
    private const string Degrees = "123456789";
    /// <summary>
    /// Semitones for each character of Degrees, by position, so both need the same length.
    /// </summary>
    private static readonly int[] Scale = [0, 2, 4, 5, 7, 9, 11, 12, 14];

    /// <summary>
    /// Chords list root, third and fifth in that order, since the bass picks its notes by position.
    /// They must stay above Bars: static fields are set from top to bottom, and Bars would
    /// otherwise hold nulls.
    /// </summary>
    private static readonly int[] C = [0, 4, 7];
    private static readonly int[] Dm = [2, 5, 9];
    private static readonly int[] Em = [4, 7, 11];
    private static readonly int[] F = [-7, -3, 0];
    private static readonly int[] G = [-5, -1, 2];
    private static readonly int[] Am = [-3, 0, 4];

    private static readonly (int[] Chord, string Tune)[] Bars =
    [
        (C, "3.5.8.5."),
        (Am, "6..53..."),
        (F, "4.6.8.6."),
        (G, "5..32..."),
        (C, "3.5.8.9."),
        (Am, "8..65.3."),
        (G, "2.35.2.."),
        (C, "1......."),
        (F, "..668.6."),
        (Em, "5..3..5."),
        (Dm, "..446.4."),
        (C, "3..1..3."),
        (F, "4.6.8.9."),
        (Am, "8..6..3."),
        (Dm, "4.3.2.6."),
        (G, "5...2..."),
    ];

    [Sound]
    public static AudioClip IslandTune() =>
        Tape.Record(
            nameof(IslandTune),
            Bars.Length * Bar,
            tape =>
            {
                foreach (var (index, (chord, tune)) in Bars.Index())
                {
                    Accompany(tape, index * Bar, chord);
                    Play(tape, index * Bar, tune);
                }
            }
        );

    private static void Accompany(Tape tape, float start, int[] chord)
    {
        tape.Note(Voice.Bass, start, 2 * Beat, Tape.Pitch(chord[0] - 12), volume: 0.22f);
        tape.Note(Voice.Bass, start + 2 * Beat, 2 * Beat, Tape.Pitch(chord[2] - 12), volume: 0.16f);
        foreach (var note in chord)
        {
            // Held one beat into the next bar, to cover the slow attack of the chord that follows.
            tape.Note(Voice.Pad, start, Bar + Beat, Tape.Pitch(note), volume: 0.06f);
            tape.Note(Voice.Marimba, start + Beat, Beat, Tape.Pitch(note), volume: 0.035f);
            tape.Note(Voice.Marimba, start + 3 * Beat, Beat, Tape.Pitch(note), volume: 0.035f);
        }
    }

    private static void Play(Tape tape, float start, string tune)
    {
        foreach (var (quaver, symbol) in tune.Index())
        {
            // A rest is not in Degrees, so IndexOf gives -1 and nothing sounds. For '5' the index
            // is 4 and the scale gives 7, so the note is 12 + 7 = 19, about 784 hertz.
            if (Degrees.IndexOf(symbol) is >= 0 and var degree)
            {
                tape.Note(Voice.Marimba, start + quaver * Beat / 2, 2 * Beat, Tape.Pitch(12 + Scale[degree]), 0.2f);
            }
        }
    }
}
