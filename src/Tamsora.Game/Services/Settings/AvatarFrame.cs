namespace Tamsora.Game.Services;

/// <summary>A manager's portrait on the colour of its rarity. Avatar i is the portrait of card i + 1.</summary>
public sealed class AvatarFrame : Widget
{
    private readonly float m_Side;
    private int m_Index = -1;

    public AvatarFrame(float side)
    {
        m_Side = side;
        Portrait = AddChild(Kit.Icon(size: side * 0.9f));
        this.Sized(side).Aligned(Align.Center, Align.Center);
    }

    public Picture Portrait { get; }

    public AvatarFrame Showing(int index)
    {
        if (index != m_Index)
        {
            var card = CardManager.m_Instance.GetCard(index + 1);
            (m_Index, Portrait.Sprite) = (index, card.Portrait);
            Background = Theme.Plump(CardManager.GetCardRarityColor(card.m_CardRarity), m_Side * 0.2f) with { Lip = 0 };
        }

        return this;
    }

    /// <summary>Follows the avatar that the player has chosen.</summary>
    public AvatarFrame ShowingPlayer() => this.Live(_ => Showing(GameManager.m_Instance.m_PlayerInfo.GetUserAvatar()));
}
