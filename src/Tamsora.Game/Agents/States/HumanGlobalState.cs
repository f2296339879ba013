namespace Tamsora.Game.Agents;

/// <summary>Runs beside every state of an agent. All it does is to acknowledge a reset.</summary>
public sealed class HumanGlobalState : State<Human>
{
    public override void Start(Human owner)
    {
    }

    public override void Execute(Human owner)
    {
    }

    public override void End(Human owner)
    {
    }

    public override bool OnMessage(Human owner, Telegram msg) => msg.Msg == MessageTypes.Msg_Reset;
}
