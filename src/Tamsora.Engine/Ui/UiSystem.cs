using SkiaSharp;

namespace Tamsora.Engine.Ui;

/// <summary>All the UI of a run: draws its pins and canvases, and gives them the first look at input.</summary>
public sealed class UiSystem : IInputTaker
{
    /// <summary>The canvas on a 9:16 screen. On any other it keeps these units and gains height or width.</summary>
    public static readonly Vector2 DesignSize = new(1080, 1920);

    private static readonly RunLocal<UiSystem> OfRun = new(() => new UiSystem());

    private readonly List<RootListing> _roots = [];
    private readonly List<Widget> _shownRoots = [];
    private readonly List<SKRect> _clearAreas = [];
    private Gesture? _gesture;

    private UiSystem()
    {
        InputQueue.Current.Taker = this;
        Runtime.Current.On(StepPhase.Input, DropHiddenFocus);
    }

    public static UiSystem Current => OfRun.Value;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float Scale =>
        Math.Min(Runtime.Current.ScreenSize.X / DesignSize.X, Runtime.Current.ScreenSize.Y / DesignSize.Y);

    public static Vector2 CanvasSize => Runtime.Current.ScreenSize / Scale;

    /// <summary>Whether an input field has the keyboard.</summary>
    public bool IsTyping => Focused is not null;

    /// <summary>Whether a control is in use, under a finger or by the keyboard.</summary>
    public bool HasSelection => _gesture is not null || IsTyping;

    internal InputField? Focused { get; private set; }

    public static Vector2 WorldToCanvas(Vector3 point) => Scene.Current.Camera.WorldToScreen(point) / Scale;

    /// <summary>Draws everything onto a canvas of the screen's size in pixels.</summary>
    public void Draw(SKCanvas canvas)
    {
        using var painter = new Painter(canvas);
        canvas.Save();
        canvas.Scale(Scale);
        foreach (var root in LayOut())
        {
            root.Draw(painter);
        }

        canvas.Restore();
    }

    /// <summary>Lays out what is on screen and gives its roots, back to front.</summary>
    public IReadOnlyList<Widget> LayOut()
    {
        _shownRoots.Clear();
        for (int i = 0; i < _roots.Count; i++)
        {
            if (_roots[i].Root is { IsShown: true } root and not WorldPin { IsNearView: false })
            {
                root.LayOutAsRoot();
                _shownRoots.Add(root);
            }
        }

        // Pins lie beneath every canvas, so one that reaches under a counter or a panel would be seen cut in two.
        _clearAreas.Clear();
        foreach (var root in _shownRoots)
        {
            if (root is not WorldPin)
            {
                GatherClearAreas(root);
            }
        }

        // Asked every frame, so without a delegate or a copy of the list.
        for (int i = _clearAreas.Count > 0 ? _shownRoots.Count - 1 : -1; i >= 0; i--)
        {
            if (_shownRoots[i] is WorldPin { StaysInSight: false } pin && IsUnderClearArea(pin))
            {
                _shownRoots.RemoveAt(i);
            }
        }

        return _shownRoots;
    }

    /// <summary>
    /// The widget that a finger at a point of the canvas would land on, or null where it would reach the world.
    /// </summary>
    public Widget? HitTest(Vector2 point) =>
        LayOut().Reverse().Select(root => root.HitTest(point)).FirstOrDefault(hit => hit is not null);

    bool IInputTaker.TakeFinger(Touch touch)
    {
        var hit = HitTest(touch.Position / Scale);
        if (hit != Focused)
        {
            Focus(null);
        }

        // A second finger on the UI does nothing, so two buttons can never fire together.
        if (hit is not null && _gesture is null)
        {
            _gesture = new Gesture(touch.FingerId, hit, touch.Position / Scale);
        }

        return hit is not null;
    }

    void IInputTaker.FollowFinger(Touch touch)
    {
        if (_gesture is { } gesture && gesture.FingerId == touch.FingerId)
        {
            _gesture = touch.IsOver ? null : gesture;
            gesture.Follow(touch.Position / Scale, touch.Phase);
        }
    }

    bool IInputTaker.TakeWheel(Vector2 position, float notches)
    {
        var hit = HitTest(position / Scale);
        hit?.Enclosing<ScrollView>().FirstOrDefault()?.Wheel(notches);
        return hit is not null && !hit.Enclosing<WorldPin>().Any();
    }

    bool IInputTaker.TakeKeystroke(Key? key, string text)
    {
        if (Focused is not { } field)
        {
            return false;
        }

        switch (key)
        {
            case null:
                field.Type(text);
                break;
            case Key.Backspace:
                field.Erase();
                break;
            case Key.Enter:
                Focus(null);
                field.Submit();
                break;
            default:
                Focus(null);
                break;
        }

        return true;
    }

    internal void Add(RootListing root) => _roots.Insert(_roots.FindLastIndex(other => other.Order <= root.Order) + 1, root);

    internal void Remove(RootListing root) => _roots.Remove(root);

    internal void Focus(InputField? field)
    {
        var left = Focused;
        Focused = field;
        if (left != field && left is { IsAlive: true })
        {
            left.EndEditing();
        }
    }

    private void GatherClearAreas(Widget widget)
    {
        if (widget.KeepsPinsClear)
        {
            _clearAreas.Add(widget.Bounds);
            GatherOverhangs(widget);
            return;
        }

        foreach (var child in widget.ShownChildren)
        {
            GatherClearAreas(child);
        }
    }

    /// <summary>
    /// Adds what floats out of a widget, such as a ribbon, a tag or a badge, each by its own box: one box round them all
    /// would take in the empty corners between them.
    /// </summary>
    private void GatherOverhangs(Widget widget)
    {
        if (widget.ClipsChildren)
        {
            return;
        }

        foreach (var child in widget.ShownChildren)
        {
            if (child.IsFloating)
            {
                _clearAreas.Add(child.Bounds);
            }

            GatherOverhangs(child);
        }
    }

    private bool IsUnderClearArea(WorldPin pin)
    {
        // A pin may touch a counter by its shadow, its tail or a rounded corner without either looking spoilt.
        const float grace = 16;
        var box = PaintedBox(pin);
        box.Inflate(-grace, -grace);
        if (box.IsEmpty)
        {
            return false;
        }

        foreach (var area in _clearAreas)
        {
            if (area.IntersectsWith(box))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The box of a widget and of all that sticks out of it.</summary>
    private static SKRect PaintedBox(Widget widget)
    {
        var box = widget.Bounds;
        foreach (var child in widget.ShownChildren)
        {
            box.Union(PaintedBox(child));
        }

        return box;
    }

    private void DropHiddenFocus()
    {
        if (Focused is { ActiveInScene: false })
        {
            Focus(null);
        }
    }
}
