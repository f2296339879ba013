/*
 * Starts purchases and hands out what a completed one contains. OnBuySuccess turns the product id
 * into a row through Purchaser, and that row picks both the case and the amounts in GlobalConfig's
 * tables. Diamonds and managers are credited here and then shown flying; an event pack is passed
 * on to EventPack instead.
 */
namespace Tamsora.Game.Core;

public sealed partial class UIManager
{
    private const float PackCardSpread = 50;

    public static void OnBuy(string bundleId) => Purchaser.BuyIAP(bundleId);

    /// <summary>Grants a completed purchase of a consumable product.</summary>
    public void OnBuySuccess(string bundleId)
    {
        switch (Purchaser.RowOf(bundleId))
        {
            case < Purchaser.DiamondBundles and int bundle:
                GrantDiamonds(bundle);
                break;
            case SaleOff.m_id:
                GrantDiamonds(SaleOff.m_id);
                // The diamonds are granted whether or not the offer has an instance; only ending
                // it needs one.
                SaleOff.InstanceOrNull?.EndSaleOff();
                break;
            case StarterPack.m_id:
                GrantDiamonds(StarterPack.m_id);
                GrantManager(StarterPack.CardId);
                StarterPack.InstanceOrNull?.EndStarterPack();
                break;
            case ManagerPack.m_idPack when ManagerPack.InstanceOrNull is { } pack:
                GrantDiamonds(ManagerPack.m_idPack);
                GrantManager(ManagerPack.m_IdManager);
                pack.EndManagerPack();
                break;
            case int row and (EventPack.FirstRow or EventPack.SecondRow):
                EventPack.InstanceOrNull?.CollectPack(
                    GlobalConfig.IAP_VALUE[row], EventPack.CardPieces(row), GlobalConfig.IAP_VALUE_TOKEN[row]);
                break;
        }
    }

    private static void GrantManager(int cardId)
    {
        var card = CardManager.m_Instance.GetCard(cardId);
        CardManager.m_Instance.Grant(card);
        CollectQuest.Spawn(Center).FlyCollectCard(card, PackCardSpread);
    }

    private void GrantDiamonds(int row)
    {
        // The full amount is credited at once, as the icons credit nothing: ten fly, whatever the
        // amount.
        GameManager.m_Instance.AddDiamond(GlobalConfig.IAP_VALUE[row]);
        EffetGetReward(Center, MostIconsInFlight, QuestReward.Reward_Diamond);
    }
}
