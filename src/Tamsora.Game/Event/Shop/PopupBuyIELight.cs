/*
 * Supplies the skip currency's offers, timer and daily allowance to PopupBuyEventCurrency, which
 * builds the tiles and runs the free claim.
 */
namespace Tamsora.Game.Event;

/// <summary>Sells the event's own skips, more of them with each tier of the gift machine.</summary>
public sealed class PopupBuyIELight() : PopupBuyEventCurrency(
    PopupName.PopupBuyIELight, "buy_ie_light_", RewardVideoType.FREE_IE_LIGHT, "UI_PopUp_BuyIELight_Countdown")
{
    /// <summary>
    /// The row number is the offer's id: the free offer must stay at 0 to match FreeOffer, and the
    /// base class asks for three rows.
    /// </summary>
    private static readonly (string Title, int Value, int MorePerTier, int Price)[] Offers =
    [
        ("Free Skips", GlobalConfig.IE_FREE_LIGHT_VALUE, 5, 0),
        ("Few Skips", GlobalConfig.IE_FEW_LIGHT_VALUE, 15, GlobalConfig.IE_FEW_LIGHT_PRICE),
        ("Many Skips", GlobalConfig.IE_MANY_LIGHT_VALUE, 200, GlobalConfig.IE_MANY_LIGHT_PRICE),
    ];

    protected override TimeRefillUnit Refill => Events.m_RefillFreeLight;

    protected override int Allowance => Record.m_FreeLightAvailable;

    protected override string Hint => $"Rank up {Events.Current.m_MachineName} to increse the numer!";

    /// <summary>
    /// Tier 1 gives the listed value, since the tier counts from one here. At tier 3 the free offer
    /// adds 5 * 2 = 10 and the largest 200 * 2 = 400.
    /// </summary>
    protected override CurrencyOffer OfferOf(int id) => new()
    {
        Title = Offers[id].Title,
        Picture = $"lights-{id + 1}",
        Currency = QuestReward.Reward_Light,
        Value = Offers[id].Value + Offers[id].MorePerTier * (MachineLevel.Current.Tier - 1),
        Price = Offers[id].Price,
    };

    protected override void Add(int value) => Record.AddLight(value);

    protected override void ConsumeAllowance() => Record.ConsumeFreeLight();
}
