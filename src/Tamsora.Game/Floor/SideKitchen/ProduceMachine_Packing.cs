namespace Tamsora.Game.Floor;

/// <summary>The packing line. It boxes what carriers bring, oldest first, and idles while it is empty.</summary>
public sealed class ProduceMachine_Packing : ConveyorMachine
{
    protected override bool HasWork => base.HasWork && m_FinishedProducts.Count > 0;

    protected override IEnumerable<FinishedProduct> HandingOrder => Enumerable.Reverse(m_FinishedProducts);

    public override void AssignFinishedProduct(FinishedProduct goods)
    {
        base.AssignFinishedProduct(goods);
        LayOutQueue();
    }

    protected override void OnMovedOn() => LayOutQueue();

    private void LayOutQueue() =>
        FinishedProduct.SlideIntoPile(m_FinishedProducts.Where(goods => goods is { m_Round: 2, m_Step: 0 }), m_ProductStartPos);
}
