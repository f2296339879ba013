namespace Tamsora.Game.Floor;

/// <summary>Farm produce, which joins a pile without moving.</summary>
public sealed class FinishedProduct_PreRaw : FinishedProduct
{
    public override void Finished()
    {
        base.Finished();
        m_Machine.StackFinishedProduct(this);
    }
}
