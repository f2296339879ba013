namespace Tamsora.Game.Floor;

/// <summary>The end of a line: it swallows whatever it is handed.</summary>
public sealed class ProduceMachine_Reward : ProduceMachine
{
    public override void AssignFinishedProduct(FinishedProduct goods)
    {
        base.AssignFinishedProduct(goods);
        m_FinishedProducts.ForEach(handed => SimplePool.Despawn(handed.Node));
        m_FinishedProducts.Clear();
    }
}
