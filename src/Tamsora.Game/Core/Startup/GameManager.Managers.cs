namespace Tamsora.Game.Core;

public sealed partial class GameManager
{
    /// <summary>The walking managers, by <see cref="CARD_FEATURE"/>.</summary>
    public Human_Manager?[] m_HumanManagers { get; } = new Human_Manager?[Enum.GetValues<CARD_FEATURE>().Length];

    /// <summary>A card has been won: its manager takes up the post, unless one at least as rare holds it.</summary>
    public void OnCardClaim(int cardId)
    {
        var card = CardManager.m_Instance.GetCard(cardId);
        int feature = (int)card.m_CardFeature;
        if (m_HumanManagers[feature] is { } manager)
        {
            if (manager.m_Card.m_CardRarity < card.m_CardRarity)
            {
                manager.m_Card = card;
                manager.RefreshSkin();
            }
        }
        else if (ManagerMovePoints.InstanceOrNull is { } posts
            && posts.m_Configs.ElementAtOrDefault(feature) is { m_MovePoints: [var start, ..] })
        {
            var hired = m_HumanManagers[feature] = posts.m_ManagerTemplate.Spawn<Human_Manager>(start.Position, start.Rotation);
            hired.m_Card = card;
            hired.Init();
        }
    }

    private void HumanManagerAppear()
    {
        foreach (var card in CardManager.m_Instance.GetActiveCards())
        {
            OnCardClaim(card.m_Id);
        }
    }
}
