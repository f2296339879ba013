namespace Tamsora.Game.Core;

public sealed partial class GameManager
{
    public const int BoosterSeconds = 600;

    private const int FirstBoosterDay = 3;
    private const int BoostedSpeed = 100;
    private const int BoostedProgress = 200;

    private readonly SavedInt m_Boosting = new("Boosting");
    private readonly SavedInt m_LatestBooster = new("LastestBoosting", (int)RewardVideoType.BOOSTER_VIP);
    private readonly TimeRefillUnit boosterRefillUnit = new(BoosterSeconds, 1, 0, "BoosterTiming");

    /// <summary>The kind of booster that is offered or running.</summary>
    public RewardVideoType m_CurrentBoosterType => (RewardVideoType)m_LatestBooster.Value;

    /// <summary><see cref="RewardVideoType.NONE"/> while no booster runs.</summary>
    public RewardVideoType RunningBooster => (RewardVideoType)Math.Max(m_Boosting.Value, 0);

    /// <summary>The percent that the speed booster adds.</summary>
    public int m_GlobalSeedUp => RunningBooster == RewardVideoType.BOOSTER_SPEED ? BoostedSpeed : 0;

    /// <summary>The percent that the progress booster adds.</summary>
    public int m_GlobalWorkingProgress => RunningBooster == RewardVideoType.BOOSTER_PROGRESS ? BoostedProgress : 0;

    public bool m_GlobalAllVIP => RunningBooster == RewardVideoType.BOOSTER_VIP;

    /// <summary>Full while the day's diamonds for watching double-earnings videos are still to be had.</summary>
    public TimeRefillUnit m_RewardX2Unit { get; } = new(86400, 1, 1, "RewardX2Unit");

    private bool IsBoosting => RunningBooster != RewardVideoType.NONE;

    public static void OnCancelBooster()
    {
        Ui.m_PopupMainMenu.m_BtnBooster.Active = false;
        Ui.HidePopup(PopupName.PopupBooster);
    }

    /// <summary>Offers the next kind of booster, unless the world is too young or one is running.</summary>
    public void CheckBoosterButton()
    {
        if (Day >= FirstBoosterDay && !IsBoosting)
        {
            m_LatestBooster.Value = (int)GetNextBoosterType();
            Ui.m_PopupMainMenu.m_BtnBooster.Get<UIButtonBooster>().Offer();
        }
    }

    public RewardVideoType GetNextBoosterType() => m_CurrentBoosterType switch
    {
        RewardVideoType.BOOSTER_SPEED => RewardVideoType.BOOSTER_VIP,
        RewardVideoType.BOOSTER_VIP => RewardVideoType.BOOSTER_PROGRESS,
        _ => RewardVideoType.BOOSTER_SPEED,
    };

    public void OnWatchBoosterCompleted(RewardVideoType type)
    {
        m_Boosting.Value = m_LatestBooster.Value = (int)type;
        boosterRefillUnit.Reset();
        OnCancelBooster();
        if (m_GlobalAllVIP)
        {
            EventManager.TriggerEvent(GameEvent.TrarnsformAllToVIP);
        }
    }

    public void OnBoosterExpired()
    {
        m_Boosting.Value = 0;
        boosterRefillUnit.Reset();
        CheckBoosterButton();
    }

    public string GetBoosterTimer() => IsBoosting ? boosterRefillUnit.GetTimeToNextAdd(2, "") : "";

    /// <summary>The share of the running booster's time that has passed.</summary>
    public float GetBoosterTimerPercent() => IsBoosting ? boosterRefillUnit.GetProgress() : 0;

    private void RestoreBooster()
    {
        if (IsBoosting)
        {
            boosterRefillUnit.Load();
        }
    }

    private void TickBooster()
    {
        if (!IsBoosting)
        {
            return;
        }

        boosterRefillUnit.Update();
        if (boosterRefillUnit.IsFull)
        {
            OnBoosterExpired();
        }
    }
}
