namespace Tamsora.Engine.Audio;

/// <summary>
/// A mono sound that is synthesised in the background the first time an audio device asks for it.
/// Its length is known beforehand, so a run without a device never pays for the samples. Safe to share between runs.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<Task<float[]>> _rendering;

    /// <param name="name">Names the clip in messages.</param>
    /// <param name="length">In seconds.</param>
    /// <param name="render">Fills a silent buffer of that length.</param>
    public AudioClip(string name, float length, Action<float[]> render)
    {
        Name = name;
        Length = length;
        _rendering = new(() => Task.Run(() =>
        {
            var samples = new float[(int)Math.Round((double)length * Mixer.SampleRate)];
            render(samples);
            return samples;
        }));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Starts the synthesis unless it has been started, and answers with its outcome.</summary>
    public Task<float[]> Render() => _rendering.Value;

    public override string ToString() => Name;
}
