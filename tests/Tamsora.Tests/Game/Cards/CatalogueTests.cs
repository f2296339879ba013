/*
 * Checks the manager cards against the catalogue itself: their order and rarities, what ranks cost
 * and give back, and what their abilities do to trucks and prices. Expected values are worked out
 * from the catalogue's stats rather than written down, so a change of balance does not break the
 * tests. Where a card's effect is measured, a game without the card is opened and disposed first
 * to supply the plain value.
 */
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
        // Ids run through the rooms in threes, so ids 1, 2 and 3 give rarities 0, 1 and 2, and id
        // 4 starts again at 0.
        Assert.All(cards, card => Assert.Equal((CARD_RARITY)((card.m_Id - 1) % 3), card.m_CardRarity));
        // These are the three cards of the seventh room, the farm, since the six rooms before it
        // use up ids 1 to 18.
        Assert.Equal([19, 20, 21], cards.Where(card => card.m_WorldAvailable == 2).Select(card => card.m_Id));
    }

    [Fact]
    public void Dusting_gives_back_exactly_what_the_ranks_cost()
    {
        using var game = Playing.FirstWorld(save => save.Card(1, pieces: 400));
        var card = game.Player.GetCardInfo(1);

        // Each round climbs one rank further and starts from rank 1 again, as dusting resets the
        // card. The first round spends nothing, so dusting an unranked card must also leave all
        // 400 pieces.
        for (int top = 1; top <= GlobalConfig.MAX_CARD_RANK; top++)
        {
            while (card.m_Rank < top)
            {
                Assert.True(card.IsReadyForRankUp());
                card.RankUp(CardManager.GetNextRankRequiredCard(card.m_Rank));
            }

            // At the top rank the card is not ready, however many pieces are left.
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

        // Cards 4 and 5 both belong to the kitchen, so their income adds up, and the senior's
        // counts for all 7 of its ranks.
        Assert.Equal(
            junior.StatAt(1, INCOME_INCREASED) + 7 * senior.StatAt(1, INCOME_INCREASED),
            game.Manager.GetCardBonus(ROOM_TYPE.KITCHEN, INCOME_INCREASED));
        // Production speed stops growing at rank 5, although the card stands at 7.
        Assert.Equal(
            5 * senior.StatAt(1, PRODUCTION_SPEED_INCREASED),
            game.Manager.GetCardBonus(ROOM_TYPE.KITCHEN, PRODUCTION_SPEED_INCREASED));
        // The kitchen has two owned cards but only the senior is active, so each of the two rooms
        // gives one.
        Assert.Equal([1, 5], CardManager.m_Instance.GetActiveCards().Select(card => card.m_Id));
        Assert.Equal(7, CardManager.m_Instance.GetMustHaveCard());

        // Putting the junior in charge by hand leaves the stronger senior idle, and that is what
        // the next check must notice.
        game.Player.AssignCardToRoom(ROOM_TYPE.KITCHEN, 4);
        Assert.True(game.Player.IsHaveBetterManager(ROOM_TYPE.KITCHEN));
    }

    [Fact]
    public void Every_rank_of_a_warehouse_manager_puts_what_the_card_says_on_each_truck_up_to_the_top()
    {
        const int warehouseExpert = 3;
        int plain;
        using (var without = Playing.FirstWorld())
        {
            plain = without[Station.NoodleShelf].GetTruckSize();
        }

        // Exactly the pieces needed to reach the top, so the last rank-up must leave 0.
        using var game = Playing.FirstWorld(save =>
            save.Card(warehouseExpert, pieces: CardManager.GetPieceFromCardRank(GlobalConfig.MAX_CARD_RANK)));
        var card = game.Player.GetCardInfo(warehouseExpert);
        double perRank = BaseStat(warehouseExpert, TRUCK_SIZE);
        game.OpenCard(warehouseExpert);

        for (int rank = 1; rank < GlobalConfig.MAX_CARD_RANK; rank++)
        {
            // With a plain load of 10 and 2 per rank, rank 3 must give 16. Being owned is enough
            // for rank 1 to count.
            Assert.Equal((rank, plain + rank * perRank), (card.m_Rank, game[Station.NoodleShelf].GetTruckSize()));
            Assert.Contains($"Truck load +{rank * perRank}", game.Texts);

            int pieces = card.m_CardPiece;
            game.Tap("Rank up").Wait(0.7);
            Assert.Equal(pieces - CardManager.GetNextRankRequiredCard(rank), card.m_CardPiece);
        }

        Assert.Equal((GlobalConfig.MAX_CARD_RANK, 0), (card.m_Rank, card.m_CardPiece));
        // The loop checks each rank before leaving it, so the top one still has to be checked
        // here.
        Assert.Equal(plain + GlobalConfig.MAX_CARD_RANK * perRank, game[Station.NoodleShelf].GetTruckSize());
    }

    [Fact]
    public void A_kitchen_manager_takes_what_the_card_says_off_every_upgrade_of_every_chef()
    {
        const int inn = 2, kitchenExpert = 6, rank = 3;
        List<(UPGRADE_ITEM_TYPE Chef, VALUE_UPGRADE_TYPE Row, double Price)> plain;
        using (var without = Playing.InWorld(inn, save => BuildKitchen(save)))
        {
            plain = Prices(without);
        }

        using var game = Playing.InWorld(inn, save => BuildKitchen(save).Card(kitchenExpert, rank));
        // The stat is a percentage per rank: 5 at rank 3 takes off 15, which leaves a share of
        // 0.85.
        double share = 1 - BaseStat(kitchenExpert, COST_REDUCED) * rank / 100;

        // Compares price ratios, rounded because the division is not exact. Chef and row are kept
        // beside each ratio, so a missing or misplaced upgrade fails as well.
        Assert.Equal(
            plain.Select(before => (before.Chef, before.Row, Math.Round(share, 9))),
            Prices(game).Zip(plain, (now, before) => (now.Chef, now.Row, Math.Round(now.Price / before.Price, 9))));

        static PreparedSave BuildKitchen(PreparedSave save)
        {
            foreach (var chef in save.Config.GetInfoRoom(ROOM_TYPE.KITCHEN)!.m_Upgrades)
            {
                // The result is dropped, so this relies on Built changing the save it is called
                // on.
                save.Built(ROOM_TYPE.KITCHEN, chef.m_Id);
            }

            return save;
        }

        static List<(UPGRADE_ITEM_TYPE Chef, VALUE_UPGRADE_TYPE Row, double Price)> Prices(Playing game) =>
        [
            .. from chef in game.Manager.RoomOf(ROOM_TYPE.KITCHEN).m_UpgradeItems
               from parameter in chef.Info.m_Params
               select (chef.m_UpgradeItemType, parameter.m_ValueType,
                   new LevelPrices(chef, parameter).Next().GetDoubleValue()),
        ];
    }

    /// <summary>An ability's stat at rank 1, as the catalogue has it.</summary>
    private static double BaseStat(int id, CARD_ABILITY ability)
    {
        var card = CardManager.m_Instance.GetCard(id);
        // Stats and abilities are matched by position. An ability the card lacks gives index -1,
        // which throws instead of returning a wrong number.
        return card.m_AbilityStats[card.m_Abilities.ToList().IndexOf(ability)];
    }
}
