/*
 * Lays out the premium research dialog. Icon, title and button state are read live from the chosen
 * item, while the description and price are written by Setup.
 */
namespace Tamsora.Game.Progression;

public sealed partial class PopupResearchPremiumInfo
{
    private readonly Label m_Desc = Kit.Body();
    /// <summary>
    /// An empty holder; Open fills it, as the star count depends on the item.
    /// </summary>
    private readonly Widget m_Stars = new();
    private readonly UIButtonBuy m_ButtonResearch = Kit.PriceButton(Text("Research_Upgrade"), Money_Type.DIAMOND);

    protected override Widget Build() => Kit.Dialog(
        Text("Research_Premium"),
        Kit.Hero(Kit.Icon(size: 220).Live(icon => icon.Sprite = m_Item.m_Icon).Bobbing()),
        Kit.Heading().Showing(() => m_Item.m_Title),
        m_Stars,
        Kit.Well(m_Desc),
        m_ButtonResearch.AtLeast(440, 140).EnabledWhen(() => m_Item.CanBuy).OnClick(OnResearch),
        Notices.Completed(Text("Research_Maxed")).ShownWhen(() => !m_ButtonResearch.Active)).RibbonColored(Theme.Purple);
}
