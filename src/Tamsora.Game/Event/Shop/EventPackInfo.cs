namespace Tamsora.Game.Event;

/// <summary>One of the packs that an event offers in turn.</summary>
/// <param name="m_idPack">Its row of the product table.</param>
/// <param name="m_valueSale">The value that it claims, in percent.</param>
/// <param name="m_totalHours">How long it is shown.</param>
/// <param name="m_HoursWaitShow">How long it stays hidden before that.</param>
public sealed record EventPackInfo(int m_idPack, float m_valueSale = 100, int m_totalHours = 24, int m_HoursWaitShow = 0)
{
    public Sprite m_buttonIcon { get; init; } = "pack-event";
}
