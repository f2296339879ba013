namespace Tamsora.Game.Cards;

/// <summary>All the manager cards.</summary>
/// <param name="Cards">In id order.</param>
/// <param name="MustHaves">For each world, the cards that free chests hand out first, in order.</param>
public sealed record CardCatalogue(IReadOnlyList<Card> Cards, IReadOnlyList<IReadOnlyList<Card>> MustHaves);
