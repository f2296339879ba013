namespace Tamsora.Game.Progression;

/// <summary>The strip over a station's screen that shows a quest while the player's purchases there move it on.</summary>
public sealed class ItemQuestUpgrading : Widget
{
    private const float FadeSeconds = 0.5f;
    private const float StaySeconds = 3;

    private readonly QuestSummary m_Summary = new();

    public ItemQuestUpgrading() => this.With(m_Summary.Stretched()).Wide(420).Hidden().Alpha = 0;

    public void OnSetInfo(QuestDataInfo quest)
    {
        Active = true;
        m_Summary.OnSetInfo(quest);
        Tween.Cancel(this);
        Tween.Value(this, Alpha, 1, FadeSeconds * (1 - Alpha), alpha => Alpha = alpha);
        Tween.Value(this, 1, 0, FadeSeconds, alpha => Alpha = alpha).Delayed(StaySeconds).Then(Dismiss);
    }

    public void Dismiss() => (Alpha, Active) = (0, false);
}
