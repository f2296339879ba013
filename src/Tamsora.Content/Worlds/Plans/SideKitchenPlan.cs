namespace Tamsora.Content.Worlds;

/// <summary>The machines that bake and box cakes for show. All three are served from their +z side.</summary>
/// <param name="ProductionLine">Takes 11 by 2, and runs along its +x.</param>
/// <param name="PackingLine">Takes 7 by 2, and runs along its +x.</param>
/// <param name="RewardMachine">Takes 2.4 by 2.4.</param>
public sealed record SideKitchenPlan(Spot ProductionLine, Spot PackingLine, Spot RewardMachine);
