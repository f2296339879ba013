namespace Tamsora.Engine.Ui;

/// <summary>
/// A honeycomb of pointy-topped cells, filled column after column; the even rows stand half a cell to the right.
/// </summary>
/// <param name="cell">The box round one hexagon.</param>
public class HexGrid(Vector2 cell) : Widget
{
    // Neighbouring rows interlock by a quarter of a hexagon's height.
    private const float RowPitch = 0.75f;

    public int Columns { get; set; } = 1;

    public float Gap { get; set; } = 12;

    private int Rows => (InFlow.Count + Columns - 1) / Columns;

    private Vector2 Pitch => new(cell.X + Gap, cell.Y * RowPitch + Gap);

    protected override Vector2 MeasureContent(Vector2 room) =>
        InFlow.Count == 0 ? Vector2.Zero : cell + Pitch * new Vector2(Columns - 0.5f, Rows - 1);

    protected override void PlaceContent(Vector2 corner, Vector2 room)
    {
        corner.X += (room.X - MeasureContent(room).X) / 2;
        for (int i = 0; i < InFlow.Count; i++)
        {
            var (column, row) = Math.DivRem(i, Rows);
            var offset = new Vector2(column + (row % 2 == 0 ? 0.5f : 0), row);
            InFlow[i].Place(corner + Pitch * offset, cell, Align.Stretch, Align.Stretch);
        }
    }
}
