namespace Tamsora.Content.Balance;

/// <summary>
/// The research list of an event's world. It borrows the recipes, ventures and seniors of the first world, and fills the ids
/// between them with the many ranks of the event's stations.
/// </summary>
public static class EventResearch
{
    private const int RankSeconds = 60;

    /// <summary>A rank's research costs this many times what the family's does for rank 2 at home, and grows with the rank.</summary>
    private const double RankPriceFactor = 2;

    private static readonly ResearchGroup Publicity = new(ResearchTab.Business, "Walk-in diners");

    private static readonly ItemResearchInfo[] Borrowed =
    [
        Researches.BeefRecipe, Researches.ChickenRecipe, Researches.ShrimpRecipe,
        Researches.HotPot, Researches.OnlineOrders, Researches.ColdStorage,
        Researches.SeniorCashier, Researches.SeniorStocker, Researches.SeniorWaiter,
    ];

    /// <summary>At an event diners walk in from the start, so this one is free, which makes it done.</summary>
    private static readonly ItemResearchInfo WalkIns = Crowd(Researches.WalkIns, "Festival Crowds", price: 0, seconds: 0, after: null);

    public static ItemResearchInfo MoreWalkIns { get; } = Crowd(Researches.MoreWalkIns, "Drum Parade", 5e10, 600, WalkIns);

    public static ItemResearchInfo MostWalkIns { get; } = Crowd(Researches.MostWalkIns, "Grand Fireworks", 5e22, 3600, MoreWalkIns);

    public static WorldResearch Ranks { get; } = BuildRanks();

    public static ResearchInfo All { get; } = new()
    {
        m_Items = [.. Fixed.Concat(Ranks.Families.SelectMany(family => family.All)).OrderBy(research => research.m_Id)],
        m_PremiumItems = PremiumResearches.All,
    };

    private static ItemResearchInfo[] Fixed => [.. Borrowed, WalkIns, MoreWalkIns, MostWalkIns];

    private static ItemResearchInfo Crowd(ItemResearchInfo atHome, string title, double price, int seconds, ItemResearchInfo? after) =>
        Researches.Priced(atHome.m_Id, 0, Publicity, title, atHome.m_Desc, atHome.m_Icon, Economy.Amount(price), seconds, after);

    private static WorldResearch BuildRanks()
    {
        var ladder = RankLadder.Event;
        var freeIds = new Queue<int>(Enumerable.Range(1, GlobalConfig.IE_MAX_RESEARCH).Except(Fixed.Select(research => research.m_Id)));
        return new WorldResearch(
            Kitchen: Family("Festival Stoves", "chef tables", "room-kitchen", 15_000, ladder.TopRank),
            Storage: Family("Festival Racks", "shelves", "shelf", 12_000, ladder.TopRank),
            Dining: Family("Festival Seating", "tables", "room-dining", 8_000, RankLadder.Home.TopRank),
            Service: Family("Festival Service", "the front desk's stations", "room-order", 6_000, ladder.TopRank),
            Specials: Family("Festival Specials", "the hot pot table and ship area", "hot-pot", 20_000, ladder.TopRank));

        RankResearch Family(string title, string stations, string icon, double price, int topRank)
        {
            List<ItemResearchInfo> ranks = [];
            for (int rank = 2; rank <= topRank; rank++)
            {
                ranks.Add(Researches.Priced(
                    freeIds.Dequeue(), 0, new ResearchGroup(ResearchTab.Ranks, $"Rank {rank}"), $"{title} Lv.{rank}",
                    $"Lets {stations} reach rank {rank}.", icon, Economy.Amount(RankPriceFactor * price * ladder.Dearness(rank - 1)),
                    (int)(RankSeconds * ladder.Length(rank - 1)), ranks.LastOrDefault()));
            }

            return new RankResearch(ranks[0], ranks[1]) { Higher = ranks[2..] };
        }
    }
}
