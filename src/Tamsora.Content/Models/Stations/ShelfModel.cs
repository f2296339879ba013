namespace Tamsora.Content.Models;

/// <summary>A rack for one ingredient. It faces +x and is never turned: stock is laid out in world space.</summary>
public sealed class ShelfModel : StationModel
{
    private const double TopBoard = 1.95;
    private const double RowPitch = 0.53;
    private const double ColumnPitch = 0.666;

    private static readonly Mesh[][] Looks =
        [.. Food.Ingredients.Select(raw => Finish.Meshes((m, finish) => Draw(m, finish, raw)))];

    public ShelfModel(Node parent, RAW_RESOURCE_TYPE raw)
        : base(parent, Looks[(int)raw])
    {
        Block(1.2f, 2.6f);
        ProductEndPos = Anchor("ProductEndPos", (0.14, TopBoard, -ColumnPitch));
        TakeAway = Anchor("TakeAway", (1.7, 0, 0), yaw: -90);
    }

    public Node ProductEndPos { get; }

    public Node TakeAway { get; }

    /// <summary>
    /// From the first place of the stock to another, for pictures; in play the shelf lays its stock out itself.
    /// </summary>
    public static Vector3 OffsetOf(int place) => (Xyz)(0, place / 3 * -RowPitch, place % 3 * ColumnPitch);

    private static void Draw(MeshBuilder m, Finish finish, RAW_RESOURCE_TYPE raw)
    {
        // Drawn facing +z like every other station, and turned as a whole.
        using var turned = m.At(default, yaw: 90);
        var accent = Food.ColorOf(raw);
        m.Box(finish.Body, (0, 0.1, -0.45), (2.3, 2.5, 0.08));
        for (int row = 0; row < 4; row++)
        {
            double y = TopBoard - row * RowPitch - 0.06;
            m.Box(finish.Top, (0, y, 0), (2.3, 0.06, 0.9))
                .Box(finish.IsWood ? finish.Body : finish.Trim, (0, y - 0.02, 0.46), (2.3, 0.08, 0.04));
        }

        var post = finish.IsLacquer ? finish.Body : finish.Trim;
        m.Mirrored(() =>
        {
            m.Slab(post, (1.2, 0, 0.42), (0.16, 2.1, 0.16), bevel: 0.04)
                .Slab(post, (1.2, 0, -0.44), (0.18, 3, 0.18), bevel: 0.04);
            if (finish.IsLacquer)
            {
                m.Sphere(finish.Trim, (1.2, 2.18, 0.42), 0.14, sides: 6).Sphere(finish.Trim, (1.2, 3.1, -0.44), 0.17, sides: 6);
            }
        });
        m.Box(accent, (0, 2.55, -0.44), (2.3, 0.36, 0.14));

        using var plaque = m.At((0, 3.25, -0.3), yaw: -28, pitch: 52);
        m.Cylinder(finish.IsLacquer ? finish.Trim : accent, (0, -0.08, 0), 0.68, 0.12, sides: 14)
            .Disc(Paint.White, (0, 0.05, 0), 0.56, sides: 14);
        using var relief = m.Scaled((1, 0.5, 1));
        Food.Draw(m, raw, (0, 0.1, 0), scale: 1.5);
    }
}
