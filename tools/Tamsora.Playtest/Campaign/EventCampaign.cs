using Purse = (int Diamonds, int Light, int Epic, int Legend);

namespace Tamsora.Playtest.Campaign;

/// <summary>
/// Plays the weekly events once the restaurants are done: waits for the next event to open, joins it on its first day, plays
/// it by the timetable to its end and claims, twice, so that both templates come up. The third week's event is only joined,
/// to see that it starts afresh. The player's own restaurants must come out as they went in.
/// </summary>
internal sealed class EventCampaign(Playing game, bool logsPurchases)
{
    private const int EventsPlayed = 2;

    private readonly List<Stay> _stays = [];

    private static IngameEventManager Events => IngameEventManager.m_Instance;

    private DateTime Today => game.WallClock.GetUtcNow().UtcDateTime.Date;

    public void Play()
    {
        var home = HomeSnapshot.Take();
        for (int week = 0; week <= EventsPlayed; week++)
        {
            var config = WaitForNextEvent();
            var diary = new Diary(game, logsPurchases);
            var bot = new Bot(game, diary);
            var watch = new EventWatch(game, diary);
            Console.WriteLine($"{config.m_worldConfig.m_WorldName}, from {config.m_JoinDate:d MMMM yyyy}");
            Join(bot, afresh: week > 0);
            if (week == EventsPlayed)
            {
                break;
            }

            game.Stepped += watch.Watch;
            var (visits, fruitless) = PlayToTheEnd(bot);
            game.Stepped -= watch.Watch;
            SeeTheEnd(bot);
            int level = game.EventRecord.m_RNGMachineLevel;
            Claim(bot);
            home.Compare($"in {config.m_worldConfig.m_WorldName} and its claim");
            _stays.Add(new Stay(config, watch, level, visits, fruitless));
        }
    }

    public void Score(Scorecard card)
    {
        foreach (var stay in _stays)
        {
            int count = stay.Config.m_Milestones.Count;
            card.AtMost(
                $"{stay.Config.m_worldConfig.m_WorldName}: first milestone on day",
                stay.Watch.MilestoneDays.FirstOrDefault(int.MaxValue),
                1,
                "");

            // Most milestones fall to a casual player; the last is for the dedicated.
            card.Between(
                "  milestones reached by the end", stay.Watch.MilestoneDays.Count, count / 2 + 1, count - 1, $"of {count}");
            Scorecard.Note("  gift machine level at the end", stay.MachineLevel, "");
            Scorecard.Note("  visits without progress", stay.FruitlessVisits, $"of {stay.Visits}");
        }
    }

    /// <summary>Looks in once a day, at the first visit's hour, until an event opens to joining that day.</summary>
    private IngameEventConfig WaitForNextEvent()
    {
        while (true)
        {
            Timetable.ComeBackTomorrow(game);
            if (Events.m_CurrentEventConfig is { } config && config.m_JoinDate.Date == Today && game.EventRecord.m_Joined == 0)
            {
                return config;
            }
        }
    }

    private void Join(Bot bot, bool afresh)
    {
        bot.Attempt(() => game.BackToMainScreen().EnterEvent());
        var record = game.EventRecord;
        var found = (record.m_RNGMachineLevel, record.m_Token, record.m_CardPiece, record.m_Light,
            Technology: Enumerable.Range(0, PlayerInfo.TechSlots).Sum(record.GetTechLevel), game.Money,
            Income: game.Player.GetTotalMoneyIncome().GetDoubleValue(),
            Quests: string.Join(',', game.Quests.Select(quest => quest?.m_QuestId)));
        if (found != (1, 30, 0, 0, 0, 500, 0, "0,1,2"))
        {
            throw new InvalidOperationException($"The event's world did not start afresh: {found}");
        }

        bot.Diary.Reached(afresh ? "joined, afresh" : "joined");
    }

    private (int Visits, int Fruitless) PlayToTheEnd(Bot bot)
    {
        for (int visits = 1, fruitless = 0; ; visits++)
        {
            int landmarks = bot.Diary.Landmarks;
            bot.Attempt(() =>
            {
                if (!Events.m_Playing)
                {
                    game.BackToMainScreen().EnterEvent();
                }
            });
            bot.Play(game.WallClock.GetUtcNow() + Timetable.Visit, Events.IsEventEnded);
            if (bot.Diary.Landmarks == landmarks)
            {
                fruitless++;
                bot.Diary.Reached("a visit without progress");
            }

            Timetable.ComeBackLater(game);
            if (Events.IsEventEnded())
            {
                return (visits, fruitless);
            }
        }
    }

    /// <summary>The first launch after the end, at home: the event button says so, and leads to the claim.</summary>
    private void SeeTheEnd(Bot bot)
    {
        bot.Attempt(() => game.BackToMainScreen());
        if (!game.Shows("Ended"))
        {
            throw new InvalidOperationException("The event has ended, but its button doesn't say so");
        }

        bot.Diary.Reached("the end of the event");
    }

    /// <summary>Claims at the event button, and checks that the milestones reached have paid, and nothing else has.</summary>
    private void Claim(Bot bot)
    {
        var config = Events.Current;
        var progress = EventProgress.Current;
        int reached = progress.Reached;
        var owed = config.m_Milestones.Where(progress.IsMet)
            .ToLookup(milestone => milestone.m_Reward, milestone => milestone.m_RewardAmount);
        var before = InPurse();
        bot.Attempt(() => game.BackToMainScreen().ClaimEvent());
        var after = InPurse();
        Purse paid = (
            after.Diamonds - before.Diamonds, after.Light - before.Light, after.Epic - before.Epic, after.Legend - before.Legend);
        Purse milestones = (owed[IE_Milestone_Reward.DIAMOND].Sum(), owed[IE_Milestone_Reward.LIGHT].Sum(),
            owed[IE_Milestone_Reward.EPIC_CV].Sum(), owed[IE_Milestone_Reward.LEGEND_CV].Sum());

        // The league is kept on this machine, as on a desktop that names no database, and pays no place.
        if (paid != milestones)
        {
            throw new InvalidOperationException(
                $"The claim paid {paid} (diamonds, light, epic and legend keys) for the milestones' {milestones}");
        }

        bot.Diary.Reached($"claimed {reached} milestones: {paid} diamonds, light, epic and legend keys");
        if (game.Wait(1).EventRecord.m_EventName == config.Name)
        {
            throw new InvalidOperationException("The claimed event is still current");
        }
    }

    private Purse InPurse() =>
        (game.Player.m_TotalDiamond, game.Player.m_TotalLight, game.Player.m_KeyEpic, game.Player.m_KeyLegend);

    private sealed record Stay(IngameEventConfig Config, EventWatch Watch, int MachineLevel, int Visits, int FruitlessVisits);
}
