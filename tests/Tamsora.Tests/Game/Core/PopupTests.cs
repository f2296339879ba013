/*
 * Checks how popups open, close and stack, through the back key, taps and direct calls to
 * UIManager. OpenPopups lists them from the oldest to the newest, with the main menu at the
 * bottom. Closing takes time, so the tests use Settle or Wait to choose whether they act during
 * the closing or after it.
 */
namespace Tamsora.Tests.Game.Core;

public class PopupTests
{
    private static UIManager Ui => UIManager.m_Instance;

    [Fact]
    public void The_back_key_closes_the_newest_popup_but_never_one_that_must_be_answered()
    {
        using var game = Playing.FirstWorld();
        game.Back();
        Ui.ShowPopup(PopupName.PopupRateUs);
        Ui.ShowPopup(PopupName.PopupMap);
        Ui.ShowPopup(PopupName.PopupStatistic);
        // The map is already open, and showing it again does not move it to the top: the next back
        // key closes the statistics.
        Ui.ShowPopup(PopupName.PopupMap);

        game.Back();
        Assert.Equal([PopupName.PopupMainMenu, PopupName.PopupRateUs, PopupName.PopupMap], game.OpenPopups);

        // The first press closes the map. The second meets the rating popup, which stays because
        // it wants an answer.
        game.Back().Back();
        Assert.Equal([PopupName.PopupMainMenu, PopupName.PopupRateUs], game.OpenPopups);
    }

    [Fact]
    public void The_back_key_never_leaves_the_screen_bare()
    {
        using var game = Playing.FirstWorld();
        // With the main menu hidden, the statistics are the only popup left, and closing them must
        // bring the menu back.
        Ui.HidePopup(PopupName.PopupMainMenu);
        Ui.ShowPopup(PopupName.PopupStatistic);

        game.Back();

        Assert.True(Ui.m_CurrentCanvas.IsOnMainMenu());
    }

    [Fact]
    public void A_closing_popup_takes_no_taps_and_cannot_be_shown_again_until_it_has_gone()
    {
        using var game = Playing.FirstWorld();
        Ui.ShowPopup(PopupName.PopupRateUs);
        // The button is found while the popup is still open, so that its place can be tapped once
        // closing has begun.
        var fiveStars = OnScreen.ButtonsCalled("5 stars").Single();

        game.Settle().Tap("1 to 4 stars").Hand.TapAt(fiveStars.Center);
        // This call comes during the closing and is dropped, not kept for later, so the popup is
        // still hidden after settling.
        Ui.ShowPopup(PopupName.PopupRateUs);
        game.Settle();
        Assert.False(Ui.m_PopupRateUs.IsShown);
        Assert.Equal(0, Store.GetInt("key_rate_us"));

        Ui.ShowPopup(PopupName.PopupRateUs);
        game.Tap("5 stars");
        Assert.Equal(1, Store.GetInt("key_rate_us"));
    }

    [Fact]
    public void Hiding_all_spares_the_message_and_lets_a_popup_come_straight_back()
    {
        using var game = Playing.FirstWorld().Tap("Stats").Settle();
        Ui.ShowPopup(PopupName.PopupMap);
        Ui.ShowPopup(PopupName.PopupMessage);

        Ui.HideAll();
        // The statistics are closing at this moment, yet after HideAll they may be shown again at
        // once. They come back as the newest, above the message.
        Ui.ShowPopup(PopupName.PopupStatistic);
        game.Wait(1);

        Assert.Equal([PopupName.PopupMainMenu, PopupName.PopupMessage, PopupName.PopupStatistic], game.OpenPopups);
        Assert.False(Ui.m_PopupMap.IsShown);
    }

    [Fact]
    public void The_close_button_ignores_the_first_half_second()
    {
        using var game = Playing.FirstWorld().Tap("Stats").Wait(0.3);
        var close = Ui.m_PopupStatistic.m_btnClose;

        game.Hand.TapAt(close.Center);
        Assert.Contains(PopupName.PopupStatistic, game.OpenPopups);

        // The waits add up to 0.5 seconds since the opening, from where the button answers.
        game.Wait(0.2).Hand.TapAt(close.Center);
        Assert.Equal([PopupName.PopupMainMenu], game.OpenPopups);
    }

    [Fact]
    public void Every_popup_has_a_name_of_its_own()
    {
        using var game = Playing.FirstWorld();

        // Popups are shown and hidden by name, so two sharing one could not be told apart.
        Assert.Distinct(Ui.m_CurrentCanvas.m_ListUIPopup.Select(popup => popup.m_PopUpName));
    }
}
