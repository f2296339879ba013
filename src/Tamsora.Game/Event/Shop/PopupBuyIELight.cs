namespace Tamsora.Game.Event;

/// <summary>Sells the event's own skips, more of them with each tier of the gift machine.</summary>
public sealed class PopupBuyIELight() : PopupBuyEventCurrency(
    PopupName.PopupBuyIELight, "buy_ie_light_", RewardVideoType.FREE_IE_LIGHT, "UI_PopUp_BuyIELight_Countdown")
{
    private static readonly (string Title, int Value, int MorePerTier)[] Offers =
        [("Free Skips", GlobalConfig.IE_FREE_LIGHT_VALUE, 5), ("Few Skips", 50, 15), ("Many Skips", 600, 200)];

    protected override TimeRefillUnit Refill => Events.m_RefillFreeLight;

    protected override int Allowance => Record.m_FreeLightAvailable;

    protected override string Hint => $"Rank up {Events.Current.m_MachineName} to increse the numer!";

    protected override CurrencyOffer OfferOf(int id, int price) => new()
    {
        Title = Offers[id].Title,
        Picture = $"lights-{id + 1}",
        Currency = QuestReward.Reward_Light,
        Value = Offers[id].Value + Offers[id].MorePerTier * (MachineLevel.Current.Tier - 1),
        Price = price,
    };

    protected override void Add(int value) => Record.AddLight(value);

    protected override void ConsumeAllowance() => Record.ConsumeFreeLight();
}
