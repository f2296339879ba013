namespace Tamsora.Game.Agents;

/// <summary>
/// The base of everyone and everything that moves about the restaurant. A state lasts its variant's time unless it is
/// ended sooner, and its <c>End</c> handler picks the next one. Left alone, an agent appears, then idles and walks in turn.
/// </summary>
public partial class Human : BaseGameEntity
{
    private readonly Dictionary<HumanStateInfo, State<Human>> m_States = new(ReferenceEqualityComparer.Instance);
    private StateMachine<Human>? m_StateMachine;

    public required HumanInfo m_HumanInfo { get; init; }

    public required PathFollower m_Agent { get; init; }

    public Animator? m_Anim { get; init; }

    public WaitProgress? m_WaitProgress { get; init; }

    /// <summary>Set by whoever hires or spawns the agent, after <see cref="Init"/>.</summary>
    public Room? m_Room { get; set; }

    /// <summary>The agent's slot among its room's staff.</summary>
    public int m_Id { get; set; }

    public float m_CurrentStateTimer { get; private set; }

    public float m_CurenttStateEndTime { get; private set; }

    /// <summary>The state last asked for. When that one ended as it began, the agent is in another by now.</summary>
    public HUMAN_STATE_ID m_CurrentState { get; private set; }

    public bool m_Init { get; private set; }

    protected bool IsIdle => m_StateMachine?.CurrentState is HumanIdleState;

    /// <summary>Brings the agent into play. A pooled one starts over here at every spawn.</summary>
    public virtual void Init()
    {
        StopRoutines();
        Tween.Cancel(Node);
        m_MovePoints.Clear();
        m_Agent.Stop();
        m_Agent.Enabled = true;
        Register();
        InitStateMachine();
        m_Init = true;
    }

    public virtual void InitStateMachine()
    {
        m_CurrentState = HUMAN_STATE_ID.APPEAR;
        m_StateMachine = new StateMachine<Human>(this);
        m_StateMachine.SetCurrentState(new HumanAppearState());
        m_StateMachine.SetGlobalState(GlobalState<Human>.Instance);
    }

    public override bool HandleMessage(Telegram msg) => m_StateMachine?.HandleMessage(msg) ?? false;

    public HumanStateInfo? GetStateInfo(HUMAN_STATE_ID stateId) => m_HumanInfo.VariantsOf(stateId) switch
    {
        [] => null,
        [var only] => only,
        var variants => Rng.Rules.Pick(variants),
    };

    /// <summary>Changes to a variant of the state. The variant that is running already just goes on.</summary>
    public void ChangeState(HUMAN_STATE_ID stateId)
    {
        var variant = VariantOf(stateId);
        if (!m_States.TryGetValue(variant, out var state))
        {
            m_States[variant] = state = CreateState(stateId);
        }

        if (m_StateMachine?.isInState(state) == false)
        {
            ChangeState(state);
            m_CurrentState = stateId;
        }
    }

    public void ChangeState(State<Human> state) => m_StateMachine?.ChangeState(state);

    public void EndCurrentState() => m_StateMachine?.CurrentState?.End(this);

    public void StartState(HumanStateInfo info, int animIndex)
    {
        ResetTimerState(info);
        if (info.m_AnimNames is [_, ..] names)
        {
            m_Anim?.PlayUnlessIn(names[names.Length == 1 ? 0 : animIndex]);
        }
    }

    public void ResetTimerState(HumanStateInfo info)
    {
        m_CurrentStateTimer = 0;
        m_CurenttStateEndTime = (float)info.m_ActionTime;
    }

    protected internal virtual void StartAppear() => StartState(VariantOf(HUMAN_STATE_ID.APPEAR), 0);

    protected internal virtual void ExecuteAppear()
    {
    }

    protected internal virtual void EndAppear() => ChangeState(HUMAN_STATE_ID.IDLE);

    protected internal virtual void StartIdle(int animIndex) => StartState(VariantOf(HUMAN_STATE_ID.IDLE), animIndex);

    protected internal virtual void ExecuteIdle()
    {
    }

    protected internal virtual void EndIdle() => ChangeState(HUMAN_STATE_ID.MOVE);

    protected internal virtual void StartMove(int animIndex) => StartState(VariantOf(HUMAN_STATE_ID.MOVE), animIndex);

    protected internal virtual void ExecuteMove()
    {
        PassWayPoint();
        if (TargetReached())
        {
            EndCurrentState();
        }
    }

    protected internal virtual void EndMove() => ChangeState(HUMAN_STATE_ID.IDLE);

    protected internal virtual void StartWork() => StartState(VariantOf(HUMAN_STATE_ID.WORK), 0);

    protected internal virtual void ExecuteWork()
    {
    }

    protected internal virtual void EndWork() => ChangeState(HUMAN_STATE_ID.IDLE);

    protected internal virtual void StartWork2() => StartState(VariantOf(HUMAN_STATE_ID.WORK_2), 0);

    protected internal virtual void ExecuteWork2()
    {
    }

    protected internal virtual void EndWork2() => ChangeState(HUMAN_STATE_ID.IDLE);

    protected override void OnFrame()
    {
        if (!m_Init)
        {
            return;
        }

        m_CurrentStateTimer += Time.Delta;
        if (m_CurrentStateTimer >= m_CurenttStateEndTime)
        {
            EndCurrentState();
            m_CurrentStateTimer = 0;
        }

        // Ending the state may have sent the agent back to its pool.
        if (IsRunning)
        {
            m_StateMachine?.Update();
        }
    }

    protected void SetTrigger(string name) => m_Anim?.SetTrigger(name);

    protected void SetAnimationSpeed(float speed) => m_Anim?.Speed = speed;

    /// <summary>Fills the progress bar over some seconds, after which it hides itself.</summary>
    protected Tween ShowProgress(float seconds) => new(Node, seconds, share => m_WaitProgress?.SetProgress(share, 0, 1));

    private static State<Human> CreateState(HUMAN_STATE_ID stateId) => stateId switch
    {
        HUMAN_STATE_ID.APPEAR => new HumanAppearState(),
        HUMAN_STATE_ID.IDLE => new HumanIdleState(),
        HUMAN_STATE_ID.MOVE => new HumanMoveState(),
        HUMAN_STATE_ID.WORK => new HumanWorkState(),
        _ => new HumanWork2State(),
    };

    private HumanStateInfo VariantOf(HUMAN_STATE_ID stateId) =>
        GetStateInfo(stateId) ?? throw new InvalidOperationException($"{Node} has no variant of {stateId}.");
}
