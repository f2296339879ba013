namespace Tamsora.Content.Balance;

/// <summary>The researches that open the ranks above the first for one family of stations.</summary>
public sealed record RankResearch(ItemResearchInfo Second, ItemResearchInfo Third)
{
    /// <summary>From rank 4 on, which only events have.</summary>
    public IReadOnlyList<ItemResearchInfo> Higher { get; init; } = [];

    public IReadOnlyList<ItemResearchInfo> All => [Second, Third, .. Higher];

    public ItemResearchInfo For(int rank) => All[rank - 2];
}
