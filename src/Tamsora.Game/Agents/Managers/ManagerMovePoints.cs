namespace Tamsora.Game.Agents;

/// <summary>The managers' posts in a scene.</summary>
public sealed class ManagerMovePoints : Singleton<ManagerMovePoints>
{
    /// <summary>By <see cref="CARD_FEATURE"/>. A feature beyond the end has no character here.</summary>
    public required IReadOnlyList<ManagerMovePointsConfig> m_Configs { get; init; }

    /// <summary>Makes a <see cref="Human_Manager"/>.</summary>
    public required Prefab m_ManagerTemplate { get; init; }
}
