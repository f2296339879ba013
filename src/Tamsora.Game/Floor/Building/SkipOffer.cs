namespace Tamsora.Game.Floor;

/// <summary>A running job as the player is offered to cut it short: a skip for each minute left, or diamonds.</summary>
/// <param name="Title">What is being done.</param>
/// <param name="Icon">Its picture.</param>
/// <param name="Job">The wait.</param>
/// <param name="Placement">What analytics calls diamonds spent on it.</param>
public sealed record SkipOffer(string Title, Sprite Icon, TimedJob Job, string Placement)
{
    private const int PaidSeconds = 24 * 60 * 60;

    /// <summary>Whether waits are skipped with the skip currency, as they always are in the event.</summary>
    public static bool CostsLight => GlobalConfig.USE_LIGHT_FOR_SKIP || IngameEventManager.m_Instance.m_Playing;

    public int Price => Math.Max(Job.Minutes, 0) * (CostsLight ? 1 : GameManager.m_Instance.m_WorldConfig.m_DiamondPerMinute);

    public bool CanPay => (CostsLight ? Player.CurrentLight : Player.m_TotalDiamond) >= Price;

    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    public static SkipOffer Of(UpgradeItem station) =>
        new(station.Node.Name, station.Info.m_UnlockIcon, station.RankUp, $"skip_rank_up_{station.Node.Name}");

    public static SkipOffer Of(ExpandItemInfo expansion) =>
        new(expansion.m_UpgradeName, expansion.m_Icon, ExpandManager.m_Instance.Job, $"skip_expand_{expansion.m_UpgradeName}");

    /// <summary>Shows the part of the shop that sells what a skip costs.</summary>
    public static void OpenShop() =>
        UIManager.m_Instance.m_PopupShop.OpenAt(CostsLight ? ShopSection.Skips : ShopSection.Diamonds);

    /// <summary>Pays and ends the wait; false, with nothing changed, when the player is short.</summary>
    public bool TryPay()
    {
        if (!CanPay)
        {
            return false;
        }

        if (CostsLight)
        {
            Player.AddCurrentLight(-Price);
        }
        else
        {
            Player.SaveDiamond(-Price);
            FirebaseManager.LogDiamondsUsed(Placement);
        }

        Job.Skip(PaidSeconds);
        return true;
    }
}
