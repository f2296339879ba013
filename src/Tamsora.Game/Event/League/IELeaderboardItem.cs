namespace Tamsora.Game.Event;

/// <summary>One line of the league: place, portrait, name, event income and what the place earns at the end.</summary>
public sealed class IELeaderboardItem : Row
{
    private const float PlaceWidth = 96;
    private const float AvatarSide = 96;
    private const float PrizeSize = 78;

    private static readonly Sprite[] m_MedalSprite = ["medal-gold", "medal-silver", "medal-bronze"];

    private readonly Label m_TextRank = Kit.Heading().OneLine();
    private readonly Picture m_Medal = Kit.Icon(size: 84);
    private readonly AvatarFrame m_ImageAvatar = new(AvatarSide);

    // Names are typed by other players: shown as they are, never read for tags, and cut where they are too wide.
    private readonly Label m_TextName = new Label("", Theme.Heading with { Size = 36 }) { IsLiteral = true }.OneLine()
        .Cutting(Cut.End).AlignLeft();
    private readonly Amount m_TextMoney = Kit.Amount("money", size: 30);
    private readonly Row m_Rewards = Kit.Row();
    private int m_PrizePlace;

    public IELeaderboardItem()
    {
        m_TextMoney.Label.Style = Theme.Body with { Size = 32, IsBold = true, Color = Theme.Gain };
        Gap = 16;
        this.With(
            new Widget(m_TextRank, m_Medal).Sized(PlaceWidth, AvatarSide),
            m_ImageAvatar,
            Kit.Lines(m_TextName, m_TextMoney).Grow(),
            m_Rewards).Padded(18, 14, 18, 20).On(Theme.Card);
    }

    public string m_UniqueId { get; private set; } = "";

    public void Setup(int rank, string uniqueId, string name, BigNumber income, int avatar)
    {
        m_UniqueId = uniqueId;
        m_TextRank.Text = $"#{rank}";
        m_TextRank.Active = rank > m_MedalSprite.Length;
        m_Medal.Active = !m_TextRank.Active;
        if (m_Medal.Active)
        {
            m_Medal.Sprite = m_MedalSprite[rank - 1];
        }

        bool isMine = uniqueId == PlayerInfo.GetUniqueID();
        m_TextName.Text = isMine ? GameManager.m_Instance.m_PlayerInfo.GetUserName() : name;
        m_TextMoney.Text = income.To3LengthString();
        m_ImageAvatar.Showing(LeaderboardInfo.AvatarOrFirst(avatar));
        Background = isMine ? Theme.ChosenCard : Theme.Card;
        ShowPrizes(rank);
    }

    /// <summary>The cards and diamonds of the place, remade only when the place changes.</summary>
    private void ShowPrizes(int rank)
    {
        if (rank == m_PrizePlace)
        {
            return;
        }

        m_PrizePlace = rank;
        var reward = IELeaderboardManager.PrizeFor(rank, IngameEventManager.m_Instance.Current);
        m_Rewards.DestroyChildren();
        if (!reward.IsNothing)
        {
            m_Rewards.With(EventKit.Prizes(reward, PrizeSize));
        }
    }
}
