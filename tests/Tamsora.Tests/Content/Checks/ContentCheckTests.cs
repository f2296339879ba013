/*
 * Runs the content rules on the game's own catalogue, which must pass, and on spoilt content,
 * where the expected faults must be reported. Most of the spoilt content is a changed copy of the
 * catalogue, so what isn't changed stays valid. The last test plays fully built worlds instead and
 * checks their live agents and stations.
 */
namespace Tamsora.Tests.Content;

public class ContentCheckTests
{
    [Fact]
    public void The_games_content_keeps_every_rule() => Assert.Empty(ContentCheck.Faults(Catalogue.Build()));

    [Fact]
    public void A_card_with_an_idle_ability_and_a_rank_up_that_hangs_on_luck_are_reported()
    {
        var content = Catalogue.Build();
        var idle = content.Cards.Cards[0] with { m_Abilities = [CARD_ABILITY.CUSTOMER_RATE] };
        // The first entry of MustHaves is emptied as well. The first fault below comes from the
        // swapped ability, the second from the emptied entry.
        var cards = new CardCatalogue([idle, .. content.Cards.Cards.Skip(1)], [[], .. content.Cards.MustHaves.Skip(1)]);

        var faults = CardRules.Faults(content with { Cards = cards }).ToList();

        Assert.Contains("Benny Crate: nothing reads CUSTOMER_RATE for WARE_HOUSE", faults);
        Assert.Contains("World1: Beef Chef Table: it needs a manager whom the free chests may never bring", faults);
    }

    [Fact]
    public void An_event_is_checked_as_a_world_and_against_what_its_reset_can_erase()
    {
        var content = Catalogue.Build();
        var fair = content.EventTemplates[0];
        var wings = fair.m_worldConfig.m_Expand.m_Items;
        // Listing the wings twice gives more expansions than the reset covers, and leaves a
        // repeated Lantern Court whose id no longer fits its position.
        var world = fair.m_worldConfig with { m_Expand = new ExpandInfo { m_Items = [.. wings, .. wings] } };

        var faults = ContentCheck.Faults(
            content with { EventTemplates = [fair with { m_EventName = "Moon", m_worldConfig = world }] });

        Assert.Contains("Event1: it has more expansions than the reset erases", faults);
        Assert.Contains("Event1: Lantern Court: its id must be its position plus one", faults);
        Assert.Contains("Event1: the text Event_Moon_Name is missing", faults);
    }

    [Fact]
    public void A_text_that_a_bare_comma_would_cut_short_is_reported()
    {
        var content = Catalogue.Build();
        // The bare comma in UI_Cut is a fault, while the comma in UI_Whole stands in angle
        // brackets and passes. The exact comparison below also proves that nothing else is
        // reported.
        var faults = ContentCheck.Faults(content with { Texts = content.Texts + "\nUI_Cut,One, two\nUI_Whole,One<,> two" });

        Assert.Equal(["the text 'UI_Cut' has a bare comma, which cuts it short"], faults);
    }

    [Fact]
    public void A_fault_is_reported_with_its_place()
    {
        var shop = Restaurants.BlossomCorner();
        // 25 hours is 90,000 seconds, over the 86,400 of a day. The world below sets no research,
        // which brings the second fault.
        shop.Expand("Endless Hall", price: 1, seconds: 25 * 3600, [shop.Tables[1]]);
        var world = new WorldConfig
        {
            m_WorldId = 0,
            m_SceneName = "Faulty",
            m_RoomInfos = shop.Rooms,
            m_Expand = new ExpandInfo { m_Items = shop.Expansions },
        };

        var faults = ContentCheck.Faults(world).ToList();

        Assert.Contains("Faulty: Endless Hall: it must take a day at most", faults);
        Assert.Contains("Faulty: Parking: it needs a research that this world doesn't list", faults);
    }

    /// <summary>
    /// Each row sets one of the two, a restaurant's world or an event's template, and leaves the
    /// other null.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, null)]
    [InlineData(2, null)]
    [InlineData(null, 0)]
    [InlineData(null, 1)]
    public void A_built_world_gives_its_agents_and_stations_what_they_take_for_granted(int? world, int? template)
    {
        using var game = world is { } restaurant
            ? Playing.InWorld(restaurant, save => save.FullyBuilt().Card(1))
            : Playing.InEvent(template ?? 0, save => save.FullyBuilt());
        HashSet<Type> checkedKinds =
            [typeof(Human_Warehouse), typeof(Human_Cashier), typeof(RawTruck), typeof(Human_Car), typeof(Human_Diner)];
        if (world is not null)
        {
            // In a restaurant, a booked party and the manager of an owned card come as well.
            HotPotManager.m_Instance.OnAcceptBooker(0);
            checkedKinds.UnionWith([typeof(Human_Manager), typeof(Human_Car_HotPot), typeof(Human_Diner_HotPot)]);
        }

        // The rules can judge only the agents that are there, so this waits until every listed
        // type is present at once and a diner is at work. GetType compares exact types, so a
        // subclass wouldn't count.
        game.WaitUntil(() => checkedKinds.IsSubsetOf(game.Agents().Select(agent => agent.GetType()))
            && game.Agents().OfType<Human_Diner>().Any(diner => diner.m_CurrentState == HUMAN_STATE_ID.WORK));
        Assert.Empty(SceneRules.Faults(game.Agents(), game.Manager.m_UpgradeItems));
    }
}
