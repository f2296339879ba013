namespace Tamsora.Game.Services;

/// <summary>The small pieces that the shop and the offers are made of.</summary>
public static class ShopKit
{
    private const float ShortcutDelay = 0.5f;

    /// <summary>The coloured plate that goods stand on.</summary>
    public static Plate Shelf(Color color) => Theme.Plump(color, 36) with { Gloss = 0 };

    /// <summary>The look of a green price button, for the foot of a tile that is tapped as a whole.</summary>
    public static Amount PriceTag(Sprite? currency, string price)
    {
        var plate = Theme.Plump(Theme.Green, 26);
        var tag = Kit.Amount(currency, price, 38).Tall(Theme.TapSize).Padded(8, 0, 8, 12).On(plate);
        tag.Icon.Sized(48).ShownWhen(() => tag.Icon.Sprite is not null);
        tag.Label.Style = tag.Label.Style with { Outline = plate.Outline };
        return tag;
    }

    /// <summary>A way to the shop that comes up a moment after its popup, so that it is not hit by accident.</summary>
    public static ToneButton Shortcut(string caption, Action open) =>
        Kit.Button(caption, Tone.Go, open, "shop").With(new PopIn(ShortcutDelay));

    /// <summary>Goes wherever a price in real money is shown.</summary>
    public static Label NoChargeLine() => Kit.Caption(LocalizeManager.GetTextByID("UI_Shop_NoCharge"));
}
