namespace Tamsora.Content.Sounds;

/// <summary>Pitches are counted in semitones, with middle C (C4) at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Keyboard = "C.D.EF.G.A.B";
    private const int ConcertA = 69;

    /// <summary>Reads a note such as "E5" or "Bb4".</summary>
    public static int Parse(string note) => Octave * (note[^1] - '0' + 1) + Key(note[..^1]);

    /// <summary>Gives a step of a chord such as "F" or "Am": 1 is its root, 3 its third, 8 the root an octave up.</summary>
    /// <param name="lowest">The root is taken at or above this pitch, so that changing chords stay close together.</param>
    public static int InChord(string chord, int step, int lowest)
    {
        ReadOnlySpan<int> scale = chord.EndsWith('m') ? [0, 2, 3, 5, 7, 8, 10] : [0, 2, 4, 5, 7, 9, 11];
        int root = lowest + (Key(chord.TrimEnd('m')) - lowest % Octave + Octave) % Octave;
        return root + (step - 1) / scale.Length * Octave + scale[(step - 1) % scale.Length];
    }

    public static float Hertz(int pitch) => 440f * MathF.Pow(2f, (pitch - ConcertA) / (float)Octave);

    private static int Key(string name) => name switch
    {
        [>= 'A' and <= 'G'] => Keyboard.IndexOf(name[0]),
        [>= 'A' and <= 'G', 'b'] => Keyboard.IndexOf(name[0]) - 1,
        _ => throw new FormatException($"'{name}' is no note."),
    };
}
