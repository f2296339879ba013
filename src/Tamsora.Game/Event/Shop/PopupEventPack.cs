/*
 * Shows the diamonds, tokens and card pieces of the pack that EventPack currently offers. Every
 * figure is found through Packs.Current, whose m_idPack is the row of the product tables.
 * EventPack owns the timing and hides this popup when it moves on to another pack.
 */
namespace Tamsora.Game.Event;

/// <summary>Sells the current <see cref="EventPack"/>.</summary>
public sealed class PopupEventPack() : PopupOffer(PopupName.PopupEventPack)
{
    protected override int Row => Packs.Current.m_idPack;

    protected override TimeSpan Left => Packs.Left;

    protected override string ValueText => OfferWords.Value(Packs.Current.m_valueSale).ToUpperInvariant();

    private static EventPack Packs => EventPack.m_Instance;

    protected override Widget Build()
    {
        var config = IngameEventManager.m_Instance.Current;
        // The amounts are lambdas over Row, so they follow a change of pack, while the token's
        // icon and name are taken once, when this is built.
        var goods = Kit.Grid(3,
            Good("diamond", IERewardView.NameOf(IE_RNG_REWARD_TYPE.DIAMOND), () => GlobalConfig.IAP_VALUE[Row]),
            Good(config.m_TokenIcon, config.m_TokenName, () => GlobalConfig.IAP_VALUE_TOKEN[Row]),
            Good("card-piece", IERewardView.NameOf(IE_RNG_REWARD_TYPE.CARD), () => EventPack.CardPieces(Row)));
        // The pack at index 0 has a title of its own; all later ones share the second.
        return Frame("", config.Color, Kit.Icon(size: 300).Live(icon => icon.Sprite = Packs.Current.m_buttonIcon), goods)
            .Titled(() =>
                Text(Packs.m_IdCurrentPack == 0 ? "UI_Popup_EventPack_Title" : "UI_Popup_EventPack_Title_2").ToUpperInvariant());
    }

    private static Column Good(Sprite icon, string name, Func<int> amount) =>
        Kit.Card(Kit.Icon(icon, 130), Kit.Number(size: 54).Showing(() => $"+{amount()}"), Kit.Caption(name)).Stretched()
            .Set(card => card.Gap = 2);
}
