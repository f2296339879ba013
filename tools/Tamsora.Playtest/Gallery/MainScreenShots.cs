using Microsoft.Data.Sqlite;
using Tamsora.Desktop.Hosting;

namespace Tamsora.Playtest.Gallery;

/// <summary>The main screen and the popups that belong to it.</summary>
public static class MainScreenShots
{
    [Shot]
    public static void MainScreen(Studio studio)
    {
        using var game = Playing.FirstWorld().Wait(1);
        studio.Snap("main-new-game");

        // More than any one player sees at a time.
        foreach (var button in UIManager.m_Instance.Node.Subtree().OfType<Button>())
        {
            button.Active = true;
        }

        UIManager.m_Instance.m_NotiCard.SetCount(3);
        UIManager.m_Instance.m_btnTech.CountingDown(() => "12:34");
        UIManager.m_Instance.m_btnShowStarterPack.CountingDown(() => "23:59:10").Tag.Set(tag => tag.Text = "300%").Active = true;
        UIManager.m_Instance.EffetGetReward(UIManager.Center, 10, QuestReward.Reward_Diamond);
        studio.Wait(1.4f).Snap("main-crowded");
        studio.Snap("main-tall", 540, 1170);
    }

    [Shot]
    public static void Popups(Studio studio)
    {
        using var game = Playing.FirstWorld();
        UIManager.m_Instance.m_PopupMessage.SetText("Tap the stove to cook your first bowl of noodles.");
        PopupName[] names =
            [PopupName.PopupMap, PopupName.PopupStatistic, PopupName.PopupRateUs, PopupName.PopupMessage, PopupName.PopupWaiting];
        foreach (var name in names)
        {
            UIManager.m_Instance.ShowPopup(name);
            studio.Wait(0.6f).Snap($"{name}");
            UIManager.m_Instance.HidePopup(name, skipAnim: true);
        }

        WorldManagers.m_Instance.LoadWorld(0);
        studio.Snap("loading");
    }

    /// <summary>The notice that lies over the game when it went back to the last good copy of a damaged save.</summary>
    [Shot]
    public static void SaveRecovered(Studio studio)
    {
        using var game = Playing.FirstWorld().Wait(1);
        var clock = game.Runtime.Options.Clock;
        SaveNotice.Show(SaveTrouble.Recovered(clock.GetUtcNow() - TimeSpan.FromMinutes(3), clock));
        studio.Wait(0.6f).Snap("save-recovered");
    }

    /// <summary>The notice that lies over the game while the disk is too full for its save.</summary>
    [Shot]
    public static void SaveDiskFull(Studio studio)
    {
        using var game = Playing.FirstWorld().Wait(1);
        var full = new SqliteException("SQLite Error 13: 'database or disk is full'.", 13);
        SaveNotice.Show(FolderTrouble.OfWrite(full, Path.GetTempPath())!);
        studio.Wait(0.6f).Snap("save-disk-full");
    }
}
