/*
 * Checks which weekly event is current at a given moment, how a joined event keeps its place until
 * it is claimed, and that event progress is stored apart from the home world's. Each test gets its
 * game from `Start`, which fixes the clock in UTC and swaps the event templates for the bare ones
 * of `WithBareEvents`. The tests then call the event manager and the player's event record
 * directly instead of going through popups.
 */
using System.Globalization;

namespace Tamsora.Tests.Game.Event;

public class CalendarTests
{
    private static IngameEventManager Events => IngameEventManager.m_Instance;

    /// <summary>
    /// Weeks are counted from Friday 2023-04-14, and an event is current for the first six days of
    /// its week. The two templates take turns and the number rises every second week: 2025-02-14 is
    /// 96 weeks on, an even count, so it gives Event_1 with number 96 / 2 + 1 = 49.
    /// </summary>
    [Theory]
    [InlineData("2023-04-13 23:00", null)]
    [InlineData("2023-04-14 00:00", "Event_1_InGameConfig1")]
    [InlineData("2023-04-20 00:00", null)]
    [InlineData("2023-04-21 00:00", "Event_2_InGameConfig1")]
    [InlineData("2025-02-12 23:00", "Event_2_InGameConfig48")]
    [InlineData("2025-02-14 00:00", "Event_1_InGameConfig49")]
    [InlineData("2041-03-25 12:00", "Event_1_InGameConfig469")]
    public void The_weeks_go_on_without_end(string now, string? name)
    {
        using var game = Start(now);

        Assert.Equal(name, Events.m_CurrentEventConfig?.Name);
    }

    [Fact]
    public void An_event_counts_down_and_stays_current_until_it_is_claimed()
    {
        using var game = Start("2023-04-14 20:55:54");
        // The event is already current but starts only at the next midnight, 3:04:06 after the set
        // time, less the moment that the first steps take.
        Assert.Equal((false, "3:04:05", "5d 3h"), (Events.IsEventStarted(), Events.m_TimeStartEvent, Events.m_TimeEndEvent));
        game.Player.m_IngameEvent.Join();

        // 22 days on, the calendar is in its fourth week, yet the joined and unclaimed event must
        // still be the current one.
        game.Restart(after: TimeSpan.FromDays(22)).Step(5);
        Assert.Equal(("Event_1_InGameConfig1", "Ended"), (Events.m_CurrentEventConfig?.Name, Events.m_TimeEndEvent));

        game.Player.m_IngameEvent.ClaimReward();
        Events.CheckEventAvailable();
        game.Step(5);
        Assert.Equal("Event_2_InGameConfig2", game.Player.m_IngameEvent.m_EventName);
    }

    [Fact]
    public void The_event_has_a_record_of_its_own_which_its_reset_erases_whole()
    {
        using var game = Start("2023-04-16 12:00", save => save.Card(4).Card(6, rank: 5));
        var record = game.Player.m_IngameEvent;
        // The second research has a price of 0 and so counts as done from the start.
        Assert.Equal([0, 1], [record.GetResearchLevel(0), record.GetResearchLevel(1)]);
        var homeKeys = Store.Current.Keys.ToHashSet();

        Events.OnEnterEvent();
        game.Step(2);
        game.Player.SaveMoney(BigNumber.Of(300), TYPE_EARNING.Income_ByRoom);
        game.Player.SetResearchLevel(0, 1);
        game.Player.m_IngameEvent.SetTechLevel(21, 2);
        game.Player.m_IngameEvent.AddCardPiece(7);
        game.Player.GetCardInfo(6).RankUp(10);
        game.Player.UnlockUpgrade(ROOM_TYPE.KITCHEN, 19);
        game.Player.AssignCardToRoom(ROOM_TYPE.KITCHEN, 6);
        new TimeRefillUnit(60, 1, 0, "W101UpgradeBeef0").Reset();
        Store.SetInt("FarmGrown_101_3", 1);
        // The event's own 500 plus the 300 just saved; home money must not show here.
        Assert.Equal((800, 0), (game.Money, game.Player.m_IngameEvent.m_CardPiece));
        Assert.Equal(200, game.Manager.GetCardBonus(ROOM_TYPE.KITCHEN, CARD_ABILITY.INCOME_INCREASED));

        Events.OnLeaveEvent();
        game.WaitUntil(() => game.Manager.m_CurrentWorld == 0);
        Assert.Equal((500, 5), (game.Money, game.Player.GetCardInfo(6).m_Rank));
        // Research set through the player during the event landed in the event's record, and it
        // outlasts the way home.
        Assert.Equal((2, 1), (game.Player.m_IngameEvent.GetTechLevel(21), game.Player.m_IngameEvent.GetResearchLevel(0)));

        game.Player.m_IngameEvent.ResetData();
        Assert.DoesNotContain(Store.Current.Keys, key => key.Contains("101") || key.Contains("_ie_") || key.StartsWith("IE"));
        // The snapshot was taken before entering and may hold event keys too, so these are left
        // out before checking that the reset spared the rest.
        Assert.DoesNotContain(
            homeKeys, key => !Store.Has(key) && !key.Contains("101") && !key.Contains("_ie_") && !key.StartsWith("IE"));
    }

    private static Playing Start(string now, Action<PreparedSave>? save = null) => new Playing(new PlayingSetup
    {
        Now = DateTimeOffset.Parse(now + "Z", CultureInfo.InvariantCulture),
        Save = save,
        Content = WithBareEvents,
    }).Step(5);

    private static GameContent WithBareEvents(GameContent content)
    {
        var template = new IngameEventConfig
        {
            Name = "Template",
            m_EventName = "Fair",
            m_CardAvailable = [content.Cards.Cards[5]],
            m_worldConfig = new WorldConfig
            {
                m_WorldId = GlobalConfig.IE_SCENE_ID,
                m_SceneName = "Fair",
                m_Research = new ResearchInfo { m_Items = [Research(1, price: 5), Research(2, price: 0)] },
            },
        };
        // Both slots hold the same template, so the names Event_1 and Event_2 can't come from it.
        // The places are copied before the empty "Fair" scene is added, which leaves the given
        // content's dictionary unchanged.
        return content with
        {
            EventTemplates = [template, template],
            Places = new Dictionary<string, Action<Scene>>(content.Places) { ["Fair"] = _ => { } },
        };

        static ItemResearchInfo Research(int id, int price) =>
            new() { m_Id = id, m_Title = "", m_Icon = "research", m_BasePrice = price };
    }
}
