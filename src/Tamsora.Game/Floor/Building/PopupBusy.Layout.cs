/*
 * Lays out the busy dialog, reading Offer only inside lambdas because it throws until OnEnabled
 * has stored a running job.
 */
namespace Tamsora.Game.Floor;

public partial class PopupBusy
{
    protected override Widget Build() => Kit.Dialog(
        Text(worker + "_Title"),
        Kit.Body(Text(worker + "_Line")),
        Kit.CardRow(
            Kit.Tile(size: 160).Live(tile => tile.Sprite = Offer.Icon),
            Kit.Lines(Kit.Heading().Showing(() => Offer.Title), JobKit.Timer(() => Offer.Job))),
        Kit.Row(Skip.ShopShortcut, Skip.Button));
}
