/*
 * Shows the quest held by one slot and opens the quest popup at that slot. The quest is not kept
 * here: UpdateTaskComplete asks QuestControl for it each time, hides the card when the slot is
 * empty and otherwise passes the quest to the summary. The card starts hidden, so it needs such an
 * update to appear.
 */
namespace Tamsora.Game.Progression;

/// <summary>One quest slot on the main screen. A tap opens the quest.</summary>
public sealed class ItemQuest : Button
{
    private const float CardWidth = 334;

    private readonly int m_Id;
    private readonly QuestSummary m_Summary = new();

    public ItemQuest(int slot)
    {
        m_Id = slot;
        var m_NotiClaim = FirstQuestHint.Hand(complete: true).At(Anchor.Bottom, down: -16).Set(hand => hand.Active = slot == 0);
        this.With(m_Summary.Stretched(), m_NotiClaim).Named($"Quest {slot + 1}").Wide(CardWidth).KeepingPinsClear().Hidden().Clicking()
            .OnClick(OnClick);
    }

    public QuestDataInfo? GetCurrentTask() => QuestControl.m_Instance.QuestIn(m_Id);

    public void UpdateTaskComplete()
    {
        var quest = GetCurrentTask();
        Active = quest is not null;
        if (quest is not null)
        {
            m_Summary.OnSetInfo(quest);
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
