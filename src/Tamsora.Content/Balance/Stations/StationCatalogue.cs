/*
 * Turns dishes, ids and worths into one world's stations, each with its parameters, unlock price
 * and rank-ups. Most factories pass their figures and a parameter list to Station, with Shelf as a
 * step between for shelves that a truck fills; Station then asks RankUp for the way out of each
 * rank below the top. Worth is the common scale: it sets what a Money level adds and what levels
 * and rank-ups cost. Figures given to economy.Price are in the first world's money, while those
 * given to Economy.Amount are the same in every world.
 */
namespace Tamsora.Content.Balance;

/// <summary>Defines each kind of station at one world's prices.</summary>
public sealed class StationCatalogue(Economy economy, WorldResearch research)
{
    /// <summary>
    /// Multiplied by the station's worth, the ladder's Dearness and the world's pace. In the first
    /// world the beef chef, of worth 3, leaves rank 1 for 1,500 × 3 × 3.2 = 14,400 and rank 2 for
    /// six times that, 86,400.
    /// </summary>
    private const double RankUpPrice = 1_500;
    private const int RankUpSeconds = 45;

    // A world starts with 500 money, and its first sale has to be paid for out of that.
    private const double FirstChefPrice = 100;
    private const double ServingTablePrice = 1;
    private const double FieldPrice = 150;

    // What a rank's last star pays in an event, for stations with many ranks and with few.
    private static readonly (QuestReward, int) EventStarOfMany = (QuestReward.Reward_IE_Token, 5);
    private static readonly (QuestReward, int) EventStarOfFew = (QuestReward.Reward_IE_Card, 1);

    /// <summary>A machine of the side kitchen. It is never sold or shown, and has only a capacity.</summary>
    public static UpgradeItemInfo Conveyor { get; } = new()
    {
        m_Id = 0,
        m_ItemName = "Conveyor",
        m_UnlockDesc = "",
        m_IconSprite = "stat-stack",
        m_Params = [new Parameters(Economy.FirstWorld, worth: 1).Capacity("Pile", start: 5, step: 0)],
    };

    /// <summary>
    /// The dish type is both the station's id and the index of its recipe. The price rises with the
    /// square of the worth: chicken costs 250 × 4 × 4 = 4,000, or 12,800 after the first world's
    /// slowness of 3.2. The dish of worth 1 skips economy.Price, which in the second world would
    /// turn 100 into 21,000, far beyond the opening money.
    /// </summary>
    public UpgradeItemInfo Chef(Dish dish) => Station(
        (int)dish.Type, $"{dish.Meat} Chef Table", $"A chef who cooks {dish.Meat.ToLowerInvariant()} noodle soup.",
        StationPicture.Chef(dish.Type), worth: 3 * dish.Worth, research.Kitchen,
        price: dish.Worth > 1 ? economy.Price(250 * dish.Worth * dish.Worth) : Economy.Amount(FirstChefPrice),
        needs: Researches.Recipes[(int)dish.Type],
        p => [p.Price("Dish price", start: 8), p.Pace("Cooking speed"), p.Capacity("Prep space", start: 3, step: 1)],
        ledBy: CARD_ROOM.KITCHEN);

    /// <summary>A shelf of something that every dish needs.</summary>
    public UpgradeItemInfo StapleShelf(int id, string staple) => Shelf(id, staple, worth: 1, price: new BigNumber(), needs: null);

    /// <summary>
    /// The dish of worth 1 gets its shelf free; chicken's costs 100 × 4 × 4 × 3.2 = 5,120 in the
    /// first world.
    /// </summary>
    public UpgradeItemInfo MeatShelf(int id, Dish dish) => Shelf(
        id, dish.Meat, worth: 2 * dish.Worth, economy.Price(dish.Worth > 1 ? 100 * dish.Worth * dish.Worth : 0),
        dish.IsSeafood ? Researches.ColdStorage : null);

    /// <summary>A shelf that the farm fills, so there is no truck load to sell.</summary>
    public UpgradeItemInfo FarmShelf(int id, string staple) => Station(
        id, $"{staple} Shelf", "Holds what the farm brings in.", ShelfOf(staple), worth: 1, research.Storage,
        new BigNumber(), needs: null, p => [p.Price("Dish price", start: 2), p.Capacity("Shelf space", start: 18, step: 3)]);

