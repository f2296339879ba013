/*
 * Builds one shop tile for a chest and keeps its footnote, price and badge current through
 * delegates that read the player's state when they run. The rarity given to the constructor
 * decides the rules: RARE is the free chest with a limited allowance, and the others are paid for
 * with keys or diamonds. ShowPrice turns that state into a price tag, and a tap reaches OnBuy,
 * which passes the rarity to the shared offer popup. Nothing is spent here.
 */
namespace Tamsora.Game.Cards;

/// <summary>A chest in the shop, with its price or the keys held for it. A tap opens its offer.</summary>
public sealed class ButtonBuyCard : Widget
{
    private readonly CARD_RARITY m_Rarity;

    public ButtonBuyCard(CARD_RARITY rarity)
    {
        m_Rarity = rarity;
        var color = CardManager.GetCardRarityColor(rarity);
        var chest = Kit.Icon(CardManager.GetChestSprite(rarity), 200).Aligned(Align.Center, Align.Center).Wiggling(6);
        var wait = Kit.Pill().Showing(CardManager.m_Instance.GetTimeRefillFreeChest)
            .ShownWhen(() => IsFree && !IsSoldOut && Keys == 0);
        var picture = new Widget(new Rays(Color.White).Sized(220).At(Anchor.Center), chest, wait.At(Anchor.Bottom));
        var footnote = Kit.Caption().Colored(Theme.Ink).OneLine().Showing(Footnote);
        var tile = new OfferTile(CardManager.RarityToChestDisplayString(rarity), picture, color, footnote,
            ShopKit.PriceTag(null, "").Live(ShowPrice));
        this.With(tile.OnClick(OnBuy), Kit.Badge().When(() => Chests.Openable(rarity) > 0)).Tall(474);
    }

    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    private bool IsFree => m_Rarity == CARD_RARITY.RARE;

    private bool IsSoldOut => IsFree && Player.m_FreeChestAvailable <= 0;

    private int Keys => Math.Max(0, Player.GetKey(m_Rarity));

    /// <summary>
    /// The order of the cases matters: sold out is tested first, so a RARE chest with a key but no
    /// allowance left still reads as unavailable. An EPIC chest with 3 keys shows x3, and with 0
    /// keys its diamond price.
    /// </summary>
    private void ShowPrice(Amount tag)
    {
        (string Text, Sprite? Icon, Tone Tone) price = (IsFree, Keys > 0) switch
        {
            _ when IsSoldOut => ("Out Off Stock", null, Tone.Cannot),
            (true, true) => ("Free", null, Tone.Claim),
            (true, false) => ("", "video", Tone.Go),
            (false, true) => ($"x{Keys}", Chests.KeySprite(m_Rarity), Tone.Claim),
            _ => ($"{Chests.PriceOf(m_Rarity)}", "diamond", Tone.Buy),
        };
        (tag.Text, tag.Icon.Sprite, tag.Background) = (price.Text, price.Icon, Theme.Plump(Theme.ColorOf(price.Tone), 26));
        // The outline is taken from the background just set, so the text edge follows each change
        // of tone.
        tag.Label.Style = tag.Label.Style with { Outline = tag.Background.Outline };
    }

    private string Footnote() => IsFree
        ? LocalizeManager.GetTextByID("Cards_LeftToday", Player.m_FreeChestAvailable)
        : LocalizeManager.GetTextByID("Cards_PityShort", CardManager.RarityLabel(m_Rarity), Player.GetNumReach(m_Rarity));

    private void OnBuy()
    {
        if (!IsSoldOut)
        {
            // The popup is a shared instance, so it must learn the rarity before it is shown.
            UIManager.m_Instance.m_PopupCardOpenInfo.Setup(m_Rarity);
            UIManager.m_Instance.ShowPopup(PopupName.PopupCardOpenInfo);
        }
    }
}
