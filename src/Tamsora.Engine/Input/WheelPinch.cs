namespace Tamsora.Engine.Input;

/// <summary>Plays the mouse wheel as two fingers that spread or close, a little in each step so that zooming glides.</summary>
internal sealed class WheelPinch
{
    private const int FirstFinger = -101;
    private const int SecondFinger = -102;
    private const float PixelsPerNotch = 36;
    private const float ShareEachStep = 0.25f;
    private const float SmallestMove = 0.5f;

    // Far enough apart that no amount of scrolling brings the fingers together.
    private const float StartingGap = 20_000;

    private Vector2 _centre;
    private float _gap;
    private float _owed;
    private bool _isDown;

    public void Turn(Vector2 position, float notches)
    {
        if (!_isDown)
        {
            _centre = position;
        }

        _owed += notches * PixelsPerNotch;
    }

    /// <summary>Adds this step's two fingers, unless real ones are on the world.</summary>
    public void Step(List<Touch> touches)
    {
        if (touches.Count > 0 || (!_isDown && _owed == 0))
        {
            (_isDown, _owed) = (false, 0);
            return;
        }

        TouchPhase phase = !_isDown ? TouchPhase.Began : _owed == 0 ? TouchPhase.Canceled : TouchPhase.Moved;
        _isDown = phase != TouchPhase.Canceled;
        if (phase == TouchPhase.Began)
        {
            _gap = StartingGap;
        }
        else
        {
            float move = Math.Abs(_owed) < SmallestMove ? _owed : _owed * ShareEachStep;
            _gap += move;
            _owed -= move;
        }

        var half = new Vector2(_gap / 2, 0);
        touches.Add(new Touch(FirstFinger, _centre - half, phase));
        touches.Add(new Touch(SecondFinger, _centre + half, phase));
    }
}
