/*
 * Builds the popup's widgets, with the priced pane and the free pane in one sheet and m_IsFree
 * choosing between them. Room details are read inside lambdas, because Offered changes with each
 * OnOpen and throws before the first.
 */
namespace Tamsora.Game.Floor;

public sealed partial class PopupUnlockRoom
{
    protected override Widget Build()
    {
        // The room's first station supplies the picture, so a definition needs at least one
        // upgrade.
        var picture = Kit.Icon(size: 200).Live(icon => icon.Sprite = Offered.Info.m_Upgrades[0].m_UnlockIcon).Bobbing();
        var price = Kit.Amount("money", size: 56)
            .Showing(() => Offered.Info.m_UnlockByTut ? Text("UI_Label_Free") : m_Bprice.To3LengthString());
        // Both buttons test CanBuy, so one replaces the other as the player's money changes.
        var priced = Kit.Column(
            Kit.Heading().Showing(() => $"{Offered.Info.Name} {Text("UI_PopUp_Lbl_Not_Unlocked")}"),
            Kit.Well(price),
            Kit.Button(Text("Floor_Unlock"), Tone.Buy, OnClickUnlock).ShownWhen(() => CanBuy),
            Kit.Button(Text("Floor_NotYet"), Tone.Quiet, OnClose).ShownWhen(() => !CanBuy));
        var sheet = Kit.Sheet(
            "",
            Kit.Hero(picture, 300).With(Kit.Icon("lock", 96).At(Anchor.BottomRight, -16, -16)),
            priced.ShownWhen(() => !m_IsFree),
            FreePane().ShownWhen(() => m_IsFree));
        sheet.CloseButton.ShownWhen(() => !Offered.Info.m_UnlockByTut);
        return sheet.Titled(() => Offered.Info.Name).Blocking();
    }
}
