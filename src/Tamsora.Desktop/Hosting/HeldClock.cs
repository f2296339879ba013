namespace Tamsora.Desktop.Hosting;

/// <summary>
/// The date as the game sees it, which moves only when the host lets it. A machine gives no warning before it sleeps;
/// on waking, the game can still be paused at the time it was last played, and so knows how long the player was away.
/// </summary>
internal sealed class HeldClock(TimeProvider system) : TimeProvider
{
    private long _ticks = system.GetUtcNow().UtcTicks;

    public override TimeZoneInfo LocalTimeZone => system.LocalTimeZone;

    public override long TimestampFrequency => system.TimestampFrequency;

    /// <summary>Moves on to the system's date, unless that is more than so far ahead.</summary>
    public bool TryCatchUp(TimeSpan longestGap)
    {
        var now = system.GetUtcNow();
        if (now - GetUtcNow() > longestGap)
        {
            return false;
        }

        Volatile.Write(ref _ticks, now.UtcTicks);
        return true;
    }

    public void CatchUp() => TryCatchUp(TimeSpan.MaxValue);

    public override DateTimeOffset GetUtcNow() => new(Volatile.Read(ref _ticks), TimeSpan.Zero);

    public override long GetTimestamp() => system.GetTimestamp();
}
