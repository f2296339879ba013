using System.Diagnostics;
using System.Text;

namespace Tamsora.Playtest.Bench;

/// <summary>
/// Reads a league of thousands again and again while the event is played, a frame at a time as the window plays, its
/// text coming on a worker thread as a database's does. It times the frames meanwhile, and each read from its request
/// to the moment the game has the league sorted and the player's place in it. Then it times the read of a league as long
/// as a database may answer, made of one member nested millions deep.
/// </summary>
internal static class LeagueBench
{
    private const int Members = 30_000;
    private const int WarmUpReads = 5;
    private const int Reads = 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Runtime.StepsPerSecond);

    public static void Measure(Scorecard card)
    {
        string league = Generated(Members);
        int bytes = Encoding.UTF8.GetByteCount(league);
        if (bytes > HostedDatabase.LongestAnswerBytes)
        {
            throw new InvalidOperationException($"A league of {bytes} bytes is more than a database may answer.");
        }

        var database = new OddDatabase(path => Task.Run(() => (string?)(path[^1] == "LeagueCount" ? "1" : league)));
        var forgotten = new ForgottenEvents();
        using var game = Playing.InEvent(setup: new PlayingSetup
        {
            Services = services =>
                services with { Database = database, Analytics = forgotten, Attribution = forgotten },
        });
        bool changed = false;
        EventManager.StartListening(GameEvent.LeaderboardChanged, () => changed = true);
        StepUntil(game, () => changed);

        // The first reads of a run go slower, as the code they run is compiled better.
        var frames = new List<double>();
        var gaps = new List<double>();
        var reads = new List<double>();
        for (int read = -WarmUpReads; read < Reads; read++)
        {
            // The game reads every five minutes, by which time the last league has long gone to the oldest generation
            // of the heap; a full collection stands in for those minutes. Read back to back, the collector would carry
            // two leagues at once.
            GC.Collect();
            var before = game.League.m_LeaderboardFromServer;
            changed = false;
            long start = Stopwatch.GetTimestamp();
            double taken = 0;
            game.League.FetchLeaderboard();
            StepUntil(game, () =>
            {
                if (taken == 0 && game.League.m_LeaderboardFromServer != before)
                {
                    taken = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                }

                return changed;
            }, read < 0 ? null : frames, read < 0 ? null : gaps);
            reads.AddRange(read < 0 ? [] : [taken]);
        }

        if (game.League.m_LeaderboardFromServer?.infos.Count != Members)
        {
            throw new InvalidOperationException("The league was not read whole.");
        }

        Console.WriteLine($"A league of {Members:N0} members, {bytes / 1e6:0.0} MB, read {Reads} times after "
            + $"{WarmUpReads} more, each after a full collection, at 60 frames a second while the event is played; a "
            + "frame is a step, all that it does included.");
        card.AtMost("league read, the longest frame meanwhile", frames.Max(), 2, "ms");
        card.AtMost("league read, request to the league in the game", reads.Max(), 100, "ms");
        Scorecard.Note("league read, the median read", reads.Order().ElementAt(reads.Count / 2), "ms");

        // A frame may also start late while the collector tidies after a read, on no thread's account.
        Scorecard.Note("league read, the longest time between frames", gaps.Max(), "ms");
        MeasureDeep(card);
    }

    /// <summary>
    /// Reads, through the hosted database's client, a league whose answer is as long as a client takes, nearly all of it
    /// one member nested ever deeper, as a hostile member may write it.
    /// </summary>
    private static void MeasureDeep(Scorecard card)
    {
        int depth = (HostedDatabase.LongestAnswerBytes - 64 * 1024) / 2;
        string deep = new string('[', depth) + new string(']', depth);
        string league = $$"""{ "deep": {{deep}}, "fine": {{Playing.Record("Fine", 5)}} }""";
        using var database = new HostedDatabase(
            new Uri("http://127.0.0.1/"), handler: new Answering(path => path.EndsWith("/LeagueCount.json") ? "1" : league));
        var forgotten = new ForgottenEvents();
        using var game = Playing.InEvent(setup: new PlayingSetup
        {
            Services = services =>
                services with { Database = database, Analytics = forgotten, Attribution = forgotten },
        });
        StepUntil(game, () => game.League.m_LeaderboardFromServer is not null);

        var reads = new List<double>();
        for (int read = 0; read < 3; read++)
        {
            var before = game.League.m_LeaderboardFromServer;
            long start = Stopwatch.GetTimestamp();
            game.League.FetchLeaderboard();
            StepUntil(game, () => game.League.m_LeaderboardFromServer != before);
            reads.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        if (game.League.m_LeaderboardFromServer?.infos.Keys.SequenceEqual(["fine"]) != true)
        {
            throw new InvalidOperationException("The deep league was not read without its deep member.");
        }

        Console.WriteLine($"A league of {Encoding.UTF8.GetByteCount(league) / 1e6:0.0} MB with one member {depth:N0} deep.");
        card.AtMost("deep league read, request to the league", reads.Max(), 2000, "ms");
    }

    /// <summary>Steps a frame at a time until a condition holds, timing the steps and the time between them.</summary>
    private static void StepUntil(
        Playing game, Func<bool> condition, List<double>? frames = null, List<double>? gaps = null)
    {
        var patience = Stopwatch.StartNew();
        long last = 0;
        while (!condition())
        {
            if (patience.Elapsed > Patience)
            {
                throw new TimeoutException("The league was not read in time.");
            }

            long frame = Stopwatch.GetTimestamp();
            gaps?.AddRange(last == 0 ? [] : [Stopwatch.GetElapsedTime(last, frame).TotalMilliseconds]);
            last = frame;
            game.Step();
            var took = Stopwatch.GetElapsedTime(frame);
            frames?.Add(took.TotalMilliseconds);
            if (took < FrameTime)
            {
                Thread.Sleep(FrameTime - took);
            }
        }
    }

    /// <summary>Answers every request at once, by its path, as a database server on this machine would.</summary>
    private sealed class Answering(Func<string, string> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage { Content = new StringContent(answer(request.RequestUri!.AbsolutePath)) });
    }

    /// <summary>A league of players of all manner of incomes, as their games would have written it.</summary>
    private static string Generated(int members)
    {
        var random = new Random(members);
        var text = new StringBuilder("{");
        for (int i = 0; i < members; i++)
        {
            string id = $"local-{random.Next():x8}";
            var income = new BigNumber(1 + random.NextDouble() * 999, random.Next(0, BigNumber.LargestShownUnit + 1));
            string name = $"Player {random.Next(100_000)}";
            var record = new LeaderboardInfo(income, name, id, random.Next(GlobalConfig.MAX_CARD_ID));
            text.Append(i == 0 ? "" : ",").Append('"').Append(id).Append("\":").Append(record.ToJson());
        }

        return text.Append('}').ToString();
    }
}
