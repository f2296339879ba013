namespace Tamsora.Game.Floor;

/// <summary>The world's one builder, who ranks up a station or builds an expansion but never does two things at once.</summary>
public static class Builder
{
    public static bool IsBusy => GameManager.m_Instance.GetUpgradingItem() is not null || ExpandManager.m_Instance.m_Expanding;

    /// <summary>Whether a new job can start. If not, the player is shown the job that is in the way.</summary>
    public static bool AskIfFree()
    {
        if (IsBusy)
        {
            bool ranking = GameManager.m_Instance.GetUpgradingItem() is not null;
            UIManager.m_Instance.ShowPopup(ranking ? PopupName.PopupBuilderBusy : PopupName.PopupBuilderBusyExpand);
        }

        return !IsBusy;
    }

    /// <summary>A new amount: the price less the premium research's discount.</summary>
    public static BigNumber Price(BigNumber listed) =>
        listed.Copy().Times(Share(RESEARCH_PREMIUM_TYPE.UPGRADE_PRICE_REDUCE)).Fixed();

    /// <summary>A job's time less the premium research's discount.</summary>
    public static int Seconds(int listed) => (int)(listed * Share(RESEARCH_PREMIUM_TYPE.UPGRADE_TIME_REDUCE));

    /// <summary>The same to the nearest minute, as it is quoted; half a minute rounds down.</summary>
    public static int Minutes(int listed) => (Seconds(listed) + 29) / 60;

    private static double Share(RESEARCH_PREMIUM_TYPE discount) => 1 - GameManager.m_Instance.GetResearchPremiumValue(discount);
}
