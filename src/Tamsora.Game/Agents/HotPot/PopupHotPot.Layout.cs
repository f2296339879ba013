/*
 * Builds the window once with both of its faces, the list of bookings and the party being served,
 * and shows one or the other by whether Served is null. The serving face in turn swaps its
 * progress for the claim button when the party is finished.
 */
namespace Tamsora.Game.Agents;

public sealed partial class PopupHotPot
{
    /// <summary>
    /// Kept in one instance because OnClaim reads its position on screen to start the reward
    /// effect.
    /// </summary>
    public ToneButton m_ButtonClaim => field ??= Kit.Button(Text("UI_HotPot_Claim"), Tone.Claim, OnClaim, "money");

    public IReadOnlyList<UIItemHotPotOrder> m_Items =>
        field ??= [.. Service.m_Bookings.Select((_, id) => new UIItemHotPotOrder(id))];

    protected override Widget Build() => Kit.Dialog(
        Text("UI_HotPot_Title"),
        Kit.Well(Kit.Stat("hot-pot", Text("UI_HotPot_Ticket"), Kit.Amount("money").Showing(() => $"{Service.GetTicketPrice()}"))),
        Kit.Scroll([.. m_Items]).ShownWhen(() => Service.Served is null),
        Serving().ShownWhen(() => Service.Served is not null));

    /// <summary>
    /// The bar counts full guests, not dishes: one full guest in a party of four shows 1 of 4.
    /// </summary>
    private static Column Progress() => Kit.Column(
        Kit.Section(Text("UI_HotPot_Full")),
        Kit.Bar(Tone.Go, height: 60).Live(bar => bar.SetCount(Service.GetServingProgress(), Party.m_Member)),
        Kit.Section(Text("UI_HotPot_Eaten")),
        Kit.Row([.. GameManager.m_Instance.m_WorldConfig.m_OrderSprites.Take(Premises.OrderRoom.m_Chefs.Count).Select(Eaten)]));

    /// <summary>
    /// The sprite's index doubles as the PRODUCE_TYPE value, so the order sprites must keep that
    /// enum's order.
    /// </summary>
    private static Column Eaten(Sprite dish, int kind) =>
        new Column(Kit.Icon(dish, 110), Kit.Number().Showing(() => $"x{Service.m_UsedIngredients[kind]}")).Grow();

    private Column Serving() => Kit.Column(
        Kit.Card(new PartySummary(() => Party, amount => amount.ToString())),
        Progress().ShownWhen(() => !Service.IsServingFinished()),
        Kit.Column(Kit.Hero("hot-pot", 280), Kit.Body(Text("UI_HotPot_Done")), m_ButtonClaim.Pulsing())
            .ShownWhen(() => Service.IsServingFinished()));
}
