namespace Tamsora.Game.Event;

/// <summary>What an event milestone pays.</summary>
public enum IE_Milestone_Reward
{
    EPIC_CV,
    LEGEND_CV,
    DIAMOND,
    LIGHT,
}
