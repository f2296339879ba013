/*
 * Checks that the content rules catch quest lists that would hold the player up. The Faults helper
 * starts a book with three sound quests, adds the ending it is given and checks the first world
 * with that list. The theory runs the faulty endings by name; the other tests cover a locked
 * room's unlock and the milestones of later worlds.
 */
using static Tamsora.Game.Floor.VALUE_UPGRADE_TYPE;

namespace Tamsora.Tests.Content;

public class QuestRulesTests
{
    private const string TooEarly = "it can't be done with what the quests before it ask for";

    /// <summary>
    /// Each ending asks for something that the three opening quests don't prepare. Those build
    /// Tables[2], for one, so Tables[1] is still unbuilt when its level is asked for.
    /// </summary>
    private static readonly Dictionary<string, Func<QuestBook, Restaurant, QuestBook>> FaultyEndings = new()
    {
        ["level of an unbuilt station"] = (book, shop) => book.Level(shop.Tables[1], Money, 1),
        ["level of the next rank"] = (book, shop) => book.Level(shop.Counter, Money, 101),
        ["hidden station"] = (book, shop) => book.Build(shop.Tables[3]),
        ["rank without its research"] = (book, shop) => book.Rank(shop.Counter, 2),
        ["expansion before the one it needs"] = (book, shop) => book.ExpandFor(shop.Tables[5]),
        ["research before the one it needs"] = (book, _) => book.Research(Researches.ShrimpRecipe),
        ["kind that never moves"] = (book, _) => book.Count(QuestType.SOLD, 5),
        ["kind without a name"] = (book, _) => book.Count(QuestType.COMPLETE_TARGET, 5),
    };

    public static TheoryData<string> Endings => [.. FaultyEndings.Keys];

    /// <summary>
    /// Single demands exactly one fault, so an ending that trips a second rule fails the test too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Endings))]
    public void A_quest_that_would_block_the_list_is_reported(string ending) =>
        Assert.EndsWith(TooEarly, Assert.Single(Faults(FaultyEndings[ending])));

    [Fact]
    public void A_locked_rooms_quest_that_follows_its_unlock_too_closely_is_reported()
    {
        var faults = Faults((book, shop) =>
            book.Research(Researches.OnlineOrders).ExpandFor(shop.ShipArea).UnlockFor(shop.ShipArea).Build(shop.ShipArea));

        Assert.Equal(["World1: a quest slot would stand empty while quests remain"], faults);
    }

    [Fact]
    public void All_three_worlds_keep_the_rules_and_a_later_one_must_have_milestones_of_its_own()
    {
        var (first, second, third) = (WorldConfigs.BlossomCorner(), WorldConfigs.NeonAvenue(), WorldConfigs.MaplePassInn());
        var content = Catalogue.Build();

        // The worlds pass as they are. Given the first world's milestones, the second has none of
        // its own left, so the fault must name World2.
        Assert.Empty(ContentCheck.Faults(content with { Worlds = [first, second, third] }));
        Assert.Contains(
            "World2: it has no milestone beyond those that the world before it has claimed",
            ContentCheck.Faults(content with { Worlds = [first, second with { m_Milestones = first.m_Milestones }] }));
    }

    private static IEnumerable<string> Faults(Func<QuestBook, Restaurant, QuestBook> ending)
    {
        // The book and the checked world must share this one shop, so that the quests point at the
        // very stations in its rooms.
        var shop = Restaurants.BlossomCorner();
        var book = new QuestBook(shop, new QuestPay())
            .Level(shop.Chefs[0], Money, 1)
            .Level(shop.Stand, Money, 1)
            .Build(shop.Tables[2]);
        return ContentCheck.Faults(WorldConfigs.BlossomCorner() with
        {
            m_RoomInfos = shop.Rooms,
            m_Expand = new ExpandInfo { m_Items = shop.Expansions },
            m_QuestInfo = ending(book, shop).ToQuests(),
        });
    }
}
