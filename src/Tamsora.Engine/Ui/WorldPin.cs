namespace Tamsora.Engine.Ui;

/// <summary>
/// Widgets that stand on a point of the 3D world and follow it, beneath every canvas: a counter, a bar, a bubble. The pin's
/// own local position is in world units. It grows and shrinks with the camera's zoom, but only so far as stays readable.
/// </summary>
public class WorldPin : Widget
{
    private const float CanvasUnitsPerWorldUnit = 34;
    private const float SmallestScale = 0.75f;
    private const float LargestScale = 1.35f;

    public WorldPin(Node parent, Vector3 offset, params ReadOnlySpan<Widget> content) : base(content)
    {
        (Name, LocalPosition, Pivot) = (nameof(WorldPin), offset, new Vector2(0.5f, 1));
        this.At(Anchor.TopLeft);
        Add(new RootListing(int.MinValue));
        parent.AddChild(this);
    }

    /// <summary>
    /// Whether it is drawn even where it reaches under a counter or a panel, as a guide that must never vanish is.
    /// </summary>
    public bool StaysInSight { get; init; }

    /// <summary>Whether its point is near enough to the screen for any of it to be seen.</summary>
    internal bool IsNearView
    {
        get
        {
            var reach = UiSystem.CanvasSize / 2 + new Vector2(300);
            return Vector2.LessThanAll(Vector2.Abs(PivotInParent - UiSystem.CanvasSize / 2), reach);
        }
    }

    private protected override Vector2 PivotInParent => UiSystem.WorldToCanvas(((Node)this).Position);

    private protected override float ExtraScale => Math.Clamp(
        UiSystem.CanvasSize.Y / (2 * Scene.Current.Camera.Size) / CanvasUnitsPerWorldUnit, SmallestScale, LargestScale);
}
