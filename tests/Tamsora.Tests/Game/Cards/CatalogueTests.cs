using static Tamsora.Game.Cards.CARD_ABILITY;

namespace Tamsora.Tests.Game.Cards;

public class CatalogueTests
{
    [Fact]
    public void Each_room_has_a_junior_a_senior_and_an_expert_in_the_order_of_the_collection()
    {
        using var game = Playing.FirstWorld();
        ROOM_TYPE[] rooms =
        [
            ROOM_TYPE.WARE_HOUSE, ROOM_TYPE.KITCHEN, ROOM_TYPE.DINING, ROOM_TYPE.WHOLESALE,
            ROOM_TYPE.ORDER, ROOM_TYPE.PARKING, ROOM_TYPE.FARM,
        ];

        var cards = rooms.SelectMany(CardManager.m_Instance.GetCardsByRoom).ToList();

        Assert.Equal(Enumerable.Range(1, GlobalConfig.MAX_CARD_ID), cards.Select(card => card.m_Id));
        Assert.All(cards, card => Assert.Equal((CARD_RARITY)((card.m_Id - 1) % 3), card.m_CardRarity));
        Assert.Equal([19, 20, 21], cards.Where(card => card.m_WorldAvailable == 2).Select(card => card.m_Id));
    }

    [Fact]
    public void Dusting_gives_back_exactly_what_the_ranks_cost()
    {
        using var game = Playing.FirstWorld(save => save.Card(1, pieces: 400));
        var card = game.Player.GetCardInfo(1);

        for (int top = 1; top <= GlobalConfig.MAX_CARD_RANK; top++)
        {
            while (card.m_Rank < top)
            {
                Assert.True(card.IsReadyForRankUp());
                card.RankUp(CardManager.GetNextRankRequiredCard(card.m_Rank));
            }

            Assert.Equal(top < GlobalConfig.MAX_CARD_RANK, card.IsReadyForRankUp());
            card.DustCard();
            Assert.Equal((1, 400), (card.m_Rank, card.m_CardPiece));
        }
    }

    [Fact]
    public void Owned_cards_add_up_and_only_some_abilities_grow_past_rank_five()
    {
        using var game = Playing.FirstWorld(save => save.Card(4).Card(5, rank: 7).Card(1));
        var (junior, senior) = (CardManager.m_Instance.GetCard(4), CardManager.m_Instance.GetCard(5));

        Assert.Equal(
            junior.StatAt(1, INCOME_INCREASED) + 7 * senior.StatAt(1, INCOME_INCREASED),
            game.Manager.GetCardBonus(ROOM_TYPE.KITCHEN, INCOME_INCREASED));
        Assert.Equal(
            5 * senior.StatAt(1, PRODUCTION_SPEED_INCREASED),
            game.Manager.GetCardBonus(ROOM_TYPE.KITCHEN, PRODUCTION_SPEED_INCREASED));
        Assert.Equal([1, 5], CardManager.m_Instance.GetActiveCards().Select(card => card.m_Id));
        Assert.Equal(7, CardManager.m_Instance.GetMustHaveCard());

        game.Player.AssignCardToRoom(ROOM_TYPE.KITCHEN, 4);
        Assert.True(game.Player.IsHaveBetterManager(ROOM_TYPE.KITCHEN));
    }
}
