namespace Tamsora.Game.Floor;

/// <summary>A world's expansions.</summary>
public sealed class ExpandInfo
{
    /// <summary>In the order of their ids.</summary>
    public IReadOnlyList<ExpandItemInfo> m_Items { get; init; } = [];
}
