/*
 * Runs the monkey on one starting save after another and prints the failures and a tally. Play
 * alternates moves with health checks, and at each checkpoint also asks Recovery whether the game
 * can be brought back in hand. Time is counted in the game's own steps, not by the wall clock, so
 * a run's length doesn't depend on the speed of the machine. A fault ends the play of its own save
 * only.
 */
using System.Diagnostics;

namespace Tamsora.Playtest.Monkey;

/// <summary>Lets the monkey loose on each starting save for some minutes of play, and says what gave way.</summary>
internal static class MonkeyVerb
{
    /// <summary>How often, in seconds of play, it stops to see that the game can be got back in hand.</summary>
    private const double CheckpointSeconds = 120;

    private const int MovesRecalled = 6;

    public static int Run(int seed, double minutes, string? only, bool logsMoves)
    {
        // An unknown name leaves the list empty, which ends in exit code 2, apart from the 1 of a
        // failed run.
        var starts = only is null ? Start.All : Start.Named(only) is { } named ? [named] : [];
        if (starts.Count == 0)
        {
            string names = string.Join(", ", Start.All.Select(start => start.Name));
            Console.Error.WriteLine($"There is no save '{only}'; try {names}.");
            return 2;
        }

        var watch = Stopwatch.StartNew();
        // Play returns null for a save that held, and OfType drops the nulls. ToList makes the
        // games run here, before the watch is read.
        var failures = starts.Select(start => Play(start, seed, minutes, logsMoves)).OfType<string>().ToList();
        failures.ForEach(Console.WriteLine);
        Console.WriteLine($"monkey, seed {seed}: {starts.Count - failures.Count} passed, {failures.Count} failed, "
            + $"{minutes} minutes each in {watch.Elapsed.TotalSeconds:0} s");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>Plays one save, and describes the failure, if any.</summary>
    private static string? Play(Start start, int seed, double minutes, bool logsMoves)
    {
        long steps = 0;
        int moves = 0;
        Queue<string> recent = [];
        try
        {
            using var game = start.Open(seed);
            game.Stepped += () => steps++;
            // Each pair of seed and save gets its own number: with 5 saves, seed 2 would cover 10
            // to 14 and seed 3 would cover 15 to 19. The index is taken from all the saves, not
            // the chosen ones, so a run repeated with one save makes the same moves.
            var monkey = new Monkey(game, seed * Start.All.Count + Start.All.ToList().IndexOf(start));
            for (double checkpoint = CheckpointSeconds; ;)
            {
                // Tested between moves, so a long move can carry the play past its end. The last
                // round still goes through the recovery check below before it returns.
                bool over = steps >= minutes * 60 * Runtime.StepsPerSecond;
                if (over || steps >= checkpoint * Runtime.StepsPerSecond)
                {
                    // Noted before the check, so that a failure in it shows up as the last of the
                    // moves.
                    Remember("get back to the main screen, drag the view and watch the clock");
                    Check(Recovery.Fault(game));
                    checkpoint += CheckpointSeconds;
                }

                if (over)
                {
                    return null;
                }

                moves++;
                Remember(monkey.Move());
                Check(Health.Fault());
            }
        }
        catch (Exception fault)
        {
            double played = steps / (60.0 * Runtime.StepsPerSecond);
            // The stack trace is left out for a MonkeyFault, which is thrown by Check and whose
            // message already tells what is wrong.
            return $"""
                monkey: FAILED from the {start.Name} save at move {moves}, {played:0.0} minutes in:
                  {fault.Message.ReplaceLineEndings("\n  ")}
                  the last moves: {string.Join("; ", recent)}
                  {(fault is MonkeyFault ? "" : fault.StackTrace?.ReplaceLineEndings("\n  "))}
                  repeat with: dotnet run -c Release --project tools/Tamsora.Playtest --
                    monkey --seed {seed} --minutes {minutes} --save {start.Name} --log
                """;
        }

        void Remember(string move)
        {
            recent.Enqueue($"{moves}. {move}");
            if (logsMoves)
            {
                Console.WriteLine($"{start.Name} {steps / (double)Runtime.StepsPerSecond,7:0.0} s  {moves}. {move}");
            }

            // The newest is added first and the oldest then dropped, so the report holds at most
            // six.
            if (recent.Count > MovesRecalled)
            {
                recent.Dequeue();
            }
        }

        static void Check(string? fault)
        {
            if (fault is not null)
            {
                throw new MonkeyFault(fault);
            }
        }
    }
}
