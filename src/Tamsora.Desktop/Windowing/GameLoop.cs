/*
 * Drives a run from the window's events until a quit event arrives. Each round reads the waiting
 * events, lets the pacer take the steps that are due, and then either draws or sleeps. A signal to
 * end the process becomes a quit event too, so Run returns normally and its caller can close up.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tamsora.Desktop.Windowing;

/// <summary>Reads events, steps and draws until the window is closed. While it is minimised, it only waits.</summary>
internal sealed unsafe class GameLoop(Runtime run, StepPacer pacer, GameWindow window, AudioDevice audio)
{
    private readonly InputTranslator _input = new();
    private bool _closed;

    public void Run()
    {
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        for (ReadEvents(); !_closed; ReadEvents())
        {
            run.ScreenSize = window.Area.Size;
            if (pacer.Advance() > 0)
            {
                window.TakesText = UiSystem.Current.IsTyping;
                window.Present();
            }
            else
            {
                // With half a step owed, this sleeps for the other half instead of spinning.
                SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);
            }
        }
    }

    private static void CloseInGoodOrder(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // Cancelling stops the runtime from ending the process at once; if the event can't be
        // queued, that default still applies.
        signal.Cancel = SDL_PushEvent(&quit);
    }

    private void ReadEvents()
    {
        SDL_Event happened;
        // A paused run blocks here until an event comes, so Run goes no further until the window
        // is restored or closed.
        while (!_closed && (run.IsPaused ? SDL_WaitEvent(&happened) : SDL_PollEvent(&happened)))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    _closed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    _input.CancelTouches();
                    audio.SetPlaying(false);
                    pacer.Pause();
                    break;
                // A minimised window may come back maximised. Resume ignores a run that isn't
                // paused.
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    audio.SetPlaying(true);
                    pacer.Resume();
                    break;
                default:
                    _input.WindowSize = window.PixelSize;
                    _input.PixelDensity = window.PixelDensity;
                    _input.TakesText = window.TakesText;
                    _input.Translate(happened);
                    break;
            }
        }
    }
}
