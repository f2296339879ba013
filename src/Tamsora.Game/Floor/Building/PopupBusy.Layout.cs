namespace Tamsora.Game.Floor;

public partial class PopupBusy
{
    private bool OffersShop => !Offer.CanPay && UIManager.m_Instance.m_CurrentCanvas.GetPopup(PopupName.PopupShop) is not null;

    protected override Widget Build() => Kit.Dialog(
        Text(worker + "_Title"),
        Kit.Body(Text(worker + "_Line")),
        Kit.CardRow(
            Kit.Tile(size: 160).Live(tile => tile.Sprite = Offer.Icon),
            Kit.Lines(Kit.Heading().Showing(() => Offer.Title), JobKit.Timer(() => Offer.Job))),
        Kit.Row(
            m_GOShop.With(Kit.Button(Text("Floor_Shop"), Tone.Go, SkipOffer.OpenShop, "shop")).ShownWhen(() => OffersShop),
            JobKit.SkipButton(() => Offer, Alert),
            m_Alert.At(Anchor.Top, down: -50)));
}
