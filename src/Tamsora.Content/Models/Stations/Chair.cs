/*
 * Draws a chair once for each finish and keeps the meshes in Looks. Wooden ones end early as a
 * round stool; the others go on to a square seat and a back.
 */
namespace Tamsora.Content.Models;

/// <summary>A guest's chair, facing +z: a stool, then a steel chair, then a lacquered one.</summary>
internal static class Chair
{
    private const double SeatHeight = 0.72;

    public static Mesh[] Looks { get; } = Finish.Meshes(Draw);

    private static void Draw(MeshBuilder m, Finish finish)
    {
        var frame = finish.Rank == 2 ? finish.Metal : finish.Body;
        m.Around(4, _ => m.Tube(frame, 0.075, 4, (0.38, 0, 0.38), (0.3, SeatHeight - 0.1, 0.3)));
        if (finish.IsWood)
        {
            m.Cylinder(Paint.Red, (0, SeatHeight - 0.18, 0), 0.55, 0.18, bevel: 0.06);
            return;
        }

        // The frame fills 0.50 to 0.62 and the cushion 0.62 to 0.72, so the seat ends at
        // SeatHeight, just like the stool, and guests sit equally high on both.
        m.Slab(frame, (0, SeatHeight - 0.22, 0), (1, 0.12, 1), bevel: 0.03)
            .Slab(finish.Cushion, (0, SeatHeight - 0.1, 0.02), (0.88, 0.1, 0.86), bevel: 0.07)
            .Mirrored(() => m.Tube(frame, 0.07, 4, (0.42, SeatHeight - 0.1, -0.46), (0.42, 1.5, -0.56)))
            .Box(finish.IsLacquer ? frame : finish.Cushion, (0, 1.08, -0.55), (0.84, 0.42, 0.12));
        if (finish.IsLacquer)
        {
            m.Tube(finish.Trim, 0.08, 4, (-0.6, 1.64, -0.56), (-0.35, 1.54, -0.56), (0.35, 1.54, -0.56), (0.6, 1.64, -0.56));
        }
    }
}
