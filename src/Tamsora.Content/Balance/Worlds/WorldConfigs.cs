/*
 * Joins a finished Restaurant with its quests, milestones and star rewards into the WorldConfig
 * that the game is given. Each public method supplies a world's number, texts, restaurant and
 * quest list, and Config does the rest. The number counts from 0 but the scene name from 1, and
 * that name must match a key of Places in Catalogue.
 */
namespace Tamsora.Content.Balance;

/// <summary>Puts each world's numbers together.</summary>
public static class WorldConfigs
{
    public static WorldConfig BlossomCorner() =>
        Config(0, "Blossom Corner", "A street-corner noodle shop under the cherry trees.", Restaurants.BlossomCorner(),
            QuestLists.BlossomCorner);

    public static WorldConfig NeonAvenue() =>
        Config(1, "Neon Avenue", "A downtown block that never sleeps.", Restaurants.NeonAvenue(), QuestLists.NeonAvenue);

    public static WorldConfig MaplePassInn() =>
        Config(2, "Maple Pass Inn", "A mountain inn that grows its own rice and greens.", Restaurants.MaplePassInn(),
            QuestLists.MaplePassInn);

    private static WorldConfig Config(
        int world, string name, string description, Restaurant shop, Func<Restaurant, QuestBook> questList)
    {
        // Made once from the finished restaurant, because the quests and the income milestones,
        // through TotalPrice, must come from the same book.
        var quests = questList(shop);
        return new WorldConfig
        {
            m_WorldId = world,
            m_SceneName = $"World{world + 1}",
            m_WorldName = name,
            m_WorldDescription = description,
            m_IncomeIncreased = shop.Economy.Income,
            m_RoomInfos = shop.Rooms,
            m_Expand = new ExpandInfo { m_Items = shop.Expansions },
            m_Research = Researches.All,
            m_IgnoreIngredients = shop.Farm.Count > 0 ? [RAW_RESOURCE_TYPE.NOODLE, RAW_RESOURCE_TYPE.VEGETABLE] : [],
            m_QuestInfo = quests.ToQuests(),
            m_Milestones = IncomeMilestones.Of(world, quests.TotalPrice),
            m_UpgradeMilestones = StarRewards(shop.Economy),
            m_RewardIncresedByRank = 1,
        };
    }

    /// <summary>
    /// Money here isn't multiplied again by the ladder: the first world pays 640 and 2,560, the
    /// third 7,000,000 and 28,000,000. The cast needs each product to stay within an int, about 2.1
    /// billion.
    /// </summary>
    internal static Milestone[] StarRewards(Economy economy) =>
    [
        new(new BigNumber(), Milestone_Reward.MONEY, (int)(200 * economy.Income * economy.Slowness)),
        new(new BigNumber(), Milestone_Reward.MONEY, (int)(800 * economy.Income * economy.Slowness)),
        new(new BigNumber(), Milestone_Reward.LIGHT, 3),
    ];
}
