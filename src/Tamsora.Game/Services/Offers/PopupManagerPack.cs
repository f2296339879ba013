/*
 * Fills the shared offer frame with product row 8: the Expert that the current world selects when
 * Build runs, and that row's diamonds. ManagerPack supplies the countdown and the claim.
 */
namespace Tamsora.Game.Services;

/// <summary>Sells the <see cref="ManagerPack"/>.</summary>
public sealed class PopupManagerPack() : PopupOffer(PopupName.PopupManagerPack)
{
    protected override int Row => ManagerPack.m_idPack;

    protected override TimeSpan Left => ManagerPack.m_Instance.Left;

    protected override string ValueText => ManagerPack.m_Instance.ValueText;

    protected override Widget Build() =>
        Frame(Text("UI_PopUp_ManagerPack_Title"), Theme.Purple, Kit.Icon("pack-manager", 300),
            Manager(ManagerPack.m_IdManager), Diamonds());
}
