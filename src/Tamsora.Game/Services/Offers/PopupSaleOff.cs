/*
 * Fills the shared offer frame with product row 4: a line of description and that row's diamonds,
 * without a manager. SaleOff supplies the countdown and the claim.
 */
namespace Tamsora.Game.Services;

/// <summary>Sells the <see cref="SaleOff"/>.</summary>
public sealed class PopupSaleOff() : PopupOffer(PopupName.PopupSaleOff)
{
    protected override int Row => SaleOff.m_id;

    protected override TimeSpan Left => SaleOff.m_Instance.Left;

    protected override string ValueText => SaleOff.m_Instance.ValueText;

    protected override Widget Build() =>
        Frame(Text("UI_PopUp_SaleOff_Title"), Theme.Red, Kit.Icon("diamonds-3", 280),
            Kit.Body(Text("UI_PopUp_SaleOff_Desc")), Diamonds());
}
