namespace Tamsora.Game.Services;

/// <summary>Shows one <see cref="CurrencyOffer"/> over the shop, and grants it at most once each time it is opened.</summary>
/// <param name="name">The popup's name.</param>
/// <param name="placement">What analytics calls diamonds spent here; the amount bought is added to it.</param>
public abstract class PopupCurrencyOffer(PopupName name, string placement) : PopupScreen(name)
{
    private const int FlyingIcons = 10;

    private readonly Picture m_Picture = Kit.Icon(size: 250);
    private readonly Amount m_Value = Kit.Amount(null, size: 72);
    private readonly UIButtonBuy m_Buy = Kit.PriceButton(Text("UI_Shop_Buy"), Money_Type.DIAMOND);
    private CurrencyOffer? m_Offer;
    private bool m_Clicked;

    public void Offer(CurrencyOffer offer)
    {
        (m_Offer, m_Clicked) = (offer, false);
        m_Picture.Sprite = offer.Picture;
        (m_Value.Icon.Sprite, m_Value.Text) = (CollectQuest.SpriteOf(offer.Currency), $"x{offer.Value}");
        m_Buy.SetPrice(offer.Price);
        Show();
    }

    public override void OnClose() => Hide();

    /// <summary>Credits the currency.</summary>
    protected abstract void Add(int value);

    /// <summary>What stands under the amount, with the buy button somewhere in it.</summary>
    protected abstract Widget Details(UIButtonBuy buy);

    protected override Widget Build() =>
        Kit.Dialog("", Kit.Hero(m_Picture.Bobbing(), 360), Kit.Well(m_Value), Details(m_Buy.Wide(420).OnClick(OnBuy)))
            .Titled(() => m_Offer?.Title ?? "");

    /// <summary>Hands the offer over and closes; false when it has been taken already.</summary>
    protected bool Grant()
    {
        if (m_Clicked || m_Offer is not { } offer)
        {
            return false;
        }

        m_Clicked = true;
        Add(offer.Value);
        Hide();
        UIManager.m_Instance.EffetGetReward(UIManager.Center, FlyingIcons, offer.Currency);
        return true;
    }

    private void OnBuy()
    {
        if (!m_Buy.CheckCanBuy())
        {
            Hide();
            EventManager.TriggerEvent(GameEvent.NotEnoughDiamond);
        }
        else if (m_Offer is { } offer && Grant())
        {
            GameManager.m_Instance.m_PlayerInfo.SaveDiamond(-offer.Price);
            FirebaseManager.LogDiamondsUsed(placement + offer.Value);
        }
    }
}
