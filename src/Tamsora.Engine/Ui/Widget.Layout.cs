namespace Tamsora.Engine.Ui;

public partial class Widget
{
    private static readonly Vector2 Unbounded = new(float.PositiveInfinity);

    private readonly List<Widget> _shown = [];
    private readonly List<Widget> _inFlow = [];
    private readonly List<(Vector2 Room, Vector2 Size)> _measured = [];
    private bool _countsAsShown;

    /// <summary>A fixed width; without one the widget is as wide as its content or its place.</summary>
    public float? Width { get; set; }

    public float? Height { get; set; }

    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = Unbounded;

    public Insets Padding { get; set; }

    public Insets Margin { get; set; }

    /// <summary>This widget's share of the room that the others in its row or column leave over.</summary>
    public float Weight { get; set; }

    /// <summary>Overrides how the parent aligns its children.</summary>
    public Align? AlignX { get; set; }

    public Align? AlignY { get; set; }

    /// <summary>Lies over the parent's whole box, without taking room or making the parent grow.</summary>
    public bool IsFloating { get; set; }

    /// <summary>A fixed shift from the aligned place.</summary>
    public Vector2 Nudge { get; set; }

    /// <summary>The size as of the latest layout.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether the latest layout had to make the widget spill out of its place.</summary>
    public bool Spills { get; private set; }

    /// <summary>Where layout has put the top left corner in the parent.</summary>
    internal Vector2 Corner { get; private set; }

    /// <summary>The shown children that take room.</summary>
    protected IReadOnlyList<Widget> InFlow => _inFlow;

    /// <summary>The room that a root widget is laid out in.</summary>
    private protected virtual Vector2 RootRoom => UiSystem.CanvasSize;

    /// <summary>The size the widget wants, margins included, when it has so much room.</summary>
    public Vector2 Measure(Vector2 room)
    {
        foreach (var known in _measured)
        {
            if (known.Room == room)
            {
                return known.Size;
            }
        }

        var outer = Fixed(Vector2.Min(room - Margin.Total, MaxSize));
        var content = MeasureContent(Vector2.Max(Vector2.Zero, outer - Padding.Total));
        var size = Fixed(Vector2.Clamp(content + Padding.Total, MinSize, MaxSize)) + Margin.Total;
        _measured.Add((room, size));
        return size;
    }

    /// <summary>Puts the widget into a place of its parent, aligned as given unless it has an alignment of its own.</summary>
    public void Place(Vector2 corner, Vector2 room, Align x, Align y) => PlaceAligned(corner, room, AlignX ?? x, AlignY ?? y);

    /// <summary>Whether the widget can make do with less room than it asks for, by wrapping or scrolling.</summary>
    public virtual bool CanShrink(Axis axis) =>
        (axis == Axis.Horizontal ? Width : Height) is null && _inFlow.Exists(child => child.CanShrink(axis));

    internal void PlaceAligned(Vector2 corner, Vector2 room, Align x, Align y)
    {
        const float tolerance = 1;
        var limit = new Vector2(
            IsFloating && x != Align.Stretch ? Unbounded.X : room.X, IsFloating && y != Align.Stretch ? Unbounded.Y : room.Y);
        var wanted = Measure(limit) - Margin.Total;
        var free = room - Margin.Total;
        var stretched = Fixed(Vector2.Clamp(free, MinSize, MaxSize));
        Size = new Vector2(x == Align.Stretch ? stretched.X : wanted.X, y == Align.Stretch ? stretched.Y : wanted.Y);
        Spills = !IsFloating && (Size.X > free.X + tolerance || Size.Y > free.Y + tolerance);
        Corner = corner + Margin.TopLeft + (free - Size) * new Vector2(ShareOf(x), ShareOf(y)) + Nudge;

        PlaceContent(Padding.TopLeft, Vector2.Max(Vector2.Zero, Size - Padding.Total));
        foreach (var child in _shown)
        {
            if (child.IsFloating)
            {
                child.Place(Vector2.Zero, Size, Align.Center, Align.Center);
            }
        }
    }

    internal void LayOutAsRoot()
    {
        Gather();
        Place(Vector2.Zero, RootRoom, Align.Stretch, Align.Stretch);
    }

    /// <summary>Lays out the whole tree this widget is in, counting it and all above it as shown.</summary>
    public void LayOutAsIfShown()
    {
        _countsAsShown = true;
        if (Parent is Widget parent)
        {
            parent.LayOutAsIfShown();
        }
        else
        {
            LayOutAsRoot();
        }

        _countsAsShown = false;
    }

    /// <summary>How much of the spare room goes before a widget so aligned.</summary>
    protected static float ShareOf(Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };

    /// <summary>The widget is about to be laid out; the place to read live values.</summary>
    protected virtual void OnLayout()
    {
    }

    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in _inFlow)
        {
            size = Vector2.Max(size, child.Measure(room));
        }

        return size;
    }

    protected virtual void PlaceContent(Vector2 corner, Vector2 room)
    {
        foreach (var child in _inFlow)
        {
            child.Place(corner, room, Align.Stretch, Align.Stretch);
        }
    }

    private Vector2 Fixed(Vector2 size) => new(Width ?? size.X, Height ?? size.Y);

    private void Gather()
    {
        Refresh?.Invoke();
        OnLayout();
        _measured.Clear();
        _shown.Clear();
        _inFlow.Clear();
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget child && (child._countsAsShown || (child.Active && child.Condition?.Invoke() != false)))
            {
                child.Gather();
                _shown.Add(child);
                if (!child.IsFloating)
                {
                    _inFlow.Add(child);
                }
            }
        }
    }
}
