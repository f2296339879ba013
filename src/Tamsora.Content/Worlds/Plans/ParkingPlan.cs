namespace Tamsora.Content.Worlds;

/// <summary>One aisle with spaces beside it. Its traffic runs along +x, or along -z when the sign has a yaw of 180.</summary>
public sealed record ParkingPlan
{
    /// <summary>The sign and barrier, which stand for the parking as a station.</summary>
    public required Spot Sign { get; init; }

    /// <summary>In the order they open; about 6 off the aisle, at least 4 apart, each facing the aisle.</summary>
    public required Spot[] Spaces { get; init; }

    /// <summary>From out of sight to the mouth of the aisle.</summary>
    public required Spot[] CarIn { get; init; }

    /// <summary>From the far end of the aisle to out of sight.</summary>
    public required Spot[] CarOut { get; init; }
}
