namespace Tamsora.Playtest.Campaign;

/// <summary>What holds a restaurant's sales back, in the order that a diner meets them.</summary>
internal enum Bottleneck
{
    /// <summary>Too few guests come.</summary>
    Parking,
    Counter,
    Tables,
    Supply,
    Kitchen,
    Waiters,
}
