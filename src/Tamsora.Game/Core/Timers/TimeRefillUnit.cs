namespace Tamsora.Game.Core;

/// <summary>
/// A saved counter that gains a unit per period of wall-clock time, also while the game is closed. With a maximum of 1 and a
/// default of 0 it is a countdown: <see cref="Reset"/> starts it, and it is over once it <see cref="IsFull"/>.
/// </summary>
public sealed class TimeRefillUnit(int refillTime, int maxValue, int defaultValue, string key)
{
    private const string TimeKeyPrefix = "LastTimeAdd";

    private readonly string m_KeyTime = TimeKeyPrefix + key;
    private Action? m_RefillCallback;

    /// <summary>Seconds per unit.</summary>
    public int m_TimeForRefill { get; private set; } = refillTime;
    public int m_MaxVlue => maxValue;
    public int m_CurrentValue { get; private set; }
    public DateTime m_LastTimeChange { get; private set; } = Clock.Now;

    /// <summary>Whole seconds left to the next unit.</summary>
    public int m_TimeToNextAdd { get; private set; }

    public bool IsFull => m_CurrentValue >= maxValue;

    /// <summary>Removes a unit's two keys from the save.</summary>
    public static void Erase(string key)
    {
        Store.Delete(key);
        Store.Delete(TimeKeyPrefix + key);
    }

    public void Load()
    {
        int saved = Store.GetInt(key, defaultValue);
        m_CurrentValue = SavedRange.Keep(key, saved, Math.Max(saved, 0), value => Store.SetInt(key, value));
        m_LastTimeChange = Timestamp.Read(m_KeyTime, Clock.Now);
        Update();
    }

    public void Save()
    {
        Store.SetInt(key, m_CurrentValue);
        Timestamp.Write(m_KeyTime, m_LastTimeChange);
    }

    /// <summary>Goes back to the default value, with the wait starting now.</summary>
    public void Reset()
    {
        InitNew();
        UpdateLastTimeChanged();
        Save();

        // Reading the time back drops its fraction of a second, as a restart would.
        m_LastTimeChange = Timestamp.Read(m_KeyTime, m_LastTimeChange);
        m_TimeToNextAdd = m_TimeForRefill;
    }

    public void InitNew() => m_CurrentValue = defaultValue;

    public void UpdateLastTimeChanged() => m_LastTimeChange = Clock.Now;

    /// <summary>Adds units without saving; false when the counter was already full.</summary>
    public bool Add(int amount)
    {
        if (IsFull)
        {
            return false;
        }

        m_CurrentValue = Math.Min(m_CurrentValue + amount, maxValue);
        return true;
    }

    public void Consume()
    {
        if (IsFull)
        {
            UpdateLastTimeChanged();
            m_TimeToNextAdd = m_TimeForRefill;
        }

        m_CurrentValue = Math.Max(m_CurrentValue - 1, 0);
        Save();
    }

    public void SetupRefillTime(int seconds)
    {
        m_TimeForRefill = seconds;
        Save();
    }

    /// <summary>Sets what is called for each unit gained.</summary>
    public void SetRefillCallback(Action callback) => m_RefillCallback = callback;

    public int GetCurrentValue() => m_CurrentValue;

    /// <summary>The wait as mm:ss (type 2) or hh:mm:ss (type 3), or <paramref name="_defValue"/> when there is none.</summary>
    public string GetTimeToNextAdd(int type, string _defValue) => IsFull ? _defValue : type switch
    {
        2 => Countdown.MinutesSeconds(m_TimeToNextAdd),
        3 => Countdown.PaddedHours(m_TimeToNextAdd),
        _ => "",
    };

    /// <summary>The minutes left, rounded up.</summary>
    public int GetMinutes() => (int)Math.Ceiling(m_TimeToNextAdd / 60.0);

    public float GetProgress() => m_TimeForRefill > 0 ? 1 - (float)m_TimeToNextAdd / m_TimeForRefill : 1;

    /// <summary>Shortens the wait; the next <see cref="Update"/> adds whatever has become due.</summary>
    public void SkipWait(int seconds)
    {
        m_LastTimeChange = m_LastTimeChange.AddSeconds(-seconds);
        Save();
    }

    /// <summary>Adds every unit that has become due.</summary>
    public void Update()
    {
        while (!IsFull)
        {
            double elapsed = (Clock.Now - m_LastTimeChange).TotalSeconds;
            if (elapsed < m_TimeForRefill)
            {
                m_TimeToNextAdd = (int)(m_TimeForRefill - Math.Truncate(elapsed));
                return;
            }

            m_CurrentValue++;
            m_LastTimeChange = m_LastTimeChange.AddSeconds(m_TimeForRefill);
            Save();
            m_RefillCallback?.Invoke();
        }

        m_TimeToNextAdd = 0;
    }
}
