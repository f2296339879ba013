/*
 * Checks the exchange, which turns card pieces into points toward a card of a chosen rarity: 20
 * for EPIC, 100 for LEGEND. The first test works on PieceSelection directly, and the others tap
 * through the exchange screen. In the expected numbers a junior's piece counts 1, a senior's 10
 * and an expert's 25.
 */
using static Tamsora.Game.Cards.CARD_RARITY;

namespace Tamsora.Tests.Game.Cards;

public class ExchangeTests
{
    private const int Junior = 4;
    private const int Senior = 5;
    private const int Expert = 6;

    /// <summary>
    /// A pick that reaches the target has no piece to spare: 6, 9 and 1 held become 5 + 70 + 25 =
    /// 100. Pieces worth too little are all picked, as with 3 + 10 = 13 of 20. One expert is kept
    /// back from 0, 8 and 2, although 50 + 50 would hit 100 exactly.
    /// </summary>
    [Theory]
    [InlineData(EPIC, new[] { 25, 0, 0 }, new[] { 20, 0, 0 })]
    [InlineData(EPIC, new[] { 7, 2, 0 }, new[] { 0, 2, 0 })]
    [InlineData(EPIC, new[] { 3, 1, 0 }, new[] { 3, 1, 0 })]
    [InlineData(LEGEND, new[] { 3, 8, 1 }, new[] { 0, 8, 1 })]
    [InlineData(LEGEND, new[] { 0, 8, 2 }, new[] { 0, 8, 1 })]
    [InlineData(LEGEND, new[] { 6, 9, 1 }, new[] { 5, 7, 1 })]
    public void Auto_fill_gives_away_as_little_as_it_can(CARD_RARITY destination, int[] held, int[] picked)
    {
        using var game =
            Playing.FirstWorld(save => save.Card(Junior, 1, held[0]).Card(Senior, 1, held[1]).Card(Expert, 1, held[2]));
        var selection = new PieceSelection { Destination = destination };

        selection.AutoFill();

        Assert.Equal(picked,
            new[] { Junior, Senior, Expert }.Select(id => selection.CountOf(CardManager.m_Instance.GetCard(id))));
    }

    [Fact]
    public void Pieces_are_picked_by_taps_up_to_the_target_and_kept_only_for_a_target_they_do_not_pass()
    {
        // The junior has a single piece, so the second tap on Pip Ladle adds nothing and the sum
        // is 1 + 10 = 11.
        using var game = Playing.FirstWorld(save => save.Card(Junior, pieces: 1).Card(Senior, pieces: 9));
        game.Tap("Managers").Settle().Tap("Exchange").Tap("Pip Ladle").Tap("Pip Ladle").Tap("Suki Simmer");
        Assert.True(game.Shows("11/20"));
        Assert.False(ExchangeButton().Interactable);

        Assert.True(game.Tap("Suki Simmer").Tap("Suki Simmer").Shows("21/20"));
        Assert.True(game.Tap("100 pts").Tap("Suki Simmer").Tap("minus", near: "1/1").Shows("30/100"));
        // The 30 points picked would pass this target, so changing to it empties the pick.
        Assert.True(game.Tap("20 pts").Shows("0/20"));
        Assert.Equal(9, game.Player.GetCardInfo(Senior).m_CardPiece);
    }

    [Fact]
    public void An_exchange_brings_a_card_that_gave_no_piece_and_the_shelves_feel_a_new_warehouse_manager()
    {
        const int warehouseSenior = 2;
        // With these two as the remaining EPIC cards, and Senior ruled out for giving pieces, the
        // warehouse senior is the one possible result.
        using var game = new Playing(new PlayingSetup
        {
            Save = save => save.OpenForBusiness().Card(Senior, pieces: 3),
            Content = content => content with { Cards = WithSeniors(content.Cards, warehouseSenior, Senior) },
        });
        var shelf = game.Manager.m_UpgradeItems.OfType<ProduceMachine_Shelf>().First();
        int before = shelf.m_StackProductsCap;
        game.Tap("Managers").Settle().Tap("Exchange").Tap("Auto fill").Tap(ExchangeButton()).Settle();
        Assert.Equal(3, game.Player.GetCardInfo(Senior).m_CardPiece);

        game.Tap("Confirm").Settle().Reveal().Tap("Continue");

        Assert.True(game.Shows("Marta Tally"));
        Assert.True(game.Tap("Claim").Settle().Shows("0/20"));
        Assert.Equal(before + 6, shelf.m_StackProductsCap);
        Assert.Equal(1, game.Restart().Player.GetCardInfo(warehouseSenior).m_Unlocked);
        Assert.Equal(1, game.Player.GetCardInfo(Senior).m_CardPiece);
    }

    /// <summary>The catalogue with every other Senior demoted.</summary>
    private static CardCatalogue WithSeniors(CardCatalogue catalogue, params int[] ids) => catalogue with
    {
        Cards = [.. catalogue.Cards.Select(card =>
            card.m_CardRarity == EPIC && !ids.Contains(card.m_Id) ? card with { m_CardRarity = RARE } : card)],
    };

    /// <summary>
    /// Accepts several buttons with this text and takes the last; with none, Last throws.
    /// </summary>
    private static Button ExchangeButton() => OnScreen.Widgets.OfType<ToneButton>().Last(button => button.Text == "Exchange");
}
