namespace Tamsora.Content.Balance;

/// <summary>The two researches that open ranks 2 and 3 for one family of stations.</summary>
public sealed record RankResearch(ItemResearchInfo Second, ItemResearchInfo Third);
