namespace Tamsora.Game.Agents;

/// <summary>The agent has just come into play.</summary>
public sealed class HumanAppearState : State<Human>
{
    public override void Start(Human owner) => owner.StartAppear();

    public override void Execute(Human owner) => owner.ExecuteAppear();

    public override void End(Human owner) => owner.EndAppear();
}
