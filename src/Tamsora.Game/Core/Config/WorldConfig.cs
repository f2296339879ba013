namespace Tamsora.Game.Core;

/// <summary>Everything the designers say about one world.</summary>
public sealed record WorldConfig
{
    /// <summary>
    /// The world's place in the list of worlds, or <see cref="GlobalConfig.IE_SCENE_ID"/> for an event's world.
    /// </summary>
    public required int m_WorldId { get; init; }

    /// <summary>The name of its place in <see cref="GameContent.Places"/>.</summary>
    public required string m_SceneName { get; init; }
    public string m_WorldName { get; init; } = "";
    public string m_WorldDescription { get; init; } = "";

    /// <summary>The minute of the day at which the clock starts whenever the world is loaded.</summary>
    public int m_StartTime { get; init; } = TimeCountEvent.m_Start_Working;

    /// <summary>One for each room the world has.</summary>
    public IReadOnlyList<RoomInfo> m_RoomInfos { get; init; } = [];
    public ResearchInfo m_Research { get; init; } = new();
    public ExpandInfo m_Expand { get; init; } = new();

    /// <summary>Null for a world that uses <see cref="GameContent.Technology"/>.</summary>
    public Technology? m_Technology { get; init; }
    public Quest m_QuestInfo { get; init; } = new();

    /// <summary>Raw goods that the truck never brings.</summary>
    public IReadOnlyList<RAW_RESOURCE_TYPE> m_IgnoreIngredients { get; init; } = [];

    /// <summary>Rewards for lifetime income.</summary>
    public IReadOnlyList<Milestone> m_Milestones { get; init; } = [];

    /// <summary>Rewards for the levels of a station.</summary>
    public IReadOnlyList<Milestone> m_UpgradeMilestones { get; init; } = [];

    /// <summary>The icons of the order bubbles, by <see cref="PRODUCE_TYPE"/>.</summary>
    public IReadOnlyList<Sprite> m_OrderSprites { get; init; } =
        ["dish-beef", "dish-chicken", "dish-shrimp", "dish-crab", "dish-octopus"];

    /// <summary>How the rewards for levels grow with a station's rank.</summary>
    public double m_RewardIncresedByRank { get; init; }

    /// <summary>The price of a skipped minute, when skips are paid in diamonds.</summary>
    public int m_DiamondPerMinute { get; init; } = 1;

    /// <summary>Multiplies dish prices and tips.</summary>
    public double m_IncomeIncreased { get; init; } = 1;

    public RoomInfo? GetInfoRoom(ROOM_TYPE type)
    {
        for (int i = 0; i < m_RoomInfos.Count; i++)
        {
            if (m_RoomInfos[i].m_RoomType == type)
            {
                return m_RoomInfos[i];
            }
        }

        return null;
    }
}
