namespace Tamsora.Game.Floor;

public sealed partial class OrderCounterRoom
{
    private const float ResortDelay = 0.5f;
    private const float StepUpInterval = 0.25f;

    /// <summary>The places of the queue, from the first till backwards. The last is never taken.</summary>
    public required List<Node> m_QueuePos { get; init; }

    /// <summary>The place before the second till.</summary>
    public required List<Node> m_QueuePos2 { get; init; }

    /// <summary>The queue, front first.</summary>
    public List<Human_Diner> m_QueueHumans { get; } = [];

    /// <summary>Diners ordering at the first till.</summary>
    public List<Human_Diner> m_AssignedHumans { get; } = [];

    /// <summary>Diners ordering at the second till.</summary>
    public List<Human_Diner> m_AssignedHumans2 { get; } = [];

    /// <summary>Diners on their way to the second till.</summary>
    public List<Human_Diner> m_AssignedHumans2Registrated { get; } = [];

    public bool IsQueuePosAvailable() => m_QueueHumans.Count < m_QueuePos.Count - 1;

    /// <summary>A diner's place in the queue; for a newcomer the next free one, or none.</summary>
    public Node? GetQueuePos(Human_Diner diner) => m_QueueHumans.IndexOf(diner) switch
    {
        >= 0 and var place => m_QueuePos[Math.Min(place, m_QueuePos.Count - 1)],
        _ => IsQueuePosAvailable() ? m_QueuePos[m_QueueHumans.Count] : null,
    };

    /// <summary>Sends the second in line to the second till if that is free, and closes the gap.</summary>
    public void TryToTakeSecondGuy()
    {
        if (SendToSecondTill())
        {
            for (int i = 1; i < m_QueueHumans.Count; i++)
            {
                m_QueueHumans[i].MoveToQueue();
            }
        }
    }

    /// <summary>Orders the queue by who is nearest, and has it step up one by one.</summary>
    public void MoveDinersToQueue() => StartRoutine(Resort());

    private IEnumerator<Wait> Resort()
    {
        yield return Wait.Seconds(ResortDelay);
        var nearestFirst = m_QueueHumans.OrderBy(diner => diner.CalculateDistance(m_Cashiers[0].Node)).ToList();
        m_QueueHumans.Clear();
        m_QueueHumans.AddRange(nearestFirst);
        SendToSecondTill();
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        for (int i = 0; i < m_QueueHumans.Count; i++)
        {
            yield return Wait.Seconds(StepUpInterval);
            m_QueueHumans.ElementAtOrDefault(i)?.MoveToQueue();
        }
    }

    private bool SendToSecondTill()
    {
        bool tillIsFree =
            m_Employees[SecondCashierSlot].Node.Active && m_AssignedHumans2 is [] && m_AssignedHumans2Registrated is [];
        if (!tillIsFree || m_QueueHumans is not [_, var second, ..])
        {
            return false;
        }

        m_QueueHumans.Remove(second);
        second.ChangeCashier();
        m_AssignedHumans2Registrated.Add(second);
        return true;
    }
}
