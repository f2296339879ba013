/*
 * Composes one looping tune as text patterns and hands them over as a Tune of five sections. Each
 * section pairs eight chords with the lines played over them, and Line.Notes repeats shorter
 * patterns to fill the eight bars. Melodies name their notes, while the bass and accompaniment use
 * chord steps and so follow the chords by themselves.
 */
using static Tamsora.Content.Sounds.Instruments;

namespace Tamsora.Content.Sounds;

public static partial class Music
{
    /// <summary>A marimba dance in F that rocks like a boat, three quavers, three and two.</summary>
    private static Tune FloatingMarketTune()
    {
        // Six bars ending in "|", so it needs an ending of two bars joined on; alone, the empty
        // last bar would make ReadBar throw.
        const string theme = """
            A5 - A5 C6 - - A5 G5 | F5 - F5 D5 - - F5 - | G5 - G5 G5 - A5 G5 D5 | C5 - - - . C5 D5 F5 |
            A5 - A5 D6 - - C6 A5 | F5 - F5 D5 - - F5 G5 |
            """;
        const string question = theme + "G5 - - D5 - F5 G5 A5 | G5 - - - . C5 F5 G5";
        const string answer = theme + "G5 - A5 G5 - C5 D5 G5 | F5 - - C5 F5 - . .";
        const string answerChords = "F Bb C F Dm Bb C F";
        // Shadows the answer bar by bar, so a change to the answer's notes or rhythm needs one
        // here.
        const string thirdsBelow = """
            F5 - F5 A5 - - F5 . | D5 - D5 Bb4 - - D5 - | E5 - E5 E5 - F5 E5 . | A4 - - - . . . . |
            F5 - F5 A5 - - A5 F5 | D5 - D5 Bb4 - - D5 . | E5 - F5 E5 - . . E5 | A4 - - . A4 - . .
            """;
        const string song = """
            D5 - - F5 - - D6 -  | C6 - - - - A5 G5 - | A5 - - C6 - - A5 G5 | F5 - - - - - . . |
            G5 - - A5 - - D6 -  | C6 - - - A5 - F5 - | D5 - - F5 - - G5 A5 | G5 - - - - - . .
            """;
        const string ripples = """
            D5,F5 A5 . A5 G5 F5 D5 . | F5 . . . . . D5 F5 | C5,F5 A5 . C6 A5 G5 F5 . | G5 . . . . . . . |
            D5,F5 A5 . D6 C6 A5 F5 . | D5 . . . . . F5 D5 | G5 . G5 F5 D5 F5 G5 A5   | G5 - - . . C5 F5 G5
            """;

        var bass = BassLine("1 - . 5 - . 8 5");
        // Over F, with the default lowest note F3 (53), these steps give 60, 65 and 69: C4, F4 and
        // A4.
        var strums = new Line(Zither, 0.11f, ". 5+8+10 . . 5+8+10 . 5+8+10 .");
        var drum = new Line(LowDrum, 0.24f, "x . . o . . x .");
        var hands = new Line(HandDrum, 0.2f, ". . x . . o x o | . o,o x . . x . o");
        var shaker = new Line(Shaker, 0.11f, "x o,o o x,o o o,o x o,o");
        var block = new Line(WoodBlock, 0.12f, "x . . x . . x . | . . x . x . . .");

        // Five sections of 64 quavers at 30 / 120 = 0.25 seconds each make a loop of 80 seconds.
        // Lines hold no playing state, so sections can share them.
        return new Tune("Floating market", BeatsPerMinute: 120, Swing: 0.05f,
            new Section("F Bb C F Dm Bb Gm C", new(Marimba, 0.46f, question), bass, strums, drum, shaker),
            new Section(answerChords, new(Marimba, 0.42f, answer), new(Marimba, 0.22f, thirdsBelow),
                bass, strums, drum, hands, shaker),
            new Section("Bb C Am Dm Gm F Bb C", new(Flute, 0.28f, song), new(Marimba, 0.14f, "1 5 10 8 5 10 12 10"),
                HeldChords(), bass, drum, block),
            new Section("Dm Bb F C Dm Bb Gm C", new(Zither, 0.46f, ripples),
                HeldChords(), BassLine("1 - - - - . 5 -"), hands, shaker),
            new Section(answerChords, new(Marimba, 0.38f, answer), new(Flute, 0.15f, thirdsBelow),
                bass, strums, drum, hands, block, shaker));
    }
}
