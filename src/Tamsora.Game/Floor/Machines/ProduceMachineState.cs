/*
 * Picks three delegates by state id when it is constructed, then forwards each state callback to
 * the matching method of the machine passed in.
 */
namespace Tamsora.Game.Floor;

/// <summary>Hands the start, the steps and the end of a state to the machine's handlers for it.</summary>
internal sealed class ProduceMachineState(PRODUCE_MACHINE_STATE_ID id) : State<ProduceMachine>
{
    /// <summary>
    /// The calls are virtual, so a ConveyorMachine runs its own StartWork and EndWork. Any id but
    /// APPEAR and IDLE gets the work handlers rather than an exception.
    /// </summary>
    private readonly Handlers m_Handlers = id switch
    {
        PRODUCE_MACHINE_STATE_ID.APPEAR => new(m => m.StartAppear(), m => m.ExecuteAppear(), m => m.EndAppear()),
        PRODUCE_MACHINE_STATE_ID.IDLE => new(m => m.StartIdle(), m => m.ExecuteIdle(), m => m.EndIdle()),
        _ => new(m => m.StartWork(), m => m.ExecuteWork(), m => m.EndWork()),
    };

    public override void Start(ProduceMachine owner) => m_Handlers.Start(owner);

    public override void Execute(ProduceMachine owner) => m_Handlers.Execute(owner);

    public override void End(ProduceMachine owner) => m_Handlers.End(owner);

    private readonly record struct Handlers(
        Action<ProduceMachine> Start, Action<ProduceMachine> Execute, Action<ProduceMachine> End);
}
