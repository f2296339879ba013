namespace Tamsora.Game.Cards;

/// <summary>A manager of the catalogue. What the player has of it is a <see cref="CardInfo"/>.</summary>
public sealed record Card
{
    /// <summary>From 1; card n stands at position n − 1 of the catalogue.</summary>
    public required int m_Id { get; init; }
    public required string m_CardName { get; init; }
    public required string m_Description { get; init; }
    public required Sprite Portrait { get; init; }
    public required CARD_RARITY m_CardRarity { get; init; }
    public required CARD_ROOM m_Room { get; init; }
    public required CARD_FEATURE m_CardFeature { get; init; }

    /// <summary>The three lists below run parallel to this one.</summary>
    public required IReadOnlyList<CARD_ABILITY> m_Abilities { get; init; }

    /// <summary>The stats at rank 1.</summary>
    public required IReadOnlyList<double> m_AbilityStats { get; init; }

    /// <summary>Each with "{0}" where the stat goes.</summary>
    public required IReadOnlyList<string> m_AbilityDescs { get; init; }
    public required IReadOnlyList<Sprite> m_AbilityIcons { get; init; }

    /// <summary>The first world in which it is listed and can be drawn.</summary>
    public int m_WorldAvailable { get; init; }

    /// <summary>The stat of an ability at a rank; 0 when the card lacks the ability.</summary>
    public double StatAt(int rank, CARD_ABILITY ability)
    {
        for (int i = 0; i < m_Abilities.Count; i++)
        {
            if (m_Abilities[i] == ability)
            {
                return CardManager.RaisedByRank(m_AbilityStats[i], rank, ability);
            }
        }

        return 0;
    }

    /// <summary>The income, in percent, that every card of this rarity shows at a rank.</summary>
    public double BaseIncomeAt(int rank) =>
        CardManager.RaisedByRank(CardManager.GetBaseIncomeByRarity(m_CardRarity), rank, CARD_ABILITY.INCOME_INCREASED);
}
