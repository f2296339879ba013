/*
 * Shows the quest of one slot with its progress and reward, and pays it out on a claim. OnSetInfo
 * binds a quest to the row and ends in OnFill, which can also be called alone after a recount.
 * ClickClaim pays, tells QuestControl and hides the popup; Reset then undoes the fold and turns
 * the buttons back on.
 */
namespace Tamsora.Game.Progression;

/// <summary>One slot's row in the quest popup.</summary>
public sealed partial class ItemTaskQuest : Column
{
    /// <summary>What every quest of an event pays.</summary>
    public const int EventTokens = 5;
    private const float FoldSeconds = 0.5f;

    private static readonly Vector2 FlightOffset = new(50, 0);

    public ItemTaskQuest(int slot)
    {
        m_id = slot;
        m_btnGoTask.OnClick(ClickGotask);
        m_btnClaim.OnClick(ClickClaim);
        LayOutRow();
    }

    public int m_id { get; }

    /// <summary>
    /// Starts as a DEFAULT quest, so it is never null. A DEFAULT quest passed to OnSetInfo hides
    /// the row and leaves this unchanged.
    /// </summary>
    public QuestDataInfo m_currentTask { get; private set; } = new() { m_QuestType = QuestType.DEFAULT };

    private static UIManager Ui => UIManager.m_Instance;

    public void OnSetInfo(QuestDataInfo quest)
    {
        if (quest.m_QuestType == QuestType.DEFAULT)
        {
            Active = false;
            return;
        }

        // During an event the reward is overwritten in the quest object itself before it is shown,
        // so a claim pays the same 5 tokens that the row displays.
        if (IngameEventManager.m_Instance.m_Playing)
        {
            (quest.m_QuestReward, quest.m_ValueReward) = (QuestReward.Reward_IE_Token, EventTokens);
        }

        m_currentTask = quest;
        m_Subject.Sprite = SubjectOf(quest);
        m_txtName.Text = quest.m_QuestName;
        m_txtValueClaim.Icon.Sprite = CollectQuest.SpriteOf(quest.m_QuestReward);
        m_txtValueClaim.Text = QuestRewards.AmountText(quest.m_QuestReward, quest.m_ValueReward);
        m_btnGoTask.Interactable = true;
        OnFill();
    }

    /// <summary>Undoes what a claim did to the row.</summary>
    internal void Reset()
    {
        // The fold is cancelled first, because a tween still running would go on shrinking the row
        // after its scale is restored.
        Tween.Cancel(this);
        LocalScale = Vector3.One;
        m_btnGoTask.Interactable = m_btnClaim.Interactable = true;
    }

    /// <summary>Brings the count and the buttons up to date with the last recount.</summary>
    internal void OnFill()
    {
        var quest = m_currentTask;
        // A progress of 0.9 keeps the Go button and the count; 1 or more swaps in the claim button
        // and the completed text.
        bool complete = quest.Progress >= 1;
        m_ImgProgress.Fill = quest.Progress;
        m_ImgProgress.Text = complete
            ? "Completed"
            : $"{quest.m_BComplete.To3LengthString()}/{quest.m_BTarget.To3LengthString()}";
        (m_btnClaim.Active, m_btnGoTask.Active) = (complete, !complete);
    }

    private void ClickClaim()
    {
        // Both buttons go off first, so a second tap during the half-second fold does not pay
        // again.
        m_btnClaim.Interactable = m_btnGoTask.Interactable = false;
        if (GameManager.m_Instance.m_OnTutorial)
        {
            EventManager.TriggerEvent(GameEvent.ClickButtonSelect);
        }

        Tween.Scale(this, LocalScale with { Y = 0 }, FoldSeconds).Eased(Ease.InOutQuint).Unscaled();
        // Pays while m_currentTask is still the claimed quest, before QuestControl and the event's
        // listeners react to the claim.
        OnPlayFlyCollect(m_currentTask);
        QuestControl.m_Instance.OnClaimTask(m_id);
        EventManager.TriggerEvent(GameEvent.UpdateTaskComplete);
        Ui.m_PopupQuest.Hide();
    }

    private void OnPlayFlyCollect(QuestDataInfo quest)
    {
        QuestRewards.Pay(quest.m_QuestReward, quest.m_ValueReward);
        Ui.EffetGetReward(m_txtValueClaim.Label.Center + FlightOffset, quest.m_ValueReward, quest.m_QuestReward);
    }
}
