/*
 * Puts together the full configuration of the two events. Each event method builds its restaurant,
 * passes it to Template for everything the events have in common, and then overrides its own
 * names, icons, music, rewards and machine odds in a with expression. The helpers at the end pick
 * reward cards from the catalogue and turn short lists into milestones and odds.
 */
using static Tamsora.Game.Event.IE_Milestone_Reward;

namespace Tamsora.Content.Balance;

/// <summary>
/// The two events that take turns week by week. Their own dates are long past, so only the calendar's copies open.
/// </summary>
public static class EventTemplates
{
    /// <summary>The lifetime incomes of the milestones: about one for each rank of the stations.</summary>
    private static readonly double[] Targets = [1e5, 1e7, 1e10, 1e13, 1e16, 1e19, 1e22, 1e25, 1e29, 1e33];

    /// <summary>
    /// Each call builds new restaurants and configurations. In both events the money rates add up
    /// to 100 and have as many entries as the money values, three for the fair and four for the
    /// market, so an entry added to one list needs a partner in the other.
    /// </summary>
    public static IngameEventConfig[] Build(CardCatalogue cards) => [LanternFair(cards), FloatingMarket(cards)];

    /// <summary>Its machine gives money steadily, and its milestones lean to diamonds.</summary>
    private static IngameEventConfig LanternFair(CardCatalogue cards) =>
        Template(1, "Lantern", "Lantern Fair", "Run a noodle stall at the fair and raise the Lantern Tower.",
            EventRestaurants.LanternFair(), cards) with
        {
            m_MachineName = "Lantern Tower",
            m_TokenName = "Lanterns",
            m_BgEvent = Music.LanternFair,
            Color = Color.Hex(0x9B4B9E),
            m_EventButtonIcon = "event-lantern",
            m_TokenIcon = "token-lantern",
            TokenHeaps = ["token-lantern", "tokens-lantern-2", "tokens-lantern-3"],
            m_ChampionRewardCard1 = Expert(cards, CARD_ROOM.KITCHEN),
            m_ChampionRewardCard2 = Expert(cards, CARD_ROOM.DINING),
            m_Milestones = Milestones(
                (LIGHT, 10), (DIAMOND, 10), (EPIC_CV, 1), (DIAMOND, 20), (LIGHT, 40),
                (EPIC_CV, 2), (DIAMOND, 50), (LEGEND_CV, 1), (DIAMOND, 100), (LEGEND_CV, 2)),
            m_MachineRNGRate = Odds(money: 55, card: 20, light: 20, diamond: 5),
            m_MachineRNGMoneyRate = [50, 35, 15],
            m_MachineRNGMoneyValue = [1, 1.5, 3],
        };

    /// <summary>Its machine is more of a gamble, and its milestones lean to chest keys.</summary>
    private static IngameEventConfig FloatingMarket(CardCatalogue cards) =>
        Template(2, "Market", "Floating Market", "Serve guests who come by boat and raise the Lotus Tower.",
            EventRestaurants.FloatingMarket(), cards) with
        {
            m_MachineName = "Lotus Tower",
            m_TokenName = "Lotuses",
            m_BgEvent = Music.FloatingMarket,
            Color = Color.Hex(0x1E9DB2),
            m_EventButtonIcon = "event-market",
            m_TokenIcon = "token-market",
            TokenHeaps = ["token-market", "tokens-market-2", "tokens-market-3"],
            m_ChampionRewardCard1 = Expert(cards, CARD_ROOM.ORDER),
            m_ChampionRewardCard2 = Expert(cards, CARD_ROOM.WARE_HOUSE),
            m_Milestones = Milestones(
                (DIAMOND, 5), (LIGHT, 20), (EPIC_CV, 1), (LIGHT, 30), (EPIC_CV, 2),
                (DIAMOND, 40), (EPIC_CV, 3), (LEGEND_CV, 1), (LIGHT, 120), (LEGEND_CV, 2)),
            m_MachineRNGRate = Odds(money: 50, card: 25, light: 18, diamond: 7),
            m_MachineRNGMoneyRate = [45, 35, 15, 5],
            m_MachineRNGMoneyValue = [0.5, 1.5, 3, 8],
        };

