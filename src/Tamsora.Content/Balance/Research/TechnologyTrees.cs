/*
 * Builds the technology trees, one for the restaurants and one for an event, from cells written
 * out here. Each call creates all its ItemTech objects anew, so levels gained in one tree don't
 * show in another, and a caller must keep the tree it was given. GiftMachine makes the event's
 * working cells, and Soon fills the rest of both trees with closed ones.
 */
using static Tamsora.Game.Progression.RESEARCH_NAME;

namespace Tamsora.Content.Balance;

/// <summary>The technology trees. Technologies carry their levels, so each run builds its own.</summary>
public static class TechnologyTrees
{
    /// <summary>No restaurant has this room, which keeps the cells that ask for it closed.</summary>
    private const ROOM_TYPE NoSuchRoom = ROOM_TYPE.WHOLESALE;

    /// <summary>The tree of the three restaurants: five columns.</summary>
    public static Technology Home()
    {
        // Must stay first in column 0, since QuestLists.FirstTechnology finds it by position and
        // the quests of all three worlds ask for its levels.
        var slowCookers = new ItemTech
        {
            m_TypeTech = Normal_Increase_Offline_Time_Limit,
            m_Id = (int)Normal_Increase_Offline_Time_Limit,
            m_Icon = "offline",
            m_ValuePerLv = 10,
            m_MaxLv = 30,
            m_BasePrice = 3,
            m_PriceIncrease = 1,
            m_BaseTime = 10,
            m_TimeIncrease = 10,
        };
        var patentOffice = new ItemTech
        {
            m_TypeTech = Premium_Decrease_PriceTech,
            m_Icon = "discount",
            m_ValuePerLv = 10,
            m_MaxLv = 5,
            m_BasePrice = 20,
            m_PriceIncrease = 20,
        };
        // The number given to Soon has to match the position of its column in this list, as
        // nothing derives one from the other.
        return new Technology
        {
            m_arrItemTechList_Normal =
            [
                new([slowCookers, .. Soon(0, "room-kitchen", "dish-beef", "truck")]),
                new(Soon(1, "stat-speed", "shelf", "room-dining", "crate")),
                new(Soon(2, "income", "hot-pot", "stat-employee", "dish-shrimp")),
                new(Soon(3, "room-order", "scooter", "room-parking", "builder")),
                new(Soon(4, "crown", "room-farm", "dish-crab", "trophy")),
            ],
            m_arrItemTechList_Premium = [new(patentOffice)],
        };
    }

    /// <summary>The tree of an event's world: three columns, bought with the event's skips and granted at once.</summary>
    public static Technology Event() => new()
    {
        m_arrItemTechList_Normal =
        [
            new([GiftMachine(0, Increase_Income_Tree, "gift", percent: 10, levels: 30), .. Soon(0, "room-kitchen")]),
            new([GiftMachine(1, Decrease_Cost_Tree, "discount", percent: 3, levels: 20), .. Soon(1, "stat-speed")]),
            new(Soon(2, "crown", "trophy")),
        ],
    };

    /// <summary>
    /// Both event technologies cost the same and differ in effect, strength and number of levels.
    /// No time is set, unlike for slowCookers, which fits their being granted at once.
    /// </summary>
    private static ItemTech GiftMachine(int column, RESEARCH_NAME type, string icon, int percent, int levels) => new()
    {
        m_TypeTech = type,
        m_Id = (int)type,
        m_IdColumn = column,
        m_Icon = icon,
        m_ValuePerLv = percent,
        m_MaxLv = levels,
        m_BasePrice = 5,
        m_PriceIncrease = 2,
    };

    /// <summary>
    /// Makes one closed cell for each icon, in the order given. They all share the id of
    /// Tech_ComingSoon, so an id does not tell them apart; only column, place and icon do.
    /// </summary>
    private static ItemTech[] Soon(int column, params string[] icons) =>
    [
        .. icons.Select(icon => new ItemTech
        {
            m_TypeTech = Tech_ComingSoon,
            m_Id = (int)Tech_ComingSoon,
            m_IdColumn = column,
            m_Icon = icon,
            m_TypeRoomReferences = NoSuchRoom,
        }),
    ];
}
