/*
 * Shows a premium technology as one large hexagon with stars and a diamond price. Unlike the
 * tree's cells it has no research wait or claim to show, and it dims its icon while another cell
 * is chosen.
 */
namespace Tamsora.Game.Progression;

/// <summary>The cell of a premium technology: its stars and its price in diamonds.</summary>
public sealed class ItemButtonUpgradeTechDiamond : TechCell
{
    private const float Side = 400;

    public ItemButtonUpgradeTechDiamond(ItemTech tech) : base(tech, Side)
    {
        m_imgGround.Sprite = HexTiles.Premium;
        // A negative m_MaxLv means no highest level, so -1 becomes 0 stars.
        m_listStars = new LevelStars(Math.Max(0, tech.m_MaxLv), () => tech.m_CurLevel, 62);
        this.With(
            Kit.Icon(tech.m_Icon, 210).At(Anchor.Center, down: -52).Live(icon => icon.Alpha = IsSelected ? 1 : 0.7f),
            m_listStars.At(Anchor.Center, down: 88),
            Kit.Amount("diamond", size: 42).Showing(() => $"{Price}").Padded(16, 4, 24, 4).On(Theme.Shade)
                .At(Anchor.Bottom, down: -6).ShownWhen(() => !tech.IsMaxed));
    }

    public LevelStars m_listStars { get; }

    public override int Price => Control.GetPrice(m_TechInfo, isVip: true);
}
