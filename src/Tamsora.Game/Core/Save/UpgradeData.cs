namespace Tamsora.Game.Core;

/// <summary>What is saved of one station: whether it is built, its rank and the level of each parameter.</summary>
public sealed class UpgradeData
{
    private const int ParameterCount = (int)VALUE_UPGRADE_TYPE.Convince + 1;

    private readonly SavedInt m_SavedUnlocked;
    private readonly SavedInt m_SavedRank;

    public UpgradeData(int world, ROOM_TYPE roomType, int id)
    {
        string key = UnlockedKey(world, roomType, id);
        m_Id = id;
        m_SavedUnlocked = new SavedInt(key);
        m_SavedRank = new SavedInt($"{KeyString.KEY_UPGRADE_RANK}{world}-{(int)roomType}-{id}", 1);
        m_Levels = new SavedList(ParameterCount, type => $"{key}-{type}");
    }

    public int m_Id { get; }
    public int m_Unlocked => m_SavedUnlocked.Value;
    public int m_Rank { get => m_SavedRank.Value; set => m_SavedRank.Value = value; }

    /// <summary>By <see cref="VALUE_UPGRADE_TYPE"/>.</summary>
    public SavedList m_Levels { get; }

    public void Unlock() => m_SavedUnlocked.Value = 1;

    /// <summary>The next rank starts with every level at 0.</summary>
    public void RankUp()
    {
        m_Rank++;
        for (int type = 0; type < m_Levels.Count; type++)
        {
            m_Levels[type] = 0;
        }
    }

    internal static string UnlockedKey(int world, ROOM_TYPE roomType, int id) =>
        $"{KeyString.KEY_UPGRADE_LEVEL}{world}-{(int)roomType}-{id}";

    internal void Erase()
    {
        m_SavedUnlocked.Erase();
        m_SavedRank.Erase();
        m_Levels.Erase();
    }
}
