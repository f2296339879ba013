/*
 * Composes the main looping tune from a melody of question and answer, two contrasting middle
 * sections and a return to the answer. Every section is eight bars long, and so is each melody,
 * which keeps the tune and its chords in step. Accompaniment written in chord steps is read
 * against whichever chord sounds when the note starts, so the same line serves several sections.
 */
using static Tamsora.Content.Sounds.Instruments;

namespace Tamsora.Content.Sounds;

public static partial class Music
{
    /// <summary>A pentatonic stroll in C: question, answer, a flute's song, a quiet spell, the answer again.</summary>
    private static Tune MainTune()
    {
        // Shared by question and answer, which differ only in their last two bars; an edit here
        // changes both.
        const string theme = """
            E5 - G5 A5 G5 - E5 D5 | E5 - C5 - A4 - - .     | A4 C5 D5 C5 A5 - G5 E5 | D5 - - - . G4 A4 C5 |
            E5 - G5 A5 G5 - E5 G5 | A5 - C6 - A5 - G5 E5   |
            """;
        const string question = theme + "D5 - D5 E5 A5 - G5 E5 | D5 - - - - . C5 D5";
        const string answer = theme + "D5 E5 A5 - G5 - D5 E5 | C5 - - - - - . .";
        // "Dm,G" changes chord in the middle of bar 7, just where the answer lands on G5 and the
        // descant moves to B4.
        const string answerChords = "C Am F G C Am Dm,G C";
        // The bell waits for the answer's long notes and pauses at the ends of bars 2, 4 and 8, so
        // these rests depend on that melody.
        const string twinkles = """
            . . . . . . . . | . . . . . E6 D6 C6 | . . . . . . . . | . . G6 D6 . . . . |
            . . . . . . . . | . . . . . . . .    | . . . . . . . . | . . G5 C6 E6 - . .
            """;
        const string descant = """
            G4 - - - C5 - - - | A4 - - - E4 - G4 - | F4 - - - C5 - - - | B4 - - - - - . . |
            C5 - - - - - - -  | E5 - - - C5 - - -  | A4 - - - B4 - - - | G4 - - - - - . .
            """;
        const string song = """
            A5 - - - - G5 A5 C6  | D6 - - - - C6 A5 G5 | G5 - - E5 G5 - A5 G5 | E5 - - - - - . . |
            D5 - - E5 A5 - G5 A5 | G5 - - - E5 - G5 -  | A5 - - C6 D6 - C6 A5 | G5 - - - - - . .
            """;
        const string call = """
            A4 . C5 E5 . E5 D5 C5 | A4 . . . . . . .  | G4 . C5 E5 . G5 E5 C5 | D5 . . . . . . . |
            A4 . C5 E5 . A5 G5 E5 | C5 . A4 . . . . . | A4 . C5 D5 . E5 D5 C5 | D5 . . . . G4 C5 D5
            """;
        // Answers the call in the even bars, each time after its phrase has stopped, so moving
        // notes in one means checking the other.
        const string echo = """
            . . . . . . . . | . . . A5 C6 - A5 - | . . . . . . . . | . . . G5 D6 - G5 - |
            . . . . . . . . | . . . . A5 C6 E6 - | . . . . . . . . | . . G6 - . . . .
            """;

        var bass = BassLine("1 - - . 5 - . 5 | 1 - - 1 5 - 1 .");
        var offBeats = new Line(Marimba, 0.1f, ". . 5+10 . . 8 5+10 .");
        // Rises to step 12 and falls back within a bar: over F that is 53, 60, 65, 69, 72 and down
        // again.
        var ripple = new Line(Zither, 0.17f, "1 5 8 10 12 10 8 5");
        var shaker = new Line(Shaker, 0.1f, "o o x o o o x o");
        var block = new Line(WoodBlock, 0.11f, ". . x . . . x . | . . x . . o x .");
        var drum = new Line(LowDrum, 0.22f, "x . . . o . . . | x . . o x . . .");

        // A quaver lasts 30 / 98, about 0.306 seconds, and the swing delays each second one by
        // 0.16 of that, about 0.05 seconds. The loop takes roughly 98 seconds.
        return new Tune("Main", BeatsPerMinute: 98, Swing: 0.16f,
            new Section("C Am F G C Am Dm G", new(Zither, 0.5f, question), bass, offBeats, shaker),
            new Section(answerChords, new(Zither, 0.5f, answer), new(Bell, 0.13f, twinkles),
                bass, offBeats, shaker, block, drum),
            new Section("F G Em Am Dm Em F G", new(Flute, 0.28f, song), ripple, HeldChords(), bass, shaker, drum),
            new Section("Am F C G Am F Dm G", new(Marimba, 0.4f, call), new(Bell, 0.16f, echo), HeldChords(), block,
                BassLine("1 - - - - . 5 -")),
            new Section(answerChords, new(Zither, 0.5f, answer), new(Flute, 0.12f, descant),
                bass, offBeats, shaker, block, drum));
    }
}
