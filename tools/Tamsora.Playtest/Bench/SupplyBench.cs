/*
 * Turns a list of restaurant names into one simulated game each, and the games into scorecard
 * targets and console lines. The bench's Measure and the verb's Run both end in the Measure that
 * takes names, which makes a game for each and hands it to MeasureWorld. There the warm-up is
 * played first, then watches are set on the game and count while it is stepped through the spans.
 * Run turns the misses on its own scorecard into the exit code.
 */
using System.Globalization;

namespace Tamsora.Playtest.Bench;

/// <summary>
/// Plays each restaurant, fully built, for half an hour without drawing, and says how well its stockers keep the chef
/// tables supplied and how well its waiters serve the diners. These are game figures, the same on any machine.
/// </summary>
internal static class SupplyBench
{
    private const int PlayedMinutes = 30;
    /// <summary>
    /// It should divide PlayedMinutes evenly: 30 and 5 give six spans, but 7 would give five and
    /// play 35 minutes, longer than the heading says.
    /// </summary>
    private const int SpanMinutes = 5;

    /// <summary>Long enough for the first diners to have sat and eaten, and the stand to have filled.</summary>
    private const int WarmUpSeconds = 120;

    /// <summary>The most that a full kitchen may stand empty beside a stocked warehouse.</summary>
    private const double MostStarvedPercent = 25;

    /// <summary>
    /// A percentage, while the watches give shares as fractions, so those are multiplied by 100
    /// before the comparison.
    /// </summary>
    private const double MostAngryPercent = 3;
    private const double LongestWaitSeconds = 180;

    /// <summary>The verb that plays this section alone.</summary>
    public const string Verb = "restaurants";

    public static void Measure(int worlds, int events, Scorecard card) => Measure(All(worlds, events), seed: 1, card);

    /// <summary>Plays the restaurants named, counted from 0, and the event worlds named "e" and their template's number.</summary>
    public static void Measure(IReadOnlyList<string> restaurants, int seed, Scorecard card)
    {
        Console.WriteLine($"Each restaurant fully built and played for {PlayedMinutes} minutes after {WarmUpSeconds} s, "
            + $"seed {seed}: how long its chef tables stood empty while the warehouse held all that their dishes need, how "
            + "its stockers spent the time, how its diners were served, how its waiters spent the time and how fast they "
            + "walked, and whether its cars kept apart.");
        foreach (string restaurant in restaurants)
        {
            var setup = new PlayingSetup { Seed = seed };
            // A leading small "e" picks the event: "e2" is event template 2, while "3" is world 3.
            // A name such as "E2" or a bare "e" makes int.Parse throw, which ends the run there.
            MeasureWorld(restaurant.StartsWith('e')
                ? Playing.InEvent(int.Parse(restaurant[1..], CultureInfo.InvariantCulture), save => save.FullyBuilt(), setup)
                : new Playing(setup with { World = int.Parse(restaurant, CultureInfo.InvariantCulture), Save = save => save.FullyBuilt() }),
                card);
        }
    }

    /// <summary>The section alone, on one seed. Its figures are the game's own, so it runs anywhere.</summary>
    public static int Run(IReadOnlyList<string> restaurants, int seed)
    {
        var card = new Scorecard();
        // An empty list stands for all the worlds and event templates.
        Measure(restaurants is [] ? All(BenchVerb.WorldCount(), Catalogue.Build().EventTemplates.Count) : restaurants, seed, card);
        Console.WriteLine($"bench {Verb}: {card.Misses} targets missed");
        return card.Misses == 0 ? 0 : 1;
    }

    /// <summary>
    /// All(2, 1) gives "0", "1" and "e0", the form that Measure parses.
    /// </summary>
    private static string[] All(int worlds, int events) =>
        [.. Enumerable.Range(0, worlds).Select(world => $"{world}"), .. Enumerable.Range(0, events).Select(template => $"e{template}")];

