/*
 * Supplies the token offers to PopupBuyEventCurrency, with amounts that, unlike those of the
 * skips, do not depend on the machine's tier.
 */
namespace Tamsora.Game.Event;

/// <summary>Sells the tokens that roll the gift machine.</summary>
public sealed class PopupBuyIEToken() : PopupBuyEventCurrency(
    PopupName.PopupBuyIEToken, "buy_ie_token_", RewardVideoType.FREE_IE_TOKEN, "UI_PopUp_BuyIEToken_Countdown")
{
    /// <summary>
    /// Titles are keys looked up in the event's own texts, not words to show. The row number is the
    /// offer's id and also picks from TokenHeaps, so a new order here must be matched there.
    /// </summary>
    private static readonly (string Title, int Value, int Price)[] Offers =
    [
        ("Shop_Free", GlobalConfig.IE_FREE_TOKEN_VALUE, 0),
        ("Shop_Few", GlobalConfig.IE_FEW_TOKEN_VALUE, GlobalConfig.IE_FEW_TOKEN_PRICE),
        ("Shop_Many", GlobalConfig.IE_MANY_TOKEN_VALUE, GlobalConfig.IE_MANY_TOKEN_PRICE),
    ];

    protected override TimeRefillUnit Refill => Events.m_RefillFreeToken;

    protected override int Allowance => Record.m_FreeTokenAvailable;

    /// <summary>
    /// Built anew on each call, so the title, picture and color come from the event that is current
    /// at that moment.
    /// </summary>
    protected override CurrencyOffer OfferOf(int id) => new()
    {
        Title = Events.Current.Text(Offers[id].Title).ToUpperInvariant(),
        Picture = Events.Current.TokenHeaps[id],
        Currency = QuestReward.Reward_IE_Token,
        Value = Offers[id].Value,
        Price = Offers[id].Price,
        Color = Events.Current.Color,
    };

    protected override void Add(int value) => Record.AddToken(value);

    protected override void ConsumeAllowance() => Record.ConsumeFreeToken();
}
