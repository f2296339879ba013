/*
 * Defines every research of the three worlds as a static property, then gathers them by id into
 * All. Recipe and Ranks fill in the wording for their kinds and pass through Study, which scales
 * price and time by the world's Economy, and Priced, which builds the object. Static initializers
 * run from top to bottom, so the tables and groups must stand above the researches, a required
 * research above the one that needs it, and All below them all.
 */
namespace Tamsora.Content.Balance;

/// <summary>
/// The research list that all three worlds share. Levels are saved by id, so ids never change; the rules give
/// 28 to 32 and 46 their meanings.
/// </summary>
public static class Researches
{
    /// <summary>
    /// Indexed by world, as Places is: 0, 1 and 2 in the same order. The same number is stored as
    /// the world in which a research becomes available, so the two arrays must stay in step.
    /// </summary>
    private static readonly Economy[] Economies = [Economy.FirstWorld, Economy.SecondWorld, Economy.ThirdWorld];
    private static readonly string[] Places = ["Blossom Corner", "Neon Avenue", "Maple Pass Inn"];

    private static readonly ResearchGroup Dishes = new(ResearchTab.Menu, "Recipes");
    private static readonly ResearchGroup Ventures = new(ResearchTab.Menu, "New ventures");
    private static readonly ResearchGroup Publicity = new(ResearchTab.Business, "Walk-in diners");
    private static readonly ResearchGroup Seniors = new(ResearchTab.Business, "Senior staff");

    /// <summary>
    /// The first link of the recipe chain, free and without a wait. Each later dish names the one
    /// before it as its requirement, across worlds too: Crab in world 1 needs Shrimp from world 0.
    /// A property moved above its requirement would read null and lose the requirement without an
    /// error.
    /// </summary>
    public static ItemResearchInfo BeefRecipe { get; } = Recipe(1, 0, "Beef", price: 0, seconds: 0, after: null);

    public static ItemResearchInfo ChickenRecipe { get; } = Recipe(2, 0, "Chicken", 2_500, 60, BeefRecipe);

    public static ItemResearchInfo ShrimpRecipe { get; } = Recipe(3, 0, "Shrimp", 60_000, 180, ChickenRecipe);

    public static ItemResearchInfo CrabRecipe { get; } = Recipe(4, 1, "Crab", 150_000, 300, ShrimpRecipe);

    public static ItemResearchInfo OctopusRecipe { get; } = Recipe(5, 2, "Octopus", 400_000, 400, CrabRecipe);

    /// <summary>
    /// Prices and seconds here are base figures that Study still has to scale, not what the player
    /// sees. With no last argument, the research has no requirement.
    /// </summary>
    public static ItemResearchInfo HotPot { get; } = Study(
        6, 0, Ventures, "Hot Pot Broth", "Lets you build the Hot Pot Table and take party bookings.", "hot-pot", 15_000, 90);

    public static ItemResearchInfo OnlineOrders { get; } = Study(
        7, 0, Ventures, "Online Orders", "Lets you build the Ship Area and deliver by scooter.", "scooter", 150_000, 240);

    public static ItemResearchInfo ColdStorage { get; } = Study(
        8, 0, Ventures, "Cold Storage", "Lets you build shelves for seafood.", "raw-shrimp", 35_000, 120);

    public static WorldResearch FirstWorld { get; } = new(
        Kitchen: Ranks(9, 10, 0, Family.Kitchen, "Steel Stoves", "Master Stoves"),
        Storage: Ranks(11, 12, 0, Family.Storage, "Steel Racks", "Lacquer Pantry"),
        Dining: Ranks(13, 14, 0, Family.Dining, "Cosy Seating", "Fine Dining"),
        Service: Ranks(15, 16, 0, Family.Service, "Quick Service", "Five-Star Service"),
        Specials: Ranks(17, 18, 0, Family.Specials, "House Specials", "Signature Specials"));

