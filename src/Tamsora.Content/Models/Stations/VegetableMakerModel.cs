/*
 * Passes its positions and cabbage meshes to the base class, which creates the working nodes, and
 * draws the matching tub, tap, table and fan stand for each finish.
 */
namespace Tamsora.Content.Models;

/// <summary>Where vegetables are washed under a tap and dried on a table.</summary>
public sealed class VegetableMakerModel : ProduceMakerModel
{
    private const double TubX = -2.2;
    private const double RackX = 0.95;
    private const double TableHeight = 1.1;

    private static readonly Mesh[] Looks = Finish.Meshes(Draw);
    /// <summary>
    /// The tub's nodes are already raised to 0.85, so the washed mesh adds no height; the rack's
    /// nodes stand at 0, so the other two bring the table's height with them.
    /// </summary>
    private static readonly (Mesh, Mesh, Mesh) Pieces = (Cabbage(0, 1.1), Cabbage(TableHeight, 1.25), Cabbage(TableHeight, 1.3));

    public VegetableMakerModel(Node parent)
        : base(parent, Looks, TubX, RackX, Pieces) => Block(7, 2.6f);

    private static Mesh Cabbage(double height, double scale) =>
        MeshBuilder.Lazy(m => Food.Draw(m, RAW_RESOURCE_TYPE.VEGETABLE, (0, height, 0), scale));

    private static void Draw(MeshBuilder m, Finish finish)
    {
        DrawTub(m, finish, TubX, Paint.Water);
        DrawFanStand(m, finish, RackX);
        finish.Counter(m, (RackX, 0, 0), 3, 2.1, TableHeight);
        // The tap's spout ends at the point where the stream starts, and the stream stops at 0.85,
        // just under the water's surface at 0.86.
        m.Tile(Paint.Straw, (RackX, TableHeight + 0.015, 0), 2.6, 1.7)
            .Tube(
                finish.Metal, 0.11, 6, (TubX, 0, -1.35), (TubX, 1.9, -1.35), (TubX, 2.15, -1.05), (TubX, 2.1, -0.65),
                (TubX, 1.85, -0.55))
            .Tube(Paint.Water.Lighter(0.4f), 0.06, 5, (TubX, 1.85, -0.55), (TubX, 0.85, -0.55));
        finish.Lantern(m, (RackX - 1.35, TableHeight, -0.9));
    }
}
