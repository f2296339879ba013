namespace Tamsora.Game.Agents;

/// <summary>The agent does its first kind of work.</summary>
public sealed class HumanWorkState : State<Human>
{
    public override void Start(Human owner) => owner.StartWork();

    public override void Execute(Human owner) => owner.ExecuteWork();

    public override void End(Human owner) => owner.EndWork();
}
