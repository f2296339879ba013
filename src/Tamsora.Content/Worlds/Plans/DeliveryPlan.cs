namespace Tamsora.Content.Worlds;

/// <summary>The ship area and its riders' ways.</summary>
public sealed record DeliveryPlan
{
    /// <summary>Takes 5 by 1.8, with the packer on its -z side and the riders on its +z side.</summary>
    public required Spot Bench { get; init; }

    /// <summary>Where the four riders wait, side by side along z. They enter along x from the end of their way in.</summary>
    public required Spot[] RiderBays { get; init; }

    /// <summary>From the yard to the customers, who live out of sight.</summary>
    public required Spot[] RidersOut { get; init; }

    public required Spot[] RidersIn { get; init; }
}
