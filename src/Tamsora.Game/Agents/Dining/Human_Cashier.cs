/*
 * Runs an order desk as a loop between idling and working. While idle it keeps looking for a diner
 * at its desk; once one is there the state ends, and WORK starts a routine for the first in the
 * list. That routine times the order, checks the dish against what the room can offer, perhaps
 * changes it, releases the diner and asks the room for the next, then ends the state itself.
 */
namespace Tamsora.Game.Agents;

/// <summary>Takes the order of the diner at its desk, may talk it into a dish that can be cooked, and calls the next.</summary>
public sealed class Human_Cashier : Human
{
    private const float PauseAfterOrder = 1;
    private const float ChatSeconds = 1;
    private const float ChatFadeSeconds = 0.2f;

    /// <summary>Seconds per order, before the counter's Speed value and the boosters.</summary>
    public float m_OrderTime { get; init; } = 10;

    public required SpeechBubble m_CheckTable { get; init; }

    public required SpeechBubble m_NoTable { get; init; }

    public required SpeechBubble m_CheckOrder { get; init; }

    public required SpeechBubble m_NoOrder { get; init; }

    /// <summary>It serves the second desk.</summary>
    public bool m_SecondGuy { get; init; }

    private List<Human_Diner> Desk =>
        m_SecondGuy ? Premises.OrderRoom.m_AssignedHumans2 : Premises.OrderRoom.m_AssignedHumans;

    public bool IsReadyToOrder() => Desk.Count > 0;

    protected internal override void StartIdle(int animIndex)
    {
        if (IsReadyToOrder())
        {
            EndCurrentState();
        }
        else
        {
            base.StartIdle(0);
        }
    }

    protected internal override void ExecuteIdle()
    {
        if (IsReadyToOrder())
        {
            EndCurrentState();
        }
    }

    /// <summary>
    /// An idle spell that ends with nobody at the desk leads to another, so that StartWork finds a
    /// first diner to take.
    /// </summary>
    protected internal override void EndIdle() => ChangeState(IsReadyToOrder() ? HUMAN_STATE_ID.WORK : HUMAN_STATE_ID.IDLE);

    protected internal override void StartWork()
    {
        base.StartWork();
        StartRoutine(TakeOrder(Desk[0]));
    }

    private static void ShowChat(SpeechBubble bubble, PRODUCE_TYPE dish)
    {
        bubble.SetDish(dish);
        bubble.Show();
        bubble.Hide(ChatFadeSeconds, delay: ChatSeconds);
    }

    private IEnumerator<Wait> TakeOrder(Human_Diner diner)
    {
        var room = Premises.OrderRoom;
        float seconds = m_OrderTime / Boosts.WorkRate(Premises.Counter.GetProduceSpeedAdd());
        double began = Time.Now;
        // Waits for what is left until a share of the whole time, counted from the start, so late
        // wake-ups don't add up. An order of 8 seconds has its steps at 2, 4, 6 and 8.
        Wait UntilDone(float share) => Wait.Seconds(seconds * share - (float)(Time.Now - began));

        var progress = ShowProgress(seconds);
        yield return UntilDone(0.25f);

        bool correct = room.GetAvailableProduct().Contains(diner.m_OrderProduct);
        ShowChat(correct ? m_CheckOrder : m_NoOrder, diner.m_OrderProduct);
        if (!correct)
        {
            // A draw above the rate is a refusal: at a rate of 30, 30 still convinces and 31
            // doesn't.
            if (Rng.Rules.Range(1, 101) > Premises.Counter.GetConvinceRate())
            {
                progress.Cancel();
                m_WaitProgress?.SetProgress(1, 0, 1);
                diner.EndCurrentState();
                room.MoveDinersToQueue();
                EndCurrentState();
                yield break;
            }

            yield return UntilDone(0.5f);
            diner.m_OrderProduct = Rng.Rules.Pick(room.GetAvailableProduct());
            diner.ChangeTheOrder();
            yield return UntilDone(0.75f);
            // A bubble needs about 1.2 seconds to go, which can be longer than half of a quick
            // order, so the old one is cleared first.
            m_NoOrder.HideAtOnce();
            ShowChat(m_CheckOrder, diner.m_OrderProduct);
        }

        yield return UntilDone(1);
        m_CheckOrder.HideAtOnce();
        // Having no free table only changes the bubble; the diner is let go either way.
        ShowChat(Premises.Dining.GetTableHaveSlot() is null ? m_NoTable : m_CheckTable, diner.m_OrderProduct);
        diner.EndCurrentState();
        yield return Wait.Seconds(PauseAfterOrder);

        if (m_SecondGuy)
        {
            room.TryToTakeSecondGuy();
        }
        else
        {
            room.MoveDinersToQueue();
        }

        EndCurrentState();
    }
}
