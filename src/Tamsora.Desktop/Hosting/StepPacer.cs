namespace Tamsora.Desktop.Hosting;

/// <summary>Steps a run sixty times for every real second, however often it is drawn, and tells it of pauses and sleep.</summary>
internal sealed class StepPacer(Runtime run, HeldClock clock)
{
    /// <summary>A machine that falls farther behind than this plays slower, rather than never catching up.</summary>
    public const int MostStepsPerFrame = 10;

    /// <summary>Taking a step this early keeps a 60 Hz display from wavering between no step and two.</summary>
    public const double NearlyDue = 0.8;

    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(5);

    private long _lastCounted = clock.GetTimestamp();
    private double _stepsOwed;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, 1 - _stepsOwed) / Runtime.StepsPerSecond);

    public void Pause() => run.SetPaused(true);

    public void Resume()
    {
        if (run.IsPaused)
        {
            clock.CatchUp();
            (_lastCounted, _stepsOwed) = (clock.GetTimestamp(), 1);
            run.SetPaused(false);
        }
    }

    /// <summary>Takes the steps that are due, and returns how many that was.</summary>
    public int Advance()
    {
        if (run.IsPaused)
        {
            return 0;
        }

        if (!clock.TryCatchUp(ShortestSleep))
        {
            Pause();
            Resume();
        }

        long now = clock.GetTimestamp();
        double elapsed = clock.GetElapsedTime(_lastCounted, now).TotalSeconds;
        (_lastCounted, _stepsOwed) = (now, Math.Min(_stepsOwed + elapsed * Runtime.StepsPerSecond, MostStepsPerFrame));
        int steps = StepsDue(_stepsOwed);
        _stepsOwed -= steps;
        for (int i = 0; i < steps; i++)
        {
            run.Step();

            // The loading screen gets one frame before the next step builds the scene.
            if (run.Scenes.IsLoading)
            {
                return i + 1;
            }
        }

        return steps;
    }

    /// <summary>
    /// The steps to take when so many are owed. They are all taken off what is owed, even when a world starts loading
    /// part way, since the steps that the loading screen stands in for are not made up afterwards.
    /// </summary>
    public static int StepsDue(double owed) => owed < NearlyDue ? 0 : Math.Max(1, (int)owed);
}
