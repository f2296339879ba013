namespace Tamsora.Playtest.Bench;

/// <summary>
/// Plays each restaurant, fully built, for half an hour without drawing, and says how well its stockers keep the chef
/// tables supplied. These are game figures, the same on any machine.
/// </summary>
internal static class SupplyBench
{
    private const int PlayedMinutes = 30;
    private const int SpanMinutes = 5;

    /// <summary>The most that a full kitchen may stand empty beside a stocked warehouse.</summary>
    private const double MostStarvedPercent = 25;

    public static void Measure(int worlds, Scorecard card)
    {
        Console.WriteLine($"Each restaurant fully built and played for {PlayedMinutes} minutes: how long its chef tables "
            + "stood empty while the warehouse held all that their dishes need, and how its stockers spent the time.");
        for (int world = 0; world < worlds; world++)
        {
            MeasureWorld(world, card);
        }
    }

    private static void MeasureWorld(int world, Scorecard card)
    {
        using var game = Playing.InWorld(world, save => save.FullyBuilt());
        string name = game.Manager.m_WorldConfig.m_WorldName;
        var whole = new SupplyWatch(game);
        var spans = new List<double>();
        for (int minutes = 0; minutes < PlayedMinutes; minutes += SpanMinutes)
        {
            var span = new SupplyWatch(game);
            game.Wait(SpanMinutes * 60);
            span.Stop();
            spans.Add(span.StarvedShare);
        }

        card.AtMost($"{name}: chef tables empty, stock in the warehouse", 100 * whole.StarvedShare, MostStarvedPercent, "% of time");
        Console.WriteLine($"  by {SpanMinutes} minutes, %: {string.Join(" ", spans.Select(share => $"{100 * share:N0}"))}");
        foreach (var (station, time) in whole.Tables)
        {
            double steps = Math.Max(time.Steps, 1);
            Console.WriteLine($"  {station.Info.GetItemName()}: empty {time.Starved / steps:P0}, "
                + $"a dish waiting for a waiter {time.DishWaiting / steps:P0}, {time.Cooked} dishes cooked");
        }

        foreach (var (stocker, time) in whole.Stockers)
        {
            double steps = Math.Max(time.Steps, 1);
            Console.WriteLine($"  {(stocker.m_RootMember ? "stocker" : "senior stocker")}, carrying {stocker.m_StackCap}: "
                + $"{time.Trips} trips of {(double)time.Bundles / Math.Max(time.Trips, 1):N1} bundles; "
                + $"walking {time.Walking / steps:P0}, standing empty-handed {time.Idle / steps:P0}, "
                + $"standing loaded {time.Waiting / steps:P0}, asleep {time.Asleep / steps:P0}");
        }
    }
}
