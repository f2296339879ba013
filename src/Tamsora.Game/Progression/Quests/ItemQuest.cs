namespace Tamsora.Game.Progression;

/// <summary>One quest slot on the main screen. A tap opens the quest.</summary>
public sealed class ItemQuest : Button
{
    private const float CardWidth = 334;

    private readonly int m_Id;
    private readonly QuestSummary m_Summary = new();
    private readonly Picture m_NotiClaim = Kit.Hand().At(Anchor.Bottom, 50, 105);

    public ItemQuest(int slot)
    {
        m_Id = slot;
        this.With(m_Summary.Stretched(), m_NotiClaim).Named($"Quest {slot + 1}").Wide(CardWidth).Hidden().Clicking().OnClick(OnClick);
    }

    public QuestDataInfo? GetCurrentTask() => QuestControl.m_Instance.QuestIn(m_Id);

    public void UpdateTaskComplete()
    {
        var quest = GetCurrentTask();
        Active = quest is not null;
        if (quest is not null)
        {
            m_Summary.OnSetInfo(quest);

            // A new player has not seen a quest claimed yet.
            m_NotiClaim.Active = quest is { Progress: >= 1, m_QuestId: 0 } && GameManager.m_Instance.m_CurrentWorld == 0;
        }
    }

    private void OnClick()
    {
        var ui = UIManager.m_Instance;
        ui.HideAll();
        ui.m_PopupQuest.ShowQuest(m_Id);
        ui.m_PopupQuest.Show();
    }
}
