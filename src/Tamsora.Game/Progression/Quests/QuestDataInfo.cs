namespace Tamsora.Game.Progression;

/// <summary>One quest: what it asks for, what it is about and what it pays.</summary>
public sealed record QuestDataInfo
{
    /// <summary>A quest that pays skips pays this many, whatever its list says.</summary>
    public const int LightReward = 5;

    public string m_QuestName { get; set; } = "";

    /// <summary>The quest's index in its world's list.</summary>
    public int m_QuestId { get; set; }
    public QuestType m_QuestType { get; init; }
    public QuestReward m_QuestReward { get; set; }
    public int m_ValueReward { get; set; }
    public BigNumber m_BTarget { get; set; } = new();
    public BigNumber m_BComplete { get; set; } = new();

    public RoomInfo? m_Room { get; init; }
    public UpgradeItemInfo? m_Item { get; init; }
    public ItemTech? m_Itemtech { get; init; }
    public ItemResearchInfo? m_ItemResearch { get; init; }
    public ExpandItemInfo? m_ItemExpand { get; init; }

    /// <summary>An index into the parameters of <see cref="m_Item"/>.</summary>
    public int m_Param { get; init; }
    public int m_idManager { get; init; }

    /// <summary>A removed quest keeps its index, and with it the save's keys, but is never offered.</summary>
    public bool m_Removed { get; init; }

    /// <summary>The target as a whole number.</summary>
    public int Target => (int)m_BTarget.GetDoubleValue();

    /// <summary>The count as a share of the target; whole once the count reaches it, so at once for a target of 0.</summary>
    public float Progress => m_BComplete.IsBiggerThan(m_BTarget) ? 1 : m_BComplete.Percent(m_BTarget);

    public UpgradeIParameter? Parameter => m_Item?.m_Params.ElementAtOrDefault(m_Param);

    public Room? GetRoom() => m_Room is null ? null : GameManager.m_Instance.GetRoom(m_Room.m_RoomType);

    /// <summary>The station it is about, if the scene has it.</summary>
    public UpgradeItem? GetStation() => m_Item is null ? null : GetRoom()?.GetUpgradeItem(m_Item);

    /// <summary>Whether this parameter of a station is the one to buy levels of.</summary>
    public bool AsksFor(UpgradeItem station, VALUE_UPGRADE_TYPE type) => GetStation() == station && m_QuestType switch
    {
        QuestType.UPGRADE_PARAM => Parameter?.m_ValueType == type,
        QuestType.UPGRADE => type == VALUE_UPGRADE_TYPE.Money,
        _ => false,
    };

    /// <summary>Turns this record into the quest of a random slot, with the target saved for that slot.</summary>
    public void GenerateRandomInfo(int quest)
    {
        var target = RandomTarget(quest);
        m_QuestId = quest;
        m_BComplete = new BigNumber();
        m_BTarget = new BigNumber().SetIntegerNumber(target.Read().Fixed());
        target.Write(m_BTarget);
        m_QuestReward = QuestReward.Reward_Light;
        m_ValueReward = LightReward;
        if (m_QuestType == QuestType.INCOME)
        {
            m_QuestName = LocalizeManager.GetTextByID(
                "Quest_Object_EarnMoneyFrom", m_BTarget.To3LengthString(), LocalizeManager.GetTextByID("TitleRoom_Customers"));
        }
    }

    internal static SavedAmount RandomTarget(int quest)
    {
        int world = GameManager.m_Instance.m_CurrentWorld;
        return new SavedAmount($"TargetQuestRd{quest}{world}", $"TargetQuestRdUnit{quest}{world}");
    }
}
