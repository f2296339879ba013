/*
 * Carries out what a waiter does with the dish it holds, one routine for each WORK_2 spell. A lone
 * waiter comes through twice: Plate finishes the dish and sets m_ReadyToServe, EndIdle then sends
 * it to the table, and Serve hands the dish over. A waiter that stocks the stand plates too, but
 * leaves the dish there and is done. One that only brings has GetReady in place of plating. Each
 * routine ends the state itself.
 */
namespace Tamsora.Game.Agents;

public sealed partial class Human_Waiter
{
    private const int PlatedRound = 3;
    private const float BowSeconds = 0.3f;

    /// <summary>How long before the plating's end the dish is picked up again; a lone waiter also has to load the tray.</summary>
    private const float TeamFinishingSeconds = 1.5f;

    private const float SoloFinishingSeconds = 1.7f;

    private static readonly Quaternion AcrossTheTray = Angles.Yaw(90);

    /// <summary>Where a dish is plated.</summary>
    public required Node m_ServePos { get; init; }

    /// <summary>The saucer under a dish that is being garnished.</summary>
    public required Node m_TempDish { get; init; }

    /// <summary>The saucer that waits for it at the plating point.</summary>
    public required Node m_TempDish2 { get; init; }

    protected override void Work2() => StartRoutine(
        m_ReadyToServe && m_AssignedDiner is { } diner ? Serve(diner) : m_BringOnly ? GetReady() : Plate(m_Products[^1]));

    private IEnumerator<Wait> Plate(FinishedProduct dish)
    {
        // Read once, so that a plating under way keeps its course if the staff changes meanwhile.
        bool team = StocksTheStand;
        float rate = Boosts.WorkRate(m_OrderStand.GetProduceSpeedAdd());
        float seconds = m_ServingTime / rate;
        float put = PutDownSeconds / rate;
        float beat = HandOverSeconds / rate;
        void Move(Node to, float time)
        {
            Tween.Cancel(dish.Node);
            Tween.Move(dish.Node, to.Position, time);
        }

        TurnTo(0, beat);
        Move(m_ServePosTemp, put);
        yield return Wait.Seconds(put);

        SetAnimationSpeed(rate);
        SetTrigger("Serving");
        m_TempDish.Active = true;
        var progress = ShowProgress(seconds);
        // Leaves time for the steps below before the progress ends. With 3 seconds of serving and
        // a rate of 2 the bar runs for 1.5, and in a team this wait is 1.5 - 1.5 / 2 = 0.75.
        yield return Wait.Seconds(seconds - (team ? TeamFinishingSeconds : SoloFinishingSeconds) / rate);

        SetTrigger("IdleBringFood");
        m_TempDish.Active = false;
        m_TempDish2.Active = true;
        Move(m_StackPos, put);
        yield return Wait.Seconds(beat);

        SetTrigger("ThrowFood");
        Move(m_ServePos, put);
        yield return Wait.Seconds(put);

        dish.m_Round = PlatedRound;
        dish.ForceFinish();
        m_TempDish2.Active = false;
        yield return Wait.Seconds(beat);

        SetTrigger(team ? "IdleNoStack" : "IdleBringFood");
        // The dish type's number is the index, so m_StackPoss has to follow the order of
        // PRODUCE_TYPE. The dish stays the waiter's until the progress ends.
        Move(team ? m_OrderStand.m_StackPoss[(int)dish.m_ProduceType] : m_StackPos, team ? put : beat);
        dish.Node.LocalRotation = team ? Quaternion.Identity : AcrossTheTray;
        yield return Wait.Until(() => !progress.IsRunning);

        m_ReadyToServe = !team;
        if (team)
        {
            m_OrderStand.AssignFinishedProduct(ReleaseTop());
            FinishErrand();
        }

        SetAnimationSpeed(1 + Boosts.Haste);
        EndCurrentState();
    }

    private IEnumerator<Wait> GetReady()
    {
        SetTrigger("IdleBringFood");
        MoveOntoStack(m_Products[^1], m_Products.Count - 1, PutDownSeconds);
        yield return Wait.Seconds(PutDownSeconds);
        m_ReadyToServe = true;
        EndCurrentState();
    }

    private IEnumerator<Wait> Serve(Human_Diner diner)
    {
        SetTrigger("IdleBringFood");
        diner.StopAngry();
        TurnToFace(diner.Looks.m_StackPos.Position);
        yield return Wait.Seconds(GlanceSeconds);

        SetTrigger("ThrowFood");
        diner.product = ReleaseTop();
        FinishErrand();
        yield return Wait.Seconds(BowSeconds);
        EndCurrentState();
    }

    /// <summary>
    /// A kept m_ProductMachine would spare a stocking waiter its next search and keep others off
    /// that station; a kept m_ReadyToServe would let the next dish skip plating.
    /// </summary>
    private void FinishErrand()
    {
        m_AssignedDiner = null;
        m_ProductMachine = null;
        m_ReadyToServe = false;
    }
}
