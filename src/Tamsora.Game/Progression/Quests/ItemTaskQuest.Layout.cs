/*
 * Holds the widgets of a quest row and puts them in place. The constructor calls LayOutRow once,
 * and OnSetInfo and OnFill change the contents later. SubjectOf takes the picture from the first
 * of item, research and technology that has one, and only then from the quest type.
 */
namespace Tamsora.Game.Progression;

public sealed partial class ItemTaskQuest
{
    public readonly ToneButton m_btnGoTask = Kit.Button(LocalizeManager.GetTextByID("UI_Label_Go"), Tone.Go);
    public readonly ToneButton m_btnClaim = Kit.Button(LocalizeManager.GetTextByID("UI_Quest_Claim"), Tone.Claim).Pulsing(0.03f);

    private readonly Picture m_Subject = Kit.Tile(size: 190);
    private readonly Label m_txtName = Kit.Heading();
    private readonly Bar m_ImgProgress = Kit.Bar(Tone.Buy, 56);
    private readonly Amount m_txtValueClaim = Kit.Amount(null, size: 52);

    /// <summary>A picture of what the quest is about.</summary>
    private static Sprite SubjectOf(QuestDataInfo quest) =>
        quest.m_Item?.m_IconSprite ?? quest.m_ItemResearch?.m_Icon ?? quest.m_Itemtech?.m_Icon ?? quest.m_QuestType switch
        {
            QuestType.EXPAND => "expand",
            QuestType.UNLOCK => "lock",
            QuestType.OPEN_CV => "chest-epic",
            QuestType.UPGRADE_MANAGER => "cards",
            QuestType.UPGRADE_TREE or QuestType.OPEN_GIFT or QuestType.ELVOVE_TREE => "gift",
            _ => "quest",
        };

    /// <summary>
    /// Needs m_id to be set first, since it decides whether the hand on the claim button is active:
    /// only slot 0 has it. Both buttons share the last line, where OnFill shows one at a time.
    /// </summary>
    private void LayOutRow()
    {
        var reward = Kit.Row(Kit.Caption(LocalizeManager.GetTextByID("UI_Quest_Reward")), m_txtValueClaim);
        m_btnClaim.With(FirstQuestHint.Hand(complete: true).At(Anchor.Center, 95, 24).Set(hand => hand.Active = m_id == 0));
        m_btnGoTask.LooksDisabled = m_btnClaim.LooksDisabled = false;
        this.With(
            Kit.CardRow(m_Subject, Kit.Lines(m_txtName, m_ImgProgress.Margined(top: 12))),
            Kit.Row(reward.Padded(20, 16).On(Theme.Well).Grow(), m_btnGoTask, m_btnClaim)).Gap = 24;
    }
}
