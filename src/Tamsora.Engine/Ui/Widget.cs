using SkiaSharp;

namespace Tamsora.Engine.Ui;

/// <summary>
/// A box on the screen, in canvas units with y down. A plain widget lays its children over one another. Layout is worked
/// out afresh when the screen is drawn or touched, so nothing needs invalidating and unseen widgets cost nothing. The
/// node's local position, rotation and scale, and an animator's pose, move a widget from where layout has put it.
/// </summary>
public partial class Widget : Node
{
    public Widget(params ReadOnlySpan<Widget> children)
    {
        foreach (var child in children)
        {
            AddChild(child);
        }
    }

    public Plate? Background { get; set; }

    /// <summary>The opacity of this widget and all in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of this widget and all in it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Drains the colour from this widget and all in it.</summary>
    public bool IsGrey { get; set; }

    /// <summary>Whether a finger on this box stops here instead of reaching what lies behind.</summary>
    public bool BlocksInput { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>
    /// Whether a world pin that reaches under this widget is left out, rather than drawn cut by it: the counters and
    /// buttons round the screen's edges, and the panels of popups.
    /// </summary>
    public bool KeepsPinsClear { get; set; }

    /// <summary>The point that scaling and turning leave in place, as a share of the size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Asked before each layout; false leaves the widget out as if it were inactive.</summary>
    public Func<bool>? Condition { get; set; }

    /// <summary>Runs before each layout that shows the widget. It may change looks, never the game.</summary>
    public Action? Refresh { get; set; }

    /// <summary>A node's world position knows nothing of layout.</summary>
    [Obsolete("A widget's place on the canvas is its Center.", error: true)]
    public new Vector3 Position => base.Position;

    /// <summary>Whether it is part of what the screen shows now, though it may be covered or scrolled away.</summary>
    public bool IsShown => ActiveInScene && Condition?.Invoke() != false && (Parent is not Widget parent || parent.IsShown);

    /// <summary>
    /// The middle of the widget on the canvas; for a hidden one, where it would be. Setting it moves the widget.
    /// </summary>
    public Vector2 Center
    {
        get
        {
            LayOutAsIfShown();
            return Vector2.Transform(Size / 2, ToCanvas);
        }

        set
        {
            var shift = value - Center;
            if (Parent is Widget parent && Matrix3x2.Invert(parent.ToCanvas, out var toParent))
            {
                shift = Vector2.TransformNormal(shift, toParent);
            }

            LocalPosition += new Vector3(shift, 0);
        }
    }

    /// <summary>The box on the canvas as of the latest layout.</summary>
    public SKRect Bounds => OnCanvas(Box);

    /// <summary>The children that the latest layout showed.</summary>
    public IReadOnlyList<Widget> ShownChildren => _shown;

    /// <summary>The widget's own box, from (0, 0).</summary>
    protected SKRect Box => new(0, 0, Size.X, Size.Y);

    internal Matrix3x2 ToCanvas => Parent is Widget parent ? ToParent(Pose) * parent.ToCanvas : ToParent(Pose);

    /// <summary>Where the pivot lies in the parent.</summary>
    private protected virtual Vector2 PivotInParent => Corner + Size * Pivot + new Vector2(LocalPosition.X, LocalPosition.Y);

    private protected virtual float ExtraScale => 1;

    private BonePose Pose => Find<Animator>()?.RootPose ?? BonePose.Rest;

    /// <summary>A box in the widget's own units, as it lies on the canvas.</summary>
    protected SKRect OnCanvas(SKRect box) => ToSkia(ToCanvas).MapRect(box);

    /// <summary>This widget and the nearest above it that are of a type, innermost first.</summary>
    public IEnumerable<T> Enclosing<T>() where T : Widget
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
        {
            if (widget is T match)
            {
                yield return match;
            }
        }
    }

    /// <summary>This widget and all that the latest layout showed in it, in the order they are drawn.</summary>
    public IEnumerable<Widget> ShownSubtree() => _shown.SelectMany(child => child.ShownSubtree()).Prepend(this);

    internal void Draw(Painter painter)
    {
        const float overhang = 150;
        var pose = Pose;
        var look = painter.Look;
        var tint = look.Tint * Tint.WithAlpha(Tint.A * Alpha * pose.Alpha);
        if (tint.A <= 0)
        {
            return;
        }

        painter.Canvas.Save();
        painter.Canvas.Concat(ToSkia(ToParent(pose)));
        if (Size.X * Size.Y == 0 || !painter.Canvas.QuickReject(SKRect.Inflate(Box, overhang, overhang)))
        {
            painter.Look = (tint, look.IsGrey || IsGrey);
            Paint(painter);
            PaintChildren(painter);
            painter.Look = look;
        }

        painter.Canvas.Restore();
    }

    /// <summary>The frontmost widget that blocks input at a point of the parent.</summary>
    internal Widget? HitTest(Vector2 pointInParent)
    {
        if (!Matrix3x2.Invert(ToParent(Pose), out var toLocal))
        {
            return null;
        }

        var point = Vector2.Transform(pointInParent, toLocal);
        bool inside = Box.Contains(point.X, point.Y);
        for (int i = _shown.Count - 1; i >= 0 && (inside || !ClipsChildren); i--)
        {
            if (_shown[i].HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return inside && BlocksInput ? this : null;
    }

    /// <summary>
    /// Paints the widget itself within <see cref="Box"/>. A change to the canvas's matrix holds for the children too.
    /// </summary>
    protected virtual void Paint(Painter painter) => Background?.Paint(painter, Box);

    protected virtual void PaintChildren(Painter painter)
    {
        if (ClipsChildren)
        {
            painter.Canvas.ClipRect(Box);
        }

        foreach (var child in _shown)
        {
            child.Draw(painter);
        }
    }

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    // Turns about any axis are flattened onto the screen, which is what lets a card flip.
    private Matrix3x2 ToParent(in BonePose pose)
    {
        var rotation = LocalRotation * Angles.Euler(pose.Turn.X, pose.Turn.Y, pose.Turn.Z);
        var solid = Matrix4x4.CreateScale(LocalScale * pose.Scale * ExtraScale) * Matrix4x4.CreateFromQuaternion(rotation);
        var flat = new Matrix3x2(solid.M11, solid.M12, solid.M21, solid.M22, 0, 0);
        var pivot = PivotInParent + new Vector2(pose.Offset.X, pose.Offset.Y);
        flat.Translation = pivot - Vector2.TransformNormal(Size * Pivot, flat);
        return flat;
    }
}
