namespace Tamsora.Content.Worlds;

/// <summary>Places along a length that is centred on zero, as near a wanted pitch as will fit evenly.</summary>
public static class Spacing
{
    /// <summary>The middle and the size of each stretch.</summary>
    public static IEnumerable<(double At, double Size)> Bays(double length, double pitch) =>
        new Area(-length / 2, 0, length / 2, 1).Cells(pitch, 1).Select(bay => (bay.Cell.X, bay.Cell.Width));

    /// <summary>Both ends and the joints between the stretches.</summary>
    public static IEnumerable<double> Posts(double length, double pitch) =>
        Bays(length, pitch).Select(bay => bay.At - (bay.Size / 2)).Append(length / 2);
}
