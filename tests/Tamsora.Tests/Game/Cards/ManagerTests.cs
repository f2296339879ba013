/*
 * Follows a manager card from the station sheet to its post and to the character that walks there.
 * The tests of the sheet tap through the manager popup and read the assignment back from the
 * player's data, where 0 means an empty post. The tests of the character read Human_Manager, which
 * appears for an owned card without any assignment being tapped.
 */
namespace Tamsora.Tests.Game.Cards;

public class ManagerTests
{
    private const int KitchenJunior = 4;
    private const int KitchenSenior = 5;
    private const int KitchenExpert = 6;
    private const int DiningSenior = 8;

    [Fact]
    public void A_manager_named_on_the_station_sheet_stays_in_charge_until_removed()
    {
        using var game =
            Playing.FirstWorld(save => save.OpenForBusiness().Card(KitchenJunior).Card(KitchenSenior).Card(DiningSenior));
        game.Open(Station.BeefChef).Tap("Manager").Settle();
        // Intersect keeps the order on screen, so this also pins the senior above the junior and
        // leaves no room for the dining card.
        Assert.Equal(["Suki Simmer", "Pip Ladle"],
            game.Texts.Intersect(CardManager.m_Instance.m_Cards.Select(card => card.m_CardName)));

        // Restarting before the check proves that the choice was saved and not just held in
        // memory.
        game.Tap("Assign", near: "Pip Ladle").Restart();

        Assert.Equal(KitchenJunior, game.Player.GetAssignedCardFromRoom(ROOM_TYPE.KITCHEN));
        game.Open(Station.BeefChef).Tap("Manager").Settle().Tap("Remove").Close();
        Assert.Equal(0, game.Player.GetAssignedCardFromRoom(ROOM_TYPE.KITCHEN));
        Assert.Equal([PopupName.PopupRoomInfo], game.OpenPopups);
    }

    [Fact]
    public void The_post_and_its_candidates_name_the_room_as_players_know_it()
    {
        const int WarehouseJunior = 1;
        using var game = Playing.FirstWorld(save => save.OpenForBusiness().Card(WarehouseJunior));

        game.Open(Station.NoodleShelf).Tap("Manager").Settle();

        Assert.Contains("WAREHOUSE", game.Texts);
        Assert.Contains(game.Texts, text => text.EndsWith(" for Warehouse"));
        Assert.DoesNotContain(game.Texts, text => text.Contains("WARE_HOUSE"));
    }

    [Fact]
    public void A_manager_in_charge_elsewhere_moves_only_when_that_is_confirmed()
    {
        using var game =
            Playing.FirstWorld(save => save.OpenForBusiness().Card(KitchenJunior).InCharge(KitchenJunior, ROOM_TYPE.ORDER));
        game.Open(Station.BeefChef).Tap("Manager").Settle().Tap("Assign").Settle();
        // Assign alone must move nothing; until Confirm the card still runs the order room.
        Assert.Equal(ROOM_TYPE.ORDER, game.Player.GetRoomAssiningCard(KitchenJunior));

        game.Tap("Confirm");

        Assert.Equal(ROOM_TYPE.KITCHEN, game.Player.GetRoomAssiningCard(KitchenJunior));
        // A card holds one post, so the move empties the old one.
        Assert.Equal(0, game.Player.GetAssignedCardFromRoom(ROOM_TYPE.ORDER));
    }

    [Fact]
    public void A_manager_walks_the_points_of_the_post_in_turn()
    {
        using var game = Playing.FirstWorld(save => save.Card(DiningSenior));
        var manager = Assert.Single(game.Manager.m_HumanManagers.OfType<Human_Manager>());
        var post = ManagerMovePoints.m_Instance.m_Configs[(int)CARD_FEATURE.RESTAURANT].m_MovePoints;

        foreach (int point in new[] { 0, 1, 2, 0 })
        {
            // The extra wait lets the manager finish turning. It must be shorter than the stay,
            // since moveIndex still has to name this point.
            game.WaitUntil(() => Ground.Distance(manager.Position, post[point].Position) < 0.1f, within: 20).Wait(6);
            Assert.Equal(point, manager.moveIndex);
            Assert.Equal(post[point].Yaw, manager.Node.Yaw, 0.5f);
        }
    }

    [Fact]
    public void A_post_is_held_by_its_rarest_card_and_a_card_without_a_post_has_no_character()
    {
        const int farmJunior = 19;
        using var game = Playing.FirstWorld(save => save.Card(KitchenSenior).Card(farmJunior));
        var manager = Assert.Single(game.Manager.m_HumanManagers.OfType<Human_Manager>());

        // The order matters: first the junior must not displace the senior, then the expert must.
        foreach (var (won, shown) in new[] { (KitchenJunior, KitchenSenior), (KitchenExpert, KitchenExpert) })
        {
            CardManager.m_Instance.Grant(CardManager.m_Instance.GetCard(won));
            // Skins are indexed by card id minus one.
            Assert.Same(manager.m_Skins[shown - 1], Assert.Single(manager.m_Skins, skin => skin.Active));
        }
    }
}
