namespace Tamsora.Game.Floor;

/// <summary>A parcel for an online order.</summary>
public sealed class FinishedProduct_Ship : FinishedProduct
{
    public required Animator m_AnimShipBox { get; init; }
}
