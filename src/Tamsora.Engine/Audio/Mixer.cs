namespace Tamsora.Engine.Audio;

/// <summary>
/// Mixes one looping track with one-shot effects. The game starts sounds on its own thread and the host's audio device
/// pulls the mix on another; where nothing pulls, nothing is synthesised.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Beyond this the oldest effect gives way, which also bounds the list while no device is pulling.</summary>
    private const int MaxVoices = 16;

    /// <summary>The mix passes unchanged up to this level and is bent towards 1 above it.</summary>
    private const float Knee = 0.8f;

    private static readonly RunLocal<Mixer> OfRun = new(() => new Mixer());

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private Voice? _music;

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

    /// <summary>Overwrites <paramref name="output"/> with the next mono samples, within ±1, on any thread.</summary>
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
        }

        foreach (ref var sample in output)
        {
            sample = Limit(sample);
        }
    }

    private void Add(Voice voice)
    {
        if (_voices.Count == MaxVoices)
        {
            _voices.RemoveAt(_voices[0] == _music ? 1 : 0);
        }

        _voices.Add(voice);
    }

    private static float Limit(float sample)
    {
        const float headroom = 1 - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
