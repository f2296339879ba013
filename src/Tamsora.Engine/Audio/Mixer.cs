namespace Tamsora.Engine.Audio;

/// <summary>
/// Mixes one looping track with one-shot effects. The game starts sounds on its own thread and the host's audio device
/// pulls the mix on another; where nothing pulls, nothing is synthesised.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Beyond this many effects the oldest gives way, dying away as a stopped one does.</summary>
    private const int MaxVoices = 16;

    /// <summary>
    /// Voices only die away while a device pulls. Where none does, the oldest goes at once at twice as many, which
    /// bounds the list.
    /// </summary>
    private const int MaxKept = 2 * MaxVoices;

    /// <summary>
    /// The mix passes unchanged up to this level. Above it the whole mix is turned down smoothly, so that a pile of
    /// effects sounds quieter rather than squared off, and whatever rises faster than that is bent towards the ceiling.
    /// </summary>
    private const float Knee = 0.8f;

    /// <summary>Just under full scale, so that no pile of voices, however high, is flattened against it.</summary>
    private const float Ceiling = 0.98f;

    /// <summary>How far the turning down goes each sample: down within about 2 ms, up again within a quarter second.</summary>
    private const float Attack = 1f / (0.002f * SampleRate);

    private const float Release = 1f / (0.25f * SampleRate);

    private static readonly RunLocal<Mixer> OfRun = new(() => new Mixer());

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private Voice? _music;
    private float _gain = 1;

    /// <summary>The mixer of this run. Take it on the main thread before handing it to an audio device.</summary>
    public static Mixer Current => OfRun.Value;

    /// <summary>The track that is looping, if any.</summary>
    public AudioClip? Music => _music?.Clip;

    /// <summary>Loops <paramref name="track"/> from its start, in place of the current one.</summary>
    public void PlayMusic(AudioClip track, float volume)
    {
        lock (_gate)
        {
            StopMusic();
            _music = new Voice(track, volume, loops: true);
            Add(_music);
        }
    }

    public void StopMusic()
    {
        lock (_gate)
        {
            _music?.Stop();
            _music = null;
        }
    }

    public void PlayOnce(AudioClip effect, float volume)
    {
        lock (_gate)
        {
            Add(new Voice(effect, volume, loops: false));
        }
    }

    /// <summary>Overwrites <paramref name="output"/> with the next mono samples, under full scale, on any thread.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output))
                {
                    _voices.RemoveAt(i);
                }
            }

            foreach (ref var sample in output)
            {
                float wanted = MathF.Min(1, Knee / MathF.Abs(sample));
                _gain += (wanted - _gain) * (wanted < _gain ? Attack : Release);
                sample = Limit(sample * _gain);
            }
        }
    }

    private void Add(Voice voice)
    {
        if (_voices.Count(IsSoundingEffect) == MaxVoices)
        {
            _voices.First(IsSoundingEffect).Stop();
        }

        if (_voices.Count == MaxKept)
        {
            _voices.RemoveAt(_voices[0] == _music ? 1 : 0);
        }

        _voices.Add(voice);
    }

    private bool IsSoundingEffect(Voice voice) => voice != _music && !voice.IsStopping;

    private static float Limit(float sample)
    {
        const float headroom = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
