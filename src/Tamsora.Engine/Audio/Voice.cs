namespace Tamsora.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioClip clip, float volume, bool loops)
{
    /// <summary>A voice that is cut off dies away over 40 ms, because a sudden stop is heard as a click.</summary>
    private const float FadePerSample = 1f / (0.04f * Mixer.SampleRate);

    private int _position;
    private float _fade = 1;
    private bool _stopping;

    public AudioClip Clip => clip;

    public void Stop() => _stopping = true;

    /// <summary>Adds the voice's next samples to <paramref name="output"/>; false once it has no more.</summary>
    public bool AddTo(Span<float> output)
    {
        var rendering = clip.Render();
        if (!rendering.IsCompletedSuccessfully)
        {
            return !rendering.IsCompleted && !_stopping;
        }

        var samples = rendering.Result;
        for (int i = 0; i < output.Length; i++)
        {
            if (loops && _position == samples.Length)
            {
                _position = 0;
            }

            if (_stopping)
            {
                _fade -= FadePerSample;
            }

            if (_position == samples.Length || _fade <= 0)
            {
                return false;
            }

            output[i] += samples[_position++] * volume * _fade;
        }

        return true;
    }
}