    /// <summary>
    /// Rooms, expansions, quests and star rewards all come from the one shop, so that a quest
    /// points at a station that is in the world. The shop must arrive with its expansions already
    /// added, as EventRestaurants does, because the quests ask for them. The events share one world
    /// id and the same EventResearch.All object; only the scene name, Event1 or Event2, follows the
    /// number. A new event that leaves out a property set in the with expressions gets the class's
    /// default for it, not the value of another event.
    /// </summary>
    private static IngameEventConfig Template(
        int number, string word, string name, string description, Restaurant shop, CardCatalogue cards) => new()
        {
            Name = $"Event_{number}_InGameConfig",
            m_EventName = word,
            m_StartDate = new DateTime(2023, 1, 6),
            m_JoinDate = new DateTime(2023, 1, 7),
            m_EndDate = new DateTime(2023, 1, 12),
            m_worldConfig = new WorldConfig
            {
                m_WorldId = GlobalConfig.IE_SCENE_ID,
                m_SceneName = $"Event{number}",
                m_WorldName = name,
                m_WorldDescription = description,
                m_RoomInfos = shop.Rooms,
                m_Expand = new ExpandInfo { m_Items = shop.Expansions },
                m_Research = EventResearch.All,
                m_Technology = TechnologyTrees.Event(),
                m_QuestInfo = EventQuests.Of(shop).ToQuests(),
                m_UpgradeMilestones = WorldConfigs.StarRewards(shop.Economy),
                m_RewardIncresedByRank = 1,
            },
            m_CardAvailable = [.. Experts(cards).Where(card => card.m_Room != CARD_ROOM.FARM)],
            Packs =
        [
            new(EventPack.FirstRow, m_valueSale: 200),
            new(EventPack.SecondRow, m_valueSale: 300, m_totalHours: 48, m_HoursWaitShow: 6),
        ],
            m_ChampionRewardDiamond = 200,
            m_Top50Diamond = 80,
            m_Top100Diamond = 40,
            m_MachineRNGLightRate = [60, 30, 10],
            m_MachineRNGLightValue = [1, 2, 4],
            m_MachineRNGLightPerRank = 3,
            m_MachineRNGCardPerRank = 1,
            m_MachineRNGDiamond = 3,
        };

    /// <summary>
    /// The query is lazy and runs over the catalogue again for each use.
    /// </summary>
    private static IEnumerable<Card> Experts(CardCatalogue cards) =>
        cards.Cards.Where(card => card.m_CardRarity == CARD_RARITY.LEGEND);

    /// <summary>
    /// Single throws unless the room has exactly one legendary card. The catalogue must therefore
    /// hold one each for KITCHEN, DINING, ORDER and WARE_HOUSE, the rooms asked for above; a second
    /// one in any of them stops the building of both events.
    /// </summary>
    private static Card Expert(CardCatalogue cards, CARD_ROOM room) => Experts(cards).Single(card => card.m_Room == room);

    /// <summary>
    /// Rewards are matched to Targets by position: the third pair of the fair, (EPIC_CV, 1), is
    /// earned at 1e10. Zip stops at the shorter list, so with nine rewards the 1e33 milestone would
    /// vanish without an error, and an eleventh reward would be ignored. Keep both at ten, or
    /// change them together.
    /// </summary>
    private static IE_Milestone[] Milestones(params (IE_Milestone_Reward Kind, int Amount)[] rewards) =>
        [.. Targets.Zip(rewards, (target, reward) => new IE_Milestone(Economy.Amount(target), reward.Kind, reward.Amount))];

    /// <summary>
    /// The parameters run money, card, light, diamond, but the entries are written with light
    /// before card, so callers do best to name their arguments. Nothing here checks the sum; both
    /// events keep it at 100, as in 55 + 20 + 20 + 5 and 50 + 25 + 18 + 7.
    /// </summary>
    private static IE_RNG_RATE[] Odds(int money, int card, int light, int diamond) =>
    [
        new(IE_RNG_REWARD_TYPE.MONEY, money), new(IE_RNG_REWARD_TYPE.LIGHT, light),
        new(IE_RNG_REWARD_TYPE.CARD, card), new(IE_RNG_REWARD_TYPE.DIAMOND, diamond),
    ];
}
