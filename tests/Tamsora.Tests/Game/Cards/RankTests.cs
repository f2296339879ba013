/*
 * Covers what a card's rank costs and what it brings: pieces, diamonds paid in their place, dish
 * prices, shelf capacity and a chef's last rank. Each test builds a save with the cards in the
 * state it needs, goes through the popups by taps, then reads player data, texts or open popups.
 * Going up from rank 1 takes 1 piece and from rank 3 takes 5, and a missing piece costs 20
 * diamonds.
 */
namespace Tamsora.Tests.Game.Cards;

public class RankTests
{
    private const int WarehouseSenior = 2;
    private const int KitchenJunior = 4;

    [Fact]
    public void A_rank_up_spends_its_pieces_and_raises_the_price_of_a_dish()
    {
        double plain;
        // The game without a manager is disposed before the next one starts; its price is the base
        // for both ratios below.
        using (var without = Playing.FirstWorld(save => save.OpenForBusiness()))
        {
            plain = DishPrice(without);
        }

        using var game = Playing.FirstWorld(save => save.OpenForBusiness().Card(KitchenJunior, pieces: 2));
        Assert.Equal(plain * 1.2, DishPrice(game), 3);

        game.OpenCard(KitchenJunior).Tap("Rank up");

        Assert.True(game.Shows("Dish prices +20%"), "the old rank shows until the new star lands");
        Assert.True(game.Wait(0.7).Shows("Dish prices +40%"));
        // Restarting here makes the price below come from the saved rank.
        Assert.Equal((2, 1), RankAndPieces(game.Restart(), KitchenJunior));
        Assert.Equal(plain * 1.4, DishPrice(game), 3);
    }

    [Fact]
    public void Missing_pieces_are_bought_once_however_fast_the_button_is_tapped()
    {
        using var game = Playing.FirstWorld(save => save.Card(KitchenJunior, rank: 3, pieces: 2).Diamonds(200));
        game.OpenCard(KitchenJunior).Tap("Rank up").Wait(1);
        // The position is kept because the first tap may already have removed the button the
        // second one aims at.
        var button = OnScreen.TappableButtons.OfType<UIButtonBuy>().Single().Center;

        game.Hand.TapAt(button);
        game.Hand.TapAt(button);

        Assert.Equal((4, 0), RankAndPieces(game, KitchenJunior));
        // Three missing pieces at 20 diamonds make 60, charged once.
        Assert.Equal(140, game.Player.m_TotalDiamond);
        Assert.Contains("diamond_used placement=upgrade_card_RARE", game.Analytics.Events);
    }

    [Fact]
    public void Too_few_diamonds_spend_nothing_and_the_shortcut_leaves_the_sheet_for_the_shop()
    {
        // One missing piece costs 20, so 19 is the largest balance that must fail.
        using var game = Playing.FirstWorld(save => save.OpenForBusiness().Card(KitchenJunior).Diamonds(19));
        game.Open(Station.BeefChef).Tap("Manager").Settle().Tap("Pip Ladle").Settle().Tap("Rank up").Settle().Tap("Rank up");
        Assert.True(game.Shows("Not enough diamonds"));

        game.Wait(1).Tap("Get diamonds").Wait(1);

        Assert.Equal((19, 1), (game.Player.m_TotalDiamond, game.Player.GetCardInfo(KitchenJunior).m_Rank));
        // The shortcut has to close the station sheet and the card popups too, leaving the shop
        // over the main menu.
        Assert.Equal([PopupName.PopupShop], game.OpenPopups.Except([PopupName.PopupMainMenu]));
        Assert.Equal(ShopSection.Diamonds, UIManager.m_Instance.m_PopupShop.m_curId);
        Assert.True(game.Close().Offers("Managers"));
    }

    [Fact]
    public void Dust_returns_the_pieces_for_diamonds_and_the_shelves_shrink_at_once()
    {
        using var game =
            Playing.FirstWorld(save => save.OpenForBusiness().Card(WarehouseSenior, rank: 6, pieces: 1).Diamonds(400));
        var shelf = game.Manager.m_UpgradeItems.OfType<ProduceMachine_Shelf>().First();
        int before = shelf.m_StackProductsCap;

        game.OpenCard(WarehouseSenior).Tap("Dust").Settle().Tap("Dust").Settle();

        // Dusting takes rank 6 back to 1 and returns the 38 pieces those five ranks cost, on top
        // of the 1 held. The 380 diamonds charged come to ten for each.
        Assert.Equal((1, 39), RankAndPieces(game, WarehouseSenior));
        Assert.Equal(20, game.Player.m_TotalDiamond);
        Assert.Equal(before - 5 * 6, shelf.m_StackProductsCap);
        Assert.False(game.Offers("Dust"));
    }

    [Fact]
    public void The_top_rank_is_the_last_and_a_card_not_owned_leads_to_the_chests()
    {
        // Fifty spare pieces show that the top rank, not a shortage, hides the button.
        using var game = Playing.FirstWorld(save => save.Card(KitchenJunior, GlobalConfig.MAX_CARD_RANK, pieces: 50));

        Assert.True(game.OpenCard(KitchenJunior).Shows("50/MAX"));
        Assert.False(game.Offers("Rank up"));
        Assert.False(game.Shows("Wren Sprout"), "the farm's cards wait for the farm");
        Assert.True(game.Close().Tap("Marta Tally").Settle().Tap("Recruit").Settle().Offers("Free CV"));
        Assert.Equal(1, game.Player.GetAmountCardOwned());
    }

    [Fact]
    public void A_chefs_last_rank_waits_for_a_kitchen_manager_and_its_button_shows_which()
    {
        using var game = Playing.FirstWorld(save => save.OpenForBusiness().ReadyToRankUp(Station.BeefChef, rank: 2));
        Assert.True(game.Open(Station.BeefChef).Shows("Manager required: Pip Ladle"));

        // The chest has to yield the missing kitchen manager; afterwards the sheet asks for a
        // builder instead.
        game.Tap("Go").Settle().Tap("Recruit").Settle().OpenChest();

        Assert.True(game.BackToMainScreen().Open(Station.BeefChef).Shows("1 Builder"));
    }

    private static double DishPrice(Playing game) =>
        game.Manager.GetProductPrice(PRODUCE_TYPE.BEEF_NOODLE, includeShipFee: false).GetDoubleValue();

    private static (int, int) RankAndPieces(Playing game, int id) =>
        (game.Player.GetCardInfo(id).m_Rank, game.Player.GetCardInfo(id).m_CardPiece);
}
