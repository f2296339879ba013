/*
 * Plays the card screens inside an event by taps and compares the event's cards with those the
 * account keeps. Each test opens its own game with Playing.InEvent on a save that owns a kitchen
 * junior, then checks that this card is neither shown nor put in charge there.
 */
namespace Tamsora.Tests.Game.Cards;

public class EventCardTests
{
    private const int KitchenJunior = 4;
    private const int KitchenExpert = 6;

    [Fact]
    public void The_events_own_cards_rank_up_from_the_common_pool_and_leave_the_account_alone()
    {
        using var game = Playing.InEvent(save: save => save.Card(KitchenJunior).Diamonds(100).MachineLevel(150));
        // Twelve pieces pay for three rank-ups at 1, 2 and 5 and leave 4 of the 10 the next one
        // needs, so diamonds must buy the other 6.
        game.EventRecord.AddCardPiece(1 + 2 + 5 + 4);
        Assert.Equal(KitchenExpert, game.Manager.m_HumanManagers[(int)CARD_FEATURE.KITCHEN]?.m_Id);
        Assert.False(game.Tap("Managers").Settle().Shows("Pip Ladle") || game.Offers("Exchange"));

        game.Tap("Master Umeo").Settle().Tap("Rank up").Tap("Rank up").Tap("Rank up").Wait(1);
        Assert.True(game.Shows("4/10"));
        Assert.False(game.Offers("Dust"));
        game.Tap("Rank up").Settle().Tap("Rank up");

        int perRoll = 2 * (game.Events.m_CurrentEventConfig?.m_MachineRNGCardPerRank ?? 0);
        // GetCardInfo answers for the event while it runs; m_CardInfos holds the account's cards,
        // indexed by id minus one.
        var (ofEvent, ofAccount) = (game.Player.GetCardInfo(KitchenExpert), game.Player.m_CardInfos[KitchenExpert - 1]);
        Assert.Equal(100 - 6 * 20 / perRoll, game.Player.m_TotalDiamond);
        Assert.Equal((5, 0), (ofEvent.m_Rank, game.EventRecord.m_CardPiece));
        Assert.Equal((0, 1), (ofAccount.m_Unlocked, ofAccount.m_Rank));
    }

    [Fact]
    public void Only_the_events_cards_can_be_put_in_charge_there()
    {
        using var game = Playing.InEvent(save: save => save.Card(KitchenJunior));

        game.Open(Station.BeefChef).Tap("Manager").Settle().Tap("Assign");

        Assert.False(game.Shows("Pip Ladle") || game.Offers("Recruit"));
        Assert.Equal(KitchenExpert, game.Player.GetAssignedCardFromRoom(ROOM_TYPE.KITCHEN));
        Assert.Equal(0, game.BackToMainScreen().LeaveEvent().Player.GetAssignedCardFromRoom(ROOM_TYPE.KITCHEN));
    }
}
