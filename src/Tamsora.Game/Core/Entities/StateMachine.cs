namespace Tamsora.Game.Core;

/// <summary>A current and a global state. The owner keeps the time and calls for every change.</summary>
public sealed class StateMachine<T>(T owner)
{
    public State<T>? CurrentState { get; private set; }

    /// <summary>Only ever what <see cref="SetPreviousState"/> was given; a change of state leaves it alone.</summary>
    public State<T>? PreviousState { get; private set; }

    public State<T>? GlobalState { get; private set; }

    public void SetCurrentState(State<T> state) => ChangeState(state);

    public void SetPreviousState(State<T> state) => PreviousState = state;

    public void SetGlobalState(State<T> state) => GlobalState = state;

    /// <summary>
    /// Starts the state, even when it is the current one. The old state is not ended: owners choose the next state in
    /// <see cref="State{T}.End"/>, so ending it here would make that choice again from inside itself.
    /// </summary>
    public void ChangeState(State<T> newState)
    {
        CurrentState = newState;
        newState.Start(owner);
    }

    public void RevertToPreviousState() =>
        ChangeState(PreviousState ?? throw new InvalidOperationException("There is no previous state."));

    public bool isInState(State<T> state) => ReferenceEquals(CurrentState, state);

    public void Update()
    {
        GlobalState?.Execute(owner);
        CurrentState?.Execute(owner);
    }

    public bool HandleMessage(Telegram msg) =>
        CurrentState?.OnMessage(owner, msg) == true || GlobalState?.OnMessage(owner, msg) == true;
}
