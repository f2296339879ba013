/*
 * Fills a save by two routes: single keys go straight to Store, while a world's day, rooms and
 * expansions are set on the World record. Each method writes at once and returns the same object,
 * so calls chain and a later one overwrites an earlier one's value. Playing runs them between
 * starting and quitting a runtime used only for writing, so the first launch finds the result.
 */
namespace Tamsora.Playtest;

/// <summary>
/// Writes a save through the game's own records, before the game is first launched. Features add their own words.
/// </summary>
public sealed partial class PreparedSave(WorldConfig config)
{
    public WorldConfig Config => config;

    public WorldData World { get; } = new(config.m_WorldId, config, inEvent: false);

    /// <summary>Sets any key of the save.</summary>
    public PreparedSave With(string key, int value) => Do(() => Store.SetInt(key, value));

    public PreparedSave With(string key, float value) => Do(() => Store.SetFloat(key, value));

    public PreparedSave With(string key, string value) => Do(() => Store.SetString(key, value));

    public PreparedSave Money(double amount) => Amount(KeyString.KEY_TOTAL_MONEY, KeyString.KEY_TOTAL_MONEY_UNIT, amount);

    public PreparedSave LifetimeIncome(double amount) =>
        Amount(KeyString.KEY_TOTAL_MONEY_INCOME, KeyString.KEY_TOTAL_MONEY_INCOME_UNIT, amount);

    public PreparedSave LastDayIncome(double amount) =>
        Amount(KeyString.KEY_LAST_DAY_MONEY, KeyString.KEY_LAST_DAY_MONEY_UNIT, amount);

    public PreparedSave Diamonds(int count) => With(KeyString.KEY_DIAMOND, count);

    public PreparedSave Light(int count) => With(KeyString.KEY_LIGHT, count);

    public PreparedSave Day(int day) => Do(() => World.m_Day = day);

    /// <summary>The player left this long before the launch.</summary>
    public PreparedSave Away(TimeSpan time) =>
        Do(() => Timestamp.Write(KeyString.KEY_TIME_QUIT + config.m_WorldId, Clock.Now - time));

    public PreparedSave Unlocked(ROOM_TYPE room) => Do(() => World.m_RoomDatas[(int)room].m_Unlocked = 1);

    /// <summary>Builds a station, in an unlocked room, with the levels given.</summary>
    public PreparedSave Built(ROOM_TYPE room, int id, int rank = 1, params (VALUE_UPGRADE_TYPE Type, int Level)[] levels)
    {
        // The rank and levels go on the record that UnlockUpgrade returns. Upgrade types missing
        // from the list keep the level they have there.
        var station = World.m_RoomDatas[(int)room].UnlockUpgrade(id);
        station.m_Rank = rank;
        Array.ForEach(levels, parameter => station.m_Levels[(int)parameter.Type] = parameter.Level);
        return Unlocked(room);
    }

    /// <summary>
    /// Ids count from 1 but the entries from 0, so id 3 sets entry 2.
    /// </summary>
    public PreparedSave Expanded(params int[] ids) => Do(() => Array.ForEach(ids, id => World.m_ExpandLevels[id - 1] = 1));

    /// <summary>
    /// The keys count from 0 as well: id 5 writes ResearchLevel4.
    /// </summary>
    public PreparedSave Researched(params int[] ids) => Do(() => Array.ForEach(ids, id => With($"ResearchLevel{id - 1}", 1)));

    public PreparedSave Card(int id, int rank = 1, int pieces = 0) =>
        Do(new CardInfo(id) { m_Unlocked = 1, m_Rank = rank, m_CardPiece = pieces }.Save);

    /// <summary>
    /// An amount takes two keys, number and unit, and both end in the world's id, so each world
    /// keeps its own.
    /// </summary>
    private PreparedSave Amount(string numberKey, string unitKey, double amount) =>
        Do(() => new SavedAmount(numberKey + config.m_WorldId, unitKey + config.m_WorldId).Write(BigNumber.Of(amount)));

    private PreparedSave Do(Action write)
    {
        write();
        return this;
    }
}
