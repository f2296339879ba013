namespace Tamsora.Engine.Running;

/// <summary>Simulation time, which only steps move. For dates, see <see cref="Clock"/>.</summary>
public static class Time
{
    /// <summary>Seconds of this step, after the time scale.</summary>
    public static float Delta => Runtime.Current.DeltaTime;

    /// <summary>Seconds since the run began, after the time scale.</summary>
    public static double Now => Runtime.Current.ScaledTime;

    /// <summary>Seconds stepped since the run began, whatever the time scale.</summary>
    public static double Unscaled => (double)Frame / Runtime.StepsPerSecond;

    public static long Frame => Runtime.Current.Frame;

    public static float Scale
    {
        get => Runtime.Current.TimeScale;
        set => Runtime.Current.TimeScale = value;
    }
}
