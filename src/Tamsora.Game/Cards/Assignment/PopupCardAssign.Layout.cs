/*
 * Lays out the assignment screen and leaves the changing parts open: Refresh fills m_CardViewUsing
 * and m_CardViews, while the title, the icon and the ShownWhen conditions are functions that read
 * the current room and lists.
 */
namespace Tamsora.Game.Cards;

public sealed partial class PopupCardAssign
{
    private readonly Widget m_CardViewUsing = new();
    private readonly Column m_CardViews = Kit.Column();
    private readonly ScrollView m_Content = Kit.Scroll();

    /// <summary>
    /// Refresh leaves the manager in charge out of this list, so a room whose only card is already
    /// assigned has no candidates here.
    /// </summary>
    private bool HasCandidates => m_CardViews.Children.Count > 0;

    /// <summary>
    /// Unlike HasCandidates, this counts the manager in charge too, so the shortcut shows only when
    /// the player has no card for the room, and not during an event.
    /// </summary>
    private bool OffersShop => !IngameEventManager.m_Instance.m_Playing && !CandidatesFor(m_RoomType).Any();

    protected override Widget Build()
    {
        var m_IconRoom = Kit.Icon(size: 64)
            .Live(icon => icon.Sprite = CardManager.GetCardRoomSprite(CardManager.GetCardRoomByRoom(m_RoomType)));
        m_Content.Content.With(
            m_CardViewUsing,
            Kit.Section(Text("Cards_BestFit")).ShownWhen(() => HasCandidates),
            m_CardViews,
            Kit.Body(Text("Cards_NoManager")).Colored(Theme.SoftInk).ShownWhen(() => !HasCandidates),
            ShopKit.Shortcut(Text("Cards_Recruit"), ShopLink.ToChests).ShownWhen(() => OffersShop));
        return Kit.Dialog("", Kit.Row(m_IconRoom, Kit.Caption(Text("Cards_AssignNote"))), m_Content)
            .Titled(() => CardManager.GetRoomNameByCardRoom(CardManager.GetCardRoomByRoom(m_RoomType)).ToUpperInvariant())
            .Set(dialog => dialog.Window.Wide(1000).Padded(36, 96, 36, 50));
    }

    private static Widget EmptyPost() => Kit.Well(Kit.Row(
        Kit.Icon(CardManager.GetCardBackSprite(CARD_RARITY.RARE)).Sized(150, 200)
            .Set(back => (back.IsGrey, back.Alpha) = (true, 0.5f)),
        Kit.Heading(Text("Cards_EmptyPost")).Colored(Theme.SoftInk).Grow()));
}
