/*
 * Checks how StepPacer turns elapsed time into game steps and when it reports a pause. After moves
 * the fake system clock and asks the pacer for one frame, returning the steps it took; the
 * runtime's pause events are gathered in _pauses. The pacer and the runtime must share one
 * HeldClock for the pause times to come out right.
 */
using Microsoft.Extensions.Time.Testing;
using Tamsora.Desktop.Hosting;

namespace Tamsora.Tests.Desktop;

public sealed class StepPacerTests : IDisposable
{
    private readonly FakeTimeProvider _system = new();
    private readonly List<(bool Paused, DateTimeOffset At)> _pauses = [];
    private readonly Runtime _run;
    private readonly StepPacer _pacer;

    public StepPacerTests()
    {
        var clock = new HeldClock(_system);
        _run = new Runtime(new RuntimeOptions { Clock = clock });
        // Stamps each event with the held clock, the time the game itself sees, and not with the
        // system's.
        _run.PauseChanged += paused => _pauses.Add((paused, clock.GetUtcNow()));
        _pacer = new StepPacer(_run, clock);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(25)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_game_steps_sixty_times_a_second_at_any_frame_rate(int framesPerSecond)
    {
        int steps = Enumerable.Range(0, 10 * framesPerSecond).Sum(_ => After(TimeSpan.FromSeconds(1.0 / framesPerSecond)));

        // A frame's length is cut to whole ticks, so at 144 frames a second the total falls just
        // short of ten seconds and the last step may be missing.
        Assert.InRange(steps, 599, 600);
        Assert.Empty(_pauses);
    }

    [Fact]
    public void A_stall_is_only_partly_caught_up()
    {
        Assert.Equal(StepPacer.MostStepsPerFrame, After(TimeSpan.FromSeconds(2)));
        // Two seconds are worth 120 steps. What exceeds the limit is dropped, not owed to the next
        // frame.
        Assert.Equal(0, After(TimeSpan.Zero));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_minimised_or_asleep_is_a_pause_from_the_last_moment_played(bool minimised)
    {
        After(TimeSpan.FromSeconds(1));
        var left = _system.GetUtcNow();

        if (minimised)
        {
            _pacer.Pause();
            Assert.Equal(0, After(TimeSpan.FromHours(3)));
            _pacer.Resume();
        }

        // Sleep shows itself only as one huge gap between frames. It gives a single step, as does
        // the first frame after Resume.
        Assert.Equal(1, After(minimised ? TimeSpan.Zero : TimeSpan.FromHours(3)));
        // The pause carries the moment play stopped, even when it is noticed three hours later.
        Assert.Equal([(true, left), (false, left.AddHours(3))], _pauses);
    }

    public void Dispose() => _run.Dispose();

    private int After(TimeSpan time)
    {
        _system.Advance(time);
        return _pacer.Advance();
    }
}
