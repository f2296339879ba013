namespace Tamsora.Content.Checks;

/// <summary>Checks what the rules take for granted about the designers' data, and says what is wrong and where.</summary>
public static class ContentCheck
{
    /// <summary>A paid skip takes off a day at most, so no job may be longer.</summary>
    public const int LongestJobSeconds = 24 * 60 * 60;

    private static readonly Func<WorldConfig, IEnumerable<string>>[] WorldRules =
    [
        RoomRules.Faults,
        StationRules.Faults,
        ExpansionRules.Faults,
        QuestRules.Faults,
        ResearchRules.Faults,
        TechnologyRules.Faults,
    ];

    public static IEnumerable<string> Faults(WorldConfig world) =>
        WorldRules.SelectMany(rule => rule(world)).Select(fault => $"{world.m_SceneName}: {fault}");

    public static IEnumerable<string> Faults(GameContent content) =>
        content.Worlds.Concat(content.EventTemplates.Select(template => template.m_worldConfig)).SelectMany(Faults)
            .Concat(ResearchRules.Faults(content.Worlds))
            .Concat(TechnologyRules.HomeFaults(content))
            .Concat(content.EventTemplates.SelectMany(template => EventRules.Faults(template, content)))
            .Concat(CardRules.Faults(content))
            .Concat(MilestoneRules.Faults(content.Worlds))
            .Concat(TextRules.Faults(content));

    /// <summary>The faults of those rules that don't hold.</summary>
    internal static IEnumerable<string> Broken(params (bool Holds, string Fault)[] rules) =>
        rules.Where(rule => !rule.Holds).Select(rule => rule.Fault);
}
