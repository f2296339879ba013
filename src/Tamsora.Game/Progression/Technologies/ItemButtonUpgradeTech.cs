namespace Tamsora.Game.Progression;

/// <summary>The cell of a technology that is bought with skips: its level, its price, its research and its claim.</summary>
public sealed class ItemButtonUpgradeTech : TechCell
{
    private static readonly Color Mist = Color.Hex(0x8FB0FF).WithAlpha(0.3f);

    private readonly int m_Column;
    private readonly int m_Row;

    public ItemButtonUpgradeTech(ItemTech tech, int c, int r, float width) : base(tech, width)
    {
        (m_Column, m_Row) = (c, r);
        var icon = Kit.Icon(tech.m_Icon, width * 0.54f).At(Anchor.Center, down: tech.IsComingSoon ? 0 : -width * 0.04f);
        this.Clicking().With(icon.Live(picture => picture.IsGrey = !IsAvailable));
        if (tech.IsComingSoon)
        {
            m_imgGround.Sprite = HexTiles.Socket;
            icon.Tinted(Mist);
            return;
        }

        m_imgGround.Live(ground => ground.Sprite = AwaitsClaim ? HexTiles.Complete : IsAvailable ? HexTiles.Open : HexTiles.Locked);
        var price = Kit.Amount(null, size: 30).Showing(() => $"{Price}").Padded(10, 0, 16, 0).On(Theme.Shade);
        price.Icon.Live(picture => picture.Sprite = UIManager.m_Instance.m_TopLight.Icon.Sprite);
        var progress = Kit.Bar(Tone.Buy, 28).Showing(() => Control.ProgressOf(tech)).Wide(width * 0.66f);
        this.With(
            Kit.Number(size: 30).Showing(LevelText).At(Anchor.Top, down: width * 0.09f),
            price.At(Anchor.Bottom, down: -width * 0.1f).ShownWhen(() => !IsResearched && !tech.IsMaxed),
            progress.At(Anchor.Bottom, down: -width * 0.18f).ShownWhen(() => IsCountingDown),
            Corner("sparkle").Spinning(3).ShownWhen(() => IsCountingDown),
            Corner("upgrade").Bobbing(5, 0.9f).ShownWhen(() => Control.m_curIdReseach < 0 && IsCanReseach),
            Corner("lock").ShownWhen(() => !IsAvailable),
            Kit.Badge().At(Anchor.TopRight, 6, width * 0.12f).When(() => AwaitsClaim));

        Picture Corner(Sprite sprite) => Kit.Icon(sprite, 54).At(Anchor.TopRight, 8, width * 0.16f);
    }

    public override int Price => Control.GetPrice(m_TechInfo, isVip: false);

    public bool IsAvailable => Control.CheckCanUpgrade(m_TechInfo, m_Column, m_Row);

    /// <summary>Whether its next level is open and within the player's means.</summary>
    public bool IsCanReseach => IsAvailable && !m_TechInfo.IsMaxed && Price <= GameManager.m_Instance.m_PlayerInfo.CurrentLight;

    /// <summary>Whether it is the one being researched or waiting for its claim.</summary>
    public bool IsResearched => Control.m_curIdReseach == m_TechInfo.m_Id;

    public bool IsCountingDown => IsResearched && Control.m_isReseach;

    public bool AwaitsClaim => IsResearched && Control.m_isCompleteReseach;

    private string LevelText() => (LocalizeManager.m_Instance.IsEnglish ? "Lv." : "") + m_TechInfo.m_CurLevel;
}
