/*
 * Runs the clock of a world scene. CountTime, called from OnFrame, gathers frame steps in t, turns
 * a full t into one minute of m_TimeCount, and lets that minute decide what is due: the day's end,
 * an ad offer, the starter pack or the rating prompt. While m_deltatime is 0, none of these comes.
 */
namespace Tamsora.Game.Core;

public sealed partial class GameManager
{
    private const float TicksAMinute = 60;

    /// <summary>How far the current minute has come.</summary>
    private float t;
    private Routine? m_RatingPrompt;

    /// <summary>The minute of the day. It is not saved: a world always opens at its start time.</summary>
    public int m_TimeCount { get; set; } = config.m_StartTime;

    /// <summary>What a frame adds to the clock; 0 pauses it.</summary>
    public float m_deltatime { get; set; } = GlobalConfig.NORMAL_DELTA_TIME;

    public bool IsDaytime => TimeCountEvent.IsDaytime(m_TimeCount);

    public WatchAdType m_watchAdType { get; private set; }

    /// <summary>The watch-an-ad offers made since the world was loaded.</summary>
    public int m_countAds { get; private set; }

    public void OnShowWatchAd(WatchAdType type)
    {
        m_watchAdType = type;
        Ui.m_Ads.Active = true;
    }

    private void CountTime()
    {
        t += m_deltatime * Time.Scale;
        if (t < TicksAMinute)
        {
            return;
        }

        // The excess is dropped, not carried: steps of 25 reach 75, then start again from 0. A
        // frame adds at most one minute, so the equality checks below can't jump over theirs.
        t = 0;
        m_TimeCount++;
        EventManager.TriggerEvent(GameEvent.UpdateTextTime);
        if (m_TimeCount >= TimeCountEvent.m_Reset_Time)
        {
            EndDay();
        }
        else if (IsWatchAdDue())
        {
            m_countAds++;
            OnShowWatchAd(WatchAdType.Money);
        }

        if (m_TimeCount == TimeCountEvent.m_Return_Items)
        {
            CheckBoosterButton();
            if (Day > 2 || m_CurrentWorld > 0)
            {
                StarterPack.InstanceOrNull?.StartShowStarterPack();
            }
        }

        if (m_TimeCount == TimeCountEvent.m_Start_day_Time && Day is 6 or 16 or 26 or 36
            && Store.GetInt(KeyString.KEY_RATE_US) == 0)
        {
            // A prompt from an earlier day may still be waiting for the main menu; stopping it
            // keeps two from opening.
            m_RatingPrompt?.Stop();
            m_RatingPrompt = After(Wait.Until(Ui.m_CurrentCanvas.IsOnMainMenu), () => Ui.ShowPopup(PopupName.PopupRateUs));
        }
    }

    private void EndDay()
    {
        m_TimeCount = 0;
        EventManager.TriggerEvent(GameEvent.ResetTime);
        m_PlayerInfo.SaveDay();
        // Takes the offer down in the event world only; elsewhere it stays as it was.
        Ui.m_Ads.Active &= m_CurrentWorld != GlobalConfig.IE_SCENE_ID;
    }

    private bool IsWatchAdDue() => m_CurrentWorld switch
    {
        GlobalConfig.IE_SCENE_ID =>
            m_TimeCount == TimeCountEvent.m_Return_Items && Store.GetInt(KeyString.KEY_WATCH_ADS_AT + m_CurrentWorld, -1) != Day,
        0 => m_TimeCount is TimeCountEvent.m_Return_Items or TimeCountEvent.m_Return_Items_Night
            or TimeCountEvent.m_Reset_Time - 1,
        _ => m_TimeCount is TimeCountEvent.m_Return_Items or TimeCountEvent.m_Start_Event_Night,
    };
}
