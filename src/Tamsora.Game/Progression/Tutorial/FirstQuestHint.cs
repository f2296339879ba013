namespace Tamsora.Game.Progression;

/// <summary>The hands that see a new player through their very first quest, between the two tutorials around it.</summary>
public static class FirstQuestHint
{
    /// <summary>A hand that shows only while that quest is complete, or only while it is not.</summary>
    public static PointingHand Hand(bool complete, float slant = PointingHand.FromBelow) =>
        new(130, slant)
        {
            When = () => GameManager.m_Instance.m_CurrentWorld == 0
                && !TutorialManager.m_Instance.m_PlayingTutorial
                && QuestControl.m_Instance.QuestIn(0) is { m_QuestId: 0 } quest
                && (quest.Progress >= 1) == complete,
        };
}
