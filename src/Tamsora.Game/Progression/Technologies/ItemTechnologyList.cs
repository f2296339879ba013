namespace Tamsora.Game.Progression;

/// <summary>One column of a technology tree, from top to bottom.</summary>
public sealed class ItemTechnologyList(params IReadOnlyList<ItemTech> technologies)
{
    public IReadOnlyList<ItemTech> m_TechnologyList { get; } = technologies;
}
