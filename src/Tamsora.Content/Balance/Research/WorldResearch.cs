namespace Tamsora.Content.Balance;

/// <summary>The researches behind one world's rank-ups.</summary>
/// <param name="Kitchen">Chef tables.</param>
/// <param name="Storage">Shelves.</param>
/// <param name="Dining">Tables.</param>
/// <param name="Service">Order counter, serving table and parking.</param>
/// <param name="Specials">Hot pot table and ship area.</param>
public sealed record WorldResearch(
    RankResearch Kitchen, RankResearch Storage, RankResearch Dining, RankResearch Service, RankResearch Specials)
{
    public IEnumerable<RankResearch> Families => [Kitchen, Storage, Dining, Service, Specials];
}
