/*
 * Plays short scripted games from prepared saves and takes pictures on the way. Each shot is one
 * continuous run, so a step changed early on alters the later pictures too.
 */
namespace Tamsora.Playtest.Gallery;

/// <summary>The quests and the income milestones.</summary>
public static class QuestShots
{
    [Shot]
    public static void Quests(Studio studio)
    {
        using var game = Playing.FirstWorld(save => save.Money(5_000).Built(ROOM_TYPE.KITCHEN, 0).Built(ROOM_TYPE.ORDER, 1))
            .Wait(1);
        var upgrade = UIManager.m_Instance.m_PopupRoomInfo.m_UpgradeInfos[(int)VALUE_UPGRADE_TYPE.Money].m_ButtonUpgrade;
        game.OpenQuest(0);
        studio.Snap("quest-open");
        // The upgrade is tapped twice here and three times below, five in all, before quest 0 is
        // opened again for the "quest-complete" picture.
        game.Tap("Go").Wait(1).Tap(upgrade).Tap(upgrade).Wait(0.6);
        studio.Snap("quest-strip");
        game.Tap(upgrade).Tap(upgrade).Tap(upgrade).Wait(0.6);
        studio.Snap("quest-notice");
        game.Close().Wait(2);
        studio.Snap("quest-entries");
        game.OpenQuest(0);
        studio.Snap("quest-complete");
    }

    [Shot]
    public static void Milestones(Studio studio)
    {
        using var game = Playing.FirstWorld(
            save => save.QuestsClaimed(29).LifetimeIncome(200_000).With(KeyString.KEY_MILESTONE_CLAIM, 1)).Wait(1);
        studio.Snap("milestone-strip");
        game.Tap("Milestones").Wait(1);
        studio.Snap("milestones");
    }
}
