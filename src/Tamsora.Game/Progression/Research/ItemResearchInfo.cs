namespace Tamsora.Game.Progression;

/// <summary>A research that is done once, for money and a wait.</summary>
public sealed class ItemResearchInfo
{
    /// <summary>From 1; the level is saved at index <c>m_Id - 1</c>.</summary>
    public required int m_Id { get; init; }
    public RESEARCH_TYPE m_Type { get; init; }
    public required string m_Title { get; init; }
    public string m_Desc { get; init; } = "";
    public required Sprite m_Icon { get; init; }

    /// <summary>The price's mantissa. A research that costs nothing is done from the start.</summary>
    public int m_BasePrice { get; init; }
    public int m_BasePriceUnit { get; init; }

    /// <summary>In seconds.</summary>
    public int m_BaseTime { get; init; }
    public ItemResearchInfo? m_ResearchRequire { get; init; }

    /// <summary>The first world that lists it.</summary>
    public int m_WorldAvailable { get; init; }

    public ResearchGroup Group { get; init; } = new(ResearchTab.Menu, "");

    /// <summary>The rank that its title names, if any.</summary>
    public int? Rank => m_Title.Contains('2') ? 2 : m_Title.Contains('3') ? 3 : null;

    /// <summary>A new amount: the price before any discount.</summary>
    public BigNumber ListedPrice() => new BigNumber(m_BasePrice, m_BasePriceUnit).Fixed();
}
