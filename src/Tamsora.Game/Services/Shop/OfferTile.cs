namespace Tamsora.Game.Services;

/// <summary>One offer on a shelf of the shop: its name, its goods in a lit window, how many, and the price.</summary>
public sealed class OfferTile : Button
{
    public OfferTile(string title, Widget picture, Color color, Widget amount, Widget price)
    {
        var plate = ShopKit.Shelf(color);
        var name = Kit.Number(title, 34);
        name.Style = name.Style with { Outline = plate.Outline };
        var window = Kit.Column(new Widget(picture).Grow(), amount).Set(column => column.Gap = 0)
            .Padded(6, 8, 6, 12).On(new Plate(Color.Lerp(color, Color.White, 0.62f), 24));

        GreysWhenDisabled = false;
        this.With(new Column(name, window.Grow(), price) { Gap = 12 }).Padded(16, 14, 16, 26).On(plate).Stretched().Clicking();
    }
}
