namespace Tamsora.Game.Services;

/// <summary>One avatar to choose. It is locked until the account owns its card.</summary>
public sealed class UIAvatarChoosen : Button
{
    private const int ScorePerRarity = 10_000;
    private const int ScorePerRank = 1000;

    private readonly int m_Id;

    public UIAvatarChoosen(int id)
    {
        m_Id = id;
        var frame = new AvatarFrame(116).Showing(id).Live(avatar => avatar.Alpha = m_bLocked ? 0.45f : 1);
        this.Named(Card.m_CardName).With(
            frame,
            Kit.Icon("lock", 50).At(Anchor.BottomRight, 6, 6).ShownWhen(() => m_bLocked),
            Kit.Icon("check-green", 64).At(Anchor.TopRight, 10, -12).ShownWhen(() => Player.GetUserAvatar() == id));
        this.EnabledWhen(() => !m_bLocked).Clicking().OnClick(() => Player.UpdateUserAvatar(id)).GreysWhenDisabled = false;
    }

    /// <summary>The higher, the earlier in the list: owned ones first, by rarity and rank.</summary>
    public int m_Score =>
        m_bLocked ? (int)Card.m_CardRarity : (int)Card.m_CardRarity * ScorePerRarity + Info.m_Rank * ScorePerRank;

    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    private Card Card => CardManager.m_Instance.GetCard(m_Id + 1);

    private CardInfo Info => Player.m_CardInfos[m_Id];

    private bool m_bLocked => Info.m_Unlocked != 1;
}
