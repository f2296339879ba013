/*
 * Checks the refill counters and the world time against a clock that moves only when told to.
 * TimeRefillUnit keeps its state in Store under its name, so a second unit with the same name
 * behaves like the first after a restart. WallClock is the engine's own fake clock, set to a fixed
 * moment before each test case.
 */
using Microsoft.Extensions.Time.Testing;
using Tamsora.Tests.Engine;

namespace Tamsora.Tests.Game.Core;

public sealed class TimerTests : IDisposable
{
    private readonly EngineRun _run = new();

    public TimerTests() => WallClock.SetUtcNow(new DateTimeOffset(2026, 12, 18, 13, 5, 9, TimeSpan.Zero));

    private FakeTimeProvider WallClock => (FakeTimeProvider)_run.Runtime.Options.Clock;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// One unit comes every 600 seconds, up to three. 1500 seconds give two and leave 300 to wait,
    /// shown as 05:00, while 9000 would give fifteen but stop at three. Minutes are rounded up, so
    /// one second left counts as 1.
    /// </summary>
    [Theory]
    [InlineData(599, 0, "00:01", 1, 0)]
    [InlineData(600, 1, "10:00", 10, 1)]
    [InlineData(1500, 2, "05:00", 5, 2)]
    [InlineData(9000, 3, "full", 0, 3)]
    public void A_counter_catches_up_on_the_time_it_was_closed(
        int closedSeconds, int value, string wait, int minutes, int callbacks)
    {
        new TimeRefillUnit(600, 3, 0, "Lives").Reset();
        WallClock.Advance(TimeSpan.FromSeconds(closedSeconds));
        var unit = new TimeRefillUnit(600, 3, 0, "Lives");
        int called = 0;
        // The callback has to be set before Load, as the missed refills are counted and reported
        // there.
        unit.SetRefillCallback(() => called++);

        unit.Load();

        Assert.Equal(
            (value, wait, minutes, callbacks),
            (unit.GetCurrentValue(), unit.GetTimeToNextAdd(2, "full"), unit.GetMinutes(), called));
        Assert.Equal(value, Store.GetInt("Lives"));
    }

    [Fact]
    public void The_wait_starts_when_a_full_counter_is_used_and_can_be_skipped()
    {
        var unit = new TimeRefillUnit(10800, 1, 1, "Chest");
        unit.Load();
        // The counter is full during this hour, so it must not count towards the wait: the stored
        // start is 2:05:09 PM, the moment of use.
        WallClock.Advance(TimeSpan.FromHours(1));

        unit.Consume();
        Assert.Equal("12/18/2026 2:05:09 PM", Store.GetString("LastTimeAddChest"));

        // Skipping all but 3725 seconds leaves 1 hour, 2 minutes and 5 seconds.
        unit.SkipWait(10800 - 3725);
        unit.Update();
        Assert.Equal("01:02:05", unit.GetTimeToNextAdd(3, ""));
    }

    /// <summary>
    /// The second text is a valid date, but the earliest there is, and it is treated like an
    /// unreadable one. Otherwise the counter would be full at once.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("1/1/0001 12:00:00 AM")]
    public void An_unreadable_date_starts_the_wait_now(string stored)
    {
        Store.SetString("LastTimeAddJob", stored);
        var unit = new TimeRefillUnit(600, 1, 0, "Job");

        unit.Load();

        Assert.Equal((0, 10), (unit.GetCurrentValue(), unit.GetMinutes()));
    }

    [Fact]
    public void World_time_is_asked_for_until_the_service_answers()
    {
        // The first request fails and the second succeeds. A third would throw, as the queue is
        // empty by then.
        var answers = new Queue<Task<string>>(
        [
            Task.FromException<string>(new HttpRequestException()),
            Task.FromResult("""{"utc_datetime":"2031-03-04T01:27:05.123456+00:00"}"""),
        ]);
        var time = _run.Root.Add(new WorldTimeAPI(answers.Dequeue));

        // The failed request is tried again after about 15 seconds: there is no time yet at 14.9,
        // but there is at 15.1.
        _run.Wait(14.9f);
        Assert.False(time.IsTimeLodaed);

        _run.Wait(0.2f);
        WallClock.Advance(TimeSpan.FromSeconds(10));
        Assert.True(time.IsTimeLodaed);
        // The answered time runs on with the clock, from 01:27:05 to 01:27:15, without its
        // fraction of a second.
        Assert.Equal(new DateTime(2031, 3, 4, 1, 27, 15), time.GetCurrentDateTime());
        Assert.Equal(Clock.UtcNow, WorldTimeAPI.ParseDateTime("noon"));
    }
}
