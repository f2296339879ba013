/*
 * Shows a premium research as a list row with a live caption, stars and diamond price, so a
 * purchase made in the popup appears here without a refresh.
 */
namespace Tamsora.Game.Progression;

/// <summary>The row of a premium research, with its stars. A tap opens its details.</summary>
public sealed class UIButtonResearchPremium : Button
{
    private static readonly Color Lilac = Color.Hex(0xE6D3FA);

    public UIButtonResearchPremium(ItemResearchPremiumInfo item)
    {
        m_Item = item;
        m_Stars = new LevelStars(item.m_MaxLevel, () => item.Level, 44);
        // At level 0 there is no current value to show, so {0} gives way to {1}, the next level's
        // value, and the row advertises what the first purchase brings.
        string firstLevel = item.m_Desc.Replace("{0}", "{1}");
        var card = Kit.CardRow(
            Kit.Tile(item.m_Icon, 136, Lilac),
            Kit.Lines(
                Kit.Heading(item.m_Title).Set(label => label.Style = label.Style with { Size = 38 }),
                Kit.Caption().Showing(() => item.Describe(item.Level > 0 ? item.m_Desc : firstLevel)),
                m_Stars),
            Kit.Icon("check-green", 80).ShownWhen(() => item.IsMaxed),
            PriceTag.Of("diamond", () => $"{item.Price}", () => item.CanBuy).ShownWhen(() => !item.IsMaxed));
        card.On(Theme.Card with { Outline = Theme.Purple.Lighter(0.35f), LipColor = Lilac });
        this.Named(item.m_Title).With(card, Kit.Badge().At(Anchor.TopRight, 6, -8).When(() => item.CanBuy));
        // Passes the row itself, because the popup also plays the rank-up on m_Stars.
        this.Clicking().OnClick(() => UIManager.m_Instance.m_PopupResearchPremiumInfo.Open(this));
    }

    public ItemResearchPremiumInfo m_Item { get; }

    public LevelStars m_Stars { get; }
}
