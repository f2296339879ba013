/*
 * Keeps room for the tail as bottom margin, outside the plate, and paints the tail after the plate
 * so that it covers the outline there.
 */
namespace Tamsora.Game.Core;

/// <summary>A speech bubble round its content, with a tail at the middle of its bottom edge.</summary>
public sealed class Bubble : Row
{
    private const float Tail = 18;

    public Bubble(ReadOnlySpan<Widget> content) : base(content) =>
        this.Padded(14, 10).Margined(bottom: Tail).On(Theme.Bubble).Gap = 8;

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        var plate = Background ?? Theme.Bubble;
        var root = new Vector2(Size.X / 2, Size.Y - plate.OutlineWidth / 2);
        var (left, tip, right) = (root - new Vector2(Tail, 0), root + new Vector2(0, Tail), root + new Vector2(Tail, 0));
        var overlap = new Vector2(0, plate.OutlineWidth);
        // The fill starts one outline width above the side lines, wiping out the plate's bottom
        // outline between them so that bubble and tail join.
        painter.Polygon(plate.Fill, left - overlap, left, tip, right, right - overlap);
        painter.Line(left, tip, plate.OutlineWidth, plate.Outline);
        painter.Line(right, tip, plate.OutlineWidth, plate.Outline);
    }
}
