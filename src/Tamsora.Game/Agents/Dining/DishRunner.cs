namespace Tamsora.Game.Agents;

/// <summary>A worker who fetches cooked dishes, slowly so as not to spill them, and has a place to wait at.</summary>
public abstract class DishRunner : Human_Stacker
{
    protected const float PutDownSeconds = 0.25f;

    private const float CarryingSpeed = 3.5f;
    private const float SecondsBetweenUrges = 5;

    private Routine? m_Urging;

    /// <summary>Where it waits, and where it plates or packs.</summary>
    public required Node m_WaitingPos { get; init; }

    /// <summary>Where it puts a dish down to work on it.</summary>
    public required Node m_ServePosTemp { get; init; }

    /// <summary>The cooking stations.</summary>
    public required IReadOnlyList<ProduceMachine> m_Machines { get; init; }

    /// <summary>Seconds to plate or pack one dish, before bonuses.</summary>
    public float m_ServingTime { get; init; } = 3;

    /// <summary>The extra pace, where 1 doubles it.</summary>
    protected virtual float Haste => Boosts.Haste;

    protected virtual bool IsHurried => Haste > 0;

    protected internal override void ExecuteMove()
    {
        SetPace(IsLoaded ? CarryingSpeed : WalkingSpeed, Haste, IsHurried);
        base.ExecuteMove();
    }

    protected override void StandBy()
    {
        if (IsNear(m_WaitingPos.Position, CloseReach))
        {
            base.StandBy();
            TurnToFace(m_WaitingPos.Position + m_WaitingPos.Forward * CloseReach * 2);
        }
        else
        {
            WalkTo(m_WaitingPos.Position);
        }
    }

    /// <summary>The first built station that cooks a dish.</summary>
    protected ProduceMachine? StationFor(PRODUCE_TYPE dish)
    {
        for (int i = 0; i < m_Machines.Count; i++)
        {
            if (m_Machines[i].m_Init && m_Machines[i].m_ProduceType == dish)
            {
                return m_Machines[i];
            }
        }

        return null;
    }

    protected void FetchFrom(ProduceMachine source, Node place)
    {
        if (IsNear(place.Position, CloseReach))
        {
            TurnToFace(source.Node.Position);
        }

        WorkAt(place.Position, CloseReach, HUMAN_STATE_ID.WORK);
    }

    protected FinishedProduct TakeDish(ProduceMachine source, int index, string trigger)
    {
        SetTrigger(trigger);
        StopUrging();
        Tween.Cancel(Node);
        TurnToFace(source.m_StackedProducts[index].Node.Position);
        return Take(source.m_StackedProducts, index);
    }

    /// <summary>Waves at the chef, though not more than once in a while.</summary>
    protected void Urge()
    {
        if (m_Urging is not { IsRunning: true })
        {
            SetTrigger("Waiter_Urge");
            m_Urging = After(SecondsBetweenUrges, StopUrging);
        }
    }

    protected void StopUrging() => m_Urging?.Stop();
}
