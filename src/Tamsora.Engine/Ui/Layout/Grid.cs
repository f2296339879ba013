/*
 * Lays children out in equal columns, wrapping after every full row. Measuring and placing both
 * derive the cell width from the room and each row's height from RowHeight, so they agree when
 * given the same width. Nothing is kept between the two passes.
 */
namespace Tamsora.Engine.Ui;

/// <summary>Cells of equal width, row after row; each row is as tall as its tallest cell.</summary>
public class Grid(int columns, params ReadOnlySpan<Widget> children) : Widget(children)
{
    public float Gap { get; set; } = 16;

    /// <summary>Where the cells of an unfilled last row gather.</summary>
    public Align Justify { get; set; } = Align.Start;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var cell = CellRoom(room);
        float widest = 0, height = 0;
        for (int i = 0; i < InFlow.Count; i++)
        {
            widest = Math.Max(widest, InFlow[i].Measure(cell).X);
            // Only the first cell of a row adds height, and the return takes off the gap after the
            // last row.
            height += i % columns == 0 ? RowHeight(i, cell) + Gap : 0;
        }

        return InFlow.Count == 0 ? Vector2.Zero : new Vector2((widest + Gap) * columns - Gap, height - Gap);
    }

    protected override void PlaceContent(Vector2 corner, Vector2 room)
    {
        var cell = CellRoom(room);
        for (int first = 0; first < InFlow.Count; first += columns)
        {
            int count = Math.Min(columns, InFlow.Count - first);
            // A full row has no empty columns and so no shift; a shorter one moves right by a
            // share of them.
            float height = RowHeight(first, cell), skipped = (columns - count) * ShareOf(Justify);
            for (int i = 0; i < count; i++)
            {
                var place = corner + new Vector2((skipped + i) * (cell.X + Gap), 0);
                InFlow[first + i].Place(place, cell with { Y = height }, Align.Stretch, Align.Stretch);
            }

            corner.Y += height + Gap;
        }
    }

    /// <summary>
    /// With room 332, gap 16 and 3 columns, a cell is 348 / 3 - 16 = 100 wide. Height is unbounded
    /// so that cells report what they need.
    /// </summary>
    private Vector2 CellRoom(Vector2 room) => new((room.X + Gap) / columns - Gap, float.PositiveInfinity);

    private float RowHeight(int first, Vector2 cell)
    {
        float height = 0;
        for (int i = first; i < Math.Min(first + columns, InFlow.Count); i++)
        {
            height = Math.Max(height, InFlow[i].Measure(cell).Y);
        }

        return height;
    }
}
