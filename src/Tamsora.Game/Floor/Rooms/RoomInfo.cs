namespace Tamsora.Game.Floor;

/// <summary>The definition of one room of a world.</summary>
public sealed class RoomInfo
{
    /// <summary>The name players see.</summary>
    public required string Name { get; init; }

    public required ROOM_TYPE m_RoomType { get; init; }

    /// <summary>A room that costs nothing is open from the start.</summary>
    public BigNumber m_UnlockPrice { get; init; } = new();

    /// <summary>By station id.</summary>
    public IReadOnlyList<UpgradeItemInfo> m_Upgrades { get; init; } = [];

    /// <summary>By staff slot.</summary>
    public IReadOnlyList<EmployeeInfo> m_Employees { get; init; } = [];

    /// <summary>A tutorial unlocks it: its popup calls it free and cannot be closed.</summary>
    public bool m_UnlockByTut { get; init; }

    public string GetLocalizeRoomName() => Name;
}
