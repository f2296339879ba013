/*
 * Builds the layout that the timed-offer popups share. A subclass gives Row, Left and ValueText,
 * then calls Frame from its Build with goods made by helpers such as Manager and Diamonds. Row
 * indexes the diamond amount, the price and the product bought, so those GlobalConfig tables must
 * keep the same order.
 */
namespace Tamsora.Game.Services;

/// <summary>Sells one row of the product table for a limited time: a banner, the goods, the countdown and the price.</summary>
public abstract class PopupOffer(PopupName name) : PopupScreen(name)
{
    /// <summary>The row of the product table.</summary>
    protected abstract int Row { get; }

    protected abstract TimeSpan Left { get; }

    protected abstract string ValueText { get; }

    /// <summary>A manager in the offer, with what they do for the restaurant.</summary>
    protected static Row Manager(int cardId)
    {
        var card = CardManager.m_Instance.GetCard(cardId);
        var rarity = Kit.Tag(CardManager.RarityToDisplayString(card.m_CardRarity), Tone.Claim).At(Anchor.Bottom, down: 16);
        // Each description takes the stat at its own index in place of {0}, so m_AbilityStats
        // needs at least as many entries as m_AbilityDescs.
        var abilities = card.m_AbilityDescs.Select((line, i) =>
            Kit.Caption(line.Replace("{0}", CardManager.Format(card.m_AbilityStats[i]))).Colored(Theme.Gain));
        var owned = Kit.Caption(Text("UI_Offer_AlreadyHired"))
            .ShownWhen(() => GameManager.m_Instance.m_PlayerInfo.GetCardInfo(cardId).m_Unlocked == 1);
        // Avatars count from 0 and cards from 1, so card 9 shows avatar 8.
        return Kit.CardRow(
            new AvatarFrame(190).Showing(cardId - 1).With(rarity).Margined(bottom: 12),
            Kit.Lines([Kit.Heading(card.m_CardName), .. abilities, owned]));
    }

    protected Column Diamonds() => Kit.Well(Kit.Amount("diamond", size: 72).Showing(() => $"+{GlobalConfig.IAP_VALUE[Row]}"));

    protected Dialog Frame(string title, Color color, Widget picture, params ReadOnlySpan<Widget> goods)
    {
        var sticker = Kit.Tag(tone: Tone.Buy).Showing(() => ValueText).Sized(200).Padded(20).At(Anchor.Right, -28).Pulsing();
        sticker.Style = sticker.Style with { Size = 42 };
        var countdown = Kit.Pill(size: 34)
            .Showing(() => $"<icon=clock> {Text("UI_PopUp_StarterPack_Lbl_End_In", Countdown.DaysOrHours(Left))}")
            .Padded(26, 6).On(Theme.Wood).At(Anchor.Bottom, down: 26);
        // The rays are 620 across in a banner 380 tall, so this widget clips them at its margins.
        var lit = new Widget(new Rays(Color.White).Sized(620).At(Anchor.Center)) { ClipsChildren = true }
            .Covering().Margined(20, 5, 20, 16);
        var banner = new Widget(lit, picture.Bobbing(), sticker, countdown)
            .Tall(380).Margined(bottom: 24).On(ShopKit.Shelf(color));
        // The caption starts empty and is filled from IAP_PRICE at the same row that the click
        // buys, so price and product stay paired.
        var buy = Kit.Button("", Tone.Buy, () => UIManager.OnBuy(GlobalConfig.CONSUM_IAP_BUNDLE[Row])).Sized(460, 132)
            .Live(button => button.Text = GlobalConfig.IAP_PRICE[Row]);
        buy.Caption.Style = buy.Caption.Style with { Size = 52 };
        return Kit.Dialog(title, [banner, .. goods, buy, ShopKit.NoChargeLine()])
            .RibbonColored(color).Set(dialog => dialog.Rows.Gap = 18);
    }
}
