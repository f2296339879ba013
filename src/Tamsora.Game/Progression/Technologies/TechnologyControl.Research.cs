namespace Tamsora.Game.Progression;

// The account's one running research, which counts down on the wall clock and then waits to be claimed.
public sealed partial class TechnologyControl
{
    private const int NoResearch = -1;
    internal const string PausedEndKey = "unbiasedTimer";
    private const float DiamondsPerMinute = 0.6666667f;

    private DateTime m_timeCountUpdate;

    /// <summary>The id of the technology that is being researched or waits for its claim; −1 for none.</summary>
    public int m_curIdReseach { get; private set; } = NoResearch;

    /// <summary>Whether a research counts down.</summary>
    public bool m_isReseach { get; private set; }

    public bool m_isCompleteReseach => m_curIdReseach != NoResearch && !m_isReseach;

    public TimeSpan m_delaTimeRemaining => m_timeCountUpdate - Clock.Now is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    public string m_strTimer => Countdown.Hours(m_delaTimeRemaining);

    /// <summary>The diamonds that finish the running research.</summary>
    public int FinishPrice => Math.Max(1, (int)(DiamondsPerMinute * ((float)m_delaTimeRemaining.TotalMinutes - FreeMinutes)));

    /// <summary>How far the research of a technology has come, from 0 to 1.</summary>
    public float ProgressOf(ItemTech tech) =>
        GetTime(tech) is > 0 and var minutes ? 1 - (float)m_delaTimeRemaining.TotalMinutes / minutes : 0;

    /// <summary>Starts on a technology's next level. The caller has taken the price.</summary>
    public void OnStartReseach(ItemTech tech)
    {
        m_isReseach = true;
        m_curIdReseach = Player.m_TechUpgrading = tech.m_Id;
        SetEnd(Clock.Now.AddMinutes(GetTime(tech)));
    }

    public void OnClaimTechReseached()
    {
        Raise(NormalTechnologies, m_curIdReseach, Player.SetTechLevel);
        m_curIdReseach = Player.m_TechUpgrading = NoResearch;
        CountForQuests();
    }

    /// <summary>Shortens the running research, or finishes and claims it.</summary>
    /// <param name="isFinish">Finishes it however long is left.</param>
    /// <param name="second">What to take off.</param>
    /// <param name="autoClaim">Whether a skip that covers the rest also claims the level.</param>
    public void OnSkipReseach(bool isFinish, int second, bool autoClaim)
    {
        if (m_curIdReseach == NoResearch)
        {
            return;
        }

        if (isFinish || (autoClaim && m_delaTimeRemaining.TotalSeconds <= second))
        {
            OnCompleteResearch();
            SetEnd(Clock.Now);
            UIManager.m_Instance.m_PopupTechnology.m_infoUpgrade.OnClickClaimReseach();
        }
        else
        {
            SetEnd(m_timeCountUpdate.AddSeconds(-second));
        }

        Timestamp.Write(PausedEndKey, m_timeCountUpdate);
    }

    protected override void OnFrame()
    {
        if (m_isReseach && Clock.Now >= m_timeCountUpdate)
        {
            OnCompleteResearch();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Timestamp.Write(PausedEndKey, m_timeCountUpdate);
        }
        else
        {
            m_timeCountUpdate = Timestamp.Read(PausedEndKey, m_timeCountUpdate);
        }
    }

    protected override void OnQuit() =>
        Store.SetString(PausedEndKey, FormattableString.Invariant($"{m_timeCountUpdate.ToBinary()}"));

    private void ResumeResearch()
    {
        if (!InEvent && Player.m_TechUpgrading >= 0)
        {
            (m_curIdReseach, m_isReseach) = (Player.m_TechUpgrading, true);
            m_timeCountUpdate = Timestamp.Read(KeyString.KEY_TECH_UPGRADING_TIME, Clock.Now);
        }
    }

    private void SetEnd(DateTime end)
    {
        m_timeCountUpdate = end;
        Timestamp.Write(KeyString.KEY_TECH_UPGRADING_TIME, end);
    }

    private void OnCompleteResearch()
    {
        m_isReseach = false;
        EventManager.TriggerEvent(GameEvent.CompleteReseach);
    }
}
