namespace Tamsora.Content.Worlds;

/// <summary>What the camera shows of a world.</summary>
/// <param name="Centre">The point in the middle of the screen at the start.</param>
/// <param name="Widest">Half the height of the widest view.</param>
/// <param name="Across">How far the widest view can be dragged to either side.</param>
/// <param name="Along">How far over the ground it can be dragged up or down the screen.</param>
public sealed record ViewPlan(Spot Centre, float Widest, float Across, float Along)
{
    /// <summary>The tallest screens show this much more of the ground than one of 16 by 9.</summary>
    private const float TallScreen = 1.3f;

    /// <summary>What stands this far outside the view may still lean or throw its shadow into it.</summary>
    private const float Overhang = 9;

    public float Closest { get; init; } = 9;

    /// <summary>Whether a spot can come into view, and so is worth decorating.</summary>
    public bool Reaches(Spot spot)
    {
        var offset = Vector3.Transform(spot.Position - Centre.Position, Angles.Yaw(135));
        return MathF.Abs(offset.X) < Across + (Widest * 9 / 16) + Overhang
            && MathF.Abs(offset.Z) < Along + (Widest * TallScreen * MathF.Sqrt(2)) + Overhang;
    }
}
