/*
 * Feeds hand-made SDL events to an InputTranslator and checks the touches that the engine reports
 * frame by frame. Events go in through Translate, NextTouches steps the engine by one frame, and
 * UserInput.Touches holds what the game would see. The order matters: what is translated between
 * two steps belongs to the next frames, and each call of NextTouches uses one up.
 */
using SDL;
using Tamsora.Desktop.Windowing;
using Tamsora.Tests.Engine;

namespace Tamsora.Tests.Desktop;

public sealed class InputTranslatorTests : IDisposable
{
    private readonly EngineRun _run = new();

    // A landscape window of 1600 x 800 points on a dense display: the view is its middle 900 pixels.
    private readonly InputTranslator _input = new() { WindowSize = new Vector2(3200, 1600), PixelDensity = 2 };

    [Fact]
    public void A_click_shorter_than_a_frame_lands_on_the_pixel_under_the_mouse()
    {
        foreach (var type in new[] { SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP })
        {
            // SDL gives points: x = 800 is pixel 1600. The view is 900 pixels wide and starts at
            // (3200 - 900) / 2 = 1150, which leaves 450. Down the window, 100 points are 200
            // pixels.
            _input.Translate(new SDL_Event { button = new() { type = type, button = 1, x = 800, y = 100 } });
        }

        // Both events came before the first frame, yet the release has to wait for the second, or
        // the game would miss the press.
        Assert.Equal([(TouchPhase.Began, new Vector2(450, 200))], NextTouches());
        Assert.Equal([(TouchPhase.Ended, new Vector2(450, 200))], NextTouches());
    }

    [Theory]
    [InlineData(0.3, 1)]
    [InlineData(120, 2)]
    public void A_click_that_the_window_manager_echoes_counts_once_and_a_double_click_twice(double millisecondsApart, int presses)
    {
        foreach (byte click in (byte[])[1, 2])
        {
            foreach (var type in new[] { SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP })
            {
                // SDL counts in nanoseconds, a million to the millisecond: clicks 0.3 ms apart are
                // stamped 300,000 and 600,000. A press and its release share one stamp.
                ulong timestamp = (ulong)(click * millisecondsApart * 1e6);
                _input.Translate(
                    new SDL_Event { button = new() { type = type, button = 1, clicks = click, timestamp = timestamp } });
            }
        }

        // Two clicks need four frames if press and release take one each, so six leave room for
        // both.
        Assert.Equal(
            presses, Enumerable.Range(0, 6).SelectMany(_ => NextTouches()).Count(touch => touch.Phase == TouchPhase.Began));
    }

    [Fact]
    public void Fingers_are_told_apart_and_given_up_when_the_window_is_hidden()
    {
        // The ids differ only above the lowest 32 bits. Cut down to an int, both would be 0 and
        // the fingers would become one.
        Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, id: 1UL << 40, y: 0.25f);
        Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, id: 2UL << 40, y: 0.5f);
        // Uses up the frame in which both touches begin.
        NextTouches();

        Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, id: 2UL << 40, y: 0.75f);
        // The finger that sent nothing is still reported, as stationary. Heights are shares of
        // 1600 pixels: 0.25 is 400 and 0.75 is 1200.
        Assert.Equal([(TouchPhase.Stationary, new Vector2(450, 400)), (TouchPhase.Moved, new Vector2(450, 1200))], NextTouches());

        _input.CancelTouches();
        Assert.Equal([TouchPhase.Canceled, TouchPhase.Canceled], NextTouches().Select(touch => touch.Phase));
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Finger positions are fractions of the window and not points, so the pixel density plays no
    /// part. An x of 0.5 is the middle of the view, pixel 450.
    /// </summary>
    private void Finger(SDL_EventType type, ulong id, float y) =>
        _input.Translate(new SDL_Event
        {
            tfinger = new() { type = type, windowID = (SDL_WindowID)1, fingerID = (SDL_FingerID)id, x = 0.5f, y = y },
        });

    /// <summary>
    /// Moves the engine on by one frame, so two calls in a row give two different frames.
    /// </summary>
    private List<(TouchPhase Phase, Vector2 Position)> NextTouches()
    {
        _run.Step();
        return [.. UserInput.Touches.Select(touch => (touch.Phase, touch.Position))];
    }
}
