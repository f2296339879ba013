namespace Tamsora.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioClip clip, float volume, bool loops)
{
    /// <summary>
    /// A voice that is cut off dies away over 40 ms, because a sudden stop is heard as a click. A loop rises as fast:
    /// its start carries the ring of its end, so it never begins in silence as an effect does.
    /// </summary>
    private const float FadePerSample = 1f / (0.04f * Mixer.SampleRate);

    private int _position;
    private float _fade = loops ? 0 : 1;

    public AudioClip Clip => clip;

    public bool IsStopping { get; private set; }

    public void Stop() => IsStopping = true;

    /// <summary>Adds the voice's next samples to <paramref name="output"/>; false once it has no more.</summary>
    public bool AddTo(Span<float> output)
    {
        var rendering = clip.Render();
        if (!rendering.IsCompletedSuccessfully)
        {
            return !rendering.IsCompleted && !IsStopping;
        }

        var samples = rendering.Result;
        for (int i = 0; i < output.Length; i++)
        {
            if (loops && _position == samples.Length)
            {
                _position = 0;
            }

            _fade = IsStopping ? _fade - FadePerSample : MathF.Min(1, _fade + FadePerSample);
            if (_position == samples.Length || _fade <= 0)
            {
                return false;
            }

            output[i] += samples[_position++] * volume * _fade;
        }

        return true;
    }
}
