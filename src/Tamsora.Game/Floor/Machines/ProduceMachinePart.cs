namespace Tamsora.Game.Floor;

/// <summary>A working part along a conveyor, which moves the good before it on by a step.</summary>
public sealed class ProduceMachinePart : Component
{
    /// <summary>Has a state "Action".</summary>
    public Animator? m_Anim { get; init; }

    public FinishedProduct? m_FinishedProduct { get; private set; }

    public void AssignProduct(FinishedProduct? goods) => m_FinishedProduct = goods;

    public void Action()
    {
        if (m_FinishedProduct is { } goods)
        {
            m_Anim?.Play("Action");
            goods.NextStep();
        }
    }
}
