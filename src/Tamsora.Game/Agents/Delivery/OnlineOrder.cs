namespace Tamsora.Game.Agents;

/// <summary>Some dishes of one kind to be delivered.</summary>
public sealed class OnlineOrder(PRODUCE_TYPE productType, int amount)
{
    public PRODUCE_TYPE m_ProductType => productType;

    /// <summary>0 once it is delivered.</summary>
    public int m_Amount { get; set; } = amount;
}
