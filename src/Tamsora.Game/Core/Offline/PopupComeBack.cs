namespace Tamsora.Game.Core;

/// <summary>
/// Offers what the restaurant earned while the player was away: once, doubled for a video, or fivefold for diamonds.
/// </summary>
public sealed partial class PopupComeBack() : PopupScreen(PopupName.PopupComeBack)
{
    private const double DiamondsPerMinute = 0.5;
    private const int LowestPrice = 15;
    private const int HighestPrice = 60;
    private const int FlyingCoins = 10;

    /// <summary>After a shorter absence the assistant would have added too little to boast of.</summary>
    private static readonly TimeSpan AbsenceWorthAnAssistant = TimeSpan.FromHours(2);

    private TimeSpan m_Away;
    private bool m_getMoney;
    private bool m_OffersAssistant;

    public BigNumber m_valueMoneyOffline { get; private set; } = new();

    /// <summary>The earnings as the assistant would have counted them.</summary>
    public BigNumber m_maxMoneyOffline { get; private set; } = new();

    private int PriceDiamond => (int)Math.Clamp(m_Away.TotalMinutes * DiamondsPerMinute, LowestPrice, HighestPrice);

    private string AwayText => m_Away.Days > 0 ? $"{m_Away.Days}d:{m_Away.Hours}h" : $"{m_Away.Hours}h:{m_Away.Minutes}m";

    private int GameDaysAway => (int)(m_Away.TotalMinutes / GlobalConfig.MINUTES_A_DAY);

    public override void OnClose() => GetMoney();

    public override void OnBack() => GetMoney();

    public void GetMoney() => Collect(1);

    public void RewardMoney() => Collect(2);

    protected override void OnEnabled()
    {
        m_getMoney = false;
        m_Away = TimeControl.m_Instance.UnpaidAbsence;
        (m_valueMoneyOffline, m_maxMoneyOffline) = GameManager.m_Instance.m_DataManager.GetMoneyOffline(m_Away);
        m_OffersAssistant = !PlayerInfo.OwnsAssistant;
        EventManager.StartListening(GameEvent.ShopRefresh, OnShopRefresh);
    }

    protected override void OnDisabled()
    {
        EventManager.StopListening(GameEvent.ShopRefresh, OnShopRefresh);

        // Another screen pushed this one aside. The earnings keep until the next visit, but the clock must go on.
        if (!m_getMoney)
        {
            RestartClock();
        }
    }

    private static void RestartClock() => GameManager.InstanceOrNull?.m_deltatime = GlobalConfig.NORMAL_DELTA_TIME;

    private void X5Money()
    {
        Collect(5);
        FirebaseManager.LogDiamondsUsed("offline_x5");
    }

    private void OnShopRefresh()
    {
        if (m_OffersAssistant && PlayerInfo.OwnsAssistant && !m_getMoney)
        {
            FirebaseManager.LogEvent("accept_assistant");
            m_valueMoneyOffline = m_maxMoneyOffline;
            GetMoney();
        }
    }

    private void Collect(int times)
    {
        if (m_getMoney)
        {
            return;
        }

        m_getMoney = true;
        GameManager.m_Instance.m_PlayerInfo.SaveMoney(m_valueMoneyOffline.Copy().Times(times), TYPE_EARNING.Income_ByAds);
        TimeControl.m_Instance.OnAbsencePaid(m_Away);
        RestartClock();

        var ui = UIManager.m_Instance;
        ui.EffetGetReward(UIManager.Center, FlyingCoins, QuestReward.Reward_Money);
        ui.HideAll();
        ui.ShowPopup(PopupName.PopupMainMenu);
        CameraHandler.InstanceOrNull?.OnCanTouch();
    }
}
