namespace Tamsora.Game.Progression;

/// <summary>A world's quests, in the order they are offered.</summary>
public sealed class Quest
{
    public IReadOnlyList<QuestDataInfo> m_questInfoDs { get; init; } = [];
}
