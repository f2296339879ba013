namespace Tamsora.Playtest;

/// <summary>
/// A player's hand. Everything it does goes through the input queue, as the window's input does. Points are in canvas
/// units. It waits a moment for an animation to end and scrolls to what is out of view; otherwise it throws.
/// </summary>
/// <param name="step">Advances the run by one step.</param>
public sealed class TapDriver(Action step)
{
    private const int Finger = 0;
    private const int PatienceSteps = Runtime.StepsPerSecond;
    private const int DragSteps = 12;

    private static InputQueue Input => InputQueue.Current;

    public void Tap(string caption, string? near = null) => Press(Reach(caption, near), 1);

    public void Tap(Widget widget) => Press(Reach(widget), 1);

    public void Hold(string caption, double seconds, string? near = null) => Press(Reach(caption, near), StepsOf(seconds));

    public void Hold(Widget widget, double seconds) => Press(Reach(widget), StepsOf(seconds));

    /// <summary>Taps a point, whatever is there.</summary>
    public void TapAt(Vector2 point) => Press(point, 1);

    /// <summary>Holds a finger on a point, whatever is there.</summary>
    public void HoldAt(Vector2 point, double seconds) => Press(point, StepsOf(seconds));

    /// <summary>Taps a point of the 3D world, which must be in view and clear of every control.</summary>
    public void TapWorld(Vector3 position) => Press(Patiently(() =>
    {
        var point = UiSystem.WorldToCanvas(position);
        return !OnScreen.IsOnCanvas(point) ? (null, $"{position} is out of view")
            : UiSystem.Current.HitTest(point) is { } cover ? (null, $"{position} is covered by {OnScreen.Describe(cover)}")
            : (point, "");
    }), 1);

    /// <summary>Drags in a straight line. Resting before letting go leaves nothing coasting.</summary>
    public void Drag(Vector2 from, Vector2 to, bool rest = true)
    {
        Input.Down(Finger, Pixels(from));
        step();
        for (int i = 1; i <= DragSteps * (rest ? 2 : 1); i++)
        {
            Input.Move(Finger, Pixels(Vector2.Lerp(from, to, Math.Min(1f, (float)i / DragSteps))));
            step();
        }

        Input.Up(Finger, Pixels(to));
        step();
    }

    /// <summary>Spreads two fingers about the middle of the screen by so many units; a negative amount closes them.</summary>
    public void Pinch(float spread)
    {
        float gap = 100 + Math.Max(0, -spread);
        Both(Input.Down, gap);
        for (int i = 1; i <= DragSteps; i++)
        {
            Both(Input.Move, gap + spread * i / DragSteps);
        }

        Both(Input.Up, gap + spread);

        void Both(Action<int, Vector2> act, float apart)
        {
            act(Finger, Pixels(UiSystem.CanvasSize / 2 - new Vector2(apart / 2, 0)));
            act(Finger + 1, Pixels(UiSystem.CanvasSize / 2 + new Vector2(apart / 2, 0)));
            step();
        }
    }

    public void Type(string text)
    {
        Input.Type(text);
        step();
    }

    public void Press(Key key)
    {
        Input.Press(key);
        step();
    }

    private static int StepsOf(double seconds) => (int)Math.Round(seconds * Runtime.StepsPerSecond);

    private static Vector2 Pixels(Vector2 point) => point * UiSystem.Scale;

    private static (Vector2? Point, string Problem) Aim(Widget widget)
    {
        // Whether a button is shown and enabled is worked out only when the screen is looked at.
        UiSystem.Current.LayOut();
        if (!widget.IsShown)
        {
            return (null, $"{OnScreen.Describe(widget)} is hidden");
        }

        if (widget.Enclosing<Button>().FirstOrDefault() is { Interactable: false })
        {
            return (null, $"{OnScreen.Describe(widget)} is disabled");
        }

        if (widget.FindInParents<UIPopup>() is { Openness: < 1 })
        {
            return (null, $"{OnScreen.Describe(widget)} is in a popup that is opening or closing");
        }

        var centre = widget.Center;
        if (!ScrollTowards(widget, centre) && OnScreen.PointOn(widget) is { } point)
        {
            return (point, "");
        }

        string cover = UiSystem.Current.HitTest(centre) is { } hit ? $"covered by {OnScreen.Describe(hit)}" : "out of view";
        return (null, $"{OnScreen.Describe(widget)} is {cover}");
    }

    /// <summary>Turns the wheel over the list that hides a widget; false when no list does.</summary>
    private static bool ScrollTowards(Widget widget, Vector2 centre)
    {
        var list = widget.Enclosing<ScrollView>().LastOrDefault(list => !list.Bounds.Contains(centre.X, centre.Y));
        if (list is null || OnScreen.PointOn(list) is not { } point)
        {
            return false;
        }

        // A share of the way in each step, since the turns add up while the list glides.
        Input.Wheel(Pixels(point), (list.Center - centre)[(int)list.Axis] / ScrollView.UnitsPerNotch / 8);
        return true;
    }

    private Vector2 Reach(Widget widget) => Settled(() => Aim(widget));

    private Vector2 Reach(string caption, string? near) => Settled(() =>
    {
        var buttons = OnScreen.ButtonsCalled(caption, near);
        var inReach = buttons.FirstOrDefault(button => button.Interactable && OnScreen.PointOn(button) is not null);
        return (inReach ?? buttons.LastOrDefault(button => button.Interactable) ?? buttons.LastOrDefault()) is { } best
            ? Aim(best)
            : (null, $"there is no '{caption}' among: {string.Join(" | ", OnScreen.Texts)}");
    });

    /// <summary>Like <see cref="Patiently"/>, but a target that had to be waited for must also have come to rest.</summary>
    private Vector2 Settled(Func<(Vector2? Point, string Problem)> aim)
    {
        var (last, _) = aim();
        return last ?? Patiently(() =>
        {
            var (before, now) = (last, aim());
            last = now.Point;
            return now.Point is { } point && !(Vector2.Distance(point, before ?? default) < 4) ? (null, "it keeps moving") : now;
        });
    }

    private Vector2 Patiently(Func<(Vector2? Point, string Problem)> aim)
    {
        for (int waited = 0; ; waited++)
        {
            var (point, problem) = aim();
            if (point is not null || waited == PatienceSteps)
            {
                return point ?? throw new OutOfReachException($"Can't tap: {problem}");
            }

            step();
        }
    }

    private void Press(Vector2 point, int steps)
    {
        Input.Down(Finger, Pixels(point));
        for (int i = 0; i < steps; i++)
        {
            step();
        }

        Input.Up(Finger, Pixels(point));
        step();
    }
}
