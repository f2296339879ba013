namespace Tamsora.Engine.Running;

/// <summary>The device's wall clock, which runs on while the game is closed and may jump either way.</summary>
public static class Clock
{
    private static readonly RunLocal<Reading> Latest = new(() => new Reading());

    public static DateTime UtcNow => Runtime.Current.Options.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The local time.</summary>
    public static DateTime Now
    {
        get
        {
            var clock = Runtime.Current.Options.Clock;
            var utc = clock.GetUtcNow();
            return DateTime.SpecifyKind(utc.UtcDateTime + Latest.Value.OffsetAt(utc, clock), DateTimeKind.Unspecified);
        }
    }

    /// <summary>Time zone rules are slow to consult and timers ask many times a step, so the offset is kept a minute.</summary>
    private sealed class Reading
    {
        private long _minute = -1;
        private TimeSpan _offset;

        public TimeSpan OffsetAt(DateTimeOffset utc, TimeProvider clock)
        {
            long minute = utc.UtcTicks / TimeSpan.TicksPerMinute;
            if (minute != _minute)
            {
                _minute = minute;
                _offset = clock.LocalTimeZone.GetUtcOffset(utc);
            }

            return _offset;
        }
    }
}
