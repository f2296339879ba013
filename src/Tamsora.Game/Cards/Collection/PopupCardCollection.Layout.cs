/*
 * Builds the manager collection as a page with two tabs, the cards and the piece exchange. Build
 * takes the list from ListedCards once, while the hired count and the tile footers are read live.
 * In the event the cards form one grid and the exchange tab is hidden; otherwise there is a
 * section for each team.
 */
namespace Tamsora.Game.Cards;

public sealed partial class PopupCardCollection
{
    private const int Columns = 3;
    private const float TileWidth = 290;

    private readonly ScrollView m_Content = Kit.Scroll();

    /// <summary>
    /// Made on first use, because a field initializer cannot refer to other members of the instance
    /// such as m_Content.
    /// </summary>
    private Tabs Tabs => field ??= Kit.Tabs((Text("Cards_TabTeam"), m_Content), (Text("Cards_Exchange"), m_TabExchange));

    protected override Widget Build()
    {
        var cards = ListedCards();
        var m_Title = Kit.Caption()
            .Showing(() => Text("Cards_Hired", cards.Count(card => Player.GetCardInfo(card.m_Id).m_Unlocked == 1), cards.Count));
        // GroupBy keeps the order in which rooms first appear, so the sections follow RoomOrder.
        IEnumerable<Widget> teams = InEvent ? [Tiles(cards)] : cards.GroupBy(card => card.m_Room).Select(Team);
        m_Content.Content.With(teams.Prepend(m_Title));
        Tabs.Chosen += OnSelectTab;
        Tabs.Buttons[0].With(Kit.Badge().Counting(Player.IsReadyForRankUp));
        Tabs.Buttons[1].Active = !InEvent;
        return Kit.Page(Text("Cards_Title"), Tabs.Grow());
    }

    private static Widget Team(IGrouping<CARD_ROOM, Card> team) =>
        Kit.Column(Kit.Section(CardManager.TeamName(team.Key)), Tiles(team));

    private static Grid Tiles(IEnumerable<Card> cards) => Kit.Grid(Columns, [.. cards.Select(Tile)]).Margined(bottom: 14);

    private static Widget Tile(Card card)
    {
        var view = new CardView(TileWidth) { m_Id = card.m_Id, MarksRankUp = true };
        // Both footers share one place of fixed height, so tiles line up whether a card is hired
        // or not.
        var footer = new Widget(
            CardKit.Pieces(view, 46).Margined(left: 26, right: 14).ShownWhen(() => !view.IsLocked),
            Kit.Caption(Text("Cards_NotHired")).ShownWhen(() => view.IsLocked));
        return Kit.Tappable(new Column(view, footer.Tall(46)) { Gap = 12 }, () => OnSelectCard(card.m_Id));
    }
}
