namespace Tamsora.Content.Worlds;

/// <summary>A rectangle on the ground, from its far corner (the top of the screen) to its near one.</summary>
public readonly record struct Area(double X0, double Z0, double X1, double Z1)
{
    public double Width => X1 - X0;

    public double Depth => Z1 - Z0;

    public double X => (X0 + X1) / 2;

    public double Z => (Z0 + Z1) / 2;

    public Vector3 Centre => new((float)X, 0, (float)Z);

    public Footprint Footprint => Footprint.Between((float)X0, (float)Z0, (float)X1, (float)Z1);

    /// <summary>A box over the area for taps to land on.</summary>
    public BoxCollider Collider(string layer, float height) =>
        new() { Layer = layer, Center = Centre with { Y = height / 2 }, Size = new Vector3((float)Width, height, (float)Depth) };

    public bool Contains(Spot spot) => spot.X >= X0 && spot.X <= X1 && spot.Z >= Z0 && spot.Z <= Z1;

    public Area Inset(double margin) => new(X0 + margin, Z0 + margin, X1 - margin, Z1 - margin);

    /// <summary>Splits the area into equal cells as near the given size as will fit.</summary>
    public IEnumerable<(Area Cell, int Column, int Row)> Cells(double width, double depth)
    {
        int columns = Math.Max(1, (int)Math.Round(Width / width)), rows = Math.Max(1, (int)Math.Round(Depth / depth));
        (width, depth) = (Width / columns, Depth / rows);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                double x = X0 + (column * width), z = Z0 + (row * depth);
                yield return (new Area(x, z, x + width, z + depth), column, row);
            }
        }
    }
}
