namespace Tamsora.Game.Event;

/// <summary>Sells the tokens that roll the gift machine.</summary>
public sealed class PopupBuyIEToken() : PopupBuyEventCurrency(
    PopupName.PopupBuyIEToken, "buy_ie_token_", RewardVideoType.FREE_IE_TOKEN, "UI_PopUp_BuyIEToken_Countdown")
{
    private static readonly (string Title, int Value)[] Offers =
        [("Shop_Free", GlobalConfig.IE_FREE_TOKEN_VALUE), ("Shop_Few", 30), ("Shop_Many", 300)];

    protected override TimeRefillUnit Refill => Events.m_RefillFreeToken;

    protected override int Allowance => Record.m_FreeTokenAvailable;

    protected override CurrencyOffer OfferOf(int id, int price) => new()
    {
        Title = Events.Current.Text(Offers[id].Title).ToUpperInvariant(),
        Picture = Events.Current.TokenHeaps[id],
        Currency = QuestReward.Reward_IE_Token,
        Value = Offers[id].Value,
        Price = price,
        Color = Events.Current.Color,
    };

    protected override void Add(int value) => Record.AddToken(value);

    protected override void ConsumeAllowance() => Record.ConsumeFreeToken();
}
