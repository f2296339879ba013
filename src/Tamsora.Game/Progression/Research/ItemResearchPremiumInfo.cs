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

    /// <summary>The player's level.</summary>
    public int Level => GameManager.m_Instance.m_PlayerInfo.GetResearchPremiumLevel(m_Id - 1);

    public bool IsMaxed => Level >= m_MaxLevel;

    /// <summary>The diamonds that the next level costs.</summary>
    public int Price => m_BasePrice + Level * m_PriceInceasePerLevel;

    public bool CanBuy => !IsMaxed && GameManager.m_Instance.m_PlayerInfo.m_TotalDiamond >= Price;

    /// <summary>Fills in the present bonus for "{0}" and the next one for "{1}".</summary>
    public string Describe(string text) =>
        text.Replace("{0}", $"{Level * m_ValueIncreasePerLevel}").Replace("{1}", $"{(Level + 1) * m_ValueIncreasePerLevel}");
}
