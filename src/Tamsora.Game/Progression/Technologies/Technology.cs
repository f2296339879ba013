namespace Tamsora.Game.Progression;

/// <summary>A technology tree: the columns bought with skips and time, and those bought with diamonds.</summary>
public sealed class Technology
{
    public IReadOnlyList<ItemTechnologyList> m_arrItemTechList_Normal { get; init; } = [];
    public IReadOnlyList<ItemTechnologyList> m_arrItemTechList_Premium { get; init; } = [];

    /// <summary>The six places round one in the honeycomb, whose even rows stand half a cell to the right.</summary>
    public static (int Column, int Row)[] Neighbours(int c, int r)
    {
        int aside = r % 2 == 0 ? c + 1 : c - 1;
        return [(c - 1, r), (c + 1, r), (c, r - 1), (c, r + 1), (aside, r - 1), (aside, r + 1)];
    }
}
