namespace Tamsora.Playtest;

public sealed partial class PreparedSave
{
    /// <summary>
    /// Every expansion and research done, and every station at its top rank and levels, by a player who has been through
    /// the tutorials on the way.
    /// </summary>
    public PreparedSave FullyBuilt()
    {
        foreach (var room in Config.m_RoomInfos)
        {
            foreach (var station in room.m_Upgrades)
            {
                var levels = station.m_Params.Select(parameter => (parameter.m_ValueType, parameter.m_MaxLevel));
                Built(room.m_RoomType, station.m_Id, station.m_RankCap, [.. levels]);
            }
        }

        return Expanded([.. Config.m_Expand.m_Items.Select(expansion => expansion.m_Id)])
            .Researched([.. Config.m_Research.m_Items.Select(research => research.m_Id)])
            .FirstTutorialOver();
    }

    /// <summary>The first world's tutorial over, which ends once its first quest is claimed.</summary>
    private PreparedSave FirstTutorialOver() => Config.m_WorldId == 0 && World.m_QuestInfos[0] == 0 ? QuestsClaimed(1) : this;

    /// <summary>The later worlds' opening stories told, as they have been to a player who built a world to the top.</summary>
    public PreparedSave OpeningsTold() => With("tut_w2", 1).With("tut_w3", 1);
}
