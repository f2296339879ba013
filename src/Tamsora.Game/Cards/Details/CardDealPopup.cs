namespace Tamsora.Game.Cards;

/// <summary>A popup that does one thing to a card for diamonds, at most once each time it is opened.</summary>
/// <param name="name">The popup's name.</param>
/// <param name="placement">What the analytics call the deal, before the card's rarity.</param>
public abstract class CardDealPopup(PopupName name, string placement) : PopupScreen(name)
{
    private bool m_Clicked;

    public int m_Price { get; protected set; }

    protected CardView View { get; } = new(300);

    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    protected override void OnEnabled() => m_Clicked = false;

    protected abstract void OnPaid();

    /// <summary>The price, and beside it the way to the shop while the diamonds are short.</summary>
    protected Row Buttons(string caption)
    {
        var m_DiamondArlert = new Alert(Text("Cards_DiamondsShort"));
        var m_GOShop = ShopKit.Shortcut(Text("Cards_GetDiamonds"), ShopLink.ToDiamonds);
        var m_ButtonBuy = Kit.PriceButton(caption, Money_Type.DIAMOND, () => OnClick(m_DiamondArlert)).Wide(340);
        m_GOShop.Stretched().ShownWhen(() => Player.m_TotalDiamond < m_Price);
        return Kit.Row(m_GOShop, m_ButtonBuy.Live(button => button.SetPrice(m_Price)), m_DiamondArlert).Margined(top: 50);
    }

    private void OnClick(Alert whenShort)
    {
        if (m_Clicked)
        {
            return;
        }

        if (Player.m_TotalDiamond < m_Price)
        {
            whenShort.Play();
            return;
        }

        m_Clicked = true;
        Player.SaveDiamond(-m_Price);
        OnPaid();
        Hide();
        FirebaseManager.LogDiamondsUsed(placement + View.Card.m_CardRarity);
    }
}
