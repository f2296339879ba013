namespace Tamsora.Game.Core;

/// <summary>The global state of agents and machines: it does nothing, and accepts a reset.</summary>
public sealed class GlobalState<T> : State<T>
{
    public static readonly GlobalState<T> Instance = new();

    public override void Start(T owner)
    {
    }

    public override void Execute(T owner)
    {
    }

    public override void End(T owner)
    {
    }

    public override bool OnMessage(T owner, Telegram msg) => msg.Msg == MessageTypes.Msg_Reset;
}
