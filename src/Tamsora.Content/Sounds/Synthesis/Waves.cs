namespace Tamsora.Content.Sounds;

/// <summary>The raw material of the instruments. Every wave rises from silence and returns to it, so none clicks.</summary>
internal static class Waves
{
    private const float Rate = Mixer.SampleRate;
    private const float HighestPartial = 12000f;

    /// <summary>Something struck or plucked: partials that each die away, to about a third in their decay time.</summary>
    public static float[] Struck(float hertz, float seconds, params (double Ratio, double Level, double Decay)[] partials)
    {
        var wave = Silence(seconds);
        foreach (var (ratio, level, decay) in partials.Where(partial => partial.Ratio * hertz < HighestPartial))
        {
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * ratio * hertz / Rate);
            var phasor = new Complex(level, 0);
            for (int i = 0; i < wave.Length; i++)
            {
                wave[i] += (float)phasor.Imaginary;
                phasor *= turn;
            }
        }

        return wave.Faded(rise: 0.003f, fall: seconds * 0.3f);
    }

    /// <summary>A steady tone whose pitch follows a curve over time, with the given levels for its harmonics.</summary>
    public static float[] Tone(float seconds, Func<float, float> hertzAt, params float[] harmonics)
    {
        var wave = Silence(seconds);
        float phase = 0f;
        for (int i = 0; i < wave.Length; i++)
        {
            phase = (phase + MathF.Tau * hertzAt(i / Rate) / Rate) % MathF.Tau;
            for (int harmonic = 0; harmonic < harmonics.Length; harmonic++)
            {
                wave[i] += harmonics[harmonic] * MathF.Sin(phase * (harmonic + 1));
            }
        }

        return wave;
    }

    /// <summary>A tone that slides from one pitch to another as it dies away: a drum skin or a bubble.</summary>
    public static float[] Glide(float from, float to, float slideSeconds, float decay) =>
        Tone(decay * 6, time => to + (from - to) * MathF.Exp(-time / slideSeconds), 1f, 0.15f).Decaying(decay);

    /// <summary>Hiss in a band whose centre may move over time.</summary>
    public static float[] Noise(float seconds, Func<float, float> hertzAt)
    {
        const float damping = 0.7f;
        var wave = Silence(seconds);
        var rng = new Rng(wave.Length);
        float low = 0f;
        float band = 0f;
        for (int i = 0; i < wave.Length; i++)
        {
            float tuning = 2 * MathF.Sin(MathF.PI * hertzAt(i / Rate) / Rate);
            low += tuning * band;
            band += tuning * (rng.Range(-1f, 1f) - low - damping * band);
            wave[i] = band;
        }

        return wave;
    }

    public static float[] Decaying(this float[] wave, float decay)
    {
        for (int i = 0; i < wave.Length; i++)
        {
            wave[i] *= MathF.Exp(-i / (decay * Rate));
        }

        return wave.Faded(rise: 0.002f, fall: decay);
    }

    public static float[] Faded(this float[] wave, float rise, float fall)
    {
        for (int i = 0; i < wave.Length; i++)
        {
            wave[i] *= Ramp(i / Rate, rise) * Ramp((wave.Length - 1 - i) / Rate, fall);
        }

        return wave;
    }

    /// <summary>Adds a wave that is no longer than this one.</summary>
    public static float[] With(this float[] wave, float level, float[] other)
    {
        for (int i = 0; i < other.Length; i++)
        {
            wave[i] += other[i] * level;
        }

        return wave;
    }

    private static float Ramp(float time, float length) =>
        time >= length ? 1f : 0.5f - 0.5f * MathF.Cos(MathF.PI * time / length);

    private static float[] Silence(float seconds) => new float[(int)(seconds * Rate)];
}
