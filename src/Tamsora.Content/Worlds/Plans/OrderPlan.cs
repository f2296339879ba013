namespace Tamsora.Content.Worlds;

/// <summary>The counter, the serving stand, and the ways that diners take in and out.</summary>
public sealed record OrderPlan
{
    /// <summary>Takes 7 by 1.6; the cashiers stand behind it.</summary>
    public required Spot Counter { get; init; }

    /// <summary>The places behind the diner who is ordering at the first desk.</summary>
    public required Spot[] Queue { get; init; }

    /// <summary>Takes 8 by 1.8, with the kitchen on its -z side and the dining room on its +z side.</summary>
    public required Spot ServingStand { get; init; }

    /// <summary>At least two points, on the pavement along the noses of the parked cars.</summary>
    public required Spot[] DinerIn { get; init; }

    /// <summary>Ends on that pavement.</summary>
    public required Spot[] DinerOut { get; init; }

    /// <summary>Where those who come on foot appear and vanish: on the pavement, out of sight.</summary>
    public required Spot WalkIn { get; init; }

    /// <summary>
    /// The way in starts off the street, so that one who comes on foot first walks along the street to the level of its
    /// first point.
    /// </summary>
    public bool WalkInsFollowTheStreet { get; init; }
}
