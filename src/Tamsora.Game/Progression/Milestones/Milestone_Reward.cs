namespace Tamsora.Game.Progression;

/// <summary>What a milestone pays.</summary>
public enum Milestone_Reward
{
    EPIC_CV,
    LEGEND_CV,
    DIAMOND,
    LIGHT,
    MONEY,
}