    /// <summary>
    /// Doesn't go through Station, as a single rank needs no rank-ups. Ranks keeps its default of
    /// three, so PerRank leaves the 20 levels as they are.
    /// </summary>
    public UpgradeItemInfo TruckArea(int id) => new()
    {
        m_Id = id,
        m_ItemName = "Delivery Truck",
        m_UnlockDesc = "Brings ingredients to the shelves.",
        m_IconSprite = StationPicture.Truck.Small,
        m_UnlockIcon = StationPicture.Truck.Large,
        m_RankCap = 1,
        m_Params = [new Parameters(economy, worth: 8).Pace("Delivery speed", levels: 20)],
    };

    public UpgradeItemInfo OrderCounter() => Station(
        0, "Order Counter", "Where diners order and pay.",
        StationPicture.OrderCounter, worth: 2, research.Service, new BigNumber(), needs: null,
        p => [p.Price("Tip", start: 2), p.Pace("Order speed"), p.Persuasion()]);

    public UpgradeItemInfo ServingTable() => Station(
        1, "Serving Table", "A waiter adds a drink to each dish and brings it to the table.",
        StationPicture.ServingTable, worth: 2, research.Service,
        Economy.Amount(ServingTablePrice), needs: null,
        p => [p.Price("Drink price", start: 3), p.Pace("Serving speed"), p.Staff("Waiters")]);

    /// <param name="spaces">The first spaces, and how many each rank's levels add.</param>
    public UpgradeItemInfo Parking((int Start, int Levels) spaces) => Station(
        2, "Parking", "Every car pays as it leaves.",
        StationPicture.Parking, worth: 2, research.Service, new BigNumber(), needs: null,
        p => [p.Fee("Parking fee", start: 3), p.Spaces(spaces.Start, spaces.Levels), p.VipChance()]);

    /// <summary>
    /// Ids count from 0 and names from 1. In the first world id 1 costs 80 × 3.2 = 256 and id 2
    /// about 2,520, while the worth goes only from 4 to 6, so later tables take longer to pay off.
    /// </summary>
    public UpgradeItemInfo Table(int id) => Station(
        id, $"Table {id + 1}", "More seats, more diners, more tips.", StationPicture.Table, worth: 2 + 2 * id, research.Dining,
        economy.Price(id == 0 ? 0 : 80 * Math.Pow(id, 3.3)), needs: null,
        p => [p.Price("Tip", start: 3), p.Pace("Eating speed"), p.Places("Seats", start: 1)]);

    /// <summary>
    /// Fee already includes the world's income, so the ticket begins at 40 × 25 = 1,000 in the
    /// first world and at 50,000 in the second.
    /// </summary>
    public UpgradeItemInfo HotPotTable(int id) => Station(
        id, "Hot Pot Table", "Parties book it and eat from the conveyor.",
        StationPicture.HotPotTable, worth: 25, research.Specials,
        economy.Price(12_000), Researches.HotPot,
        p => [p.Fee("Ticket", start: 40), p.Pace("Cooking speed"), p.Capacity("Prep space", start: 4, step: 1)],
        ledBy: CARD_ROOM.DINING);

    public UpgradeItemInfo ShipArea() => Station(
        0, "Ship Area", "Packs online orders for the riders.", StationPicture.ShipArea, worth: 30, research.Specials,
        economy.Price(80_000), Researches.OnlineOrders, p => [p.Price("Shipping fee", start: 20), p.Staff("Riders")]);

    public UpgradeItemInfo Field(int id, string name, string grows, StationPicture picture) => Station(
        id, name, $"Grows {grows} for every dish.",
        picture, worth: 1, Researches.Farming, Economy.Amount(FieldPrice), needs: null,
        p => [p.Price("Dish price", start: 2), p.Pace("Growing speed"), p.Places("Plots", start: 1)]);

    public UpgradeItemInfo Maker(int id, string name, StationPicture picture) => Station(
        id, name, "Gets the harvest ready for the kitchen.", picture, worth: 1, Researches.Farming, new BigNumber(), needs: null,
        p => [p.Price("Dish price", start: 2), p.Pace("Working speed"), p.Load("Yield", start: 12, step: 1)]);

