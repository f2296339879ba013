using static Tamsora.Content.Sounds.Waves;

namespace Tamsora.Content.Sounds;

/// <summary>The band. Each member is an <see cref="Instrument"/>; the drums pay no heed to pitch.</summary>
internal static class Instruments
{
    /// <summary>A silk string plucked near its end: the higher a harmonic, the sooner it is gone.</summary>
    public static float[] Zither(float hertz, float held)
    {
        const double pluckedAt = 0.18;
        var harmonics = Enumerable.Range(1, 10).Select(n =>
            (n * (1 + 0.0001 * n * n), 1.3 * Math.Sin(Math.PI * n * pluckedAt) / Math.Pow(n, 1.5), 0.55 / Math.Pow(n, 0.8)));
        return Struck(hertz, held + 0.35f, [.. harmonics, (1.002, 0.2, 0.8)]);
    }

    public static float[] Marimba(float hertz, float held) =>
        Struck(hertz, 0.8f, (1, 0.9, 0.22), (2, 0.06, 0.1), (4, 0.25, 0.05), (9.9, 0.06, 0.015));

    public static float[] Bell(float hertz, float held) =>
        Struck(hertz, held + 0.8f, (1, 0.8, 0.35), (2, 0.12, 0.2), (2.76, 0.12, 0.1), (5.4, 0.04, 0.04));

    /// <summary>Rich enough in harmonics to be heard on a small speaker.</summary>
    public static float[] Bass(float hertz, float held) =>
        Struck(hertz, held + 0.08f, (1, 0.75, 0.6), (2, 0.45, 0.35), (3, 0.22, 0.18), (4, 0.1, 0.1), (5, 0.04, 0.06));

    /// <summary>Bamboo: slides up into the note, and a vibrato grows as it is held.</summary>
    public static float[] Flute(float hertz, float held)
    {
        float seconds = held + 0.06f;
        return Tone(seconds, PitchAt, 0.8f, 0.16f, 0.08f, 0.02f)
            .With(0.06f, Noise(seconds, _ => hertz * 2))
            .Faded(rise: 0.04f, fall: 0.08f + held * 0.3f);

        float PitchAt(float time)
        {
            float slide = -0.015f * MathF.Exp(-time / 0.025f);
            float vibrato = 0.006f * Math.Clamp((time - 0.2f) * 3f, 0f, 1f) * MathF.Sin(MathF.Tau * 5.2f * time);
            return hertz * (1 + slide + vibrato);
        }
    }

    /// <summary>A quiet reed organ; two slightly detuned voices make it shimmer.</summary>
    public static float[] Pad(float hertz, float held) =>
        Struck(hertz, held + 0.3f, (0.999, 0.5, 6), (1.002, 0.25, 6), (2.001, 0.2, 4), (2.998, 0.07, 3)).Faded(0.35f, 0.5f);

    public static float[] LowDrum(float hertz, float held) =>
        Glide(from: 150, to: 68, slideSeconds: 0.025f, decay: 0.08f).With(0.5f, Noise(0.06f, _ => 500).Decaying(0.012f));

    public static float[] HandDrum(float hertz, float held) =>
        Glide(from: 330, to: 220, slideSeconds: 0.012f, decay: 0.045f).With(0.4f, Noise(0.04f, _ => 1600).Decaying(0.008f));

    public static float[] WoodBlock(float hertz, float held) =>
        Struck(880, 0.12f, (1, 0.8, 0.02), (1.63, 0.35, 0.011), (2.9, 0.15, 0.006));

    public static float[] Shaker(float hertz, float held) => Noise(0.11f, _ => 6000).Decaying(0.03f).Faded(0.015f, 0.02f);

    public static float[] Gong(float hertz, float held) => Struck(196, 3f,
        (1, 0.5, 1.1), (1.01, 0.2, 0.9), (2.02, 0.25, 0.8), (2.93, 0.16, 0.6), (4.1, 0.1, 0.45), (5.6, 0.06, 0.3));
}
