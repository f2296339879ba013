namespace Tamsora.Game.Event;

/// <summary>
/// The endless run of weekly events, in which the templates take turns. Each lasts six days and a day of rest follows.
/// </summary>
public sealed class EventCalendar(IReadOnlyList<IngameEventConfig> templates)
{
    private const int DaysAWeek = 7;
    private const int DaysBeforeJoining = 1;
    private const int DaysOpen = 6;

    private static readonly DateTime FirstDay = new(2023, 4, 14);

    /// <summary>The event of a week, counted from 0.</summary>
    public IngameEventConfig Week(int week)
    {
        var (pass, template) = Math.DivRem(week, templates.Count);
        var start = FirstDay.AddDays(week * DaysAWeek);
        return templates[template] with
        {
            Name = $"Event_{template + 1}_InGameConfig{pass + 1}",
            m_StartDate = start,
            m_JoinDate = start.AddDays(DaysBeforeJoining),
            m_EndDate = start.AddDays(DaysOpen),
        };
    }

    /// <summary>The earliest event that is open now, or that the player joined and has not claimed.</summary>
    public IngameEventConfig? Choose(DateTime now)
    {
        int weeksBegun = templates.Count == 0 ? 0 : Math.Max((now - FirstDay).Days / DaysAWeek + 1, 0);
        return templates
            .Concat(Enumerable.Range(0, weeksBegun).Select(Week))
            .FirstOrDefault(config => (now >= config.m_StartDate && now < config.m_EndDate) || AwaitsClaim(config));
    }

    private static bool AwaitsClaim(IngameEventConfig config) =>
        Store.GetInt(KeyString.KEY_IE_JOINED + config.Name) == 1
        && Store.GetInt(KeyString.KEY_IE_REWARD_CLAIMED + config.Name) == 0;
}