    /// <summary>
    /// The third rank of Specials has id 33 because 28 to 32 belong to the walk-in diners and
    /// senior staff.
    /// </summary>
    public static WorldResearch SecondWorld { get; } = new(
        Kitchen: Ranks(19, 20, 1, Family.Kitchen, "Jet Burners", "Show Kitchen"),
        Storage: Ranks(21, 22, 1, Family.Storage, "Barcode Racks", "Smart Pantry"),
        Dining: Ranks(23, 24, 1, Family.Dining, "Designer Chairs", "Velvet Lounge"),
        Service: Ranks(25, 26, 1, Family.Service, "Rush-Hour Drill", "Valet Service"),
        Specials: Ranks(27, 33, 1, Family.Specials, "Midnight Menu", "Talk of the Town"));

    public static WorldResearch ThirdWorld { get; } = new(
        Kitchen: Ranks(34, 35, 2, Family.Kitchen, "Charcoal Hearths", "Grand Hearth"),
        Storage: Ranks(36, 37, 2, Family.Storage, "Cedar Racks", "Ice Cave"),
        Dining: Ranks(38, 39, 2, Family.Dining, "Heated Tables", "Imperial Banquet"),
        Service: Ranks(40, 41, 2, Family.Service, "Warm Welcome", "Royal Welcome"),
        Specials: Ranks(42, 43, 2, Family.Specials, "Hot Spring Feast", "Valley Express"));

    /// <summary>
    /// Stands apart from the three WorldResearch sets, so InIdOrder has to add it by name.
    /// </summary>
    public static RankResearch Farming { get; } = Ranks(44, 45, 2, Family.Farm, "Irrigation", "Golden Harvest");

    /// <summary>
    /// Walk-in diners form a chain over the worlds: 29 in world 1 needs this one, and 30 in world 2
    /// needs 29.
    /// </summary>
    public static ItemResearchInfo WalkIns { get; } = Study(
        28, 0, Publicity, "Street Flyers", "A diner walks in every 15 seconds, no parking needed.",
        "stat-customer-rate", 6_000, 60);

    public static ItemResearchInfo MoreWalkIns { get; } = Study(
        29, 1, Publicity, "Neon Billboard", "A diner walks in every 6 seconds.", "stat-customer-rate", 20_000, 120, WalkIns);

    public static ItemResearchInfo MostWalkIns { get; } = Study(
        30, 2, Publicity, "Travel Guide Star", "A diner walks in every 3 seconds.",
        "stat-customer-rate", 200_000, 300, MoreWalkIns);

    public static ItemResearchInfo SeniorCashier { get; } = Study(
        31, 0, Seniors, "Senior Cashier", "A second cashier opens the second desk.", "room-order", 25_000, 120);

    public static ItemResearchInfo SeniorStocker { get; } = Study(
        32, 0, Seniors, "Senior Stocker", "A second stocker keeps the chefs supplied.", "room-warehouse", 12_000, 90);

    public static ItemResearchInfo SeniorWaiter { get; } = Study(
        46, 0, Seniors, "Senior Waiter", "One more waiter joins the serving table.", "stat-employee", 45_000, 150);

    /// <summary>The research behind each dish, by <see cref="PRODUCE_TYPE"/>.</summary>
    public static IReadOnlyList<ItemResearchInfo> Recipes { get; } =
        [BeefRecipe, ChickenRecipe, ShrimpRecipe, CrabRecipe, OctopusRecipe];

    /// <summary>
    /// Has to stay below the other properties. InIdOrder reads them at once, and a world's set that
    /// was still null would make the type fail to initialize.
    /// </summary>
    public static ResearchInfo All { get; } = new() { m_Items = InIdOrder(), m_PremiumItems = PremiumResearches.All };

    /// <summary>
    /// A new property does not reach All until it is named here, unless it belongs to a list that
    /// is already spread in. The ids above run from 1 to 46 without a gap, so after sorting, the
    /// research with id n stands at index n - 1.
    /// </summary>
    private static List<ItemResearchInfo> InIdOrder()
    {
        // Only Second and Third are taken from each family below, so a research in Higher would
        // not get into the list.
        RankResearch[] ranks = [.. FirstWorld.Families, .. SecondWorld.Families, .. ThirdWorld.Families, Farming];
        ItemResearchInfo[] all =
        [
            .. Recipes, HotPot, OnlineOrders, ColdStorage,
            WalkIns, MoreWalkIns, MostWalkIns, SeniorCashier, SeniorStocker, SeniorWaiter,
            .. ranks.SelectMany(rank => new[] { rank.Second, rank.Third }),
        ];
        return [.. all.OrderBy(research => research.m_Id)];
    }

