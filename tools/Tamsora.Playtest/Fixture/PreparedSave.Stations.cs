namespace Tamsora.Playtest;

public sealed partial class PreparedSave
{
    public PreparedSave Built(Station station, params (VALUE_UPGRADE_TYPE Type, int Level)[] levels) =>
        Built(station.Room, station.Id, rank: 1, levels);

    /// <summary>A station with every level of a rank.</summary>
    public PreparedSave Maxed(Station station, int rank = 1) =>
        Built(station.Room, station.Id, rank,
            [.. InfoOf(station).m_Params.Select(parameter => (parameter.m_ValueType, parameter.m_MaxLevel))]);

    /// <summary>A maxed station, with the research done that its next rank needs.</summary>
    public PreparedSave ReadyToRankUp(Station station, int rank = 1) =>
        Maxed(station, rank).Researched(InfoOf(station).m_RankUpRequired[rank - 1].m_Research.m_Id);

    private UpgradeItemInfo InfoOf(Station station) =>
        Config.m_RoomInfos.First(room => room.m_RoomType == station.Room).m_Upgrades[station.Id];
}
