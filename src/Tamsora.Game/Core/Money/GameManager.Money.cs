namespace Tamsora.Game.Core;

public sealed partial class GameManager
{
    /// <summary>Credits a room's income with the global bonuses, and shows it. It changes <paramref name="money"/>.</summary>
    public void OnEarnMoney(Vector3 pos, BigNumber money)
    {
        money.Times(1 + GetResearchPremiumValue(RESEARCH_PREMIUM_TYPE.GLOBAL_INCOME));
        if (TimeControl.m_Instance.m_IsX2Earning)
        {
            money.Times(2);
        }

        // In the event the amount is brought to its normal form first (half a K shows as 500); a world shows it as it stands.
        if (IngameEventManager.m_Instance.m_Playing)
        {
            money.FixNumber();
        }

        FloatingAmount.Show(pos, money, isLoss: false);
        m_PlayerInfo.SaveMoney(money, TYPE_EARNING.Income_ByRoom);
    }

    public void UseMoney(BigNumber num) => m_PlayerInfo.SaveMoney(num, TYPE_EARNING.UseMoney);

    /// <summary>Takes money back, and shows it in red.</summary>
    public void OnUseMoney(Vector3 pos, BigNumber money)
    {
        UseMoney(money);
        money.FixNumber();
        FloatingAmount.Show(pos, money, isLoss: true);
    }

    public void AddDiamond(int num) => m_PlayerInfo.SaveDiamond(num);

    public int GetLastDaySold() => m_PlayerInfo.GetLastDaySold();

    public BigNumber GetLastDayIncome() => m_PlayerInfo.GetTotalLastDayIncome();

    /// <summary>A premium research's bonus as a fraction; 0 in a world that has none of the kind.</summary>
    public double GetResearchPremiumValue(RESEARCH_PREMIUM_TYPE type)
    {
        var items = m_WorldConfig.m_Research.m_PremiumItems;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].m_Type == type)
            {
                return m_PlayerInfo.GetResearchPremiumLevel(items[i].m_Id - 1) * items[i].m_ValueIncreasePerLevel / 100f;
            }
        }

        return 0;
    }

    /// <summary>A card's stat at its rank; 0 when the card is not owned or lacks the ability.</summary>
    public double GetParamFromCard(int cardId, CARD_ABILITY abilityCompare) =>
        m_PlayerInfo.GetCardInfo(cardId) is { m_Unlocked: 1 } info
            ? CardManager.m_Instance.GetCard(cardId).StatAt(info.m_Rank, abilityCompare)
            : 0;

    /// <summary>The sum of an ability's stats over the player's cards of a room.</summary>
    public double GetCardBonus(ROOM_TYPE room, CARD_ABILITY ability)
    {
        var cards = CardManager.m_Instance.GetCardsByRoom(room);
        double sum = 0;
        for (int i = 0; i < cards.Count; i++)
        {
            sum += GetParamFromCard(cards[i].m_Id, ability);
        }

        return sum;
    }

    /// <summary>What the current watch-an-ad offer pays.</summary>
    public BigNumber GetValueWatchAds() => m_watchAdType switch
    {
        WatchAdType.Money => m_DataManager.GetMoneyReward(),
        WatchAdType.Diamond => BigNumber.Of(m_countAds % 12 == 0 ? 15 : 5),
        _ => BigNumber.Of(1),
    };

    public void RemoveAds()
    {
        KestraneAds.RemoveAds();
        EventManager.TriggerEvent(GameEvent.ShopRefresh);
    }

    public void OnBuyAssitantManager()
    {
        m_PlayerInfo.SaveAssitantManager(1);
        EventManager.TriggerEvent(GameEvent.ShopRefresh);
    }

    private void CheckCheatKey()
    {
        if (GlobalConfig.isCheatMode && UserInput.Typed is "m" or "M")
        {
            m_PlayerInfo.SaveMoney(new BigNumber(1, 6), TYPE_EARNING.Income_ByAds);
        }
    }
}
