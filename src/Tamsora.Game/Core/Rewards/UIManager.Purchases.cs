namespace Tamsora.Game.Core;

public sealed partial class UIManager
{
    private const int StarterPackProduct = 7;
    private const int StarterPackCard = 6;
    private const int DiamondPacks = 4;
    private const float StarterCardSpread = 50;

    /// <summary>Grants a completed purchase of a product that can be bought again and again.</summary>
    public void OnBuySuccess(string bundleId)
    {
        int product = GlobalConfig.CONSUM_IAP_BUNDLE.IndexOf(bundleId);
        if (product is (>= 0 and < DiamondPacks) or StarterPackProduct)
        {
            GameManager.m_Instance.AddDiamond(GlobalConfig.IAP_VALUE[product]);
            EffetGetReward(Center, MostIconsInFlight, QuestReward.Reward_Diamond);
        }

        if (product == StarterPackProduct)
        {
            GetStarterPack();
        }
    }

    private void GetStarterPack()
    {
        var card = GameManager.m_Instance.m_PlayerInfo.GetCardInfo(StarterPackCard);
        if (card.m_Unlocked == 1)
        {
            card.m_CardPiece++;
        }
        else
        {
            card.m_Unlocked = 1;
        }

        card.Save();
        HidePopup(PopupName.PopupStarterPack);
        m_btnShowStarterPack.Active = false;
        CollectQuest.Spawn(Center).FlyCollectCard(CardManager.m_Instance.GetCard(StarterPackCard), StarterCardSpread);
    }
}
