namespace Tamsora.Game.Cards;

/// <summary>A manager's card at any size, as the player's record has it. A small one leaves out the name and the level.</summary>
public sealed class CardView : Widget
{
    // For text on dark ground, where the pure colours are hard to read.
    public static readonly Color colorRed = new Color(1, 0.2627451f, 0.0627451f).Lighter(0.45f);
    public static readonly Color colorGreen = new Color(0, 1, 0).Lighter(0.5f);

    private const float NarrowestWithText = 260;

    /// <summary>Higher ranks show one star and a number.</summary>
    private const int MostStars = 5;

    private static readonly Color Shadowed = Color.Hex(0x4A4458);
    private static readonly Color Faded = Color.Hex(0xB9B4BE);

    public CardView(float width)
    {
        float scale = width / CardArt.Width;
        var frame = new Picture(null).Covering().Live(picture =>
            (picture.Sprite, picture.Tint) =
                (CardManager.GetCardRaritySprite(Card.m_CardRarity), IsLocked ? Faded : Color.White));
        var portrait = Kit.Icon(size: width - 2 * CardArt.Rim * scale)
            .At(Anchor.Bottom, down: (CardArt.BandTop - CardArt.Height - 2) * scale)
            .Live(picture => (picture.Sprite, picture.Tint) = (Card.Portrait, IsLocked ? Shadowed : Color.White));
        var room = Kit.Icon(size: 84 * scale).Padded(12 * scale).On(Theme.Bubble with { Radius = width })
            .At(Anchor.TopLeft, -6 * scale, -6 * scale)
            .Live(picture => picture.Sprite = CardManager.GetCardRoomSprite(Card.m_Room));
        var padlock = Kit.Icon("lock", 96 * scale).At(Anchor.Center, down: 40 * scale).ShownWhen(() => IsLocked);
        this.Sized(width, CardArt.Height * scale).Aligned(Align.Center, Align.Center).With(frame, portrait, room, padlock);

        bool hasText = width >= NarrowestWithText;
        var stars = AddChild(Stars(46 * scale).At(Anchor.Bottom, down: (hasText ? -68 : -22) * scale));
        if (hasText)
        {
            stars.Padded(8 * scale, 0).On(Theme.Shade);
            AddChild(Kit.Number(size: 31 * scale).Showing(() => Card.m_CardName)
                .Sized(252 * scale, 48 * scale).At(Anchor.Bottom, down: -19 * scale));
            AddChild(Kit.Number(size: Math.Max(TextStyle.SmallestSize, 22 * scale)).Showing(() => $"Lvl.{Info.m_Level}")
                .At(Anchor.TopRight, -28 * scale, 24 * scale).ShownWhen(() => !IsLocked));
        }

        AddChild(Kit.Icon("upgrade", 84 * scale).At(Anchor.Right, 14 * scale, 40 * scale).Bobbing(8, 0.9f)
            .ShownWhen(() => MarksRankUp && CanRankUp));
    }

    public int m_Id { get; set; } = 1;

    /// <summary>A rank to show instead of the record's: the one before a rank-up, or after a dust.</summary>
    public int? PretendedRank { get; set; }

    /// <summary>Whether an arrow shows while the pieces for the next rank are there.</summary>
    public bool MarksRankUp { get; init; }

    public Card Card => CardManager.m_Instance.GetCard(m_Id);

    public CardInfo Info => GameManager.m_Instance.m_PlayerInfo.GetCardInfo(m_Id);

    public int Rank => PretendedRank ?? Info.m_Rank;

    public bool IsLocked => PretendedRank is null && Info.m_Unlocked != 1;

    private bool CanRankUp => !IsLocked && Info.IsReadyForRankUp() && Info.m_Rank < GlobalConfig.MAX_CARD_RANK;

    private Row Stars(float size)
    {
        var stars = Enumerable.Range(0, MostStars)
            .Select(star => Kit.Icon("star", size).ShownWhen(() => star == 0 || (star < Rank && Rank <= MostStars)));
        var count = Kit.Number(size: Math.Max(TextStyle.SmallestSize, size * 0.75f)).Showing(() => $" x{Rank}");
        return new Row([.. stars, count.ShownWhen(() => Rank > MostStars)]) { Gap = -size / 12 }.ShownWhen(() => !IsLocked);
    }
}
