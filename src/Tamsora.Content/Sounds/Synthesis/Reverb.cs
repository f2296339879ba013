namespace Tamsora.Content.Sounds;

/// <summary>A small, warm room: damped echoes side by side, then smeared by all-pass filters.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.76f;
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.5f;

    // The lengths are primes, so that the echoes never pile up into a ring.
    private readonly float[][] m_Echoes = [.. new[] { 1153, 1259, 1381, 1499, 1627, 1759 }.Select(length => new float[length])];
    private readonly float[][] m_Smears = [new float[523], new float[313], new float[173]];
    private readonly float[] m_Damped = new float[6];
    private int m_Time;

    /// <summary>Takes the next dry sample and gives what the room sends back.</summary>
    public float Next(float dry)
    {
        float wet = 0f;
        for (int i = 0; i < m_Echoes.Length; i++)
        {
            ref float echo = ref m_Echoes[i][m_Time % m_Echoes[i].Length];
            wet += echo / m_Echoes.Length;
            m_Damped[i] += (echo - m_Damped[i]) * Brightness;
            echo = dry + m_Damped[i] * Feedback;
        }

        foreach (var smear in m_Smears)
        {
            ref float delayed = ref smear[m_Time % smear.Length];
            float fed = wet + delayed * Diffusion;
            wet = delayed - fed * Diffusion;
            delayed = fed;
        }

        m_Time++;
        return wet;
    }
}
