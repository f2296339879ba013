namespace Tamsora.Game.Event;

/// <summary>
/// The three offers of one of the event's currencies: two for diamonds, and a free one that comes a few times a day, after a
/// wait or for a video.
/// </summary>
/// <param name="name">The popup's name.</param>
/// <param name="placement">What analytics calls diamonds spent here.</param>
/// <param name="video">The video that stands in for the wait.</param>
/// <param name="countdownKey">The text round the time left of the wait.</param>
public abstract class PopupBuyEventCurrency(PopupName name, string placement, RewardVideoType video, string countdownKey)
    : PopupCurrencyOffer(name, placement)
{
    protected const int FreeOffer = 0;

    /// <summary>The free one, a few for diamonds and many for diamonds.</summary>
    private const int OfferCount = 3;

    private int m_Id;

    /// <summary>Whether the wait was running when the popup opened.</summary>
    private bool m_MustWait;

    protected static IngameEventManager Events => IngameEventManager.m_Instance;

    protected static IngameEventData Record => GameManager.m_Instance.m_PlayerInfo.m_IngameEvent;

    protected abstract TimeRefillUnit Refill { get; }

    /// <summary>The free claims left today.</summary>
    protected abstract int Allowance { get; }

    /// <summary>A line under every offer, or none.</summary>
    protected virtual string Hint => "";

    /// <summary>The shop's tiles for the three offers.</summary>
    public Grid Tiles() => Kit.Grid(OfferCount).With(Enumerable.Range(0, OfferCount).Select(Tile));

    /// <summary>The video has been watched: it counts as a free claim, and the wait starts over.</summary>
    public void OnWatchComp()
    {
        if (m_Id == FreeOffer && Grant())
        {
            Refill.Reset();
            CountFreeClaim();
        }
    }

    protected abstract CurrencyOffer OfferOf(int id);

    protected abstract void ConsumeAllowance();

    protected override Widget Details(UIButtonBuy buy)
    {
        var wait = Kit.Column(
            Kit.Body().Showing(() => Text(countdownKey, $"<b>{Refill.GetTimeToNextAdd(3, "x1")}</b>")),
            Kit.Row(
                Kit.VideoButton(Text("UI_Label_Watch"), video),
                Kit.Button(Text("UI_EventShop_RemoveAds"), Tone.Danger, UIManager.m_Instance.m_PopupRemoveAds.Show, "no-ads")
                    .ShownWhen(() => !PlayerInfo.OwnsRemoveAds)));
        var free = Kit.Column(
            wait.ShownWhen(() => m_MustWait),
            Kit.Button(Text("UI_Label_Free"), Tone.Claim, OnFree).Wide(420).ShownWhen(() => !m_MustWait),
            Kit.Caption().Showing(() => Text("UI_EventShop_LeftToday", Allowance)));
        return Kit.Column(
            Kit.Caption(Hint).ShownWhen(() => Hint != ""),
            buy.ShownWhen(() => m_Id != FreeOffer),
            free.ShownWhen(() => m_Id == FreeOffer));
    }

    private OfferTile Tile(int id)
    {
        var offer = OfferOf(id);
        var amount = offer.Amount(42).Showing(() => $"x{OfferOf(id).Value}");
        var tile = offer.Tile(amount, id == FreeOffer ? FreeTag() : ShopKit.PriceTag("diamond", $"{offer.Price}"));
        if (id == FreeOffer)
        {
            tile.With(Kit.Badge().At(Anchor.TopRight, -22, 74).Counting(() => Allowance)).With(new ButtonFreeOffer());
        }

        return tile.OnClick(() => Open(id));
    }

    private Amount FreeTag() => ShopKit.PriceTag(null, "").Live(tag =>
    {
        bool isSoldOut = Allowance <= 0, mustWait = Refill.GetCurrentValue() == 0;
        tag.IsGrey = isSoldOut;
        tag.Icon.Sprite = mustWait && !isSoldOut ? "video" : (Sprite?)null;
        tag.Text = Text(isSoldOut ? "UI_Shop_Manager_Lbl_OutOffStock" : mustWait ? "UI_Label_Watch" : "UI_Label_Free");
    });

    private void Open(int id)
    {
        if (id != FreeOffer || Allowance > 0)
        {
            (m_Id, m_MustWait) = (id, Refill.GetCurrentValue() == 0);
            Offer(OfferOf(id));
        }
    }

    private void OnFree()
    {
        if (Grant())
        {
            CountFreeClaim();
        }
    }

    private void CountFreeClaim()
    {
        Refill.Consume();
        ConsumeAllowance();
    }
}
