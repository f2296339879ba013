namespace Tamsora.Game.Agents;

/// <summary>A party that asks for the hot pot table.</summary>
/// <param name="m_Profile">Its place among the service's profiles.</param>
/// <param name="m_Member">The number of guests.</param>
/// <param name="m_TipType"><see cref="MoneyTip"/> or <see cref="VipTip"/>.</param>
/// <param name="m_TipAmount">A percentage of the tickets, or a VIP party's diamonds.</param>
public sealed record HotPotBooking(int m_Profile, int m_Member, int m_TipType, int m_TipAmount)
{
    public const int MoneyTip = 0;
    public const int VipTip = 1;

    public bool IsVip => m_TipType != MoneyTip;

    /// <summary>What the whole party pays before its tip. VIPs pay double.</summary>
    public BigNumber TicketTotal(BigNumber ticket) => ticket.Copy().Times(m_Member * (IsVip ? 2 : 1)).Fixed();

    /// <summary>The tip in money; nothing from a VIP party, which tips in diamonds.</summary>
    public BigNumber Tip(BigNumber ticket) => TicketTotal(ticket).Times(IsVip ? 0 : m_TipAmount / 100.0).Fixed();
}
