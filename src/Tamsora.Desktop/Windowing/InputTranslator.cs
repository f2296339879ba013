namespace Tamsora.Desktop.Windowing;

/// <summary>Turns the window's events into the touches and keys of the current run. The mouse is one more finger.</summary>
internal sealed class InputTranslator
{
    private const int MouseFinger = 0;
    private const ulong EchoNanoseconds = 50_000_000;

    private readonly List<(SDL_TouchID Screen, SDL_FingerID Finger)?> _fingers = [];
    private ulong _lastPress;

    /// <summary>The window's size in pixels; keep it and the density up to date.</summary>
    public Vector2 WindowSize { get; set; }

    public float PixelDensity { get; set; } = 1;

    /// <summary>Whether the window turns keys into text by itself.</summary>
    public bool TakesText { get; set; }

    private static InputQueue Queue => InputQueue.Current;

    public void Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                TranslatePress(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Queue.Up(MouseFinger, AtPoint(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Queue.Move(MouseFinger, AtPoint(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Queue.Wheel(AtPoint(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                TranslateFinger(happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                TranslateKey(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Queue.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Gives up every finger that is down, since a hidden window is not told when they lift.</summary>
    public void CancelTouches()
    {
        for (int finger = MouseFinger; finger <= _fingers.Count; finger++)
        {
            Queue.Cancel(finger);
        }

        _fingers.Clear();
    }

    private Vector2 AtPoint(float x, float y) => AtPixel(new Vector2(x, y) * PixelDensity);

    private Vector2 AtPixel(Vector2 pixel) => ViewArea.Within((int)WindowSize.X, (int)WindowSize.Y).FromWindow(pixel);

    /// <summary>
    /// An X11 window manager that grabs clicks and hands them on makes a very short one, such as a trackpad's tap, arrive twice.
    /// </summary>
    private void TranslatePress(in SDL_MouseButtonEvent press)
    {
        if (press.clicks < 2 || press.timestamp - _lastPress > EchoNanoseconds)
        {
            _lastPress = press.timestamp;
            Queue.Down(MouseFinger, AtPoint(press.x, press.y));
        }
    }

    private void TranslateKey(in SDL_KeyboardEvent stroke)
    {
        switch (stroke.key)
        {
            case SDL_Keycode.SDLK_BACKSPACE:
                Queue.Press(Key.Backspace);
                break;
            case SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !stroke.repeat:
                Queue.Press(Key.Back);
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !stroke.repeat:
                Queue.Press(Key.Enter);
                break;
            case >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z when !stroke.repeat && !TakesText:
                Queue.Type(((char)stroke.key).ToString());
                break;
        }
    }

    private void TranslateFinger(in SDL_TouchFingerEvent touch)
    {
        // A trackpad reports its fingers too, but they aren't on the window.
        if (touch.windowID == 0)
        {
            return;
        }

        int slot = _fingers.IndexOf((touch.touchID, touch.fingerID));
        if (slot < 0)
        {
            slot = TakeSlot();
            _fingers[slot] = (touch.touchID, touch.fingerID);
        }

        int finger = MouseFinger + 1 + slot;
        var position = AtPixel(new Vector2(touch.x, touch.y) * WindowSize);
        switch (touch.type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Queue.Down(finger, position);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Queue.Move(finger, position);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Queue.Up(finger, position);
                _fingers[slot] = null;
                break;
            default:
                Queue.Cancel(finger, position);
                _fingers[slot] = null;
                break;
        }
    }

    private int TakeSlot()
    {
        if (!_fingers.Contains(null))
        {
            _fingers.Add(null);
        }

        return _fingers.IndexOf(null);
    }
}
