namespace Tamsora.Game.Floor;

/// <summary>A paid wait that goes on while the game is closed: a rank-up, an expansion or a research.</summary>
/// <param name="durationKey">Holds the whole wait in seconds while it runs, and 0 otherwise.</param>
/// <param name="timerKey">The key of its refill timer.</param>
/// <param name="finished">Called once when the wait is over, by when the job no longer runs.</param>
public sealed class TimedJob(string durationKey, string timerKey, Action finished)
{
    private TimeRefillUnit? m_Timer;

    public bool IsRunning => m_Timer is not null;

    /// <summary>Whether the save holds a wait to <see cref="Resume"/>.</summary>
    public bool IsStored => Store.GetInt(durationKey) > 0;

    public int SecondsLeft => m_Timer?.m_TimeToNextAdd ?? 0;

    /// <summary>The minutes left, rounded up; −1 when it does not run.</summary>
    public int Minutes => m_Timer?.GetMinutes() ?? -1;

    public float Progress => m_Timer?.GetProgress() ?? 1;

    public string TimeLeft => m_Timer is { IsFull: false } ? Countdown.PaddedHours(SecondsLeft) : "Finished";

    public void Start(int seconds)
    {
        // A stored 0 means that nothing runs, which would lose what was paid for.
        seconds = Math.Max(seconds, 1);
        m_Timer = NewTimer(seconds);
        m_Timer.Reset();
        Store.SetInt(durationKey, seconds);
    }

    /// <summary>Takes up the stored wait, if any. One that ran out meanwhile finishes at the next <see cref="Update"/>.</summary>
    public void Resume()
    {
        if (IsStored)
        {
            m_Timer = NewTimer(Store.GetInt(durationKey));
            m_Timer.Load();
        }
    }

    public void Update()
    {
        m_Timer?.Update();
        if (m_Timer is { IsFull: true })
        {
            Cancel();
            finished();
        }
    }

    public void Skip(int seconds)
    {
        m_Timer?.SkipWait(seconds);
        Update();
    }

    /// <summary>Stops it without finishing.</summary>
    public void Cancel()
    {
        m_Timer?.Reset();
        m_Timer = null;
        Store.SetInt(durationKey, 0);
    }

    /// <summary>Takes a wait that was never resumed out of the save.</summary>
    public void Forget() => Store.Delete(durationKey);

    private TimeRefillUnit NewTimer(int seconds) => new(seconds, maxValue: 1, defaultValue: 0, timerKey);
}
