/*
 * Checks what a purchase leaves in the save, by restarting the game before the player's holdings
 * are read.
 */
namespace Tamsora.Tests.Game.Core;

public class PurchaseGrantTests
{
    /// <summary>
    /// Product names must match exactly: a capital D or an empty name gives nothing.
    /// </summary>
    [Theory]
    [InlineData("com.kestrane.tamsora.diamond1", 100)]
    [InlineData("com.kestrane.tamsora.diamond4", 1300)]
    [InlineData("com.kestrane.tamsora.Diamond1", 0)]
    [InlineData("", 0)]
    public void Only_a_product_of_the_store_gives_diamonds(string product, int diamonds)
    {
        using var game = Playing.FirstWorld();

        Purchaser.BuyIAP(product);

        Assert.Equal(diamonds, game.Step().Restart().Player.m_TotalDiamond);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_starter_pack_gives_its_manager_or_a_piece_of_one_already_owned(bool owned, int pieces)
    {
        // Card 6 is the pack's manager. If it is owned beforehand, the pack adds one piece to it
        // and the card stays unlocked.
        using var game = Playing.FirstWorld(save => _ = owned ? save.Card(6) : save);

        Purchaser.BuyIAP("com.kestrane.tamsora.starterpack");

        var card = game.Wait(2).Restart().Player.GetCardInfo(6);
        Assert.Equal((150, 1, pieces), (game.Player.m_TotalDiamond, card.m_Unlocked, card.m_CardPiece));
    }
}
