namespace Tamsora.Playtest;

public sealed partial class PreparedSave
{
    /// <summary>The least that serves a diner: the first cooking station, the serving stand and what is free.</summary>
    public PreparedSave OpenForBusiness() => WithFarm().Built(ROOM_TYPE.KITCHEN, 0).Built(ROOM_TYPE.ORDER, 1);

    /// <summary>Both fields, in a world that has them.</summary>
    public PreparedSave WithFarm() =>
        Config.m_IgnoreIngredients.Count > 0 ? Built(ROOM_TYPE.FARM, 0).Built(ROOM_TYPE.FARM, 1) : this;

    public PreparedSave WithHotPot() => Revealed(ROOM_TYPE.DINING, ^1);

    public PreparedSave WithShipArea() => Revealed(ROOM_TYPE.PACK, 0);

    private PreparedSave Revealed(ROOM_TYPE room, Index station)
    {
        var info = Config.m_RoomInfos.First(candidate => candidate.m_RoomType == room).m_Upgrades[station];
        return Built(room, info.m_Id).Expanded(Config.m_Expand.m_Items.First(site => site.m_Upgrades.Contains(info)).m_Id);
    }
}
