namespace Tamsora.Game.Agents;

/// <summary>One manager's post: the points it visits in turn, each facing the way it is to look there.</summary>
public sealed record ManagerMovePointsConfig(IReadOnlyList<Node> m_MovePoints);
