/*
 * Runs a station's cycle with a state machine and a timer. Init enters APPEAR; the End hooks then
 * lead to IDLE, from IDLE to WORK, and from WORK back to IDLE. Each Start hook restarts the timer
 * and loads the state's duration, and UpdatePerFrame ends the state once that has passed.
 * Subclasses override the hooks to do their work, and may call EndCurrentState themselves when it
 * is done.
 */
namespace Tamsora.Game.Floor;

/// <summary>A station that makes, holds or receives goods. It appears, then idles and works in turn for good.</summary>
public partial class ProduceMachine : UpgradeItem
{
    private float m_CurrentStateTimer;
    private float m_CurenttStateEndTime;

    public ProduceMachineInfo m_ProduceMachineInfo { get; init; } = ProduceMachineInfo.Standard;

    /// <summary>
    /// Created on first use because it needs this instance, which a property initializer cannot
    /// refer to.
    /// </summary>
    public StateMachine<ProduceMachine> m_StateMachine => field ??= new(this);

    /// <summary>By how much its own Speed value and the boosters quicken its work.</summary>
    public float SpeedFactor => (float)(1 + (GetProduceSpeedAdd() + Game.m_GlobalSeedUp + Game.m_GlobalWorkingProgress) / 100);

    private static GameManager Game => GameManager.m_Instance;

    public override void Init()
    {
        // Once m_Init is set, a repeated Init neither sends the machine back to APPEAR nor puts up
        // a second set of signs.
        if (!m_Init)
        {
            InitStateMachine();
            PutUpSigns();
        }

        base.Init();
    }

    public virtual void InitStateMachine()
    {
        m_StateMachine.SetCurrentState(new ProduceMachineState(PRODUCE_MACHINE_STATE_ID.APPEAR));
        m_StateMachine.SetGlobalState(GlobalState<ProduceMachine>.Instance);
    }

    public override void UpdatePerFrame(float deltaTime)
    {
        base.UpdatePerFrame(deltaTime);
        if (!m_Init)
        {
            return;
        }

        m_CurrentStateTimer += deltaTime;
        if (m_CurrentStateTimer >= m_CurenttStateEndTime)
        {
            EndCurrentState();
            // Cleared even if the state did not change, so a state that stays on runs a full
            // duration before it is ended again. Overshoot is dropped: ending at 0.26 of 0.25
            // seconds carries nothing over.
            m_CurrentStateTimer = 0;
        }

        m_StateMachine.Update();
    }

    public override bool HandleMessage(Telegram msg) => m_StateMachine.HandleMessage(msg);

    /// <summary>Enters a variant of the state, unless it is in that very one.</summary>
    public void ChangeState(PRODUCE_MACHINE_STATE_ID stateId)
    {
        var state = m_ProduceMachineInfo.GetStateInfo(stateId).m_State;
        if (!m_StateMachine.isInState(state))
        {
            m_StateMachine.ChangeState(state);
        }
    }

    public void EndCurrentState() => m_StateMachine.CurrentState?.End(this);

    public virtual void StartAppear() => StartState(PRODUCE_MACHINE_STATE_ID.APPEAR);

    public virtual void ExecuteAppear()
    {
    }

    public virtual void EndAppear() => ChangeState(PRODUCE_MACHINE_STATE_ID.IDLE);

    public virtual void StartIdle() => StartState(PRODUCE_MACHINE_STATE_ID.IDLE);

    public virtual void ExecuteIdle()
    {
    }

    public virtual void EndIdle() => ChangeState(PRODUCE_MACHINE_STATE_ID.WORK);

    public virtual void StartWork() => StartState(PRODUCE_MACHINE_STATE_ID.WORK);

    public virtual void ExecuteWork()
    {
    }

    public virtual void EndWork() => ChangeState(PRODUCE_MACHINE_STATE_ID.IDLE);

    /// <summary>Adds the counters and notices of a built machine.</summary>
    protected virtual void PutUpSigns()
    {
        if (ShowsPileCount)
        {
            Signs.Counter(Node, SignOffset, () => (m_StackedProducts.Count, m_StackProductsCap));
        }
    }

    private void StartState(PRODUCE_MACHINE_STATE_ID stateId)
    {
        m_CurrentStateTimer = 0;
        // An infinite duration is never reached by the timer, so such a state lasts until
        // EndCurrentState or ChangeState is called.
        m_CurenttStateEndTime = m_ProduceMachineInfo.GetStateInfo(stateId).m_ActionTime;
    }
}
