namespace Tamsora.Engine.Input;

/// <summary>
/// Where the host puts what the player does, in screen pixels from the top left. Each step takes as much of it as one
/// step can show, so a click shorter than a frame begins in one step and ends in the next.
/// </summary>
public sealed class InputQueue
{
    private static readonly RunLocal<InputQueue> OfRun = new(() => new InputQueue());

    private readonly Queue<Touch> _waiting = [];
    private readonly List<Touch> _fingers = [];
    private readonly HashSet<int> _taken = [];
    private readonly Queue<(Key? Key, string Text)> _keyboard = [];
    private readonly Queue<(Vector2 Position, float Notches)> _wheel = [];
    private readonly WheelPinch _pinch = new();

    private InputQueue() => Runtime.Current.On(StepPhase.Input, Step);

    public static InputQueue Current => OfRun.Value;

    internal IInputTaker? Taker { get; set; }

    internal List<Touch> WorldTouches { get; } = [];

    internal bool PointerWentDown { get; private set; }

    internal Vector2 PointerPosition { get; private set; }

    internal Key? Pressed { get; private set; }

    internal string Typed { get; private set; } = "";

    public void Down(int finger, Vector2 position) => _waiting.Enqueue(new Touch(finger, position, TouchPhase.Began));

    /// <summary>A move of a finger that is not down, such as a hovering mouse, is ignored.</summary>
    public void Move(int finger, Vector2 position) => _waiting.Enqueue(new Touch(finger, position, TouchPhase.Moved));

    public void Up(int finger, Vector2 position) => _waiting.Enqueue(new Touch(finger, position, TouchPhase.Ended));

    public void Cancel(int finger, Vector2 position = default) =>
        _waiting.Enqueue(new Touch(finger, position, TouchPhase.Canceled));

    /// <summary>
    /// Scrolls the list under the pointer, or pinches the world. Positive is away from the player: up, or closer.
    /// </summary>
    public void Wheel(Vector2 position, float notches) => _wheel.Enqueue((position, notches));

    public void Press(Key key) => _keyboard.Enqueue((key, ""));

    public void Type(string text) => _keyboard.Enqueue((null, text));

    private void Step()
    {
        PointerWentDown = false;
        WorldTouches.Clear();
        AgeFingers();
        while (_waiting.TryPeek(out var next) && TryApply(next))
        {
            _waiting.Dequeue();
        }

        foreach (var finger in _fingers)
        {
            Route(finger);
        }

        while (_wheel.TryDequeue(out var turn))
        {
            if (Taker?.TakeWheel(turn.Position, turn.Notches) != true)
            {
                _pinch.Turn(turn.Position, turn.Notches);
            }
        }

        _pinch.Step(WorldTouches);
        (Pressed, Typed) = _keyboard.TryDequeue(out var stroke) ? stroke : (null, "");
        if ((Pressed is not null || Typed != "") && Taker?.TakeKeystroke(Pressed, Typed) == true)
        {
            (Pressed, Typed) = (null, "");
        }
    }

    private void AgeFingers()
    {
        for (int i = _fingers.Count - 1; i >= 0; i--)
        {
            if (_fingers[i].IsOver)
            {
                _taken.Remove(_fingers[i].FingerId);
                _fingers.RemoveAt(i);
            }
            else
            {
                _fingers[i] = _fingers[i] with { Phase = TouchPhase.Stationary };
            }
        }
    }

    /// <summary>False when the change would overwrite a beginning or an end that nobody has seen yet.</summary>
    private bool TryApply(Touch change)
    {
        int index = _fingers.FindIndex(finger => finger.FingerId == change.FingerId);
        if (index < 0)
        {
            if (change.Phase == TouchPhase.Began)
            {
                _fingers.Add(change);
            }

            return true;
        }

        var known = _fingers[index];
        if (known.Phase == TouchPhase.Began || known.IsOver)
        {
            return false;
        }

        // A finger that comes down twice lost its release on the way; its old touch is given up first.
        bool lostRelease = change.Phase == TouchPhase.Began;
        _fingers[index] = lostRelease || change.Phase == TouchPhase.Canceled
            ? known with { Phase = TouchPhase.Canceled }
            : change;
        return !lostRelease;
    }

    private void Route(Touch finger)
    {
        PointerPosition = finger.Position;
        if (finger.Phase == TouchPhase.Began)
        {
            PointerWentDown = true;
            if (Taker?.TakeFinger(finger) == true)
            {
                _taken.Add(finger.FingerId);
                return;
            }
        }

        if (_taken.Contains(finger.FingerId))
        {
            Taker?.FollowFinger(finger);
        }
        else
        {
            WorldTouches.Add(finger);
        }
    }
}
