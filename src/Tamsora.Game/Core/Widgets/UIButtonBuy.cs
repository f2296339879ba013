namespace Tamsora.Game.Core;

/// <summary>
/// A button with a price, green while the player can pay and grey otherwise. It keeps itself up to date. A price in
/// diamonds can always be tapped, so that it can lead to the shop.
/// </summary>
public sealed class UIButtonBuy : ToneButton
{
    private readonly Amount m_txtPrice = Kit.Amount(null, size: 38);
    private BigNumber m_BPrice = new();
    private Func<bool>? m_Affordable;

    public UIButtonBuy(string caption, Money_Type currency) : base(Tone.Buy, caption, null)
    {
        m_Type = currency;
        Caption.Style = Caption.Style with { Size = 32 };
        m_txtPrice.Icon.Sized(48);
        Lines.AddChild(m_txtPrice);
        InteractableCondition = () => m_Type == Money_Type.DIAMOND || CheckCanBuy();
    }

    public UIButtonBuy(string caption, BtnBuyName purchase, Action onPaid) : this(caption, Money_Type.DIAMOND) =>
        Clicked += () => Buy(purchase, onPaid);

    public Money_Type m_Type
    {
        get;
        set
        {
            field = value;
            m_txtPrice.Icon.Sprite = value switch
            {
                Money_Type.COIN => "money",
                Money_Type.LIGHT => "light",
                _ => "diamond",
            };
        }
    }

    /// <summary>The price in light or diamonds.</summary>
    public int m_price { get; private set; }

    /// <summary>The icon and figure of the price, for a currency of another kind.</summary>
    public Amount Price => m_txtPrice;

    protected override Tone ShownTone => CheckCanBuy() ? base.ShownTone : Tone.Cannot;

    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    public void SetPrice(int price) => (m_price, m_txtPrice.Text) = (price, $"{price}");

    public void SetPrice(BigNumber price) => (m_BPrice, m_txtPrice.Text) = (price, price.Copy().Fixed().To3LengthString());

    /// <summary>Replaces the usual check, for a price paid from somewhere else.</summary>
    public UIButtonBuy AffordableWhen(Func<bool> affordable) => this.Set(_ => m_Affordable = affordable);

    public bool CheckCanBuy() => m_Affordable?.Invoke() ?? m_Type switch
    {
        Money_Type.COIN => Player.CanAfford(m_BPrice),
        Money_Type.LIGHT => Player.m_TotalLight >= m_price,
        Money_Type.DIAMOND => Player.m_TotalDiamond >= m_price,
        _ => false,
    };

    private void Buy(BtnBuyName purchase, Action onPaid)
    {
        if (CheckCanBuy())
        {
            Player.SaveDiamond(-m_price);
            onPaid();
        }
        else if (purchase == BtnBuyName.Diamond_BuyTimeWarp)
        {
            UIManager.m_Instance.HidePopup(PopupName.PopupTimeWarp);
            EventManager.TriggerEvent(GameEvent.NotEnoughDiamond);
        }
        else
        {
            var shop = UIManager.m_Instance.m_PopupShop;
            shop.OpenAt(ShopSection.Diamonds);
            shop.SetIndexAssitant(onTop: purchase != BtnBuyName.Diamond_ButtonX5_ComeBack);
        }
    }
}