    private static void MeasureWorld(Playing played, Scorecard card)
    {
        using var game = played.Wait(WarmUpSeconds);
        string name = game.Manager.m_WorldConfig.m_WorldName;
        // Made only after the warm-up, which keeps the filling of the restaurant out of the
        // figures. These three watch through all the spans and are read once the last is over.
        var whole = new SupplyWatch(game);
        var dining = new DiningWatch(game);
        var cars = new CarWatch(game);
        var spans = new List<double>();
        var angrySpans = new List<double>();
        for (int minutes = 0; minutes < PlayedMinutes; minutes += SpanMinutes)
        {
            // A fresh pair for each span, stopped before its shares are read, so that a figure
            // covers those minutes alone and a decline over the half hour shows.
            var span = new SupplyWatch(game);
            var diners = new DiningWatch(game);
            game.Wait(SpanMinutes * 60);
            span.Stop();
            diners.Stop();
            spans.Add(span.StarvedShare);
            angrySpans.Add(diners.AngryShare);
        }

        card.AtMost($"{name}: chef tables empty, stock in the warehouse", 100 * whole.StarvedShare, MostStarvedPercent, "% of time");
        card.AtMost($"{name}: seated diners who left angry", 100 * dining.AngryShare, MostAngryPercent, "%");
        card.AtMost($"{name}: longest wait for a dish", dining.LongestWait, LongestWaitSeconds, "s");
        // The limit is 0, so a single look that finds one car through another is a miss.
        card.AtMost($"{name}: looks with a car through another", cars.Crashes, 0, $"of {cars.Looks}");
        Console.WriteLine($"  cars: {cars.FirstCrash ?? "none through another"}; the longest stood still on the way "
            + $"{cars.LongestStandstill:N1} s and waited to pull out {cars.LongestWaitToLeave:N1} s");
        Console.WriteLine($"  by {SpanMinutes} minutes, % empty: {Shares(spans)}; % angry: {Shares(angrySpans)}");
        ReportKitchen(whole);
        ReportDining(dining);
    }

    private static string Shares(List<double> shares) => string.Join(" ", shares.Select(share => $"{100 * share:N0}"));

    private static void ReportKitchen(SupplyWatch whole)
    {
        foreach (var (station, time) in whole.Tables)
        {
            // At least 1, so that a table with no steps counted doesn't divide by zero. As a
            // double it also keeps the fraction: 450 of 1,800 steps prints as 25%, not 0%.
            double steps = Math.Max(time.Steps, 1);
            Console.WriteLine($"  {station.Info.GetItemName()}: empty {time.Starved / steps:P0}, "
                + $"a dish waiting for a waiter {time.DishWaiting / steps:P0}, {time.Cooked} dishes cooked");
        }

        foreach (var (stocker, time) in whole.Stockers)
        {
            double steps = Math.Max(time.Steps, 1);
            // The cast keeps the fraction, so 7 bundles in 2 trips read 3.5 and not 3. A stocker
            // who made no trip is divided by 1.
            Console.WriteLine($"  {(stocker.m_RootMember ? "stocker" : "senior stocker")}, carrying {stocker.m_StackCap}: "
                + $"{time.Trips} trips of {(double)time.Bundles / Math.Max(time.Trips, 1):N1} bundles; "
                + $"walking {time.Walking / steps:P0}, standing empty-handed {time.Idle / steps:P0}, "
                + $"standing loaded {time.Waiting / steps:P0}, asleep {time.Asleep / steps:P0}");
        }
    }

    private static void ReportDining(DiningWatch dining)
    {
        Console.WriteLine($"  {dining.Seated} diners seated, {dining.Served} served, {dining.Angry} left angry; "
            + $"a dish came in {dining.MeanWait:N1} s on average; {dining.MeanWaiting:N1} waiting at a time, "
            + $"{dining.MostWaiting} at most; someone waiting with no waiter coming {dining.UnattendedShare:P0} of the time");
        // These figures come from the watch as means and shares already, so they are not divided
        // by steps as the waiters' are.
        foreach (var (dish, figures) in dining.Dishes)
        {
            Console.WriteLine($"  {dish}: {figures.Served} served in {figures.MeanWait:N1} s on average; "
                + $"{figures.MeanOnStand:N1} on the stand, one cooked at the station {figures.CookedShare:P0} of the time");
        }

        // The speeds are those the watch saw, while the percentage comes from the game's own
        // method; P0 multiplies it by 100, so 0.2 prints as 20%.
        var (empty, carrying) = dining.TopSpeeds;
        Console.WriteLine($"  waiters' top speed, measured: {empty:N2} empty-handed, {carrying:N2} carrying a dish, "
            + $"with {Human_Waiter.Accerate():P0} from the dining room's cards");
        foreach (var (_, time) in dining.Waiters)
        {
            double steps = Math.Max(time.Steps, 1);
            Console.WriteLine($"  waiter who {time.Role}: walking {time.Walking / steps:P0}, idle {time.Idle / steps:P0}");
        }
    }
}
