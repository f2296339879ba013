using SkiaSharp;

namespace Tamsora.Engine.Ui;

/// <summary>
/// A window on content that may be longer than it. It is as long as its content while there is room, follows a finger
/// and the wheel, coasts when let go and springs back from its ends.
/// </summary>
public class ScrollView : Widget
{
    public const float UnitsPerNotch = 170;

    private const float WheelSeconds = 0.12f;
    private const float KeptSpeedPerStep = 0.95f;
    private const float KeptStretchPerStep = 0.8f;
    private const float StretchShare = 0.35f;
    private const float RestingSpeed = 0.2f;
    private const float CatchingSpeed = 6;

    private readonly Coasting _coasting;
    private float _offset;
    private float _stretch;
    private float _speed;
    private float _range;
    private float _goal;
    private Tween? _glide;

    public ScrollView(Widget content, Axis axis = Axis.Vertical) : base(content)
    {
        (Content, Axis) = (content, axis);
        BlocksInput = ClipsChildren = true;
        _coasting = Add(new Coasting(this) { Enabled = false });
    }

    public Widget Content { get; }

    public Axis Axis { get; }

    /// <summary>The colour of the mark that shows how far the content is scrolled.</summary>
    public Color ThumbColor { get; set; } = Color.Black.WithAlpha(0.2f);

    /// <summary>How far the content is scrolled, in canvas units from its start.</summary>
    public float Offset
    {
        get => Math.Clamp(_offset, 0, _range);
        set
        {
            Stop();
            _offset = value;
        }
    }

    /// <summary>How far the content is scrolled, from 0 at its start to 1 at its end.</summary>
    public float Progress
    {
        get => MeasuredRange() > 0 ? Offset / _range : 0;
        set => Offset = value * MeasuredRange();
    }

    /// <summary>Whether it moves so fast that a finger is meant to stop it rather than press what passes under it.</summary>
    internal bool IsFlying => _coasting.IsRunning && Math.Abs(_speed) > CatchingSpeed;

    /// <summary>
    /// Scrolls until a widget inside is at the start, in the middle or at the end of the window, as far as possible.
    /// </summary>
    public void ScrollTo(Widget inside, float seconds = 0.3f, Align where = Align.Center)
    {
        int main = (int)Axis;
        inside.LayOutAsIfShown();
        float start = inside.Enclosing<Widget>().TakeWhile(widget => widget != Content).Sum(widget => widget.Corner[main]);
        GlideTo(start - ((Size - Padding.Total)[main] - inside.Size[main]) * ShareOf(where), seconds);
    }

    public override bool CanShrink(Axis axis) =>
        axis == Axis ? (axis == Axis.Horizontal ? Width : Height) is null : base.CanShrink(axis);

    internal void Stop()
    {
        _glide?.Cancel();
        _speed = 0;
    }

    /// <summary>One step of a drag, during which the finger moved so far along the axis.</summary>
    internal void Drag(float moved)
    {
        _coasting.Enabled = false;
        _speed = float.Lerp(_speed, -moved, 0.5f);
        Shift(-moved);
    }

    internal void LetGo() => _coasting.Enabled = true;

    internal void Wheel(float notches) =>
        GlideTo((_glide is { IsRunning: true } ? _goal : Offset) - notches * UnitsPerNotch, WheelSeconds);

    protected override Vector2 MeasureContent(Vector2 room) =>
        Vector2.Min(room, Content.Measure(room.WithElement((int)Axis, float.PositiveInfinity)));

    protected override void PlaceContent(Vector2 corner, Vector2 room)
    {
        int main = (int)Axis;
        float length = Content.Measure(room.WithElement(main, float.PositiveInfinity))[main];
        _range = Math.Max(0, length - room[main]);
        corner[main] -= Offset + _stretch * StretchShare;
        Content.Place(corner, room.WithElement(main, length), Align.Stretch, Align.Stretch);
    }

    protected override void PaintChildren(Painter painter)
    {
        const float thickness = 8;
        base.PaintChildren(painter);
        if (_range > 1)
        {
            float window = Size[(int)Axis], length = window * window / (window + _range);
            float start = (window - length) * Offset / _range;
            var thumb = Axis == Axis.Vertical
                ? SKRect.Create(Size.X - thickness, start, thickness, length)
                : SKRect.Create(start, Size.Y - thickness, length, thickness);
            painter.RoundRect(thumb, thickness, ThumbColor);
        }
    }

    private float MeasuredRange()
    {
        LayOutAsIfShown();
        return _range;
    }

    private void GlideTo(float goal, float seconds)
    {
        Stop();
        _goal = Math.Clamp(goal, 0, _range);
        if (seconds <= 0 || !ActiveInScene)
        {
            _offset = _goal;
            return;
        }

        _glide = Tween.Value(this, Offset, _goal, seconds, offset => _offset = offset).Eased(Ease.OutQuad).Unscaled();
    }

    private void Shift(float distance)
    {
        float wanted = Offset + _stretch + distance;
        _offset = Math.Clamp(wanted, 0, _range);
        _stretch = wanted - _offset;
    }

    /// <summary>Runs only from a finger's lifting until the content has come to rest.</summary>
    private sealed class Coasting(ScrollView view) : Component
    {
        protected internal override void OnFrame()
        {
            view.Shift(view._speed);
            view._speed *= view._stretch == 0 ? KeptSpeedPerStep : KeptStretchPerStep * KeptStretchPerStep;
            view._stretch *= KeptStretchPerStep;
            if (Math.Abs(view._speed) < RestingSpeed && Math.Abs(view._stretch) < RestingSpeed)
            {
                (view._speed, view._stretch) = (0, 0);
                Enabled = false;
            }
        }

        protected internal override void OnEnabled() => view._speed = view._range > 0 ? view._speed : 0;

        protected internal override void OnDisabled() => view._speed = 0;
    }
}
