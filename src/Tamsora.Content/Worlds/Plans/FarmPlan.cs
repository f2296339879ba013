namespace Tamsora.Content.Worlds;

/// <summary>Where one staple is grown and processed. Farmers stroll, so keep it all close to the shelf.</summary>
/// <param name="Field">Takes 10 by 7, and is entered from either end along x.</param>
/// <param name="Maker">Takes 12 by 3 for noodles and 7 by 3 for vegetables, and is worked from +z.</param>
/// <param name="Farmer">Where the farmer waits: more than 3 outside the field, or plots are harvested from there.</param>
public sealed record FarmPlan(Spot Field, Spot Maker, Spot Farmer);
