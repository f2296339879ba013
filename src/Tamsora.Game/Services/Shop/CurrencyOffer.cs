/*
 * Holds one offer's data and turns it into a shop tile. The plain Tile shows the count and the
 * diamond price; the other takes both widgets from its caller and keeps the title, picture, colour
 * and height.
 */
namespace Tamsora.Game.Services;

/// <summary>An amount of a currency that the shop sells for diamonds.</summary>
public sealed record CurrencyOffer
{
    public required string Title { get; init; }
    public required Sprite Picture { get; init; }
    public required QuestReward Currency { get; init; }
    public required int Value { get; init; }
    public required int Price { get; init; }
    public Color Color { get; init; } = Color.Hex(0xFFA53D);

    public Amount Amount(float size) => Kit.Amount(CollectQuest.SpriteOf(Currency), $"x{Value}", size);

    public OfferTile Tile() => Tile(Amount(42), ShopKit.PriceTag("diamond", $"{Price}"));

    public OfferTile Tile(Widget amount, Widget price) =>
        new OfferTile(Title, Kit.Icon(Picture, 180), Color, amount, price).Tall(470);
}
