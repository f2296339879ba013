namespace Tamsora.Game.Progression;

/// <summary>Where a quest is read in full, followed to its target and claimed. It has a row for each slot.</summary>
public sealed class PopupQuest() : PopupScreen(PopupName.PopupQuest)
{
    public IReadOnlyList<ItemTaskQuest> m_listItemTask { get; } =
        [.. Enumerable.Range(0, GlobalConfig.MAX_CURRENT_QUEST).Select(slot => new ItemTaskQuest(slot))];

    private static QuestControl Quests => QuestControl.m_Instance;

    /// <summary>Leaves one slot's row in view.</summary>
    public void ShowQuest(int index)
    {
        foreach (var row in m_listItemTask)
        {
            row.Active = row.m_id == index;
        }
    }

    protected override void OnEnabled()
    {
        Quests.UpdateTaskComplete();
        foreach (var row in m_listItemTask)
        {
            row.Reset();
            row.OnSetInfo(Quests.m_arrQuestDoing[row.m_id]);
        }
    }

    protected override Widget Build() => Kit.Dialog(Text("UI_Quest_Title"),
        Kit.Column([.. m_listItemTask]),
        Kit.Column(Kit.Hero("trophy"), Kit.Body(Text("UI_Quest_AllDone"))).ShownWhen(Quests.CheckEmptyQuest));
}
