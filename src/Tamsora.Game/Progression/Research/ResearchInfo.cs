namespace Tamsora.Game.Progression;

/// <summary>A world's two research lists. The research with id n stands at position n − 1.</summary>
public sealed class ResearchInfo
{
    public IReadOnlyList<ItemResearchInfo> m_Items { get; init; } = [];
    public IReadOnlyList<ItemResearchPremiumInfo> m_PremiumItems { get; init; } = [];
}
