/*
 * Composes a second looping tune in the same way: note patterns are written first, then combined
 * with chords into five sections of eight bars. The march opens the tune, returns on the flute and
 * closes it with the bell added. Patterns of one or two bars repeat within a section, and a
 * pattern whose length doesn't divide eight bars throws when the tune is rendered.
 */
using static Tamsora.Content.Sounds.Instruments;

namespace Tamsora.Content.Sounds;

public static partial class Music
{
    /// <summary>A procession in G, with drums, blocks and a gong.</summary>
    private static Tune LanternFairTune()
    {
        // "Am,D" splits the seventh bar: its first four quavers sound over Am, the rest over D.
        const string marchChords = "G G Em D G C Am,D G";
        const string march = """
            D5 D5,E5 G5 G5 A5 G5 E5 D5 | G5 - B5 - A5 G5 A5 - | B5 B5,A5 G5 E5 G5 E5 D5 B4 | A4 - D5 - D5 - . . |
            D5 D5,E5 G5 G5 A5 G5 E5 D5 | E5 - G5 - E6 - D6 B5 | A5 A5,B5 A5 E5 D5 E5 A5 B5 | G5 - G5 - G5 - . .
            """;
        const string song = """
            E5 - - G5 B5 - A5 G5 | E5 - - - . E5 G5 A5 | B5 - - D6 B5 - A5 G5 | A5 - - - - - . . |
            B5 - - D6 E6 - D6 B5 | G5 - - - . E5 G5 A5 | A5 - B5 A5 E5 - G5 - | A5 - - - D6 - . .
            """;
        // Bars 2, 4 and 6 are left empty for the hand drum, whose pattern of two bars rests first
        // and then answers.
        const string call = """
            E5 E5 . D5 E5 G5 E5 . | . . . . . . . . | G5 G5 . E5 G5 A5 G5 . | . . . . . . . . |
            B5 B5 . A5 B5 D6 B5 . | . . . . . . . . | E5 G5 A5 G5 A5 B5 A5 E5 | D5 - - . . A4,B4 D5,E5 G5,E5
            """;

        var bass = BassLine("1 . 5 . 1 . 5 5");
        var offBeats = new Line(Marimba, 0.11f, ". 5+10 . 5+10 . 5+10 . 8+10");
        var drum = new Line(LowDrum, 0.3f, "x . . o x . . . | x . . o x . o o");
        var block = new Line(WoodBlock, 0.15f, ". . x . . o,o x .");
        var shaker = new Line(Shaker, 0.11f, "x o,o x o,o x o,o x o");
        // Padded to eight bars so that the gong sounds once a section; the first bar alone would
        // repeat in every bar.
        var gong = new Line(Gong, 0.22f, "x . . . . . . ." + string.Concat(Enumerable.Repeat("| . . . . . . . .", 7)));
        var zither = new Line(Zither, 0.46f, march);

        // Without swing the quavers are even, each 30 / 128 seconds, so the five sections last 75
        // seconds.
        return new Tune("Lantern fair", BeatsPerMinute: 128, Swing: 0f,
            new Section(marchChords, zither, bass, offBeats, drum, block, gong),
            new Section(marchChords, new(Flute, 0.32f, march), new(Zither, 0.16f, "1 5 8 5 10 5 8 5"),
                bass, drum, block, shaker),
            new Section("Em C G D Em C Am D", new(Flute, 0.29f, song), new(Zither, 0.17f, "1 5,8 10 8 12 10,8 5 8"),
                HeldChords(), BassLine("1 - - 1 5 - 1 ."), drum, shaker),
            new Section("Em Em C D Em Em Am D", new(Zither, 0.46f, call), BassLine("1 1 . 5 1 . 1 ."), drum, block,
                new(HandDrum, 0.36f, ". . . . . . . . | x x . o,o x o,o x x")),
            new Section(marchChords, zither, new(Bell, 0.12f, "12 . . . 10 . 8 .", "D4"),
                bass, offBeats, drum, block, shaker, gong));
    }
}
