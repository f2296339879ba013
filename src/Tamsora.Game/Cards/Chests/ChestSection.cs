namespace Tamsora.Game.Cards;

/// <summary>The three chests side by side, as the shop shows them.</summary>
public sealed class ChestSection() : Grid(
    3,
    new ButtonBuyCard(CARD_RARITY.RARE).With(new ButtonFreeCV()),
    new ButtonBuyCard(CARD_RARITY.EPIC),
    new ButtonBuyCard(CARD_RARITY.LEGEND));
