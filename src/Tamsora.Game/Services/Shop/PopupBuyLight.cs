/*
 * Lists the skip offers and credits the one that was bought. The shop makes a tile of each offer
 * and passes the tapped one to Offer in the base popup, whose Grant calls Add with that offer's
 * value.
 */
namespace Tamsora.Game.Services;

/// <summary>Sells the account's skips, outside the event.</summary>
public sealed class PopupBuyLight() : PopupCurrencyOffer(PopupName.PopupBuyLight, "buy_light_")
{
    public static IReadOnlyList<CurrencyOffer> Offers =>
    [
        Skips("lights-1", value: 15, price: 15),
        Skips("lights-2", value: 60, price: 50),
        Skips("lights-3", value: 120, price: 100),
    ];

    protected override void Add(int value) => GameManager.m_Instance.m_PlayerInfo.SaveLight(value);

    protected override Widget Details(UIButtonBuy buy) => Kit.Column(Kit.Body(Text("UI_Shop_Skips_Desc")), buy);

    private static CurrencyOffer Skips(Sprite picture, int value, int price) => new()
    {
        Title = Text("UI_Shop_Skips_Get", value),
        Picture = picture,
        Currency = QuestReward.Reward_Light,
        Value = value,
        Price = price,
    };
}
