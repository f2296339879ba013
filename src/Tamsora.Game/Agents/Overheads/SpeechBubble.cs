namespace Tamsora.Game.Agents;

/// <summary>A speech bubble over an agent's head, which pops up and shrinks away. Its node is hidden in between.</summary>
public sealed class SpeechBubble : Component
{
    private const float UsualSeconds = 0.5f;

    /// <summary>The dish that the bubble is about, when it shows one.</summary>
    public Picture? Picture { get; init; }

    public bool IsShown => Node.Active;

    public void SetDish(PRODUCE_TYPE dish) => Picture?.Sprite = GameManager.m_Instance.m_WorldConfig.m_OrderSprites[(int)dish];

    public void Show(float seconds = UsualSeconds)
    {
        // Deactivating ends whatever the bubble was doing.
        Node.Active = false;
        Node.LocalScale = Vector3.Zero;
        Node.Active = true;
        Tween.Scale(Node, 1, seconds).Eased(Ease.OutBack);
    }

    public void Hide(float seconds = UsualSeconds, float delay = 0)
    {
        if (IsShown)
        {
            Tween.Scale(Node, 0, seconds).Delayed(delay).Then(HideAtOnce);
        }
    }

    /// <summary>Pops up unless it is up already, or vanishes.</summary>
    public void ShowWhile(bool wanted)
    {
        if (!wanted)
        {
            HideAtOnce();
        }
        else if (!IsShown)
        {
            Show();
        }
    }

    public void HideAtOnce() => Node.Active = false;
}
