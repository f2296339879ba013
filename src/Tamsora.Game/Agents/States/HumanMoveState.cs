/*
 * Holds no data of its own: each call goes to the agent, whose overrides decide how walking
 * starts, proceeds and ends.
 */
namespace Tamsora.Game.Agents;

/// <summary>The agent is on its way.</summary>
public sealed class HumanMoveState : State<Human>
{
    public override void Start(Human owner) => owner.StartMove(0);

    public override void Execute(Human owner) => owner.ExecuteMove();

    public override void End(Human owner) => owner.EndMove();
}
