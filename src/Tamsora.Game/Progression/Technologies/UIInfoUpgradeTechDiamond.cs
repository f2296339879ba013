/*
 * Sells the next level of a premium technology in one step: a click raises the level through
 * OnClaimTechVip, with no countdown and nothing left to claim.
 */
namespace Tamsora.Game.Progression;

/// <summary>The panel of a premium technology, which sells its next level for diamonds.</summary>
public sealed class UIInfoUpgradeTechDiamond : TechPanel<ItemButtonUpgradeTechDiamond>
{
    private readonly UIButtonBuy m_btnResearch;

    public UIInfoUpgradeTechDiamond()
    {
        m_btnResearch = Kit.DiamondButton(Text("Research_Upgrade"), BtnBuyName.Diamond_ResearchTechVip, OnClickReseach);
        m_btnResearch.AtLeast(440, 132).Live(button => button.SetPrice(m_ItemUpgrade.Price));
        Compose(Color.Hex(0xE6D3FA), m_btnResearch.ShownWhen(() => IsForSale));
    }

    private void OnClickReseach()
    {
        Burst.PlayAt(m_btnResearch.Center);
        // Counts on the diamonds being taken already. Each call raises and saves a level and adds
        // one to the quest count, so it must run once per purchase.
        Control.OnClaimTechVip(Tech);
        m_ItemUpgrade.m_listStars.PlayRankUp();
        FirebaseManager.LogDiamondsUsed($"premium_tech_{Tech.m_TypeTech}");
    }
}
