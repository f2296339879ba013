namespace Tamsora.Game.Core;

/// <summary>One state of a <see cref="StateMachine{T}"/>. It carries no data: the owner is its only context.</summary>
public abstract class State<T>
{
    public abstract void Start(T owner);

    public abstract void Execute(T owner);

    /// <summary>The state's time is up and the owner picks the next one. Not an exit hook: a change never calls it.</summary>
    public abstract void End(T owner);

    /// <summary>True when the state handled the message.</summary>
    public virtual bool OnMessage(T owner, Telegram msg) => false;
}
