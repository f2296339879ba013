namespace Tamsora.Game.Floor;

/// <summary>The definition of an expansion: a building job that reveals stations of one room.</summary>
public sealed class ExpandItemInfo
{
    /// <summary>From 1; its marker and its saved level stand at <c>m_Id - 1</c>.</summary>
    public required int m_Id { get; init; }

    public required string m_UpgradeName { get; init; }

    public string m_UpgradeDesc { get; init; } = "";

    public required Sprite m_Icon { get; init; }

    public required ROOM_TYPE m_RoomType { get; init; }

    /// <summary>The stations of that room which it reveals.</summary>
    public required IReadOnlyList<UpgradeItemInfo> m_Upgrades { get; init; }

    /// <summary>Before discounts.</summary>
    public required BigNumber m_UnlockPrice { get; init; }

    /// <summary>In seconds, before discounts.</summary>
    public required int m_Time { get; init; }

    /// <summary>The main screen does not hint at this expansion until that research is done.</summary>
    public ItemResearchInfo? m_ResearchRequire { get; init; }

    /// <summary>An expansion that must be finished first, and whose marker this one replaces.</summary>
    public ExpandItemInfo? m_Required { get; init; }

    /// <summary>An event to raise when it is finished, or nothing.</summary>
    public string m_TriggerEventCompleted { get; init; } = "";

    public string GetLocalizeExpandName() => m_UpgradeName;
}
