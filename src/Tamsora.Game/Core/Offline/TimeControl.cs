namespace Tamsora.Game.Core;

/// <summary>Keeps a world's wall-clock stamps: since when it has gone unplayed, and when double earnings end.</summary>
/// <remarks>
/// The quit stamp is written every second, and always lies the unpaid absence before now. So however the world is left, by
/// a crash even, played time never counts as time away and uncollected earnings are still there on the next visit.
/// </remarks>
public sealed class TimeControl(int world) : Singleton<TimeControl>
{
    private const string X2Key = "TimeX2Earnings";

    private static readonly TimeSpan ShortestPaidAbsence = TimeSpan.FromMinutes(15);

    /// <summary>Double earnings can be filled to four hours; much more means that the device's clock was set back.</summary>
    private static readonly TimeSpan LongestHonestReserve = TimeSpan.FromHours(5);

    private readonly string m_QuitKey = KeyString.KEY_TIME_QUIT + world;
    private DateTime m_TimeX2Earnings;
    private bool m_Present;

    /// <summary>The time away whose earnings have not been collected.</summary>
    public TimeSpan UnpaidAbsence { get; private set; }

    public bool HasUnpaidAbsence => UnpaidAbsence > TimeSpan.Zero;

    /// <summary>The double earnings left.</summary>
    public TimeSpan m_DeltaTimeX2 { get; private set; }

    public bool m_IsX2Earning => m_DeltaTimeX2 > TimeSpan.Zero;

    public void GameAppear()
    {
        Arrive();
        m_TimeX2Earnings = Timestamp.Read(X2Key, Clock.Now);
        if (m_TimeX2Earnings - Clock.Now > LongestHonestReserve)
        {
            Store.SetInt(KeyString.KEY_CHEATER, 1);
            SetX2End(Clock.Now);
        }

        RefreshX2();
        UIManager.m_Instance.m_NotiX2Income.When(() => !m_IsX2Earning);
        UIManager.m_Instance.m_btnDoubleEarning.CountingDown(() => m_IsX2Earning ? Countdown.Hours(m_DeltaTimeX2) : "");
    }

    public void AddTimeX2Earning(int Second) => SetX2End((m_IsX2Earning ? m_TimeX2Earnings : Clock.Now).AddSeconds(Second));

    public void OnAbsencePaid(TimeSpan paid) => SetUnpaid(UnpaidAbsence - paid);

    protected override void OnFrame()
    {
        if (m_IsX2Earning)
        {
            RefreshX2();
        }

        if (Time.Frame % Runtime.StepsPerSecond == 0)
        {
            SaveOffline();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Leave();
        }
        else
        {
            Arrive();
        }
    }

    protected override void OnQuit() => Leave();

    protected override void OnDestroyed() => Leave();

    private void Arrive()
    {
        m_Present = true;
        SetUnpaid(Clock.Now - Timestamp.Read(m_QuitKey, Clock.Now));
    }

    private void SetUnpaid(TimeSpan away)
    {
        UnpaidAbsence = away >= ShortestPaidAbsence ? away : TimeSpan.Zero;
        SaveOffline();
    }

    // Quitting while minimised must leave the stamp of the minimising alone.
    private void Leave()
    {
        SaveOffline();
        m_Present = false;
    }

    private void SaveOffline()
    {
        if (m_Present)
        {
            Timestamp.Write(m_QuitKey, Clock.Now - UnpaidAbsence);
        }
    }

    private void SetX2End(DateTime end)
    {
        m_TimeX2Earnings = end;
        Timestamp.Write(X2Key, end);
        RefreshX2();
    }

    private void RefreshX2() => m_DeltaTimeX2 = TimeSpan.FromTicks(Math.Max((m_TimeX2Earnings - Clock.Now).Ticks, 0));
}
