namespace Tamsora.Game.Floor;

/// <summary>A cooked dish: raw in its first pass, cooked in its second, with its cutlery in the third.</summary>
public sealed class FinishedProduct_Noodle : FinishedProduct
{
    public Node? m_Tool { get; init; }

    public Node? m_Raw { get; init; }

    public Node? m_Finish { get; init; }

    /// <summary>What is served with it; the diner takes the first.</summary>
    public IReadOnlyList<Node> m_Tools { get; init; } = [];

    public override void Init(ProduceMachine machine)
    {
        base.Init(machine);
        Show(cooked: false);
        foreach (var tool in m_Tools)
        {
            tool.Active = true;
        }
    }

    public override void NextStep()
    {
        m_Step++;
        After(2 * Beat, () =>
        {
            if (m_Round <= 3)
            {
                Show(cooked: m_Round > 1);
            }
        });
    }

    public override void ForceFinish() => Show(cooked: true);

    public override void Finished()
    {
        base.Finished();
        StartRoutine(SlideOntoPile());
    }

    public override void HideTool() => m_Tools.FirstOrDefault()?.Active = false;

    private void Show(bool cooked)
    {
        m_Tool?.Active = m_Round == 3;
        m_Raw?.Active = !cooked;
        m_Finish?.Active = cooked;
    }
}
