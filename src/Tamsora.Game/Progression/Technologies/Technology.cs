namespace Tamsora.Game.Progression;

/// <summary>A technology tree: the columns bought with skips and time, and those bought with diamonds.</summary>
public sealed class Technology
{
    public IReadOnlyList<ItemTechnologyList> m_arrItemTechList_Normal { get; init; } = [];
    public IReadOnlyList<ItemTechnologyList> m_arrItemTechList_Premium { get; init; } = [];
}
