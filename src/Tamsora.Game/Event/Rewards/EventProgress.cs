namespace Tamsora.Game.Event;

/// <summary>How far the income of the event's world has come along the event's milestones.</summary>
public readonly record struct EventProgress(IReadOnlyList<IE_Milestone> All, BigNumber Income)
{
    public static EventProgress Current => new(
        IngameEventManager.m_Instance.Current.m_Milestones, GameManager.m_Instance.m_PlayerInfo.m_IngameEvent.m_TotalMoneyIncome);

    /// <summary>The count up to the last one that is met.</summary>
    public int Reached => All.Select(IsMet).ToList().LastIndexOf(true) + 1;

    public bool IsComplete => Reached == All.Count;

    /// <summary>The one in progress, or the last when all are reached.</summary>
    public IE_Milestone Next => IsComplete ? All[^1] : All[Reached];

    public bool IsMet(IE_Milestone milestone) => Income.IsBiggerThan(milestone.m_Required);
}
