/*
 * Streams a mixer's mono float samples to the default output through SDL. SDL calls Feed whenever
 * the stream runs short, and the handle passed along with it leads back to the managed mixer.
 * Without a stream, SetPlaying does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tamsora.Desktop.Windowing;

/// <summary>Plays a mixer on the default output.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesPerFill = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    /// <summary>Where there is no output to open, the device stays silent and <see cref="Fault"/> says why.</summary>
    public AudioDevice(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        }

        // Covers a failed start and a failed open alike, and is read before another SDL call can
        // replace the error.
        Fault = _stream is null ? SDL_GetError() : null;
        // SDL opens the device paused, so nothing is heard until this.
        SetPlaying(true);
    }

    public string? Fault { get; }

    public void SetPlaying(bool playing)
    {
        if (_stream is not null)
        {
            _ = playing ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, since Feed looks the mixer up through the handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesPerFill];
        // A request for 6000 bytes is 1500 samples, filled as 1024 and then 476.
        for (int left = bytesWanted / sizeof(float); left > 0; left -= SamplesPerFill)
        {
            int count = Math.Min(left, SamplesPerFill);
            (GCHandle.FromIntPtr(mixer).Target as Mixer)?.Fill(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
