namespace Tamsora.Game.Progression;

/// <summary>A permanent bonus that is bought level by level with diamonds.</summary>
public sealed class ItemResearchPremiumInfo
{
    /// <summary>From 1; the level is saved at index <c>m_Id - 1</c>.</summary>
    public required int m_Id { get; init; }
    public required RESEARCH_PREMIUM_TYPE m_Type { get; init; }
    public required string m_Title { get; init; }
    public string m_Desc { get; init; } = "";
    public required Sprite m_Icon { get; init; }

    /// <summary>In percent.</summary>
    public int m_ValueIncreasePerLevel { get; init; }
    public int m_MaxLevel { get; init; } = 5;
    public int m_BasePrice { get; init; } = 20;
    public int m_PriceInceasePerLevel { get; init; } = 20;
}
