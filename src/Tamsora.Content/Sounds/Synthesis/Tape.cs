/*
 * Sums weighted waves into one sample buffer and finishes it as a clip. The callback given to
 * Record fills the buffer through Add and Play; then AddRoom mixes in the reverb and Master sets
 * the loudness. Master must come last, because it measures the peak of the finished sum.
 */
namespace Tamsora.Content.Sounds;

/// <summary>A clip being recorded. On a loop, whatever rings past the end is heard at the start, so there is no seam.</summary>
internal sealed class Tape
{
    private const float Peak = 0.85f;

    /// <summary>About 2 dB under <see cref="Peak"/>: the music sits a little under the effects that are heard over it.</summary>
    private const float TrackPeak = 0.68f;

    private const float RoomLevel = 0.3f;
    private const int RoomRingSamples = 2 * Mixer.SampleRate;

    private readonly float[] m_Samples;
    private readonly bool m_Loops;
    private readonly Dictionary<(Instrument, int, float), float[]> m_Notes = [];

    private Tape(float[] samples, bool loops)
    {
        m_Samples = samples;
        m_Loops = loops;
    }

    public static AudioClip Record(string name, float seconds, bool loops, Action<Tape> perform) => new(name, seconds, samples =>
    {
        var tape = new Tape(samples, loops);
        perform(tape);
        tape.AddRoom();
        tape.Master();
    });

    public void Add(float at, float level, float[] wave)
    {
        int start = (int)(at * Mixer.SampleRate);
        // A one-shot drops what runs past its end, and a start beyond the end gives a negative
        // count, so nothing is added. A loop keeps the full length and wraps by the remainder
        // below.
        int count = m_Loops ? wave.Length : Math.Min(wave.Length, m_Samples.Length - start);
        for (int i = 0; i < count; i++)
        {
            m_Samples[(start + i) % m_Samples.Length] += wave[i] * level;
        }
    }

    public void Play(float at, float level, Instrument instrument, int pitch, float held)
    {
        // The level is left out of the key and applied in Add, so one unscaled wave serves loud
        // and soft repeats alike.
        if (!m_Notes.TryGetValue((instrument, pitch, held), out var note))
        {
            m_Notes[(instrument, pitch, held)] = note = instrument(Pitch.Hertz(pitch), held);
        }

        Add(at, level, note);
    }

    private void AddRoom()
    {
        var room = new Reverb();
        if (m_Loops)
        {
            // Feeds the loop's ending through the room and drops the output, so that sample 0
            // already hears its echoes. A loop shorter than RoomRingSamples makes this slice
            // throw.
            foreach (float sample in m_Samples.AsSpan(^RoomRingSamples))
            {
                room.Next(sample);
            }
        }

        foreach (ref float sample in m_Samples.AsSpan())
        {
            sample += room.Next(sample) * RoomLevel;
        }
    }

    private void Master()
    {
        if (!m_Loops)
        {
            // The last 30 % of a one-shot fades out, before the peak is measured.
            m_Samples.Faded(rise: 0f, fall: 0.3f * m_Samples.Length / Mixer.SampleRate);
        }

        float gain = (m_Loops ? TrackPeak : Peak) / m_Samples.Max(MathF.Abs);
        foreach (ref float sample in m_Samples.AsSpan())
        {
            sample *= gain;
        }
    }
}
