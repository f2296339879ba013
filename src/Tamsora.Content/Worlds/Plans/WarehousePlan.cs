namespace Tamsora.Content.Worlds;

/// <summary>The shelves, those who empty them and the truck that fills them.</summary>
public sealed record WarehousePlan
{
    /// <summary>Shelves always face +x, and stand at least 3.2 apart along z.</summary>
    public required IReadOnlyList<Spot> Shelves { get; init; }

    /// <summary>Where the stocker and the senior stocker wait, and lie down to sleep.</summary>
    public required (Spot First, Spot Senior) Stockers { get; init; }

    /// <summary>The middle of the 5 by 10 pad; the truck backs onto it along +z.</summary>
    public required Spot TruckBay { get; init; }

    /// <summary>Where the pad lies once the warehouse is expanded.</summary>
    public required Spot ExpandedTruckBay { get; init; }

    /// <summary>From out of sight to the point on the bay's -z side where the truck turns to back in.</summary>
    public required Spot[] TruckIn { get; init; }

    public required Spot[] TruckOut { get; init; }
}
