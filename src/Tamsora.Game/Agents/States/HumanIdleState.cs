namespace Tamsora.Game.Agents;

/// <summary>The agent waits, and decides what to do next.</summary>
public sealed class HumanIdleState : State<Human>
{
    public override void Start(Human owner) => owner.StartIdle(0);

    public override void Execute(Human owner) => owner.ExecuteIdle();

    public override void End(Human owner) => owner.EndIdle();
}
