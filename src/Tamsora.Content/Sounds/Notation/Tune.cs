/*
 * Turns a score into an audio clip. ToClip works out the length from the bars and passes Perform
 * to Tape.Record; Perform then walks sections, lines and notes, and places each note on the tape
 * with its time, force and pitch.
 */
using System.Globalization;

namespace Tamsora.Content.Sounds;

/// <summary>Sections played one after another, round and round.</summary>
/// <param name="Swing">How late every second quaver comes, as a share of a quaver.</param>
internal sealed record Tune(string Name, float BeatsPerMinute, float Swing, params Section[] Sections)
{
    private const float SoftStroke = 0.5f;
    private const float OffBeat = 0.85f;

    /// <summary>
    /// A beat is two quavers, so 60 / BeatsPerMinute is halved.
    /// </summary>
    private float QuaverSeconds => 30f / BeatsPerMinute;

    public AudioClip ToClip() =>
        Tape.Record(Name, Sections.Sum(section => section.BarCount) * Line.QuaversPerBar * QuaverSeconds, loops: true, Perform);

    private void Perform(Tape tape)
    {
        // No two strokes are quite alike in force or timing, as with living players.
        var hand = new Rng(seed: 1);
        int firstQuaver = 0;
        foreach (var section in Sections)
        {
            foreach (var line in section.Lines)
            {
                foreach (var (symbol, start, length) in line.Notes(section.BarCount))
                {
                    float at = Swung(firstQuaver + start) * QuaverSeconds + hand.Range(0f, 0.008f);
                    // Whole even quavers get full force; odd ones and the later parts of a split
                    // quaver are softer.
                    float force = (symbol == "o" ? SoftStroke : 1f) * (start % 2 == 0 ? 1f : OffBeat) * hand.Range(0.88f, 1f);
                    // The chord is looked up by the place within the section, without firstQuaver.
                    int pitch = PitchOf(symbol, section.ChordAt(start), line);
                    tape.Play(at, line.Level * force, line.Instrument, pitch, length * QuaverSeconds);
                }
            }

            firstQuaver += section.BarCount * Line.QuaversPerBar;
        }
    }

    /// <summary>
    /// The delay grows from nothing on even quavers to all of Swing on odd ones, so notes between
    /// them keep their order.
    /// </summary>
    private float Swung(float quaver) => quaver + Swing * (1f - MathF.Abs(quaver % 2 - 1f));

    private static int PitchOf(string symbol, string chord, Line line) => symbol switch
    {
        "x" or "o" => 0,
        [>= '1' and <= '9', ..] =>
            Pitch.InChord(chord, int.Parse(symbol, CultureInfo.InvariantCulture), Pitch.Parse(line.Lowest)),
        _ => Pitch.Parse(symbol),
    };
}
