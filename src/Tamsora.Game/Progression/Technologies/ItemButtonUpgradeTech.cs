/*
 * Shows one technology of the tree as a hexagon and answers whether it can be researched. Nothing
 * is stored here but its place in the tree: level, price, progress and claim are read live from
 * the ItemTech and TechnologyControl. Control holds a single current id, so at most one technology
 * is counting down or awaiting its claim, and the cell compares that id with its own.
 */
namespace Tamsora.Game.Progression;

/// <summary>The cell of a technology that is bought with skips: its level, its price, its research and its claim.</summary>
public sealed class ItemButtonUpgradeTech : TechCell
{
    private static readonly Color Mist = Color.Hex(0x8FB0FF).WithAlpha(0.42f);

    private readonly int m_Column;
    private readonly int m_Row;

    public ItemButtonUpgradeTech(ItemTech tech, int c, int r, float width) : base(tech, width)
    {
        (m_Column, m_Row) = (c, r);
        var icon = Kit.Icon(tech.m_Icon, width * 0.58f).At(Anchor.Center);
        this.Clicking().With(icon.Live(picture => picture.IsGrey = !IsAvailable));
        // A placeholder gets a socket and a faint padlock and leaves here, so none of the level,
        // price or progress parts below are made for it. It can still be chosen.
        if (tech.IsComingSoon)
        {
            m_imgGround.Sprite = HexTiles.Socket;
            icon.Tinted(Mist);
            this.With(Kit.Icon("lock", width * 0.24f).At(Anchor.Bottom, down: -width * 0.1f)
                .Set(padlock => padlock.Alpha = 0.55f));
            return;
        }

        // The claim is tested first, so a finished research shows the complete tile whatever its
        // availability.
        m_imgGround.Live(
            ground => ground.Sprite = AwaitsClaim ? HexTiles.Complete : IsAvailable ? HexTiles.Open : HexTiles.Locked);
        var price = Kit.Amount(null, size: 30).Showing(() => $"{Price}").Padded(10, 0, 16, 0).On(Theme.Shade);
        // Copies the sprite of the top bar's light counter, so the price always bears the same
        // icon as the balance it is paid from.
        price.Icon.Live(picture => picture.Sprite = UIManager.m_Instance.m_TopLight.Icon.Sprite);
        var progress = Kit.Bar(Tone.Buy, 28).Showing(() => Control.ProgressOf(tech)).Wide(width * 0.66f);
        // Price and progress share the bottom edge: the price hides as soon as this technology is
        // the current one. The upgrade arrow needs an id below 0, meaning that no research is
        // running or unclaimed.
        this.With(
            Kit.Tag(tone: Tone.Go).Padded(14, 0, 14, 2).Showing(LevelText).At(Anchor.Top, down: -4),
            price.At(Anchor.Bottom, down: 2).ShownWhen(() => !IsResearched && !tech.IsMaxed),
            progress.At(Anchor.Bottom, down: -width * 0.06f).ShownWhen(() => IsCountingDown),
            Corner("sparkle").Spinning(3).ShownWhen(() => IsCountingDown),
            Corner("upgrade").Bobbing(5, 0.9f).ShownWhen(() => Control.m_curIdReseach < 0 && IsCanReseach),
            Corner("lock").ShownWhen(() => !IsAvailable),
            Kit.Badge().At(Anchor.TopRight, 10, width * 0.22f).When(() => AwaitsClaim));

        Picture Corner(Sprite sprite) => Kit.Icon(sprite, 54).At(Anchor.TopRight, 10, width * 0.22f);
    }

    public override int Price => Control.GetPrice(m_TechInfo, isVip: false);

    /// <summary>
    /// Column and row go along because the check takes the cell's place in the tree as well as its
    /// technology.
    /// </summary>
    public bool IsAvailable => Control.CheckCanUpgrade(m_TechInfo, m_Column, m_Row);

    /// <summary>Whether its next level is open and within the player's means.</summary>
    public bool IsCanReseach => IsAvailable && !m_TechInfo.IsMaxed && Price <= GameManager.m_Instance.m_PlayerInfo.CurrentLight;

    /// <summary>Whether it is the one being researched or waiting for its claim.</summary>
    public bool IsResearched => Control.m_curIdReseach == m_TechInfo.m_Id;

    public bool IsCountingDown => IsResearched && Control.m_isReseach;

    public bool AwaitsClaim => IsResearched && Control.m_isCompleteReseach;

    private string LevelText() => (LocalizeManager.m_Instance.IsEnglish ? "Lv." : "") + m_TechInfo.m_CurLevel;
}
