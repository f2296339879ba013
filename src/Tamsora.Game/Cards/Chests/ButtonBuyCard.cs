namespace Tamsora.Game.Cards;

/// <summary>A chest in the shop, with its price or the keys held for it. A tap opens its offer.</summary>
public sealed class ButtonBuyCard : Button
{
    private readonly CARD_RARITY m_Rarity;

    public ButtonBuyCard(CARD_RARITY rarity)
    {
        m_Rarity = rarity;
        var color = CardManager.GetCardRarityColor(rarity);
        var chest = Kit.Icon(CardManager.GetChestSprite(rarity), 220).Aligned(Align.Center, Align.Center).Wiggling(6);
        var wait = Kit.Pill().Showing(CardManager.m_Instance.GetTimeRefillFreeChest).ShownWhen(() => IsFree && !IsSoldOut && Keys == 0);
        var m_IconDiamond = Kit.Icon(IsFree ? "video" : "diamond", 50).ShownWhen(() => Keys == 0 && !IsSoldOut);
        var key = Kit.Icon(rarity == CARD_RARITY.LEGEND ? "key-legend" : "key-epic", 54).ShownWhen(() => !IsFree && Keys > 0);
        var m_TextPrice = Kit.Number(size: 38).Showing(PriceText).ShownWhen(() => PriceText() != "");
        var price = new Row(m_IconDiamond, key, m_TextPrice) { Gap = 8 }.Tall(84).Padded(12, 0, 12, 10)
            .Live(row => row.Background = Theme.Plump(Theme.ColorOf(PriceTone), 24));
        AddChild(new Column(
            Kit.Number(CardManager.RarityToChestDisplayString(rarity), 38),
            new Widget(new Rays(Color.White).Sized(250).At(Anchor.Center), chest, wait.At(Anchor.Bottom)).Tall(280),
            Kit.Number(size: 28).Showing(Footnote),
            price)
        { Gap = 8 });
        AddChild(Kit.Badge().When(() => Chests.Openable(rarity) > 0));
        this.Padded(16, 16, 16, 26).On(Theme.Plump(color.Lighter(0.12f)) with { Gloss = 0 }).Clicking().OnClick(OnBuy);
    }

    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    private bool IsFree => m_Rarity == CARD_RARITY.RARE;

    private bool IsSoldOut => IsFree && Player.m_FreeChestAvailable <= 0;

    private int Keys => Math.Max(0, Player.GetKey(m_Rarity));

    private Tone PriceTone => IsSoldOut ? Tone.Cannot : Keys > 0 ? Tone.Claim : IsFree ? Tone.Go : Tone.Buy;

    private string PriceText() => (IsFree, Keys > 0) switch
    {
        _ when IsSoldOut => "Out Off Stock",
        (true, true) => "Free",
        (true, false) => "",
        (false, true) => $"x{Keys}",
        _ => $"{Chests.PriceOf(m_Rarity)}",
    };

    private string Footnote() => IsFree
        ? LocalizeManager.GetTextByID("Cards_LeftToday", Player.m_FreeChestAvailable)
        : LocalizeManager.GetTextByID("Cards_PityShort", CardManager.RarityLabel(m_Rarity), Player.GetNumReach(m_Rarity));

    private void OnBuy()
    {
        if (!IsSoldOut)
        {
            UIManager.m_Instance.m_PopupCardOpenInfo.Setup(m_Rarity);
            UIManager.m_Instance.ShowPopup(PopupName.PopupCardOpenInfo);
        }
    }
}
