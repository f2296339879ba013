/*
 * Lays out one booking as a portrait with a name and a row of figures. It keeps no booking of its
 * own: the values come from callbacks, so the row follows a booking that is replaced and a ticket
 * price that changes. The caller chooses the number format, which applies to the bill and the
 * money tip but not to guests or diamonds.
 */
namespace Tamsora.Game.Agents;

/// <summary>A booking at a glance: who they are, how many, what they pay and what they tip.</summary>
internal sealed class PartySummary : Row
{
    private const float FigureSize = 38;

    /// <param name="booking">Asked whenever the summary is drawn.</param>
    /// <param name="format">How amounts of money are written.</param>
    public PartySummary(Func<HotPotBooking> booking, Func<BigNumber, string> format)
    {
        HotPotProfile Profile() => HotPotManager.m_Instance.m_ProfileConfigs[booking().m_Profile];
        static BigNumber Ticket() => HotPotManager.m_Instance.GetTicketPrice();

        Gap = 24;
        // Both tips are built and one is hidden. At a ticket of 50, four guests with a 20 percent
        // tip show 200 and 40; a VIP party of four shows 400 and its diamonds.
        this.With(
            new Widget(
                Kit.Tile(size: 170).Live(tile => tile.Sprite = Profile().m_Icon),
                Kit.Tag("VIP", Tone.Premium).At(Anchor.Bottom, down: 14).ShownWhen(() => booking().IsVip)),
            Kit.Lines(
                Kit.Heading().OneLine().Showing(() => Profile().m_ProfileName),
                Kit.Row(
                    Figure("UI_HotPot_Guests", "profile", () => $"{booking().m_Member}"),
                    Figure("UI_HotPot_Bill", "money", () => format(booking().TicketTotal(Ticket()))),
                    Figure("UI_HotPot_Tip", "money", () => format(booking().Tip(Ticket()))).ShownWhen(() => !booking().IsVip),
                    Figure("UI_HotPot_Tip", "diamond", () => $"{booking().m_TipAmount}").ShownWhen(() => booking().IsVip))
                    .Stretched()));
    }

    private static Column Figure(string captionKey, Sprite icon, Func<string> value) =>
        new Column(Kit.Caption(LocalizeManager.GetTextByID(captionKey)), Kit.Amount(icon, size: FigureSize).Showing(value))
            .Grow();
}
