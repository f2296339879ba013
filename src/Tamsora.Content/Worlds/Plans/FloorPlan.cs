namespace Tamsora.Content.Worlds;

/// <summary>Where everything in one world stands. Lists of stations and expansions are in its configuration's order.</summary>
public sealed record FloorPlan
{
    public required WorldTheme Theme { get; init; }

    /// <summary>The building and its surroundings, as they are before any expansion.</summary>
    public required IReadOnlyList<Scenery> Scenery { get; init; }

    public required ViewPlan View { get; init; }

    public required WarehousePlan Warehouse { get; init; }

    /// <summary>One for each dish; each takes 5.4 by 5 with its chef and is served from +z.</summary>
    public required IReadOnlyList<Spot> CookingStations { get; init; }

    public required OrderPlan Order { get; init; }

    public required ParkingPlan Parking { get; init; }

    /// <summary>At least 6.5 apart, those that are built first nearest the serving stand.</summary>
    public required IReadOnlyList<Spot> Tables { get; init; }

    /// <summary>Takes 13 by 11 with its chairs.</summary>
    public required Spot HotPotTable { get; init; }

    /// <summary>Where the hot pot's carrier waits between its trips to the shelves.</summary>
    public required Spot HotPotCarrier { get; init; }

    /// <summary>None in a world that takes no online orders.</summary>
    public DeliveryPlan? Delivery { get; init; }

    /// <summary>Noodles, then vegetables; none in a world that buys them.</summary>
    public IReadOnlyList<FarmPlan> Farms { get; init; } = [];

    /// <summary>It belongs to the farm's room, so only a world with a farm can have one.</summary>
    public SideKitchenPlan? SideKitchen { get; init; }

    public required IReadOnlyList<ExpansionPlan> Expansions { get; init; }

    /// <summary>For each <see cref="CARD_FEATURE"/> in order, the points between which its manager strolls.</summary>
    public required IReadOnlyList<Spot[]> ManagerPosts { get; init; }
}
