/*
 * Renders short effects by layering generated sounds on a tape. Each entry of All names a method
 * that performs the effect, and Effect records it with a fixed length and a playback volume. The
 * methods place raw samples with Tape.Add, or use Run to play a row of notes on an instrument.
 * Times are seconds from the start of the effect.
 */
using static Tamsora.Content.Sounds.Instruments;
using static Tamsora.Content.Sounds.Waves;

namespace Tamsora.Content.Sounds;

/// <summary>The effects that the game plays. They keep to C, D, G and A, which sit well over all three tunes.</summary>
public static class SoundEffects
{
    public static IReadOnlyList<SoundModel> All { get; } =
    [
        Effect(SoundName.ButtonClick, seconds: 0.09f, volume: 0.55f, Pop),
        Effect(SoundName.Collect, seconds: 0.4f, volume: 0.27f, Coins),
        Effect(SoundName.Open_CV, seconds: 1.5f, volume: 0.46f, ChestOpening),
        Effect(SoundName.Upgrade_Big, seconds: 1.3f, volume: 0.5f, Fanfare),
        Effect(SoundName.FireWork, seconds: 1.4f, volume: 0.68f, Firework),
    ];

    private static SoundModel Effect(SoundName name, float seconds, float volume, Action<Tape> perform) =>
        new(name, Tape.Record(name.ToString(), seconds, loops: false, perform), volume);

    private static void Pop(Tape tape)
    {
        tape.Add(0f, 1f, Glide(from: 380, to: 784, slideSeconds: 0.012f, decay: 0.016f));
        tape.Add(0f, 0.2f, Noise(0.015f, _ => 2500).Decaying(0.003f));
    }

    /// <summary>
    /// Damps the bell so that each note fades quickly, as the next follows after only 0.055
    /// seconds.
    /// </summary>
    private static void Coins(Tape tape) =>
        Run(tape, at: 0f, apart: 0.055f, 1f, (hertz, held) => Bell(hertz, held).Decaying(0.11f), "D6 G6 D7");

    private static void ChestOpening(Tape tape)
    {
        tape.Add(0f, 0.5f, Struck(420, 0.1f, (1, 1, 0.018), (2.3, 0.5, 0.01)));
        tape.Add(0.07f, 0.6f, Struck(300, 0.14f, (1, 1, 0.025), (2.3, 0.5, 0.012)));
        // The noise climbs from 500 to 4000 over its half second, and the rise and fall together
        // fill that length.
        tape.Add(0.05f, 0.3f, Noise(0.5f, time => 500 + 7000 * time).Faded(rise: 0.35f, fall: 0.15f));
        // The seventh note starts at 0.14 + 6 * 0.045 = 0.41, just before the bells at 0.48.
        Run(tape, at: 0.14f, apart: 0.045f, 0.4f, Zither, "G4 A4 C5 D5 G5 A5 C6");
        Run(tape, at: 0.48f, apart: 0.012f, 0.35f, Bell, "G5 D6 G6");
        Run(tape, at: 0.66f, apart: 0.09f, 0.1f, Bell, "D7 A6 C7 G7");
    }

    private static void Fanfare(Tape tape)
    {
        Run(tape, at: 0f, apart: 0.085f, 0.55f, Marimba, "G4 C5 D5");
        Run(tape, at: 0.27f, apart: 0.014f, 0.4f, Zither, "C4 G4 C5 G5");
        // LowDrum ignores both arguments, so zeros will do. It shares its start of 0.27 with the
        // zither and bell, and the three must move together.
        tape.Add(0.27f, 0.4f, LowDrum(0f, 0f));
        Run(tape, at: 0.27f, apart: 0.08f, 0.28f, Bell, "C6 G6 C7");
    }

    private static void Firework(Tape tape)
    {
        // The whistle lasts exactly this long, and the bang, bells and sparks are timed from it.
        const float burst = 0.25f;
        const int sparks = 26;
        tape.Add(0f, 0.13f, Tone(burst, time => 700 + 4500 * time, 1f).Faded(rise: 0.08f, fall: 0.08f));
        tape.Add(burst, 0.8f, Glide(from: 190, to: 70, slideSeconds: 0.03f, decay: 0.09f));
        tape.Add(burst, 1.3f, Noise(0.7f, time => 400 + 1800 * MathF.Exp(-time * 7)).Decaying(0.12f));
        Run(tape, at: burst + 0.1f, apart: 0.1f, 0.14f, Bell, "G7 D7 C7 G6");

        var scatter = new Rng(seed: 1);
        for (int spark = 0; spark < sparks; spark++)
        {
            float hertz = scatter.Range(2500f, 6000f);
            // The last spark starts by 0.4 + 25 * 0.028 + 0.025 = 1.125, which leaves it room
            // within the 1.4 seconds.
            float at = burst + 0.15f + spark * 0.028f + scatter.Range(0f, 0.025f);
            // Sparks fade evenly from 0.4 to 0.4 / 26; the float comes first, so the division
            // isn't a whole-number one.
            tape.Add(at, 0.4f * (sparks - spark) / sparks, Noise(0.02f, _ => hertz).Decaying(0.004f));
        }
    }

    private static void Run(Tape tape, float at, float apart, float level, Instrument instrument, string notes)
    {
        // Notes must be parted by single spaces, since an empty entry would fail in Pitch.Parse.
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            tape.Play(at + index * apart, level, instrument, Pitch.Parse(note), held: 0.5f);
        }
    }
}
