namespace Tamsora.Game.Progression;

/// <summary>One technology of a tree, with the level it has in the loaded world.</summary>
public sealed class ItemTech
{
    public required RESEARCH_NAME m_TypeTech { get; init; }
    public required Sprite m_Icon { get; init; }
    public string m_Unit { get; init; } = "%";

    /// <summary>What the level is saved under. A premium technology takes the number of its kind when it is loaded.</summary>
    public int m_Id { get; set; }
    public int m_IdColumn { get; set; }
    public int m_CurLevel { get; set; }

    public int m_BaseValue { get; init; }
    public int m_ValuePerLv { get; init; }

    /// <summary>Negative when there is no highest level.</summary>
    public int m_MaxLv { get; init; }
    public int m_BasePrice { get; init; }
    public int m_PriceIncrease { get; init; }

    /// <summary>In minutes.</summary>
    public int m_BaseTime { get; init; }
    public int m_TimeIncrease { get; init; }

    /// <summary>The room that must be unlocked first.</summary>
    public ROOM_TYPE m_TypeRoomReferences { get; init; } = ROOM_TYPE.KITCHEN;

    /// <summary>The value at the current level, in <see cref="m_Unit"/>.</summary>
    public int Value => m_BaseValue + m_ValuePerLv * m_CurLevel;

    public bool IsMaxed => m_MaxLv >= 0 && m_CurLevel >= m_MaxLv;

    /// <summary>Whether it only holds a place in the tree.</summary>
    public bool IsComingSoon => m_TypeTech == RESEARCH_NAME.Tech_ComingSoon;

    public bool IsPremium =>
        m_TypeTech is >= RESEARCH_NAME.Premium_Increase_GlobalIncome and <= RESEARCH_NAME.Premium_Decrease_PriceUnLock;

    public string Title => LocalizeManager.GetTextByID($"Technology_{m_TypeTech}_Title");

    public string Description => LocalizeManager.GetTextByID($"Technology_{m_TypeTech}_Description");
}
