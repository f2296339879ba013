namespace Tamsora.Content.Worlds;

/// <summary>
/// One aisle with spaces beside it. Its traffic runs along +x, or along -z when the sign has a yaw of 180. Afloat, the
/// spaces are berths for boats; the first twelve are the near ones, and the rest lie along a far jetty.
/// </summary>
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

    /// <summary>Whether guests come by boat.</summary>
    public bool Afloat { get; init; }

    /// <summary>
    /// From where the boats appear to a point of the far channel short of every far berth. The far channel runs along -z;
    /// each far berth lies about 6 towards +x from it and faces -x, with the jetty on its +x side.
    /// </summary>
    public Spot[] FarIn { get; init; } = [];

    /// <summary>From the far channel, short of the far berths towards -z, to out of sight.</summary>
    public Spot[] FarOut { get; init; } = [];
}
