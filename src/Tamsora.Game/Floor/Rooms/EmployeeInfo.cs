namespace Tamsora.Game.Floor;

/// <summary>The definition of one staff slot of a room.</summary>
public sealed class EmployeeInfo
{
    public required string m_EmployeeName { get; init; }

    public Sprite m_IconSprite { get; init; } = "stat-employee";

    /// <summary>A slot without a wage is hired from the start; any other waits for a station or a research to fill it.</summary>
    public BigNumber m_EmployeeWag { get; init; } = new();
}
