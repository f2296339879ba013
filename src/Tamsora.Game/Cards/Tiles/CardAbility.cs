namespace Tamsora.Game.Cards;

/// <summary>One ability of the card that a tile shows: its icon, what it does and, if asked, what the next rank adds.</summary>
public sealed class CardAbility : Row
{
    private CardAbility(CardView view, int index, bool showsGain)
    {
        var m_Icon = Kit.Icon(size: 68).Live(icon => icon.Sprite = view.Card.m_AbilityIcons[index]);
        var m_Desc = new Label("", Theme.Body with { IsBold = true }).AlignLeft().Grow()
            .Showing(() => view.Card.m_AbilityDescs[index].Replace("{0}", CardManager.Format(StatAt(view.Rank))));
        var m_TextAdd = new Label("", Theme.Body with { IsBold = true, Color = Theme.Gain })
            .Showing(() => $"(+{CardManager.Format(StatAt(view.Rank + 1) - StatAt(view.Rank))})")
            .ShownWhen(() => showsGain && view.Rank < GlobalConfig.MAX_CARD_RANK);
        Gap = 20;
        this.With(m_Icon, m_Desc, m_TextAdd).ShownWhen(() => index < view.Card.m_Abilities.Count);

        double StatAt(int rank) => view.Card.StatAt(rank, view.Card.m_Abilities[index]);
    }

    /// <summary>A panel with a row for each ability of whichever card the tile shows.</summary>
    public static Column ListOf(CardView view, bool showsGain = false)
    {
        int most = CardManager.m_Instance.m_Cards.Max(card => card.m_Abilities.Count);
        return Kit.Well([.. Enumerable.Range(0, most).Select(index => new CardAbility(view, index, showsGain))]);
    }
}
