namespace Tamsora.Game.Event;

/// <summary>One event. The designers write two templates, and the calendar copies one of them for each week.</summary>
public sealed record IngameEventConfig
{
    /// <summary>The event's key in the save and on the leaderboard.</summary>
    public required string Name { get; init; }

    /// <summary>The word shown on the event button and built into the event's text keys.</summary>
    public required string m_EventName { get; init; }
    public string m_MachineName { get; init; } = "";
    public string m_TokenName { get; init; } = "";
    public required WorldConfig m_worldConfig { get; init; }
    public string m_SceneName => m_worldConfig.m_SceneName;
    public AudioClip? m_BgEvent { get; init; }

    /// <summary>The colour of its ribbons and banners.</summary>
    public Color Color { get; init; } = Theme.Red;
    public Sprite m_EventButtonIcon { get; init; } = "gift";
    public Sprite m_EventButtonIconWaiting { get; init; } = "hourglass";
    public Sprite m_TokenIcon { get; init; } = "token-lantern";
    public Sprite m_LightIcon { get; init; } = "light";

    /// <summary>The pictures of the shop's three offers of tokens.</summary>
    public IReadOnlyList<Sprite> TokenHeaps { get; init; } = [];

    /// <summary>In the order they are offered.</summary>
    public IReadOnlyList<EventPackInfo> Packs { get; init; } = [];

    /// <summary>The three dates stand at midnight; the event is over when the end date begins.</summary>
    public DateTime m_StartDate { get; init; }
    public DateTime m_JoinDate { get; init; }
    public DateTime m_EndDate { get; init; }

    public IReadOnlyList<Card> m_CardAvailable { get; init; } = [];

    /// <summary>In ascending order.</summary>
    public IReadOnlyList<IE_Milestone> m_Milestones { get; init; } = [];

    /// <summary>For ranks 1 to 3.</summary>
    public int m_ChampionRewardDiamond { get; init; }

    /// <summary>For ranks 1 and 2.</summary>
    public Card? m_ChampionRewardCard1 { get; init; }

    /// <summary>For rank 1.</summary>
    public Card? m_ChampionRewardCard2 { get; init; }
    public int m_Top50Diamond { get; init; }
    public int m_Top100Diamond { get; init; }

    public IReadOnlyList<IE_RNG_RATE> m_MachineRNGRate { get; init; } = [];

    /// <summary>Each list of rates holds the weights of the multipliers in the list of values beside it.</summary>
    public IReadOnlyList<int> m_MachineRNGMoneyRate { get; init; } = [];
    public IReadOnlyList<double> m_MachineRNGMoneyValue { get; init; } = [];
    public IReadOnlyList<int> m_MachineRNGLightRate { get; init; } = [];
    public IReadOnlyList<double> m_MachineRNGLightValue { get; init; } = [];
    public int m_MachineRNGLightPerRank { get; init; }
    public int m_MachineRNGCardPerRank { get; init; }
    public int m_MachineRNGDiamond { get; init; }

    public string Title => (LocalizeManager.FindText($"Event_{m_EventName}_Name") ?? m_EventName).ToUpperInvariant();

    /// <summary>One of the texts that each event has of its own.</summary>
    public string Text(string key) => LocalizeManager.GetTextByID($"Event_{m_EventName}_{key}");
}
