namespace Tamsora.Game.Agents;

/// <summary>The agent does its second kind of work.</summary>
public sealed class HumanWork2State : State<Human>
{
    public override void Start(Human owner) => owner.StartWork2();

    public override void Execute(Human owner) => owner.ExecuteWork2();

    public override void End(Human owner) => owner.EndWork2();
}
