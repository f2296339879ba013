namespace Tamsora.Playtest.Campaign;

/// <summary>The record of a bot's time in one restaurant. It prints each stage as it is reached.</summary>
/// <param name="game">The game being played.</param>
/// <param name="logsPurchases">Whether to print everything else that the bot does, too.</param>
internal sealed class Diary(Playing game, bool logsPurchases)
{
    private const int OpeningMinutes = 15;
    private const int QuestsPerStage = 10;

    private readonly DateTimeOffset _began = game.WallClock.GetUtcNow();
    private long _steps;
    private double _lastActedAt;
    private (int Served, int Angry, double Income) _logged;

    public FloorSurvey Survey { get; } = new();

    /// <summary>The day of the wall clock, counted from 1 on the day that the diary was opened.</summary>
    public int Day => (game.WallClock.GetUtcNow() - _began).Days + 1;

    public double SecondsPlayed => (double)_steps / Runtime.StepsPerSecond;

    public double SecondsIdle => SecondsPlayed - _lastActedAt;

    public double SecondsToFirstSale { get; private set; } = double.PositiveInfinity;

    /// <summary>The longest time of the opening minutes in which the bot bought and claimed nothing.</summary>
    public double LongestEarlyLull { get; private set; }

    public double LastQuestAt { get; private set; }

    /// <summary>Quests claimed, and stations, expansions, ranks and researches bought. Mere levels don't count.</summary>
    public int Landmarks { get; private set; }

    /// <summary>Call it after every step.</summary>
    public void Watch()
    {
        _steps++;
        Survey.Watch();
        if (SecondsPlayed <= OpeningMinutes * 60 && !game.InTutorial)
        {
            LongestEarlyLull = Math.Max(LongestEarlyLull, SecondsIdle);
        }

        if (double.IsInfinity(SecondsToFirstSale) && game.FrontDesk.m_ServingHumans.Count > 0)
        {
            SecondsToFirstSale = SecondsPlayed;
            Reached("the first sale");
        }

        if (logsPurchases && _steps % (5 * 60 * Runtime.StepsPerSecond) == 0)
        {
            LogTrade();
        }
    }

    public void Reached(string stage)
    {
        var played = TimeSpan.FromSeconds(SecondsPlayed);
        Console.WriteLine($"  day {Day}, {(int)played.TotalHours}:{played:mm\\:ss} played: {stage}");
    }

    public void Log(string line)
    {
        if (logsPurchases)
        {
            Reached($"  {line}");
        }
    }

    public void Did(string what)
    {
        _lastActedAt = SecondsPlayed;
        Log(what);
    }

    public void Bought(Purchase purchase)
    {
        Landmarks += purchase.LevelAt is null ? 1 : 0;
        Did($"{purchase.What} for {purchase.Price.To3LengthString()}");
    }

    public void Claimed(QuestDataInfo quest)
    {
        Landmarks++;
        LastQuestAt = SecondsPlayed;
        Did($"Claim quest {quest.m_QuestId + 1}, {quest.m_QuestName.ReplaceLineEndings(" ")}");
        if (WorldProgress.Current is var (done, total) && (done % QuestsPerStage == 0 || done == total))
        {
            Reached($"{done} of {total} quests");
        }
    }

    private void LogTrade()
    {
        var now = (Survey.Served, Survey.Angry, Income: game.Player.GetTotalMoneyIncome().GetDoubleValue());
        var pressures = Enum.GetValues<Bottleneck>().Select(kind => $"{kind} {100 * Survey.PressureOn(kind):0}");
        string earned = Economy.Amount(now.Income - _logged.Income).To3LengthString();
        Log($"Five minutes' trade: {earned}, {now.Served - _logged.Served} served, {now.Angry - _logged.Angry} angry; "
            + string.Join(", ", pressures));
        _logged = now;
    }
}
