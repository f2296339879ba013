namespace Tamsora.Playtest.Bench;

/// <summary>
/// Looks for memory that a long sitting holds on to: the managed heap after a full collection at the first hour of game
/// time, against the same at the eighth, after twenty changes of world evenly between.
/// </summary>
internal static class HeapDrift
{
    private const double FirstHour = 3600;
    private const double LastHour = 8 * 3600;
    private const int Changes = 20;
    private const double MostDrift = 10;

    /// <summary>Each change goes to the other world, so that an even number of them ends where it began.</summary>
    public static void Measure(Playing game, RealTimePlay play, int world, int other, Scorecard card)
    {
        PlayOnTo(FirstHour);
        double first = Heap();
        Scorecard.Note("managed heap after the first hour", first / 1e6, "MB");
        for (int change = 1; change <= Changes; change++)
        {
            PlayOnTo(FirstHour + (LastHour - FirstHour) * change / (Changes + 1));
            play.SecondsToChangeWorld(change % 2 == 1 ? other : world);
        }

        PlayOnTo(LastHour);
        double last = Heap();
        Scorecard.Note($"managed heap after 8 h and {Changes} changes of world", last / 1e6, "MB");
        card.Between("managed heap since the first hour", (last / first - 1) * 100, -MostDrift, MostDrift, "% change");

        void PlayOnTo(double seconds) => game.Wait(Math.Max(0, seconds - Time.Unscaled));
    }

    private static double Heap() => GC.GetTotalMemory(forceFullCollection: true);
}
