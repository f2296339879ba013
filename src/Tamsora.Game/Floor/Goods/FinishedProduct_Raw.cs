namespace Tamsora.Game.Floor;

/// <summary>A crate or a bundle of raw ingredients, used up a portion at a time.</summary>
public sealed class FinishedProduct_Raw : FinishedProduct
{
    /// <summary>The portions, in the order they are used.</summary>
    public IReadOnlyList<Node> m_ObjectByStep { get; init; } = [];

    public override void Init(ProduceMachine machine)
    {
        base.Init(machine);
        UpdateState(0);
        SetCovered(false);
    }

    public override void Finished()
    {
        base.Finished();
        After(Beat, () =>
        {
            m_Machine.StackFinishedProduct(this);
            Node.Position = m_Machine.m_ProductEndPos.Position;
            m_Machine.StackFinishedProductSetPos(this);
        });
    }

    public override void UpdateState(int state)
    {
        for (int i = 0; i < m_ObjectByStep.Count; i++)
        {
            m_ObjectByStep[i].Active = i >= state;
        }
    }

    /// <summary>Spares drawing what lies in a tray under another. A crate is its own only portion, and always shows.</summary>
    public void SetCovered(bool covered)
    {
        for (int i = 0; i < m_ObjectByStep.Count; i++)
        {
            m_ObjectByStep[i].Find<Visual>()?.Enabled = !covered || m_ObjectByStep.Count == 1;
        }
    }

    public void HideObjectByStep(int index) => m_ObjectByStep[index].Active = false;
}
