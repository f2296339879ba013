namespace Tamsora.Playtest;

public sealed partial class Playing
{
    /// <summary>The quest in each slot; null in an empty one.</summary>
    public IReadOnlyList<QuestDataInfo?> Quests =>
        [.. Enumerable.Range(0, GlobalConfig.MAX_CURRENT_QUEST).Select(QuestControl.m_Instance.QuestIn)];

    /// <summary>Taps a slot's entry on the main screen.</summary>
    public Playing OpenQuest(int slot) => Tap(UIManager.m_Instance.m_PopupMainMenu.m_ItemQuests[slot]).Settle();

    public Playing GoToQuest(int slot) => OpenQuest(slot).Tap("Go").Settle();

    public Playing ClaimQuest(int slot) =>
        OpenQuest(slot).Tap(UIManager.m_Instance.m_PopupQuest.m_listItemTask[slot].m_btnClaim).Settle();
}
