/*
 * Plays one seeded save through the home restaurants and then the weekly events, and turns the
 * outcome into an exit code. Both campaigns drive the same game, and each collects records while
 * it plays that its scoring reads afterwards, so scoring waits until both have finished. A run
 * that gets stuck prints where the game stood and skips the scorecard.
 */
using System.Diagnostics;

namespace Tamsora.Playtest.Campaign;

/// <summary>Has a bot play a new save to the end, and judges the pace that it found.</summary>
internal static class CampaignVerb
{
    public static int Run(int seed, bool logsPurchases)
    {
        var watch = Stopwatch.StartNew();
        using var league = new LocalLeague();
        using var game = new Playing(
            new PlayingSetup { Seed = seed, Tutorials = true, Offers = true, Services = league.Into });
        var home = new HomeCampaign(game, logsPurchases);
        var events = new EventCampaign(game, logsPurchases);
        try
        {
            // Home goes first, since the events start by taking a snapshot of the finished
            // restaurants and compare against it after each claim.
            home.Play();
            events.Play();
            // A league warning fails even a completed run, through the same catch as a stuck bot.
            if (!league.Warnings.IsEmpty)
            {
                throw new InvalidOperationException(string.Join("; ", league.Warnings));
            }
        }
        catch (Exception fault) when (fault is InvalidOperationException or TimeoutException)
        {
            Console.WriteLine($"{fault}\n\nCampaign, seed {seed}: STUCK. {fault.Message}\n{Whereabouts(game)}");
            return 1;
        }

        Console.WriteLine();
        var card = new Scorecard();
        home.Score(card);
        events.Score(card);
        Console.WriteLine($"Campaign, seed {seed}: finished in {watch.Elapsed.TotalSeconds:0} s, {card.Misses} targets missed");
        return card.Misses == 0 ? 0 : 1;
    }

    private static string Whereabouts(Playing game)
    {
        if (GameManager.InstanceOrNull is not { ManagersStarted: true } manager)
        {
            return "  between two worlds";
        }

        // OfType also drops empty quest slots, which are null. Ids count from 0, so id 4 at
        // progress 0.5 prints as "5. … (50%)".
        var quests = game.Quests.OfType<QuestDataInfo>()
            .Select(quest => $"{quest.m_QuestId + 1}. {quest.m_QuestName.ReplaceLineEndings(" ")} ({100 * quest.Progress:0}%)");
        string money = game.Player.GetTotalMoney().To3LengthString();
        return $"""
              in {manager.m_WorldConfig.m_WorldName} at {game.WallClock.GetUtcNow():u}, with {money}
              quests: {string.Join("; ", quests)}
              open: {string.Join(", ", game.OpenPopups)}
            """;
    }
}
