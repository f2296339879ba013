/*
 * Photographs the popups and buttons that hand out income: coming back, double earnings, the
 * income bonus, boosters and videos. Each shot starts its own game, opens popups through Ui or by
 * tapping, and steps the run before a snap so that opening animations can play.
 */
namespace Tamsora.Playtest.Gallery;

/// <summary>Coming back, double earnings, boosters and videos.</summary>
public static class RewardShots
{
    /// <summary>
    /// Read afresh on each use, so it follows the game that the current shot started.
    /// </summary>
    private static UIManager Ui => UIManager.m_Instance;

    [Shot]
    public static void ComeBack(Studio studio)
    {
        using var game = Playing.FirstWorld(save => save.LastDayIncome(48_000).Diamonds(80).Away(TimeSpan.FromMinutes(325)));
        studio.Wait(1.2f).Snap("come-back");
        Ui.ShowPopup(PopupName.PopupBuyAssistant);
        studio.Wait(0.6f).Snap("come-back-assistant");
    }

    [Shot]
    public static void DoubleEarnings(Studio studio)
    {
        using var game = Playing.FirstWorld(save => save.Diamonds(100).With("DoubleWatched", 2));
        Ui.ShowPopup(PopupName.PopupDoubleEarnings);
        studio.Wait(0.6f).Snap("double-earnings");

        KestraneAds.m_Instance.ShowRewardVideo(RewardVideoType.DOUBLE_PROFIT);
        // The video is caught 0.9 seconds in and again at 3.9 seconds; the game then goes on for 4
        // more before the running picture.
        studio.Wait(0.9f).Snap("video-cooking");
        studio.Wait(3).Snap("video-served");
        game.Wait(4);
        studio.Snap("double-earnings-running");
    }

    [Shot]
    public static void IncomeBonus(Studio studio)
    {
        // Trims the content to the first world and gives it a bonus of 2.5. The tap below looks
        // for that number as "x2.5", so change both together.
        using var game = new Playing(new PlayingSetup
        {
            Content = content => content with { Worlds = [content.Worlds[0] with { m_IncomeIncreased = 2.5 }] },
        });
        game.Tap("x2.5");
        studio.Wait(0.3f).Snap("income-bonus");
    }

    [Shot]
    public static void Offers(Studio studio)
    {
        using var game = Playing.FirstWorld(save => save.Day(3).LastDayIncome(48_000));
        game.WaitUntil(() => Ui.m_Ads.Active).Wait(8);
        game.Manager.OnEarnMoney(Vector3.Zero, BigNumber.Of(1250));
        studio.Wait(0.3f).Snap("offers");
        foreach (var name in new[] { PopupName.PopupWatchAds, PopupName.PopupBooster, PopupName.PopupFakeAds })
        {
            Ui.ShowPopup(name);
            studio.Wait(0.6f).Snap($"{name}");
            // The animation is skipped so that a closing popup doesn't show in the next one's
            // picture.
            Ui.HidePopup(name, skipAnim: true);
        }

        Ui.m_PopupRemoveAds.ShowInPlaceOfVideo();
        studio.Wait(0.6f).Snap("PopupRemoveAds");
        Ui.HideAll();

        game.Manager.OnWatchBoosterCompleted(RewardVideoType.BOOSTER_PROGRESS);
        PopupDoubleEarnings.AddMinues(isFullFill: false);
        game.Skip(TimeSpan.FromMinutes(3));
        // Comes after the booster is started, because the bubble's text is read from
        // BoosterLook.Current.
        Ui.m_PopupMainMenu.Node.Subtree().OfType<InfoBubble>().First().Toggle(BoosterLook.Current.Effect);
        studio.Wait(0.6f).Snap("booster-running");
    }
}
