/*
 * Fills the shared offer frame with product row 7: the manager of card 6, whatever the world, and
 * that row's diamonds. StarterPack supplies the countdown and the claim.
 */
namespace Tamsora.Game.Services;

/// <summary>Sells the <see cref="StarterPack"/>.</summary>
public sealed class PopupStarterPack() : PopupOffer(PopupName.PopupStarterPack)
{
    protected override int Row => StarterPack.m_id;

    protected override TimeSpan Left => StarterPack.m_Instance.Left;

    protected override string ValueText => StarterPack.m_Instance.ValueText;

    protected override Widget Build() =>
        Frame(Text("UI_PopUp_StarterPack_Title"), Theme.Blue, Kit.Icon("pack-starter", 300),
            Manager(StarterPack.CardId), Diamonds());
}
