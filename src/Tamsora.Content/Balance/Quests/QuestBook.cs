namespace Tamsora.Content.Balance;

/// <summary>
/// The words that a world's quest list is written in. It keeps count of what the quests so far have had the player buy, so
/// each one's reward follows from what it costs on top of them. Claims are saved by position: add to a list only at its end.
/// </summary>
public sealed class QuestBook(Restaurant shop, QuestPay pay)
{
    private readonly List<QuestDataInfo> m_Quests = [];
    private readonly Dictionary<UpgradeIParameter, int> m_LevelsBought = [];

    /// <summary>The money it takes to do every quest.</summary>
    public double TotalPrice { get; private set; }

    public Quest ToQuests() => new() { m_questInfoDs = [.. m_Quests] };

    public QuestBook Build(UpgradeItemInfo station) =>
        Add(About(station, QuestType.BUILD_UP), 1, station.m_UnlockPrice.GetDoubleValue());

    /// <summary>Asks for a level of a parameter. The levels of earlier ranks count: Money 120 is level 20 of rank 2.</summary>
    public QuestBook Level(UpgradeItemInfo station, VALUE_UPGRADE_TYPE type, int level)
    {
        int index = station.GetParamIndex(type);
        return Add(About(station, QuestType.UPGRADE_PARAM) with { m_Param = index }, level,
            Buy(station, station.m_Params[index], level));
    }

    /// <summary>Asks for a rank, and with it for every level of the rank before.</summary>
    public QuestBook Rank(UpgradeItemInfo station, int rank)
    {
        double levels = station.m_Params.Sum(parameter => Buy(station, parameter, parameter.m_MaxLevel * (rank - 1)));
        return Add(About(station, QuestType.RANK_UP), rank, levels + station.m_RankUpRequired[rank - 2].m_Price.GetDoubleValue());
    }

    /// <summary>Asks for the expansion that reveals a station.</summary>
    public QuestBook ExpandFor(UpgradeItemInfo station)
    {
        var expansion = shop.Expansions.Single(expansion => expansion.m_Upgrades.Contains(station));
        return Add(
            new() { m_QuestType = QuestType.EXPAND, m_ItemExpand = expansion }, 1, expansion.m_UnlockPrice.GetDoubleValue());
    }

    /// <summary>Asks for the locked room that a station stands in.</summary>
    public QuestBook UnlockFor(UpgradeItemInfo station)
    {
        var room = shop.RoomOf(station);
        return Add(new() { m_QuestType = QuestType.UNLOCK, m_Room = room }, 1, room.m_UnlockPrice.GetDoubleValue());
    }

    public QuestBook Research(ItemResearchInfo research) => Add(
        new() { m_QuestType = QuestType.RESEARCH_NEW, m_ItemResearch = research }, 1,
        new BigNumber(research.m_BasePrice, research.m_BasePriceUnit).GetDoubleValue());

    public QuestBook Technology(ItemTech tech, int level) =>
        Add(new() { m_QuestType = QuestType.RESEARCH_POINT, m_Itemtech = tech }, level, price: 0);

    /// <summary>Asks for something that names nothing and costs no money, such as chests opened.</summary>
    public QuestBook Count(QuestType type, int target) => Add(new() { m_QuestType = type }, target, price: 0);

    private QuestDataInfo About(UpgradeItemInfo station, QuestType type) =>
        new() { m_QuestType = type, m_Room = shop.RoomOf(station), m_Item = station };

    private QuestBook Add(QuestDataInfo quest, int target, double price)
    {
        quest.m_QuestId = m_Quests.Count;
        quest.m_BTarget = BigNumber.Of(target);
        (quest.m_QuestReward, quest.m_ValueReward) = pay.For(quest, price / shop.Economy.Income);
        m_Quests.Add(quest);
        TotalPrice += price;
        return this;
    }

    /// <summary>Counts a parameter as bought up to a level, and gives the price of the levels that were missing.</summary>
    private double Buy(UpgradeItemInfo station, UpgradeIParameter parameter, int upTo)
    {
        double price = 0;
        for (int level = m_LevelsBought.GetValueOrDefault(parameter); level < upTo; m_LevelsBought[parameter] = ++level)
        {
            var (ranksDone, levelInRank) = Math.DivRem(level, parameter.m_MaxLevel);
            price += parameter.m_PriceBase.GetDoubleValue()
                * Math.Pow(1 + parameter.m_PriceIncresedRate, levelInRank)
                * Math.Pow(station.m_PriceIncresedByRank, ranksDone);
        }

        return price;
    }
}
