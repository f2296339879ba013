/*
 * Decides whether a touch is a button press or a list drag. The constructor halts the lists around
 * the touched widget and may press a button; each later touch event goes through Follow. Straying
 * past DragDistance picks a list, which gives up the press for good, and the last event lets the
 * list coast or clicks the button.
 */
namespace Tamsora.Engine.Ui;

/// <summary>
/// One finger on the UI, from coming down to lifting: a press of a button until it turns into a drag of a list.
/// </summary>
internal sealed class Gesture
{
    private const float DragDistance = 24;

    private readonly Widget _hit;
    private readonly Vector2 _start;
    private Vector2 _last;
    private Button? _button;
    private ScrollView? _dragged;

    public Gesture(int fingerId, Widget hit, Vector2 point)
    {
        (FingerId, _hit, _start, _last) = (fingerId, hit, point, point);
        bool caughtList = false;
        foreach (var list in hit.Enclosing<ScrollView>())
        {
            // Read before Stop, which zeroes the speed that IsFlying tests. A touch that catches a
            // flying list presses no button.
            caughtList |= list.IsFlying;
            list.Stop();
        }

        if (!caughtList && hit.Enclosing<Button>().FirstOrDefault() is { Interactable: true } button)
        {
            _button = button;
            button.Press();
        }
    }

    public int FingerId { get; }

    public void Follow(Vector2 point, TouchPhase phase)
    {
        bool strayed = Vector2.Distance(point, _start) > DragDistance;
        if (strayed && _dragged is null)
        {
            _dragged = ListToDrag(point - _start);
        }

        // A press ends without a click once a list is dragged or the button is hidden.
        if (_dragged is not null || _button is { IsShown: false })
        {
            Release(clicked: false);
        }

        _dragged?.Drag((point - _last)[(int)_dragged.Axis]);
        _last = point;
        if (phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            _dragged?.LetGo();
            // With no list to drag, a strayed finger still clicks if it lifts over the same
            // button.
            Release(phase == TouchPhase.Ended && _button is { Interactable: true } && (!strayed || IsOnButton(point)));
        }
    }

    private bool IsOnButton(Vector2 point) => UiSystem.Current.HitTest(point)?.Enclosing<Button>().FirstOrDefault() == _button;

    private ScrollView? ListToDrag(Vector2 moved)
    {
        // A move of (30, 10) looks for a horizontal list, innermost first; failing that, the
        // innermost of either axis is dragged.
        var axis = Math.Abs(moved.X) > Math.Abs(moved.Y) ? Axis.Horizontal : Axis.Vertical;
        var lists = _hit.Enclosing<ScrollView>().ToList();
        return lists.Find(list => list.Axis == axis) ?? lists.FirstOrDefault();
    }

    private void Release(bool clicked)
    {
        var button = _button;
        // Cleared first, so later calls find no button and do nothing.
        _button = null;
        if (button is { IsAlive: true })
        {
            button.Release(clicked);
        }
    }
}
