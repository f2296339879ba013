/*
 * Shows the booking at one index of the manager's list and offers the button that suits its kind.
 * The booking is looked up by id at each use, so the card follows when RefreshBooking puts another
 * in that place.
 */
namespace Tamsora.Game.Agents;

/// <summary>One booking on offer. The VIP booking is accepted by watching a video.</summary>
public sealed class UIItemHotPotOrder : Column
{
    public UIItemHotPotOrder(int id)
    {
        HotPotBooking Booking() => HotPotManager.m_Instance.m_Bookings[id];
        string accept = LocalizeManager.GetTextByID("UI_HotPot_Accept");

        m_ButtonAccecpt = Kit.Button(accept, Tone.Buy, () => HotPotManager.m_Instance.OnAcceptBooker(id))
            .ShownWhen(() => !Booking().IsVip);
        // Unlike the plain button, this one passes no id; the reward type alone says what the
        // video earns.
        m_ButtonAcceptAd = Kit.VideoButton(accept, RewardVideoType.VIP_HOT_POT).ShownWhen(() => Booking().IsVip);

        Gap = 12;
        this.Padded(24, 22, 24, 26).Live(card => card.Background = Booking().IsVip ? Theme.ChosenCard : Theme.Card).With(
            new PartySummary(Booking, amount => amount.To3LengthString()),
            m_ButtonAccecpt.Small().Wide(360),
            m_ButtonAcceptAd.Small().Wide(360));
    }

    public ToneButton m_ButtonAccecpt { get; }

    public ToneButton m_ButtonAcceptAd { get; }
}
