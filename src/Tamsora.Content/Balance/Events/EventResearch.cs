/*
 * Lists what can be researched at an event: borrowed items, three crowd items that reuse the ids
 * of the first world, and rank families that take the ids left over. Static initializers run from
 * top to bottom here, so the fixed items must exist before BuildRanks collects their ids, and
 * Ranks before All merges everything.
 */
namespace Tamsora.Content.Balance;

/// <summary>
/// The research list of an event's world. It borrows the recipes, ventures and seniors of the first world, and fills the ids
/// between them with the many ranks of the event's stations.
/// </summary>
public static class EventResearch
{
    private const int RankSeconds = 60;

    private static readonly ResearchGroup Publicity = new(ResearchTab.Business, "Walk-in diners");

    private static readonly ItemResearchInfo[] Borrowed =
    [
        Researches.BeefRecipe, Researches.ChickenRecipe, Researches.ShrimpRecipe,
        Researches.HotPot, Researches.OnlineOrders, Researches.ColdStorage,
        Researches.SeniorCashier, Researches.SeniorStocker, Researches.SeniorWaiter,
    ];

    /// <summary>At an event diners walk in from the start, so this one is free, which makes it done.</summary>
    private static readonly ItemResearchInfo WalkIns =
        Crowd(Researches.WalkIns, "Festival Crowds", price: 0, seconds: 0, after: null);

    public static ItemResearchInfo MoreWalkIns { get; } = Crowd(Researches.MoreWalkIns, "Drum Parade", 5e10, 600, WalkIns);

    public static ItemResearchInfo MostWalkIns { get; } =
        Crowd(Researches.MostWalkIns, "Grand Fireworks", 5e22, 3600, MoreWalkIns);

    public static WorldResearch Ranks { get; } = BuildRanks();

    public static ResearchInfo All { get; } = new()
    {
        m_Items = [.. Fixed.Concat(Ranks.Families.SelectMany(family => family.All)).OrderBy(research => research.m_Id)],
        m_PremiumItems = PremiumResearches.All,
    };

    /// <summary>
    /// Evaluated anew at each use. Read before the items above are set, it would contain nulls, and
    /// BuildRanks would fail on m_Id.
    /// </summary>
    private static ItemResearchInfo[] Fixed => [.. Borrowed, WalkIns, MoreWalkIns, MostWalkIns];

    /// <summary>
    /// Keeps the id, description and icon of the home item and replaces its title, price, time and
    /// prerequisite.
    /// </summary>
    private static ItemResearchInfo Crowd(
        ItemResearchInfo atHome, string title, double price, int seconds, ItemResearchInfo? after) =>
        Researches.Priced(atHome.m_Id, 0, Publicity, title, atHome.m_Desc, atHome.m_Icon, Economy.Amount(price), seconds, after);

    private static WorldResearch BuildRanks()
    {
        var ladder = RankLadder.Event;
        // Ids are dealt in the order of the Family calls below, so another rank in an early family
        // shifts the ids of all later ones. If the ranks outnumber the free ids, Dequeue throws.
        var freeIds =
            new Queue<int>(Enumerable.Range(1, GlobalConfig.IE_MAX_RESEARCH).Except(Fixed.Select(research => research.m_Id)));
        return new WorldResearch(
            Kitchen: Family("Festival Stoves", "room-kitchen", 30_000, "chef tables", "chef tables"),
            Storage: Family("Festival Racks", "shelf", 24_000, "shelves", "shelves"),
            Dining: Family("Festival Seating", "room-dining", 16_000, "tables", goOn: null),
            Service: Family("Festival Service", "room-order", 12_000, "the counter, serving table and parking", "the counter"),
            Specials: Family("Festival Specials", "hot-pot", 40_000, "the hot pot table and ship area", "the hot pot table"));

        // Of a family's stations, only those in goOn have more ranks than at home.
        RankResearch Family(string title, string icon, double price, string stations, string? goOn)
        {
            List<ItemResearchInfo> ranks = [];
            // A null goOn, as for Dining, stops the family at the home ladder's top rank, so the
            // text below never needs the missing name.
            for (int rank = 2; rank <= (goOn is null ? RankLadder.Home : ladder).TopRank; rank++)
            {
                string effect = $"Lets {(rank > RankLadder.Home.TopRank ? goOn : stations)} reach rank {rank}.";
                // Rank 2 is priced and timed by step 1 of the ladder, hence rank - 1.
                // LastOrDefault runs before Add, so it yields the previous rank as prerequisite,
                // or null for rank 2. The cast drops fractions of a second.
                ranks.Add(Researches.Priced(
                    freeIds.Dequeue(), 0, new ResearchGroup(ResearchTab.Ranks, $"Rank {rank}"), $"{title} Lv.{rank}",
                    effect, icon, Economy.Amount(price * ladder.Dearness(rank - 1)),
                    (int)(RankSeconds * ladder.Length(rank - 1)), ranks.LastOrDefault()));
            }

            // Index 0 is rank 2 and index 1 is rank 3, so a ladder must reach at least rank 3;
            // Higher starts at rank 4 and may be empty.
            return new RankResearch(ranks[0], ranks[1]) { Higher = ranks[2..] };
        }
    }
}