    /// <summary>
    /// The goods' name is also the key to the picture: it is parsed as a RAW_RESOURCE_TYPE in any
    /// case, and a name that isn't a member throws while the world is being built.
    /// </summary>
    private static StationPicture ShelfOf(string goods) =>
        StationPicture.Shelf(Enum.Parse<RAW_RESOURCE_TYPE>(goods, ignoreCase: true));

    private UpgradeItemInfo Shelf(int id, string goods, double worth, BigNumber price, ItemResearchInfo? needs) => Station(
        id, $"{goods} Shelf", $"Holds the {goods.ToLowerInvariant()} that the truck delivers.", ShelfOf(goods), worth,
        research.Storage, price, needs,
        p =>
        [
            p.Price("Dish price", start: 2),
            p.Capacity("Shelf space", start: 6, step: 2),
            p.Load("Truck load", start: 2, step: 2),
        ]);

    /// <summary>
    /// Calls the parameters function twice: first to see which kinds it gives, because the number
    /// of ranks depends on them, then with that number set, because PerRank spreads the levels over
    /// it. The function must therefore give the same kinds both times.
    /// </summary>
    private UpgradeItemInfo Station(
        int id, string name, string use, StationPicture picture, double worth,
        RankResearch ranks, BigNumber price, ItemResearchInfo? needs,
        Func<Parameters, UpgradeIParameter[]> parameters, CARD_ROOM? ledBy = null)
    {
        // There are only so many chairs, staff and parking spaces, so stations that gain those have no more ranks than at home.
        bool fillsUp = parameters(new Parameters(economy, worth)).Any(parameter =>
            parameter.m_ValueType is VALUE_UPGRADE_TYPE.Slot or VALUE_UPGRADE_TYPE.Employee or VALUE_UPGRADE_TYPE.Parking_Slot);
        // In an event a chef gets 9 ranks, and its 10 speed levels become 10 × 3 / 9, rounded up
        // to 4, in each; a dining table gains seats, so it keeps 3 ranks of 10.
        int topRank = fillsUp ? RankLadder.Home.TopRank : economy.Ranks.TopRank;
        var (lastStar, amount) = fillsUp ? EventStarOfFew : EventStarOfMany;
        return new UpgradeItemInfo
        {
            m_Id = id,
            m_ItemName = name,
            m_UnlockDesc = use,
            m_IconSprite = picture.Small,
            m_UnlockIcon = picture.Large,
            m_UnlockPrice = price,
            m_ResearchRequired = needs,
            m_Params = parameters(new Parameters(economy, worth) { Ranks = topRank }),
            m_RankCap = topRank,
            m_PriceIncresedByRank = economy.Ranks.PriceGrowth,
            m_ValueIncresedByRank = economy.Ranks.ValueGrowth,
            m_RankUpRequired =
            [
                .. Enumerable.Range(1, topRank - 1).Select(rank => RankUp(ranks.For(rank + 1), worth, rank, ledBy)),
            ],
            m_OverrideLastMilestone = true,
            m_OverrideRewardType = lastStar,
            m_OverrideRewardAmount = amount,
        };
    }

    /// <summary>
    /// Describes the step out of rank "from", which runs from 1 to one below the top; the research
    /// passed in is that of the rank being reached. A manager is asked for only on the step into
    /// the ladder's top rank, and only where there are chests and a room to lead: at home, from 2
    /// to 3 for chefs and the hot pot table.
    /// </summary>
    private RankUpRequired RankUp(ItemResearchInfo needs, double worth, int from, CARD_ROOM? ledBy) => new()
    {
        m_Card = economy.HasChests && from + 1 == economy.Ranks.TopRank && ledBy is { } room ? ManagerCards.JuniorOf(room) : null,
        m_CardLevel = 1,
        m_Research = needs,
        m_Price = economy.Price(RankUpPrice * worth * economy.Ranks.Dearness(from)),
        m_Time = economy.Seconds(RankUpSeconds * economy.Ranks.Length(from)),
    };
}
