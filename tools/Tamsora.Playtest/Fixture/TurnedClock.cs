namespace Tamsora.Playtest;

/// <summary>
/// A wall clock that the player has turned by hand: it reads some way off the one it follows, while time as measured by the
/// timestamps goes on evenly.
/// </summary>
internal sealed class TurnedClock(TimeProvider follows) : TimeProvider
{
    public TimeSpan Turned { get; set; }

    public override TimeZoneInfo LocalTimeZone => follows.LocalTimeZone;

    public override long TimestampFrequency => follows.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => follows.GetUtcNow() + Turned;

    public override long GetTimestamp() => follows.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        follows.CreateTimer(callback, state, dueTime, period);
}
