using System.Text.Json;

namespace Tamsora.Game.Core;

/// <summary>What the player has of one manager card, saved as a JSON object. Call <see cref="Save"/> after a change.</summary>
public class CardInfo
{
    private readonly string m_Key;

    public CardInfo(int id) : this(id, KeyString.KEY_CARD_DATA)
    {
    }

    protected CardInfo(int id, string keyPrefix)
    {
        m_Id = id;
        m_Key = keyPrefix + id;
        (_, m_Level, m_Rank, m_Unlocked, m_CardPiece) = Read(m_Key) is { } saved
            ? SavedRange.Keep(m_Key, saved, saved.Within(id), Write)
            : new Stored(id, 1, 1, 0, 0);
    }

    public int m_Id { get; }
    public int m_Level { get; set; }
    public int m_Rank { get; set; }

    /// <summary>1 once the card is owned.</summary>
    public int m_Unlocked { get; set; }
    public int m_CardPiece { get; set; }

    /// <summary>The pieces that a rank-up of this card can be paid with.</summary>
    public virtual int SparePieces => m_CardPiece;

    public void Save() => Write(new Stored(m_Id, m_Level, m_Rank, m_Unlocked, m_CardPiece));

    public bool IsReadyForRankUp() => m_Rank > 0 && SparePieces >= CardManager.GetNextRankRequiredCard(m_Rank);

    /// <summary>Spends pieces on the next rank. A card that is not owned yet becomes owned instead, for nothing.</summary>
    public virtual void RankUp(int pieceRequired)
    {
        if (m_Unlocked == 1)
        {
            m_Rank++;
            m_CardPiece = Math.Max(m_CardPiece - pieceRequired, 0);
        }
        else
        {
            m_Unlocked = 1;
            GameManager.m_Instance.OnCardClaim(m_Id);
        }

        Save();
    }

    public void LevelUp()
    {
        m_Level++;
        Save();
    }

    /// <summary>Takes the card back to rank 1 and returns the pieces that its ranks cost.</summary>
    public void DustCard()
    {
        m_CardPiece += CardManager.GetPieceFromCardRank(m_Rank);
        m_Rank = 1;
        Save();
    }

    /// <summary>Whether a saved text is a card's record, or empty as for a card that was never saved.</summary>
    internal static bool IsRecord(string json) => json.Length == 0 || Parse(json) is not null;

    private void Write(Stored record) => Store.SetString(m_Key, JsonSerializer.Serialize(record));

    private static Stored? Read(string key)
    {
        if (Store.GetString(key) is not { Length: > 0 } json)
        {
            return null;
        }

        var stored = Parse(json);
        if (stored is null)
        {
            Log.Warning($"The saved card '{key}' is unreadable and starts afresh.");
        }

        return stored;
    }

    private static Stored? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Stored>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Stored(int m_Id, int m_Level, int m_Rank, int m_Unlocked, int m_CardPiece)
    {
        /// <summary>
        /// The record as the game can hold it: a rank of the catalogue, a level from 1, pieces from 0, and owned only by a
        /// 1. The card is the one that its key names, whatever id the record gives.
        /// </summary>
        public Stored Within(int id) => new(
            id, Math.Max(m_Level, 1), Math.Clamp(m_Rank, 1, GlobalConfig.MAX_CARD_RANK), m_Unlocked == 1 ? 1 : 0,
            Math.Max(m_CardPiece, 0));
    }
}
