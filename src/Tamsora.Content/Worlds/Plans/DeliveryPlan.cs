namespace Tamsora.Content.Worlds;

/// <summary>The ship area and its riders' ways.</summary>
public sealed record DeliveryPlan
{
    /// <summary>Takes 5 by 1.8, with the packer on its -z side and the riders on its +z side.</summary>
    public required Spot Bench { get; init; }

    /// <summary>From the yard to out of sight.</summary>
    public required Spot[] RidersOut { get; init; }

    public required Spot[] RidersIn { get; init; }
}
