namespace Tamsora.Game.Floor;

/// <summary>The production line. It needs no ingredients, and starts one product in every work cycle.</summary>
public sealed class ProduceMachine_Cake : ConveyorMachine
{
    private const int PreloadedProducts = 30;

    protected override IEnumerable<FinishedProduct> HandingOrder => m_FinishedProducts;

    public override void Init()
    {
        m_FinishedProductPrefab.Preload(PreloadedProducts);
        base.Init();
    }

    protected override void OnMovedOn() =>
        After(Beat, () => MakeProduct(m_ProductStepPositions[0].Position, m_ProductStepPositions[0].Rotation));
}
