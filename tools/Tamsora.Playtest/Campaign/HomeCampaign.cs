namespace Tamsora.Playtest.Campaign;

/// <summary>
/// Plays the restaurants in turn, each to its last quest: the first in one sitting, the others by the timetable.
/// </summary>
internal sealed class HomeCampaign(Playing game, bool logsPurchases)
{
    private const double MostSecondsToFirstSale = 120;
    private const double LongestLullSeconds = 60;
    private const double MostAngryPercent = 10;

    /// <summary>Each bottleneck must hold the restaurants back for this share of the time, in one of them at least.</summary>
    private const double LeastBottleneckPercent = 3;

    /// <summary>
    /// Stockers who keep up leave a kitchen short only for moments, and the shelves and truck loads that the bot buys keep
    /// ahead of those; so supply may hold no restaurant back for longer than this share of the time.
    /// </summary>
    private const double MostSupplyPercent = 3;

    /// <summary>So much play without a quest means that the bot is stuck.</summary>
    private static readonly TimeSpan Hopeless = TimeSpan.FromHours(2);

    /// <summary>How long each world should take: the first in hours, the others in days.</summary>
    private static readonly (double Least, double Most)[] Lengths = [(1.5, 3), (2, 4), (5, 8)];

    private readonly List<Stay> _stays = [];

    public void Play()
    {
        for (int world = 0; world < WorldManagers.m_Instance.m_WorldConfigs.Count; world++)
        {
            var bot = new Bot(game, new Diary(game, logsPurchases));
            string name = game.Manager.m_WorldConfig.m_WorldName;
            Console.WriteLine(name);
            var (visits, fruitless) = world == 0 ? PlayAttentively(bot) : PlayByTimetable(bot);
            int tables = game.Manager.m_UpgradeItems.OfType<ProduceMachine_Table>().Count();
            _stays.Add(new Stay(name, bot.Diary, visits, fruitless, tables));
            MoveOn(bot, world);
        }
    }

    public void Score(Scorecard card)
    {
        card.AtMost("First sale", _stays[0].Diary.SecondsToFirstSale, MostSecondsToFirstSale, "s");
        card.AtMost("Longest lull in the first 15 minutes", _stays[0].Diary.LongestEarlyLull, LongestLullSeconds, "s");
        foreach (var (stay, (least, most)) in _stays.Zip(Lengths))
        {
            var survey = stay.Diary.Survey;
            if (stay.Visits == 0)
            {
                card.Between(stay.Name, stay.Diary.SecondsPlayed / 3600, least, most, "hours");
            }
            else
            {
                card.Between(stay.Name, (double)stay.Visits / Timetable.VisitsADay, least, most, "days");
                card.AtMost("  visits without progress", stay.FruitlessVisits, 0, "");
            }

            card.AtMost("  seated diners who left angry", survey.AngryPercent, MostAngryPercent, "%");
            Scorecard.Note("  tables that had diners", survey.TablesUsed, $"of {stay.Tables}");
        }

        foreach (var kind in Enum.GetValues<Bottleneck>())
        {
            var percents = _stays.ConvertAll(stay => 100 * stay.Diary.Survey.ShareOf(kind));
            string byWorld = string.Join(" / ", percents.Select(percent => $"{percent:0}"));
            string what = $"Held back by {kind} ({byWorld})";
            if (kind == Bottleneck.Supply)
            {
                card.AtMost(what, percents.Max(), MostSupplyPercent, "% of time");
            }
            else
            {
                card.AtLeast(what, percents.Max(), LeastBottleneckPercent, "% of time");
            }
        }
    }

    private static bool IsOver(Bot bot) => bot.Diary.SecondsPlayed - bot.Diary.LastQuestAt > Hopeless.TotalSeconds
        ? throw new TimeoutException($"No quest was finished in {Hopeless.TotalHours} hours of play")
        : WorldProgress.Current.IsComplete;

    private static (int Visits, int Fruitless) PlayAttentively(Bot bot)
    {
        bot.Play(DateTimeOffset.MaxValue, () => IsOver(bot));
        return (0, 0);
    }

    private (int Visits, int Fruitless) PlayByTimetable(Bot bot)
    {
        for (int visits = 1, fruitless = 0; ; visits++)
        {
            int landmarks = bot.Diary.Landmarks;
            bot.Attempt(bot.LookInShop);
            bot.Play(game.WallClock.GetUtcNow() + Timetable.Visit, () => IsOver(bot));
            if (bot.Diary.Landmarks == landmarks)
            {
                fruitless++;
                bot.Diary.Reached("a visit without progress");
            }

            if (WorldProgress.Current.IsComplete)
            {
                return (visits, fruitless);
            }

            Timetable.ComeBackLater(game);
        }
    }

    /// <summary>Takes the map's prize, and with it the road to the next world if there is one.</summary>
    private void MoveOn(Bot bot, int world)
    {
        var ui = UIManager.m_Instance;
        int next = Math.Min(world + 1, WorldManagers.m_Instance.m_WorldConfigs.Count - 1);
        bot.Attempt(() => game.BackToMainScreen().Tap(ui.m_btnWorld).Settle().Tap(ui.m_PopupMap.m_ButtonUnlock));
        game.WaitUntil(() => GameManager.InstanceOrNull is { ManagersStarted: true } loaded && loaded.m_CurrentWorld == next)
            .Wait(1);
    }

    private sealed record Stay(string Name, Diary Diary, int Visits, int FruitlessVisits, int Tables);
}