    /// <summary>
    /// The dish name goes into the title, the text and, in lower case, the icon: "Beef" gives the
    /// icon "dish-beef". A new name therefore needs a picture to match.
    /// </summary>
    private static ItemResearchInfo Recipe(
        int id, int world, string meat, double price, int seconds, ItemResearchInfo? after) => Study(
        id, world, Dishes, $"{meat} Noodle Recipe", $"Lets you build the {meat} Chef Table.",
        $"dish-{meat.ToLowerInvariant()}", price, seconds, after);

    /// <summary>
    /// Makes a family's two researches, the third rank at ten times the base price and requiring
    /// the second. For the first world's kitchen, id 9 is "Steel Stoves Lv.2" from 15,000 and 90
    /// seconds, and id 10 is "Master Stoves Lv.3" from 150,000 and 300 seconds, all before the
    /// Economy scales them.
    /// </summary>
    private static RankResearch Ranks(int secondId, int thirdId, int world, Family family, string secondTitle, string thirdTitle)
    {
        var second = Rank(2, secondId, secondTitle, family.Price, 90, after: null);
        return new RankResearch(second, Rank(3, thirdId, thirdTitle, family.Price * 10, 300, second));

        // The digit in the title is what puts the rank on a research's picture.
        ItemResearchInfo Rank(int rank, int id, string title, double price, int seconds, ItemResearchInfo? after) => Study(
            id, world, new ResearchGroup(ResearchTab.Ranks, $"{Places[world]}: rank {rank}"), $"{title} Lv.{rank}",
            $"Lets {family.Stations} reach rank {rank}.", family.Icon, price, seconds, after);
    }

    /// <summary>
    /// Scales by the Economy of the given world, so equal base figures can come out differently
    /// from one world to the next. Amounts that are already final go to Priced instead.
    /// </summary>
    private static ItemResearchInfo Study(
        int id, int world, ResearchGroup group, string title, string effect, string icon, double price, int seconds,
        ItemResearchInfo? after = null) =>
        Priced(id, world, group, title, effect, icon, Economies[world].Price(price), Economies[world].Seconds(seconds), after);

    /// <summary>A research whose price and time stand as they are given.</summary>
    internal static ItemResearchInfo Priced(
        int id, int world, ResearchGroup group, string title, string effect, Sprite icon, BigNumber amount, int seconds,
        ItemResearchInfo? after)
    {
        // A research's price is stored with a whole mantissa, so it keeps one unit lower to hold its digits.
        bool hasFraction = amount.number % 1 != 0;
        // A mantissa of 2.5 at unit 1 is stored as 2500 at unit 0, while a whole 15 at unit 1
        // stays as it is. Decimals beyond the third are rounded off. QuestBook.Research joins the
        // two fields into a BigNumber again, so they must always change together.
        return new ItemResearchInfo
        {
            m_Id = id,
            m_WorldAvailable = world,
            Group = group,
            m_Title = title,
            m_Desc = effect,
            m_Icon = icon,
            m_BasePrice = (int)Math.Round(hasFraction ? amount.number * 1000 : amount.number),
            m_BasePriceUnit = hasFraction ? amount.units - 1 : amount.units,
            m_BaseTime = seconds,
            m_ResearchRequire = after,
        };
    }

    /// <summary>
    /// What the ranks of one kind of station have in common. Stations is dropped into "Lets ...
    /// reach rank 2.", so it has to read well in the middle of that sentence. Price is the base for
    /// rank 2, and rank 3 follows from it. The properties build a new Family at each read, so their
    /// order does not matter.
    /// </summary>
    private sealed record Family(string Stations, string Icon, double Price)
    {
        public static Family Kitchen => new("chef tables", "room-kitchen", 15_000);

        public static Family Storage => new("shelves", "shelf", 8_000);

        public static Family Dining => new("tables", "room-dining", 12_000);

        public static Family Service => new("the counter, serving table and parking", "room-order", 10_000);

        public static Family Specials => new("the hot pot table and ship area", "hot-pot", 80_000);

        public static Family Farm => new("fields and makers", "room-farm", 10_000);
    }
}
