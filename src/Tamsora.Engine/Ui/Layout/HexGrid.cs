namespace Tamsora.Engine.Ui;

/// <summary>A honeycomb of flat-topped cells, filled column after column; every other column hangs half a cell lower.</summary>
/// <param name="cell">The box round one hexagon.</param>
public class HexGrid(Vector2 cell) : Widget
{
    // Neighbouring columns interlock by a quarter of a hexagon's width.
    private const float ColumnPitch = 0.75f;

    public int Columns { get; set; } = 1;

    public float Gap { get; set; } = 12;

    private int Rows => (InFlow.Count + Columns - 1) / Columns;

    private Vector2 Pitch => new(cell.X * ColumnPitch + Gap, cell.Y + Gap);

    protected override Vector2 MeasureContent(Vector2 room) =>
        InFlow.Count == 0 ? Vector2.Zero : cell + Pitch * new Vector2(Columns - 1, Rows - (Columns > 1 ? 0.5f : 1));

    protected override void PlaceContent(Vector2 corner, Vector2 room)
    {
        corner.X += (room.X - MeasureContent(room).X) / 2;
        for (int i = 0; i < InFlow.Count; i++)
        {
            var (column, row) = Math.DivRem(i, Rows);
            InFlow[i].Place(corner + Pitch * new Vector2(column, row + column % 2 / 2f), cell, Align.Stretch, Align.Stretch);
        }
    }
}
