/*
 * Walks a guest to its chair, feeds it one dish at a time off the belt, and walks it back when the
 * manager calls MoveOut. Init rolls its appetite, ExecuteWork2 takes the dishes and OnDishEaten
 * counts them. A full guest takes no more but stays seated until MoveOut. EndMove runs after both
 * walks and uses m_Eated to tell them apart.
 */
namespace Tamsora.Game.Agents;

/// <summary>A guest of a hot pot party. It takes dishes off the conveyor until it is full, and leaves with the others.</summary>
public sealed class Human_Diner_HotPot : Guest
{
    private const int LeastDishes = 3;
    private const int MostDishes = 5;
    private const int Tips = 3;
    private const float ArmsReach = 3;

    /// <summary>Set before <see cref="Init"/>.</summary>
    public Human_Car_HotPot? m_Car { get; set; }

    public int m_Ate { get; private set; }

    /// <summary>How many dishes it wants.</summary>
    public int m_AteDes { get; private set; }

    protected override GuestCar? Car => m_Car;

    public override void Init()
    {
        base.Init();
        m_Ate = 0;
        // The upper bound of Range is exclusive, hence the + 1: an appetite is 3, 4 or 5 dishes.
        m_AteDes = Rng.Rules.Range(LeastDishes, MostDishes + 1);
    }

    public bool IsFull() => m_Ate >= m_AteDes;

    /// <summary>The whole party is full.</summary>
    public void MoveOut()
    {
        StopWaiting();
        // Must be set before the state ends. Otherwise EndMove would take the walk out for the
        // arrival at the chair and seat the guest again instead of reporting it to the car.
        m_Eated = true;
        EndCurrentState();
    }

    protected internal override void EndIdle()
    {
        WalkTo(m_TargetChair?.Position ?? Position);
        SetTrigger("WalkNoStack");
    }

    protected internal override void EndMove()
    {
        if (!m_Eated)
        {
            ChangeState(HUMAN_STATE_ID.WORK_2);
            return;
        }

        m_Car?.OnDinerOut();
        SimplePool.Despawn(Node);
    }

    protected internal override void StartWork2()
    {
        base.StartWork2();
        SitDown(facing: HotPotManager.Table.m_Conveyor.NearestPoint(m_Agent.Destination));
    }

    protected internal override void ExecuteWork2()
    {
        // A dish still in hand blocks the next, so a guest never holds two.
        if (IsFull() || product is not null)
        {
            return;
        }

        product = HotPotManager.Table.m_Conveyor.TakeDishNear(Position, ArmsReach);
        if (product is { m_ProduceType: var kind })
        {
            Eat(product, m_EatTime, () => OnDishEaten(kind));
        }
    }

    protected internal override void EndWork2() => StartRoutine(ShowerTips(Tips, table: null, () =>
        Leave(m_Car is null ? Premises.OrderRoom.m_LineDinerNoCarOut.Nodes : [m_Car.DropOff], m_WalkSatisfiedAnimation)));

    private void OnDishEaten(PRODUCE_TYPE kind)
    {
        HotPotManager.m_Instance.OnIngredientsAte(kind);
        m_Ate++;
        m_Eated = false;
        if (IsFull())
        {
            SetTrigger("Sit_Satisfied");
        }
        else
        {
            StartWaiting();
        }
    }
}
